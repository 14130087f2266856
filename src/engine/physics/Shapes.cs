using System.Numerics;

namespace Vantor.Engine;

/// <summary>Box-level pre-tests that let queries skip a collider's exact test.</summary>
static class Shapes
{
    public static Bounds Expanded(Bounds bounds, float by) => new(bounds.Center, bounds.Size + new Vector3(by * 2f));

    public static bool Overlap(Bounds a, Bounds b)
    {
        Vector3 aMin = a.Min, aMax = a.Max, bMin = b.Min, bMax = b.Max;
        return aMin.X <= bMax.X && aMax.X >= bMin.X && aMin.Y <= bMax.Y && aMax.Y >= bMin.Y && aMin.Z <= bMax.Z && aMax.Z >= bMin.Z;
    }

    /// <summary>The direction's reciprocal, worked out once a query for the box pre-tests.</summary>
    public static Vector3 Inverse(Vector3 direction) => Vector3.One / direction;

    /// <summary>Whether a ray, or a sphere of the radius swept along it, may reach the box within the distance.</summary>
    public static bool RayMeetsBounds(Bounds bounds, in Ray ray, Vector3 inverse, float radius, float maxDistance)
    {
        // A little slack, so that rounding cannot drop a hit on the very rim of the box.
        var h = bounds.Extents + new Vector3(radius + 1e-4f);
        var o = ray.Origin - bounds.Center;
        var d = ray.Direction;
        float enter = 0f, exit = maxDistance;
        return Slab(o.X, d.X, inverse.X, h.X, ref enter, ref exit)
            && Slab(o.Y, d.Y, inverse.Y, h.Y, ref enter, ref exit)
            && Slab(o.Z, d.Z, inverse.Z, h.Z, ref enter, ref exit);
    }

    static bool Slab(float o, float d, float inverse, float h, ref float enter, ref float exit)
    {
        if (MathF.Abs(d) < 1e-12f) return o >= -h && o <= h;
        float near = (-h - o) * inverse, far = (h - o) * inverse;
        if (near > far) (near, far) = (far, near);
        enter = MathF.Max(enter, near);
        exit = MathF.Min(exit, far);
        return enter <= exit;
    }
}
