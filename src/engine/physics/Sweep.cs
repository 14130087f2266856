using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Where a point moving from o along the unit direction d first enters a sphere or the side of a capsule, within a
/// distance. Only entries at or after the start count; a start already inside gives none.
/// </summary>
static class Sweep
{
    public static bool EnterSphere(Vector3 o, Vector3 d, Vector3 center, float r, float maxDistance, out float t)
    {
        t = 0f;
        var m = o - center;
        var b = Vector3.Dot(m, d);
        var c = Vector3.Dot(m, m) - r * r;
        if (c < 0f || b > 0f) return false;
        var disc = b * b - c;
        if (disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        return t >= 0f && t <= maxDistance;
    }

    /// <summary>The entry into the cylinder of radius r about segment p0–p1, between its end planes.</summary>
    public static bool EnterCylinder(Vector3 o, Vector3 d, Vector3 p0, Vector3 p1, float r, float maxDistance, out float t, out Vector3 onSegment)
    {
        t = 0f;
        onSegment = Vector3.Zero;
        var axis = p1 - p0;
        var m = o - p0;
        var aa = Vector3.Dot(axis, axis);
        var md = Vector3.Dot(m, axis);
        var nd = Vector3.Dot(d, axis);
        // The quadratic in t for the distance from the axis line, scaled by |axis|² to stay free of divisions.
        var a = aa - nd * nd;
        if (aa <= 0f || a <= 1e-9f * aa) return false;
        var b = aa * Vector3.Dot(m, d) - nd * md;
        var c = aa * (Vector3.Dot(m, m) - r * r) - md * md;
        if (c < 0f || b > 0f) return false;
        var disc = b * b - a * c;
        if (disc < 0f) return false;
        t = (-b - MathF.Sqrt(disc)) / a;
        if (t < 0f || t > maxDistance) return false;
        var s = (md + t * nd) / aa;
        if (s < 0f || s > 1f) return false;
        onSegment = p0 + axis * s;
        return true;
    }
}
