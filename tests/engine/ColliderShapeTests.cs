/*
 * Casts rays and spheres at box and mesh colliders and checks the hit distance, point and normal
 * against values worked out by hand. The first theory runs over generated pairs of shape and
 * direction, the second over a table of box poses, and two facts cover one-sided meshes and the
 * bounds of a turned box. Colliders are built first and then queried through the static Physics
 * class, with no frame stepped in between, so a pose set on a transform has to count at once.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public sealed class ColliderShapeTests : PhysicsTest
{
    /// <summary>
    /// Pairs four shapes with six axis directions, 24 cases, so that each face of each shape is met
    /// from outside and left from inside.
    /// </summary>
    public static TheoryData<string, Vector3> ShapesAndAxes()
    {
        var data = new TheoryData<string, Vector3>();
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var shape in new[] { "box", "mesh", "convex mesh", "mirrored mesh" })
        {
            foreach (var axis in axes) data.Add(shape, axis);
        }

        return data;
    }

    /// <summary>
    /// The shape name also selects the mesh options. A scale of -1 on x turns the winding of the
    /// triangles around, so the mirrored mesh shows whether front faces are still told from back
    /// faces.
    /// </summary>
    static Collider Make(string shape, Vector3 position)
    {
        if (shape == "box") return Box(shape, position);
        var collider = MeshShape(shape, Cube(), position, convex: shape == "convex mesh");
        if (shape == "mirrored mesh") collider.Transform.LocalScale = V(-1, 1, 1);
        return collider;
    }

    [Theory]
    [MemberData(nameof(ShapesAndAxes))]
    public void A_cast_from_inside_a_shape_misses_it_and_one_from_outside_hits_its_outer_face(string shape, Vector3 direction)
    {
        var center = V(1, 2, 10);
        var collider = Make(shape, center);

        Assert.False(Physics.Raycast(new Ray(center, direction), out _));
        // This start is off centre but still inside, as the faces lie 0.5 from the centre.
        Assert.False(Physics.Raycast(new Ray(center + direction * 0.3f, direction), out _));
        Assert.False(Physics.SphereCast(new Ray(center, direction), 0.25f, out _));

        Assert.True(Physics.Raycast(new Ray(center - direction * 5f, direction), out var hit));
        Assert.Same(collider, hit.Collider);
        // The ray starts 5 from the centre and the near face is 0.5 from it, so it travels 5 - 0.5
        // = 4.5.
        Near(4.5f, hit.Distance);
        Near(center - direction * 0.5f, hit.Point);
        Near(-direction, hit.Normal);

        Assert.True(Physics.SphereCast(new Ray(center - direction * 5f, direction), 0.25f, out hit));
        // The sphere stops one radius earlier, 4.5 - 0.25 = 4.25, while the reported point still
        // lies on the face itself.
        Near(4.25f, hit.Distance);
        Near(center - direction * 0.5f, hit.Point);
    }

    [Fact]
    public void Mesh_front_faces_follow_the_normal_that_the_mesh_computes()
    {
        var pane = Quads((Vector3.Zero, Vector3.UnitZ));
        pane.RecalculateNormals();
        // The front is read from the computed normal, so the test holds whichever way the pane's
        // triangles wind.
        var front = pane.Normals[0];
        MeshShape("pane", pane, Vector3.Zero);

        Assert.True(Physics.Raycast(new Ray(front * 3f, -front), out var hit));
        Near(front, hit.Normal);
        Assert.False(Physics.Raycast(new Ray(-front * 3f, front), out _));
    }

    /// <summary>
    /// A null Distance means that the ray must miss, and a default Normal leaves the normal
    /// unchecked.
    /// </summary>
    public sealed record Pose(Vector3 Scale, float Yaw, Vector3 ParentScale, Vector3 Center, Vector3 Origin, Vector3 Direction, float? Distance, Vector3 Normal)
    {
        public override string ToString() => $"scale {Scale} yaw {Yaw} parent {ParentScale} center {Center} from {Origin}";
    }

    /// <summary>
    /// Distances are the ray's start to the near face. In the first pose a length of 3 lies along
    /// z, so the face is at -1.5 and the distance 10 - 1.5 = 8.5. With the parent scaled by 2,
    /// centre 1 becomes 2 and half size 0.5 becomes 1, which puts the face at 1 and the distance at
    /// 11.
    /// </summary>
    public static TheoryData<Pose> Poses() =>
    [
        // Long along local x, turned so that it lies along world z.
        new(V(3, 1, 1), 90, Vector3.One, Vector3.Zero, V(0, 0, -10), Vector3.UnitZ, 8.5f, -Vector3.UnitZ),
        new(V(3, 1, 1), 90, Vector3.One, Vector3.Zero, V(-10, 0, 1.2f), Vector3.UnitX, 9.5f, -Vector3.UnitX),
        new(V(3, 1, 1), 90, Vector3.One, Vector3.Zero, V(0.8f, 0, -10), Vector3.UnitZ, null, default),
        // A corner points at -z; the ray meets the face whose normal leans to +x.
        new(Vector3.One, 45, Vector3.One, Vector3.Zero, V(0.2f, 0, -10), Vector3.UnitZ, 10f + 0.2f - MathF.Sqrt(0.5f), Vector3.Normalize(V(1, 0, -1))),
        // The parent's scale reaches the child's local centre and size.
        new(Vector3.One, 0, V(2, 2, 2), V(0, 0, 1), V(0, 0, -10), Vector3.UnitZ, 11f, -Vector3.UnitZ),
        new(V(1, 1, -1), 0, Vector3.One, V(0, 0, 1), V(0, 0, -10), Vector3.UnitZ, 8.5f, -Vector3.UnitZ),
        // Under a mirroring parent the turn is mirrored too: the face met is the mirror image of the one facing +x.
        new(Vector3.One, 30, V(-1, 1, 1), Vector3.Zero, V(-10, 0, 0), Vector3.UnitX, 10f - 0.5f / MathF.Cos(MathF.PI / 6), V(-MathF.Cos(MathF.PI / 6), 0, -0.5f)),
    ];

    [Theory]
    [MemberData(nameof(Poses))]
    public void Boxes_are_hit_in_their_world_pose(Pose pose)
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalScale = pose.ParentScale;
        var box = new SceneObject("box", parent.Transform).Add<BoxCollider>();
        box.Transform.LocalScale = pose.Scale;
        box.Transform.LocalEulerAngles = V(0, pose.Yaw, 0);
        box.Center = pose.Center;

        var found = Physics.Raycast(new Ray(pose.Origin, pose.Direction), out var hit);

        Assert.Equal(pose.Distance.HasValue, found);
        if (!found) return;
        Near(pose.Distance!.Value, hit.Distance);
        if (pose.Normal != default) Near(pose.Normal, hit.Normal);
    }

    [Fact]
    public void Box_bounds_hold_the_turned_and_scaled_box()
    {
        var box = Box("box", V(1, 2, 3), V(1, 2, 1));
        box.Transform.LocalScale = V(2, 1, 1);
        // The doubled x side, 2 long, comes to lie along z: the half sizes are then 0.5, 1 and 1
        // around (1, 2, 3).
        box.Transform.LocalEulerAngles = V(0, 90, 0);

        Near(V(0.5f, 1f, 2f), box.Min);
        Near(V(1.5f, 3f, 4f), box.Max);
    }
}
