using System.Numerics;

namespace Vantor.Engine;

/// <summary>Distance and overlap tests of a world triangle, for casts that start touching and for box overlaps.</summary>
static class TriangleGeometry
{
    /// <summary>The point of the triangle nearest to p, found by the region of the triangle p projects into.</summary>
    public static Vector3 ClosestPoint(in WorldTriangle tri, Vector3 p)
    {
        Vector3 a = tri.A, b = tri.B, c = tri.C, ab = tri.Edge1, ac = tri.Edge2;
        var ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0f && d2 <= 0f) return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0f && d4 <= d3) return b;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f) return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0f && d5 <= d6) return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f) return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f) return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        var denominator = 1f / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }

    /// <summary>Whether the triangle meets the box, by separating axes in the box's frame.</summary>
    public static bool Overlaps(in WorldTriangle tri, in OrientedBox box)
    {
        var h = box.HalfExtents;
        Vector3 a = box.ToLocalPoint(tri.A), b = box.ToLocalPoint(tri.B), c = box.ToLocalPoint(tri.C);
        if (Separates(Vector3.UnitX, a, b, c, h) || Separates(Vector3.UnitY, a, b, c, h) || Separates(Vector3.UnitZ, a, b, c, h)) return false;
        if (Separates(Vector3.Cross(b - a, c - a), a, b, c, h)) return false;
        Span<Vector3> edges = [b - a, c - b, a - c];
        foreach (var edge in edges)
        {
            if (Separates(Vector3.Cross(Vector3.UnitX, edge), a, b, c, h)) return false;
            if (Separates(Vector3.Cross(Vector3.UnitY, edge), a, b, c, h)) return false;
            if (Separates(Vector3.Cross(Vector3.UnitZ, edge), a, b, c, h)) return false;
        }

        return true;
    }

    static bool Separates(Vector3 axis, Vector3 a, Vector3 b, Vector3 c, Vector3 h)
    {
        // A vanishing axis (parallel edges) separates nothing.
        if (axis.LengthSquared() < 1e-12f) return false;
        float pa = Vector3.Dot(axis, a), pb = Vector3.Dot(axis, b), pc = Vector3.Dot(axis, c);
        var radius = h.X * MathF.Abs(axis.X) + h.Y * MathF.Abs(axis.Y) + h.Z * MathF.Abs(axis.Z);
        return MathF.Min(pa, MathF.Min(pb, pc)) > radius || MathF.Max(pa, MathF.Max(pb, pc)) < -radius;
    }
}
