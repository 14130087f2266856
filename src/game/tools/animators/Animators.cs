using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.DemoTools;

/// <summary>A turntable: a fixed elevation and one full turn about the vertical per period.</summary>
[AssetMenu("VideoCapture/Platter Animator", "PlatterAnimator")]
public sealed class PlatterAnimator : CameraAnimator
{
    [Increment(5f)] public float ViewAngle = 45f;
    [Increment(5f)] public float PhaseShift = 45f;

    public override AnimatorMode Mode => AnimatorMode.Rotation;

    public override Quaternion GetRotation(float time) => Rotations.Euler(ViewAngle, 360f * time + PhaseShift, 0f);

    public override void ClampSettings() => ViewAngle = Math.Clamp(ViewAngle, -90f, 90f);
}

/// <summary>Whole turns about each axis per period, so the motion closes on itself.</summary>
[AssetMenu("VideoCapture/Spindle Animator", "SpindlesAnimator")]
public sealed class SpindlesAnimator : CameraAnimator
{
    [Increment(1f)] public (int X, int Y, int Z) Rotations = (0, 0, 0);
    [Increment(5f)] public Vector3 PhaseShift = Vector3.Zero;

    public override AnimatorMode Mode => AnimatorMode.Rotation;

    public override Quaternion GetRotation(float time)
    {
        var turn = 360f * time;
        return Engine.Rotations.Euler(PhaseShift.X + turn * Rotations.X, PhaseShift.Y + turn * Rotations.Y, PhaseShift.Z + turn * Rotations.Z);
    }

    public override void ClampSettings() => Rotations = (Math.Max(Rotations.X, 0), Math.Max(Rotations.Y, 0), Math.Max(Rotations.Z, 0));
}

/// <summary>
/// A rose over the sphere: seen from the front the camera traces r = cos(k·θ), and it changes hemisphere, in
/// front of or behind the level, at each petal's boundary.
/// </summary>
[AssetMenu("VideoCapture/Rose Animator", "RoseAnimator")]
public sealed class RoseAnimator : CameraAnimator
{
    const float kTwoPi = 6.2831855f;
    const float kPi = 3.1415927f;

    [Increment(2f)] public int Petals = 3;

    public override AnimatorMode Mode => AnimatorMode.Position;

    public override Vector3 GetPosition(float time)
    {
        var theta = kTwoPi * time;
        var r = MathF.Cos(Petals * theta);
        var x = Math.Clamp(MathF.Cos(theta) * r, -1f, 1f);
        var y = Math.Clamp(MathF.Sin(theta) * r, -1f, 1f);
        var lobe = (int)MathF.Floor(Petals * theta / kPi);
        var h = Hemisphere(x, y);
        var flat = new Vector3(x, y, 0f);
        return lobe % 2 != 0 ? flat + h : flat - h;
    }

    static Vector3 Hemisphere(float x, float y) => Vector3.UnitZ * MathF.Sqrt(Math.Clamp(1f - x * x - y * y, 0f, 1f));

    public override void ClampSettings()
    {
        if (Petals < 3) Petals = 3;
        if (Petals % 2 == 0) Petals++;
    }
}
