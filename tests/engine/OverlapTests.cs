/*
 * Checks which colliders Physics.OverlapBox reports, given a centre, half extents, a rotation and
 * an optional layer mask. The scene holds a turned box, a plain box, an open mesh and a convex
 * mesh, and the found names are joined into one string, so the order of results is compared too.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public sealed class OverlapTests : PhysicsTest
{
    [Theory]
    // Inside the turned box's bounds but outside the box itself.
    [InlineData(0.6f, 0, 0.6f, 0.05f, 0.05f, 0.05f, 0, "")]
    [InlineData(0.3f, 0, 0, 0.05f, 0.05f, 0.05f, 0, "turned")]
    // Along z it reaches the turned box's corner; turned across, it does not.
    [InlineData(0, 0, 1.5f, 0.1f, 0.1f, 1f, 0, "turned")]
    [InlineData(0, 0, 1.5f, 0.1f, 0.1f, 1f, 90, "")]
    // Wholly inside a mesh: only a convex one counts.
    [InlineData(0, 0, 5, 0.2f, 0.2f, 0.2f, 0, "")]
    [InlineData(5, 0, 5, 0.2f, 0.2f, 0.2f, 0, "convex")]
    [InlineData(0, 0, 6, 0.2f, 0.2f, 0.2f, 0, "hollow")]
    [InlineData(2.5f, 0, 2.5f, 3f, 3f, 3f, 0, "turned,plain,hollow,convex")]
    public void Overlap_box_finds_the_shapes_it_meets(float x, float y, float z, float hx, float hy, float hz, float yaw, string expected)
    {
        // Turned by 45°, the unit box has its corners about 0.707 out along x and z. The query at
        // z = 1.5 with half depth 1 reaches back to 0.5 and meets one; yawed by 90°, it reaches
        // only to 1.4.
        Box("turned", Vector3.Zero).Transform.LocalEulerAngles = V(0, 45, 0);
        Box("plain", V(5, 0, 0));
        // Scaled to 2, this mesh has faces at z = 4 and z = 6. A query from 4.8 to 5.2 touches
        // neither, while one centred on 6 cuts through the far face.
        MeshShape("hollow", Cube(), V(0, 0, 5)).Transform.LocalScale = V(2, 2, 2);
        MeshShape("convex", Cube(), V(5, 0, 5), convex: true).Transform.LocalScale = V(2, 2, 2);

        var found = Physics.OverlapBox(V(x, y, z), V(hx, hy, hz), Rotations.Euler(0, yaw, 0));

        Assert.Equal(expected, string.Join(",", found.Select(c => c.SceneObject.Name)));
    }

    [Fact]
    public void Overlap_box_honours_layers_and_activity()
    {
        var box = Box("box", Vector3.Zero);
        box.SceneObject.Layer = 4;

        Assert.Single(Physics.OverlapBox(Vector3.Zero, Vector3.One, Quaternion.Identity, 1 << 4));
        Assert.Empty(Physics.OverlapBox(Vector3.Zero, Vector3.One, Quaternion.Identity, 1 << 3));
        box.SceneObject.SetActive(false);
        Assert.Empty(Physics.OverlapBox(Vector3.Zero, Vector3.One));
    }
}
