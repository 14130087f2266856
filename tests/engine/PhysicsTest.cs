/*
 * Gives physics tests short ways to build colliders and to compare results. Box and MeshShape each
 * create a new scene object and return its collider, through which a test can reach the transform
 * and the scene object. Cube builds its mesh through Quads, whose winding decides which side of a
 * face a ray can hit.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

/// <summary>Builds small scenes of colliders for the physics tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static BoxCollider Box(string name, Vector3 position, Vector3? size = null)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        var box = o.Add<BoxCollider>();
        box.Size = size ?? Vector3.One;
        return box;
    }

    protected static MeshCollider MeshShape(string name, Mesh mesh, Vector3 position, bool convex = false)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        var collider = o.Add<MeshCollider>();
        collider.Mesh = mesh;
        collider.Convex = convex;
        return collider;
    }

    /// <summary>A unit cube about the origin whose faces front outwards.</summary>
    protected static Mesh Cube() =>
        Quads(
            (Vector3.UnitX * 0.5f, Vector3.UnitX), (-Vector3.UnitX * 0.5f, -Vector3.UnitX),
            (Vector3.UnitY * 0.5f, Vector3.UnitY), (-Vector3.UnitY * 0.5f, -Vector3.UnitY),
            (Vector3.UnitZ * 0.5f, Vector3.UnitZ), (-Vector3.UnitZ * 0.5f, -Vector3.UnitZ));

    /// <summary>Unit squares, each of two triangles whose front faces the given normal.</summary>
    protected static Mesh Quads(params (Vector3 Center, Vector3 Normal)[] quads)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var (center, normal) in quads)
        {
            // Starts from an axis that is not parallel to the normal, since otherwise the next
            // line would leave nothing of u. Normals must have unit length; for one along an axis,
            // u is already perpendicular and keeps its length of 0.5.
            var u = (MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY) * 0.5f;
            u -= Vector3.Dot(u, normal) * normal;
            // cross(u, w) = normal, so corners in this order wind with cross(b - a, c - a) along the normal.
            var w = Vector3.Cross(normal, u);
            // Each quad has its own four corners, so indices count from here: the second quad uses
            // 4, 5, 6 and 4, 6, 7. A cube therefore has 24 vertices, none shared between faces.
            var first = vertices.Count;
            vertices.AddRange([center - u - w, center + u - w, center + u + w, center - u + w]);
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new Mesh("quads") { Vertices = [.. vertices], Triangles = [.. triangles] };
    }

    protected static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// The tolerance is absolute and inclusive. A NaN fails, because its comparison is false.
    /// </summary>
    protected static void Near(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"Expected {expected}, got {actual}");

    /// <summary>
    /// Measures the distance between the two points, not the difference in each component.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    /// <summary>
    /// Keeps the order of the hits and any repeats, so tests can check sorting; no hits give an
    /// empty string.
    /// </summary>
    protected static string Names(IEnumerable<RaycastHit> hits) => string.Join(",", hits.Select(h => h.SceneObject.Name));
}
