using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// The triangles of a shared <see cref="Mesh"/>, carried into the world by the transform. A missing, destroyed or
/// empty mesh is never hit; the mesh may be swapped or edited at any time and the next query sees it.
/// <para>
/// Only front faces are hit. A triangle (a, b, c) of the mesh's index list has the normal cross(b − a, c − a), the
/// normal <see cref="Mesh.RecalculateNormals"/> gives, and its front is the side that normal points to: a ray hits
/// it only while travelling against the normal, dot(direction, normal) &lt; 0. A closed mesh with outward normals is
/// thus hit from outside, and a ray that starts inside it sees only back faces and hits nothing. Under a mirroring
/// transform the winding flips in the world, so the front is kept on the side the local normal points to.
/// </para>
/// </summary>
public sealed partial class MeshCollider : Collider
{
    /// <summary>
    /// Marks the mesh as a closed convex solid. Casts treat every mesh the same way, by its front faces, which is
    /// already exact for a convex solid; an overlap box also counts as overlapping when wholly inside a convex mesh.
    /// </summary>
    public bool Convex { get; set; }

    public Mesh? Mesh { get; set; }

    public override Bounds Bounds
    {
        get
        {
            Refresh();
            return mBounds;
        }
    }

    internal override bool CastRay(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        Refresh();
        if (mCount == 0) return false;
        var best = -1;
        var bestDistance = maxDistance;
        for (var i = 0; i < mCount; i++)
        {
            if (mTriangles[i].Raycast(ray.Origin, ray.Direction, bestDistance, out var t) && (best < 0 || t < bestDistance))
            {
                best = i;
                bestDistance = t;
            }
        }

        if (best < 0) return false;
        ref readonly var tri = ref mTriangles[best];
        hit = Hit(ray.GetPoint(bestDistance), tri.Normal, bestDistance, tri.Index);
        return true;
    }

    internal override bool CastSphere(in Ray ray, float radius, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        Refresh();
        if (mCount == 0 || StartsTouching(ray.Origin, radius)) return false;
        var best = -1;
        var bestDistance = maxDistance;
        var bestContact = Vector3.Zero;
        for (var i = 0; i < mCount; i++)
        {
            if (mTriangles[i].SphereCast(ray.Origin, ray.Direction, radius, bestDistance, out var t, out var contact) && (best < 0 || t < bestDistance))
            {
                best = i;
                bestDistance = t;
                bestContact = contact;
            }
        }

        if (best < 0) return false;
        var center = ray.GetPoint(bestDistance);
        // A face contact sits straight below the centre; an edge or corner contact is met at a slant.
        var normal = radius > 0f ? Vector3.Normalize(center - bestContact) : mTriangles[best].Normal;
        hit = Hit(bestContact, normal, bestDistance, mTriangles[best].Index);
        return true;
    }

    /// <summary>A sphere that starts overlapping any triangle ignores the mesh, as a ray that starts inside does.</summary>
    bool StartsTouching(Vector3 center, float radius)
    {
        if (radius <= 0f || !Shapes.Expanded(mBounds, radius).Contains(center)) return false;
        for (var i = 0; i < mCount; i++)
        {
            if (Vector3.DistanceSquared(TriangleGeometry.ClosestPoint(mTriangles[i], center), center) < radius * radius) return true;
        }

        return false;
    }

    internal override bool Overlaps(in OrientedBox box)
    {
        Refresh();
        if (mCount == 0 || !Shapes.Overlap(mBounds, box.Bounds)) return false;
        for (var i = 0; i < mCount; i++)
        {
            if (TriangleGeometry.Overlaps(mTriangles[i], box)) return true;
        }

        return Convex && Encloses(box.Center);
    }

    bool Encloses(Vector3 point)
    {
        for (var i = 0; i < mCount; i++)
        {
            if (Vector3.Dot(point - mTriangles[i].A, mTriangles[i].Normal) > 0f) return false;
        }

        return true;
    }
}
