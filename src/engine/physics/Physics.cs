using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Ray, swept-sphere and overlap queries against the live colliders. Queries always see the current poses, meshes
/// and layers. A cast ignores any shape it starts inside (or, for a sphere, overlapping); a query for several hits
/// gives the nearest hit of each collider, nearest first, with ties in the order the colliders were created.
/// Layer masks hold one bit per layer, 1 &lt;&lt; layer.
/// </summary>
public static partial class Physics
{
    /// <summary>The layer that rays pass through unless a mask names it.</summary>
    public const int IgnoreRaycastLayer = 2;

    public const int AllLayers = ~0;

    /// <summary>Every layer but <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    const float kInfinity = float.PositiveInfinity;

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        First(ray, 0f, sphere: false, maxDistance, layerMask, out hit);

    public static bool Raycast(Ray ray, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        First(ray, 0f, sphere: false, maxDistance, layerMask, out _);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        First(new Ray(origin, direction), 0f, sphere: false, maxDistance, layerMask, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        First(new Ray(origin, direction), 0f, sphere: false, maxDistance, layerMask, out _);

    /// <summary>The nearest hit of each collider on the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        All(ray, 0f, sphere: false, maxDistance, layerMask);

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        All(new Ray(origin, direction), 0f, sphere: false, maxDistance, layerMask);

    /// <summary>
    /// Fills the buffer with the nearest hit of each collider, nearest first, and says how many it wrote. When more
    /// colliders are hit than fit, the nearest ones are kept. It allocates nothing.
    /// </summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        Collect(ray, 0f, sphere: false, maxDistance, layerMask, results);

    /// <summary>
    /// Sweeps a sphere of the radius along the ray. The hit's distance is how far the centre travelled; its point is
    /// the contact on the shape. A radius of zero casts a ray.
    /// </summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        First(ray, radius, sphere: true, maxDistance, layerMask, out hit);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        First(new Ray(origin, direction), radius, sphere: true, maxDistance, layerMask, out hit);

    public static RaycastHit[] SphereCastAll(Ray ray, float radius, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        All(ray, radius, sphere: true, maxDistance, layerMask);

    public static int SphereCastNonAlloc(Ray ray, float radius, RaycastHit[] results, float maxDistance = kInfinity, int layerMask = DefaultRaycastLayers) =>
        Collect(ray, radius, sphere: true, maxDistance, layerMask, results);

    /// <summary>
    /// The colliders that share a point with the box, in creation order. Boxes are tested exactly against boxes and
    /// against each triangle of a mesh; a box wholly inside a mesh counts only when the mesh is marked convex.
    /// </summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers)
    {
        var query = new OrientedBox(center, Quaternion.Normalize(orientation), halfExtents);
        var found = new List<Collider>();
        foreach (var collider in ColliderRegistry.Live)
        {
            if (Accepts(collider, layerMask) && Overlaps(collider, query)) found.Add(collider);
        }

        return [.. found];
    }

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => OverlapBox(center, halfExtents, Quaternion.Identity);

    static bool Overlaps(Collider collider, in OrientedBox query) =>
        Shapes.Overlap(collider.Bounds, query.Bounds) && collider.Overlaps(query);
}
