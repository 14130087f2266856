/*
 * Checks that physics queries reflect changes to transforms, meshes and box dimensions
 * immediately. Each test fires the same ray from the origin along +Z, changes something, and casts
 * again without calling Host.Step, so a result cached until the next frame would fail. The
 * distances follow from where the near face lies.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

/// <summary>Queries see every change at once, with no frame in between.</summary>
public sealed class LiveStateTests : PhysicsTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    public void A_moved_shape_is_seen_by_the_next_query(string shape)
    {
        var parent = new SceneObject("parent");
        Collider collider = shape == "box" ? Box(shape, V(0, 0, 5)) : MeshShape(shape, Cube(), V(0, 0, 5));
        collider.Transform.SetParent(parent.Transform);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Assert.True(Physics.Raycast(ray, out var hit));
        Near(4.5f, hit.Distance);

        collider.Transform.Position = V(0, 0, 8);
        Assert.True(Physics.Raycast(ray, out hit));
        Near(7.5f, hit.Distance);

        // The collider keeps its local z of 8, so its centre moves to 10 and its near face to 9.5.
        parent.Transform.Position = V(0, 0, 2);
        Assert.True(Physics.Raycast(ray, out hit));
        Near(9.5f, hit.Distance);

        // Scaling by 2 along z puts the centre at 2 + 2 × 8 = 18 and stretches the half depth to
        // 1, so the near face is at 17.
        parent.Transform.LocalScale = V(1, 1, 2);
        Assert.True(Physics.Raycast(ray, out hit));
        Near(2f + 16f - 1f, hit.Distance);

        collider.Transform.Position = V(3, 0, 8);
        Assert.False(Physics.Raycast(ray, out _));
    }

    [Fact]
    public void A_replaced_or_edited_mesh_is_seen_by_the_next_query()
    {
        var collider = MeshShape("pane", Quads((V(0, 0, 5), -Vector3.UnitZ)), Vector3.Zero);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // Rounding to four decimals lets the distances be compared exactly; a miss gives null.
        float? Distance() => Physics.Raycast(ray, out var hit) ? MathF.Round(hit.Distance, 4) : null;
        Assert.Equal(5f, Distance());

        collider.Mesh = Quads((V(0, 0, 8), -Vector3.UnitZ));
        Assert.Equal(8f, Distance());

        var mesh = collider.Mesh;
        mesh.Vertices = [.. mesh.Vertices.Select(v => v with { Z = 6 })];
        Assert.Equal(6f, Distance());

        // Writing into the array bypasses the Vertices setter, so MarkChanged has to announce the
        // edit.
        for (var i = 0; i < mesh.Vertices.Length; i++) mesh.Vertices[i].Z = 3;
        mesh.MarkChanged();
        Assert.Equal(3f, Distance());

        // The same two triangles wound the other way now face +Z, away from the ray's origin, and
        // a back face is not hit.
        mesh.Triangles = [2, 1, 0, 3, 2, 0];
        Assert.Null(Distance());

        collider.Mesh = null;
        Assert.Null(Distance());
        collider.Mesh = new Mesh();
        Assert.Null(Distance());
    }

    [Fact]
    public void A_box_resize_is_seen_by_the_next_query()
    {
        var box = Box("box", V(0, 0, 5));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // Depth 4 about z = 5 spans 3 to 7; moving the centre by 1 afterwards makes that 4 to 8.
        box.Size = V(1, 1, 4);
        Assert.True(Physics.Raycast(ray, out var hit));
        Near(3f, hit.Distance);

        box.Center = V(0, 0, 1);
        Assert.True(Physics.Raycast(ray, out hit));
        Near(4f, hit.Distance);
    }
}
