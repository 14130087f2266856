/*
 * Carries the mesh's triangles into world space, with front normals and an enclosing box, for the
 * casts and overlap tests to read. Refresh has to run before those fields are read; it calls
 * Rebuild only when the mesh reference, mesh version or transform version differs from the last
 * build.
 */
using System.Numerics;

namespace Vantor.Engine;

public sealed partial class MeshCollider
{
    // The world-space triangles, rebuilt when the pose, the mesh or its contents change; arrays are reused.
    WorldTriangle[] mTriangles = [];
    Vector3[] mWorldVertices = [];
    /// <summary>
    /// Only the first mCount triangles are current; later slots may hold leftovers from a larger
    /// mesh.
    /// </summary>
    int mCount;
    Bounds mBounds;
    Mesh? mCachedMesh;
    int mCachedMeshVersion = -1;
    long mCachedPoseVersion = -1;

    void Refresh()
    {
        var mesh = Mesh is { IsDestroyed: false } live ? live : null;
        var poseVersion = Transform.Version;
        // A destroyed mesh counts as null here, so its destruction shows as a changed reference
        // and empties the cache.
        if (ReferenceEquals(mesh, mCachedMesh) && poseVersion == mCachedPoseVersion && (mesh is null || mesh.Version == mCachedMeshVersion)) return;
        mCachedMesh = mesh;
        mCachedMeshVersion = mesh?.Version ?? -1;
        mCachedPoseVersion = poseVersion;
        Rebuild(mesh);
    }

    void Rebuild(Mesh? mesh)
    {
        mCount = 0;
        mBounds = default;
        if (mesh is null) return;
        var vertices = mesh.Vertices;
        var indexes = mesh.Triangles;
        var world = Transform.World;
        if (mWorldVertices.Length < vertices.Length) mWorldVertices = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++) mWorldVertices[i] = Vector3.Transform(vertices[i], world);
        if (mTriangles.Length < indexes.Length / 3) mTriangles = new WorldTriangle[indexes.Length / 3];
        var mirrored = world.GetDeterminant() < 0f;
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        // An incomplete last triple is skipped: with 7 indexes, t takes 0 and 3 only.
        for (var t = 0; t + 2 < indexes.Length; t += 3)
        {
            // The limit is the mesh's own vertex count, since the reused array can be longer and
            // hold stale positions.
            if (!TryCorners(indexes, t, vertices.Length, mirrored, out var a, out var b, out var c)) continue;
            var normal = Vector3.Cross(b - a, c - a);
            // A triangle with no area has no front to hit.
            if (!(normal.LengthSquared() > 1e-24f)) continue;
            // Dropped triangles leave no gap, so t / 3 keeps the mesh's numbering: if triangle 0
            // is dropped, triangle 1 sits in slot 0 with index 1.
            mTriangles[mCount++] = new WorldTriangle(a, b, c, Vector3.Normalize(normal), t / 3);
            min = Vector3.Min(min, Vector3.Min(a, Vector3.Min(b, c)));
            max = Vector3.Max(max, Vector3.Max(a, Vector3.Max(b, c)));
        }

        if (mCount > 0) mBounds = Bounds.FromMinMax(min, max);
    }

    bool TryCorners(int[] indexes, int t, int vertexCount, bool mirrored, out Vector3 a, out Vector3 b, out Vector3 c)
    {
        a = b = c = default;
        int ia = indexes[t], ib = indexes[t + 1], ic = indexes[t + 2];
        // An index past the vertices drops its triangle rather than the whole mesh.
        if ((uint)ia >= (uint)vertexCount || (uint)ib >= (uint)vertexCount || (uint)ic >= (uint)vertexCount) return false;
        // Scale (-1, 1, 1) has determinant -1 and reverses the cross product; swapping two corners
        // turns it back.
        if (mirrored) (ib, ic) = (ic, ib);
        a = mWorldVertices[ia];
        b = mWorldVertices[ib];
        c = mWorldVertices[ic];
        return true;
    }
}
