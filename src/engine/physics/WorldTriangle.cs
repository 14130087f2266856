using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A mesh triangle moved into world space, kept with its two edges and unit normal for quick ray tests.
/// Its front is the side that the normal cross(b − a, c − a) points to; only casts that travel against the normal
/// (dot(direction, normal) &lt; 0) can hit it.
/// </summary>
readonly struct WorldTriangle
{
    public WorldTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, int index)
    {
        A = a;
        B = b;
        C = c;
        Edge1 = b - a;
        Edge2 = c - a;
        Normal = normal;
        Index = index;
    }

    public Vector3 A { get; }
    public Vector3 B { get; }
    public Vector3 C { get; }
    public Vector3 Edge1 { get; }
    public Vector3 Edge2 { get; }
    public Vector3 Normal { get; }

    /// <summary>The triangle's place in the mesh's index list, divided by three.</summary>
    public int Index { get; }

    /// <summary>A ray test that culls back faces, by barycentric coordinates (no plane equation is stored).</summary>
    public bool Raycast(Vector3 o, Vector3 d, float maxDistance, out float t)
    {
        t = 0f;
        var p = Vector3.Cross(d, Edge2);
        // det = −dot(d, cross(Edge1, Edge2)), positive only when the ray travels against the normal.
        var det = Vector3.Dot(Edge1, p);
        if (!(det > 1e-12f)) return false;
        var inverse = 1f / det;
        var s = o - A;
        var u = Vector3.Dot(s, p) * inverse;
        if (u < 0f || u > 1f) return false;
        var q = Vector3.Cross(s, Edge1);
        var v = Vector3.Dot(d, q) * inverse;
        if (v < 0f || u + v > 1f) return false;
        t = Vector3.Dot(Edge2, q) * inverse;
        return t >= 0f && t <= maxDistance;
    }

    /// <summary>The first touch of a sphere swept from o along d against the front of the triangle.</summary>
    public bool SphereCast(Vector3 o, Vector3 d, float r, float maxDistance, out float t, out Vector3 contact)
    {
        t = maxDistance;
        contact = Vector3.Zero;
        var facing = Vector3.Dot(d, Normal);
        if (!(facing < 0f)) return false;
        var found = false;
        var face = (r - Vector3.Dot(o - A, Normal)) / facing;
        if (face >= 0f && face <= t)
        {
            var onPlane = o + d * face - Normal * r;
            if (Contains(onPlane))
            {
                t = face;
                contact = onPlane;
                found = true;
            }
        }

        // With no radius the face, closed at its edges, holds every contact.
        if (r <= 0f) return found;
        found |= Corner(o, d, A, r, ref t, ref contact) | Corner(o, d, B, r, ref t, ref contact) | Corner(o, d, C, r, ref t, ref contact);
        found |= Side(o, d, A, B, r, ref t, ref contact) | Side(o, d, B, C, r, ref t, ref contact) | Side(o, d, C, A, r, ref t, ref contact);
        return found;
    }

    static bool Corner(Vector3 o, Vector3 d, Vector3 v, float r, ref float t, ref Vector3 contact)
    {
        if (!Sweep.EnterSphere(o, d, v, r, t, out var at)) return false;
        t = at;
        contact = v;
        return true;
    }

    static bool Side(Vector3 o, Vector3 d, Vector3 p0, Vector3 p1, float r, ref float t, ref Vector3 contact)
    {
        if (!Sweep.EnterCylinder(o, d, p0, p1, r, t, out var at, out var onEdge)) return false;
        t = at;
        contact = onEdge;
        return true;
    }

    /// <summary>Whether a point on the triangle's plane lies within it, edges included.</summary>
    bool Contains(Vector3 p)
    {
        var w = p - A;
        float d11 = Vector3.Dot(Edge1, Edge1), d12 = Vector3.Dot(Edge1, Edge2), d22 = Vector3.Dot(Edge2, Edge2);
        float w1 = Vector3.Dot(w, Edge1), w2 = Vector3.Dot(w, Edge2);
        var denominator = d11 * d22 - d12 * d12;
        if (denominator <= 0f) return false;
        var v = (d22 * w1 - d12 * w2) / denominator;
        var u = (d11 * w2 - d12 * w1) / denominator;
        const float kSlack = 1e-6f;
        return v >= -kSlack && u >= -kSlack && u + v <= 1f + kSlack;
    }
}
