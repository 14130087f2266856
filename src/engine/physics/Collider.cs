using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A shape that rays, swept spheres and overlap queries find. Every query sees the shape in its current pose and
/// with its current mesh: derived world-space data is cached against the transform's and mesh's versions, so a move,
/// a mesh swap or a layer change counts for the very next query, with no frame in between.
/// A collider is found only while it is enabled on an active object.
/// </summary>
public abstract class Collider : Component
{
    // Only the engine's own shapes derive from this.
    internal Collider() { }

    internal bool IsRegistered { get; set; }

    /// <summary>The world-space axis-aligned box around the shape in its current pose.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Casts a ray at this collider alone, whatever its layer; a ray that starts inside the shape misses it.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        return IsLive && maxDistance >= 0f && Cast(ray, Shapes.Inverse(ray.Direction), 0f, sphere: false, maxDistance, out hit);
    }

    /// <summary>The shape's own test, behind a pre-test against its bounds that most casts fail.</summary>
    internal bool Cast(in Ray ray, Vector3 inverse, float radius, bool sphere, float maxDistance, out RaycastHit hit)
    {
        if (!Shapes.RayMeetsBounds(Bounds, ray, inverse, radius, maxDistance))
        {
            hit = default;
            return false;
        }

        return sphere ? CastSphere(ray, radius, maxDistance, out hit) : CastRay(ray, maxDistance, out hit);
    }

    internal abstract bool CastRay(in Ray ray, float maxDistance, out RaycastHit hit);

    internal abstract bool CastSphere(in Ray ray, float radius, float maxDistance, out RaycastHit hit);

    internal abstract bool Overlaps(in OrientedBox box);

    // Sealed so that no shape can forget to register.
    protected internal sealed override void OnEnable() => ColliderRegistry.Add(this);

    protected internal sealed override void OnDisable() => ColliderRegistry.Remove(this);

    internal RaycastHit Hit(Vector3 point, Vector3 normal, float distance, int triangleIndex = -1) =>
        new(this, point, normal, distance, triangleIndex);
}
