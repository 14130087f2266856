using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Ray and swept-sphere tests against an axis-aligned box about the origin with half extents h, in the box's frame.
/// A cast that starts inside the box (or, for a sphere, overlapping it) misses it.
/// </summary>
static class BoxCast
{
    // Lets a contact that rounding puts a hair beyond a face's rim still count as on the face.
    const float kRimSlack = 1e-5f;

    public static bool Ray(Vector3 o, Vector3 d, Vector3 h, float maxDistance, out float distance, out Vector3 normal)
    {
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        normal = Vector3.Zero;
        distance = 0f;
        if (!Slab(o.X, d.X, h.X, Vector3.UnitX, ref enter, ref exit, ref normal)) return false;
        if (!Slab(o.Y, d.Y, h.Y, Vector3.UnitY, ref enter, ref exit, ref normal)) return false;
        if (!Slab(o.Z, d.Z, h.Z, Vector3.UnitZ, ref enter, ref exit, ref normal)) return false;
        // Entering behind the origin means the origin is inside (or the box is behind): no hit either way.
        if (!(enter >= 0f) || enter > maxDistance) return false;
        distance = enter;
        return true;
    }

    static bool Slab(float o, float d, float h, Vector3 axis, ref float enter, ref float exit, ref Vector3 normal)
    {
        if (MathF.Abs(d) < 1e-12f) return o >= -h && o <= h;
        var inverse = 1f / d;
        var near = (-h - o) * inverse;
        var far = (h - o) * inverse;
        var face = -axis;
        if (near > far)
        {
            (near, far) = (far, near);
            face = axis;
        }

        if (near > enter)
        {
            enter = near;
            normal = face;
        }

        if (far < exit) exit = far;
        return enter <= exit;
    }

    /// <summary>
    /// The first time a sphere moving from o along d touches the box: the least time over the rounded box's pieces,
    /// its six flat faces pushed out by the radius, its twelve edge cylinders and its eight corner spheres.
    /// </summary>
    public static bool Sphere(Vector3 o, Vector3 d, Vector3 h, float r, float maxDistance, out float distance, out Vector3 contact, out Vector3 normal)
    {
        distance = maxDistance;
        contact = normal = Vector3.Zero;
        var inside = MathF.Abs(o.X) < h.X && MathF.Abs(o.Y) < h.Y && MathF.Abs(o.Z) < h.Z;
        if (inside || Vector3.DistanceSquared(o, Vector3.Clamp(o, -h, h)) < r * r) return false;
        var found = false;
        for (var axis = 0; axis < 3; axis++)
        {
            found |= Face(o, d, h, r, axis, 1f, ref distance, ref contact, ref normal);
            found |= Face(o, d, h, r, axis, -1f, ref distance, ref contact, ref normal);
        }

        // With no radius the faces, closed at their rims, already hold every contact.
        if (r <= 0f) return found;
        for (var c = 0; c < 8; c++)
        {
            var corner = Corner(h, c);
            if (Sweep.EnterSphere(o, d, corner, r, distance, out var t)) found |= Take(t, corner, o, d, r, ref distance, ref contact, ref normal);
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                if ((c & bit) != 0) continue;
                var end = Corner(h, c | bit);
                if (Sweep.EnterCylinder(o, d, corner, end, r, distance, out t, out var onEdge)) found |= Take(t, onEdge, o, d, r, ref distance, ref contact, ref normal);
            }
        }

        return found;
    }

    static bool Face(Vector3 o, Vector3 d, Vector3 h, float r, int axis, float side, ref float distance, ref Vector3 contact, ref Vector3 normal)
    {
        var dAxis = d[axis];
        if (dAxis * side >= 0f) return false;
        var t = (side * (h[axis] + r) - o[axis]) / dAxis;
        if (t < 0f || t > distance) return false;
        var p = o + d * t;
        for (var other = 0; other < 3; other++)
        {
            if (other != axis && MathF.Abs(p[other]) > h[other] + kRimSlack) return false;
        }

        var n = Vector3.Zero;
        n[axis] = side;
        distance = t;
        normal = n;
        contact = p - n * r;
        return true;
    }

    static bool Take(float t, Vector3 onShape, Vector3 o, Vector3 d, float r, ref float distance, ref Vector3 contact, ref Vector3 normal)
    {
        if (t > distance) return false;
        distance = t;
        contact = onShape;
        normal = (o + d * t - onShape) / r;
        return true;
    }

    static Vector3 Corner(Vector3 h, int c) =>
        new((c & 1) != 0 ? h.X : -h.X, (c & 2) != 0 ? h.Y : -h.Y, (c & 4) != 0 ? h.Z : -h.Z);
}
