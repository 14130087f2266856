/*
 * Sweeps spheres through small scenes and checks what Physics.SphereCast and SphereCastAll report:
 * the collider, the distance, the contact point and the normal. Each test builds its colliders
 * with helpers inherited from PhysicsTest, casts along a ray and compares the hit with values
 * worked out by hand or, in the last test, with Physics.Raycast on the same ray. Distances are
 * those travelled by the sphere's centre, so a contact head-on comes one radius before the
 * surface.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public sealed class SphereCastTests : PhysicsTest
{
    /// <summary>
    /// The shape string doubles as the name of the object; anything but "box" becomes a cube mesh,
    /// so the same rows can run against both kinds of collider.
    /// </summary>
    static Collider Make(string shape, Vector3 position) =>
        shape == "box" ? Box(shape, position) : MeshShape(shape, Cube(), position);

    // A unit cube at z = 10 and a sphere of radius 0.5 moving along +z, offset sideways by (x, y).
    [Theory]
    [InlineData("box", 0.2f, 0f, 9f, 0.2f, 0f, 9.5f)]
    [InlineData("box", 0.8f, 0f, 9.1f, 0.5f, 0f, 9.5f)]
    [InlineData("box", 0.8f, 0.8f, 9.2354f, 0.5f, 0.5f, 9.5f)]
    [InlineData("box", 1.1f, 0f, null, 0f, 0f, 0f)]
    [InlineData("mesh", 0.2f, 0f, 9f, 0.2f, 0f, 9.5f)]
    [InlineData("mesh", 0.8f, 0f, 9.1f, 0.5f, 0f, 9.5f)]
    [InlineData("mesh", 0.8f, 0.8f, 9.2354f, 0.5f, 0.5f, 9.5f)]
    [InlineData("mesh", -1.1f, 0f, null, 0f, 0f, 0f)]
    public void A_swept_sphere_touches_faces_edges_and_corners(string shape, float x, float y, float? distance, float px, float py, float pz)
    {
        var collider = Make(shape, V(0, 0, 10));
        var ray = new Ray(V(x, y, 0), Vector3.UnitZ);

        // At x = 0.8 the cube's edge is 0.3 to the side, so the centre stops sqrt(0.25 - 0.09) =
        // 0.4 before the face at 9.5, giving 9.1. The corner is 0.3 away on two axes: sqrt(0.25 -
        // 0.18) = 0.2646, giving 9.2354. At 1.1 the gap of 0.6 exceeds the radius.
        var found = Physics.SphereCast(ray, 0.5f, out var hit);

        // A null distance in the row stands for an expected miss, after which the hit is not
        // looked at.
        Assert.Equal(distance.HasValue, found);
        if (!found) return;
        Assert.Same(collider, hit.Collider);
        Near(distance!.Value, hit.Distance);
        Near(V(px, py, pz), hit.Point);
        // The normal runs from the contact to the sphere's centre.
        Near(Vector3.Normalize(ray.GetPoint(hit.Distance) - hit.Point), hit.Normal);
        // Only the face case lies in the ray's own path.
        Assert.Equal(MathF.Abs(x) < 0.5f, Physics.Raycast(ray, out _));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    public void A_sphere_that_starts_touching_a_shape_ignores_it(string shape)
    {
        // The mesh has a second pane further on, which the sphere would reach were the mesh not ignored as a whole.
        if (shape == "box") Box(shape, V(0, 0, 10));
        else MeshShape(shape, Quads((V(0, 0, 9.5f), -Vector3.UnitZ), (V(0, 0, 14), -Vector3.UnitZ)), Vector3.Zero);
        // Its near face is at 19.5, so the expected distance below is 9.8. The second pane would
        // have stopped the sphere at 13.5.
        Box("behind", V(0, 0, 20));

        // 0.3 short of the near face, with a radius of 0.5.
        Assert.True(Physics.SphereCast(new Ray(V(0, 0, 9.2f), Vector3.UnitZ), 0.5f, out var hit));

        Assert.Equal("behind", hit.SceneObject.Name);
        Near(19.5f - 0.5f - 9.2f, hit.Distance);
    }

    [Fact]
    public void Sphere_cast_all_gives_each_collider_once_nearest_first()
    {
        // The shapes are made in another order than they are met, so the expected order cannot
        // come from creation order.
        MeshShape("mesh", Cube(), V(0, 0, 12));
        Box("edge", V(0.8f, 0, 9));
        Box("face", V(0, 0, 6));
        Box("wide of it", V(2, 0, 3));

        var hits = Physics.SphereCastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 0.5f);

        Assert.Equal("face,edge,mesh", Names(hits));
        // Near faces at 5.5 and 11.5 less the radius give 5 and 11; "edge" is met off-centre at
        // 8.5 - 0.4 = 8.1.
        Assert.Equal([5f, 8.1f, 11f], hits.Select(h => MathF.Round(h.Distance, 4)));
    }

    [Fact]
    public void A_sphere_of_no_radius_hits_as_a_ray_does()
    {
        var box = Box("box", V(1, 0, 6), V(2, 1, 1));
        box.Transform.LocalEulerAngles = V(10, 35, 20);
        box.Transform.LocalScale = V(1, 2, 0.5f);
        var mesh = MeshShape("mesh", Cube(), V(-1, 0.5f, 4));
        mesh.Transform.LocalEulerAngles = V(-25, 60, 5);
        MeshShape("pane", Quads((V(0, 0, 10), -Vector3.UnitZ)), Vector3.Zero).Transform.LocalScale = V(6, 6, 1);
        // The fixed seed gives the same rays on each run.
        var random = new Random(11);
        float Spread(float range) => (float)(random.NextDouble() * 2 - 1) * range;

        var hits = new Dictionary<string, int>();
        for (var i = 0; i < 300; i++)
        {
            // Origins stay at z = 3 or less, and the turned unit cube at z = 4 reaches no nearer
            // than about 3.13, so no ray starts inside it.
            var origin = V(Spread(3), Spread(3), Spread(3));
            var ray = new Ray(origin, V(Spread(2), Spread(2), 7 + Spread(3)) - origin);
            var asRay = Physics.Raycast(ray, out var rayHit);
            var asSphere = Physics.SphereCast(ray, 0f, out var sphereHit);

            Assert.Equal(asRay, asSphere);
            if (!asRay) continue;
            hits[rayHit.SceneObject.Name] = hits.GetValueOrDefault(rayHit.SceneObject.Name) + 1;
            Assert.Same(rayHit.Collider, sphereHit.Collider);
            Near(rayHit.Distance, sphereHit.Distance, 1e-3f);
            Near(rayHit.Point, sphereHit.Point, 1e-3f);
            Near(rayHit.Normal, sphereHit.Normal, 1e-3f);
        }

        // Every shape must be hit often, or the comparison says little.
        Assert.All(new[] { "box", "mesh", "pane" }, name => Assert.InRange(hits.GetValueOrDefault(name), 30, 300));
    }
}
