using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.Level;

public static partial class LevelUtility
{
    const float kRadToDeg = 57.29578f;

    /// <summary>Euler angles snapped to multiples of 90 degrees, as a rotation.</summary>
    public static Quaternion FixRotation(Quaternion q) => Rotations.Euler(Wrapped(FixRotation(q.ToEuler())));

    // An angle read back just below 360 snaps to 360, whose rotation carries rounding noise that 0 does not.
    static Vector3 Wrapped(Vector3 v) => new(v.X % 360f, v.Y % 360f, v.Z % 360f);

    public static Vector3 FixRotation(Vector3 v) => new(Round(v.X / 90f) * 90f, Round(v.Y / 90f) * 90f, Round(v.Z / 90f) * 90f);

    /// <summary>Each component to the nearest multiple of 0.5, halves of the doubled value to even.</summary>
    public static Vector3 FixPositionHalfInt(Vector3 v) => new(Round(2f * v.X) / 2f, Round(2f * v.Y) / 2f, Round(2f * v.Z) / 2f);

    /// <summary>The unit axis nearest to v; ties go to x, then y.</summary>
    public static Vector3 ToIJKVector(Vector3 v)
    {
        float ax = MathF.Abs(v.X), ay = MathF.Abs(v.Y), az = MathF.Abs(v.Z);
        if (ax >= ay && ax >= az) return new Vector3(v.X >= 0f ? 1f : -1f, 0f, 0f);
        if (ay >= ax && ay >= az) return new Vector3(0f, v.Y >= 0f ? 1f : -1f, 0f);
        return new Vector3(0f, 0f, v.Z >= 0f ? 1f : -1f);
    }

    /// <summary>The turn q as an axis and an angle in degrees, the short way round (at most 180).</summary>
    public static (Vector3 Axis, float Angle) ShortAxisAngle(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var w = Math.Clamp(q.W, -1f, 1f);
        var angle = 2f * MathF.Acos(w) * kRadToDeg;
        var s = MathF.Sqrt(MathF.Max(0f, 1f - w * w));
        var axis = s < 1e-6f ? Vector3.UnitY : new Vector3(q.X, q.Y, q.Z) / s;
        if (angle > 180f)
        {
            angle = 360f - angle;
            axis = -axis;
        }

        return (axis, angle);
    }

    /// <summary>Turns the level about its centre, the short way, to the end rotation.</summary>
    public static Tween DORotateLevel(LevelController level, Quaternion endRotation, float duration)
    {
        var (axis, angle) = ShortAxisAngle(endRotation * Quaternion.Inverse(level.Transform.Rotation));
        return Tween.Deal<float>(dp => level.Transform.RotateAround(level.center!.Transform.Position, axis, dp * angle), 1f, duration).SetOwner(level);
    }

    /// <summary>Turns the level about world right, and about its carried down axis, by the given angles.</summary>
    public static Tween DORotateLevel(LevelController level, float xRotation, float yRotation, float duration)
    {
        var start = level.Transform.Rotation;
        return Tween.Deal<float>(dp =>
        {
            var centre = level.center!.Transform.Position;
            level.Transform.RotateAround(centre, Vector3.UnitX, dp * xRotation);
            var carried = (level.Transform.Rotation * Quaternion.Inverse(start)).Rotate(-Vector3.UnitY);
            level.Transform.RotateAround(centre, carried, dp * yRotation);
        }, 1f, duration).SetOwner(level);
    }
}
