using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Where a ray or swept sphere met a collider. A default value (no hit) has no collider.
/// </summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance, int triangleIndex)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        TriangleIndex = triangleIndex;
    }

    /// <summary>The contact point on the collider's surface, in world space.</summary>
    public Vector3 Point { get; }

    /// <summary>The surface normal at the contact, of unit length, facing the caster.</summary>
    public Vector3 Normal { get; }

    /// <summary>How far the ray's origin (or the sphere's centre) travelled to the contact.</summary>
    public float Distance { get; }

    public Collider Collider { get; }

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The index of the hit triangle in the mesh (the n-th triple of indexes), or -1 for other shapes.</summary>
    public int TriangleIndex { get; }

    public override string ToString() => Collider is null ? "RaycastHit(none)" : $"RaycastHit({Collider} at {Distance})";
}
