using Vantor.Engine;

namespace Vantor.Orvo.LevelSelect;

/// <summary>The turn and framing arithmetic of the level-select world.</summary>
public static class MathFunctions
{
    const float kDegToRad = 0.017453292f;
    const float kRadToDeg = 57.29578f;

    /// <summary>
    /// The turn in degrees from source to target, forced one way: with dir the positive way, in [0, 360), else the
    /// negative way, in (−360, 0].
    /// </summary>
    public static float AngleDirection(float target, float source, bool dir)
    {
        var t = target * kDegToRad;
        var s = source * kDegToRad;
        var delta = MathF.Atan2(MathF.Sin(t - s), MathF.Cos(t - s));
        if (dir && delta < 0f) delta += 2f * MathF.PI;
        if (!dir && delta > 0f) delta -= 2f * MathF.PI;
        return delta * kRadToDeg;
    }

    /// <summary>
    /// The orthographic size (half the visible height) at which width / scale world units span the screen's width.
    /// Measured against the width on an upright screen too, so that a ring never reaches past the sides there.
    /// </summary>
    public static float GetOrthoSize(float width, float scale)
    {
        var display = Application.Host?.Display;
        var w = Math.Max(display?.Width ?? 1, 1);
        var h = Math.Max(display?.Height ?? 1, 1);
        return h * width / (2f * w * scale);
    }
}
