using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A box in world space: a centre, three orthonormal axes and the half extents along them. Queries work in the box's
/// own frame, where it is an axis-aligned box about the origin and distances are still world distances.
/// </summary>
readonly struct OrientedBox
{
    public OrientedBox(Vector3 center, Quaternion rotation, Vector3 halfExtents)
        : this(center, rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY), rotation.Rotate(Vector3.UnitZ), halfExtents)
    {
    }

    /// <summary>A box on axes that the caller has made orthonormal.</summary>
    public OrientedBox(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 halfExtents)
    {
        Center = center;
        AxisX = axisX;
        AxisY = axisY;
        AxisZ = axisZ;
        HalfExtents = Vector3.Abs(halfExtents);
    }

    public Vector3 Center { get; }
    public Vector3 AxisX { get; }
    public Vector3 AxisY { get; }
    public Vector3 AxisZ { get; }
    public Vector3 HalfExtents { get; }

    public Bounds Bounds
    {
        get
        {
            var h = HalfExtents;
            var extents = Vector3.Abs(AxisX) * h.X + Vector3.Abs(AxisY) * h.Y + Vector3.Abs(AxisZ) * h.Z;
            return new Bounds(Center, extents * 2f);
        }
    }

    public Vector3 Axis(int i) => i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;

    /// <summary>A world point in the box's frame.</summary>
    public Vector3 ToLocalPoint(Vector3 point) => ToLocalVector(point - Center);

    public Vector3 ToLocalVector(Vector3 v) => new(Vector3.Dot(v, AxisX), Vector3.Dot(v, AxisY), Vector3.Dot(v, AxisZ));

    public Vector3 ToWorldPoint(Vector3 local) => Center + ToWorldVector(local);

    public Vector3 ToWorldVector(Vector3 local) => AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    /// <summary>True when the other box shares any point with this one, by separating axes.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        var offset = other.Center - Center;
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), offset, other)) return false;
            if (Separates(other.Axis(i), offset, other)) return false;
        }

        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                // Near-parallel edges give no new axis; the face axes already cover them.
                var axis = Vector3.Cross(Axis(i), other.Axis(j));
                if (axis.LengthSquared() > 1e-10f && Separates(axis, offset, other)) return false;
            }
        }

        return true;
    }

    bool Separates(Vector3 axis, Vector3 offset, in OrientedBox other) =>
        MathF.Abs(Vector3.Dot(offset, axis)) > Radius(axis) + other.Radius(axis);

    /// <summary>Half the box's extent along a direction.</summary>
    public float Radius(Vector3 axis) =>
        HalfExtents.X * MathF.Abs(Vector3.Dot(AxisX, axis))
        + HalfExtents.Y * MathF.Abs(Vector3.Dot(AxisY, axis))
        + HalfExtents.Z * MathF.Abs(Vector3.Dot(AxisZ, axis));
}
