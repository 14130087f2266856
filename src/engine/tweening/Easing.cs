namespace Vantor.Engine.Tweening;

/// <summary>
/// The ease functions: progress in [0, 1] to eased progress, 0 at 0 and 1 at 1 (the flashes aside).
/// <para>
/// The Back eases overshoot by the overshoot amount. The Flash eases read the overshoot as the number of flashes
/// (rounded, at least one): progress is cut into that many swings, which go start→target, target→start, and so on,
/// so an even count ends back at the start and an odd count ends at the target. Flash swings are straight,
/// InFlash swings speed up, OutFlash swings slow down and InOutFlash swings do both. A period of 0 keeps every
/// flash at full height; a period p above 0 makes flash j (counting from 0) reach 1 / (1 + p·j) of the full swing,
/// measured from where the ease comes to rest.
/// </para>
/// </summary>
public static class Easing
{
    public const float kDefaultOvershoot = 1.70158f;

    const float kHalfPi = MathF.PI / 2f;

    public static float Evaluate(Ease ease, float p, float overshoot = kDefaultOvershoot, float period = 0f) =>
        ease switch
        {
            Ease.Linear => p,
            Ease.InQuad => p * p,
            Ease.OutQuad => 1f - (1f - p) * (1f - p),
            Ease.InOutQuad => p < 0.5f ? 2f * p * p : 1f - 2f * (1f - p) * (1f - p),
            Ease.InCubic => p * p * p,
            Ease.OutCubic => 1f - Cube(1f - p),
            Ease.InOutCubic => p < 0.5f ? 4f * p * p * p : 1f - 4f * Cube(1f - p),
            Ease.InSine => 1f - MathF.Cos(p * kHalfPi),
            Ease.OutSine => MathF.Sin(p * kHalfPi),
            Ease.InOutSine => 0.5f * (1f - MathF.Cos(p * MathF.PI)),
            Ease.InExpo => p <= 0f ? 0f : MathF.Pow(2f, 10f * (p - 1f)),
            Ease.OutExpo => p >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * p),
            Ease.InOutExpo => InOutExpo(p),
            Ease.InBack => p * p * ((overshoot + 1f) * p - overshoot),
            Ease.OutBack => 1f - Evaluate(Ease.InBack, 1f - p, overshoot),
            Ease.InOutBack => InOutBack(p, overshoot),
            Ease.InBounce => 1f - OutBounce(1f - p),
            Ease.OutBounce => OutBounce(p),
            Ease.InOutBounce => p < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * p)) : 0.5f * (1f + OutBounce(2f * p - 1f)),
            Ease.Flash or Ease.InFlash or Ease.OutFlash or Ease.InOutFlash => Flash(ease, p, overshoot, period),
            _ => p,
        };

    static float Cube(float x) => x * x * x;

    static float InOutExpo(float p)
    {
        if (p <= 0f) return 0f;
        if (p >= 1f) return 1f;
        return p < 0.5f ? 0.5f * MathF.Pow(2f, 20f * p - 10f) : 1f - 0.5f * MathF.Pow(2f, 10f - 20f * p);
    }

    static float InOutBack(float p, float overshoot)
    {
        // The overshoot is stretched so that each half overshoots about as far as a whole Back ease does.
        var s = overshoot * 1.525f;
        if (p < 0.5f)
        {
            var x = 2f * p;
            return 0.5f * x * x * ((s + 1f) * x - s);
        }

        var y = 2f * p - 2f;
        return 0.5f * (y * y * ((s + 1f) * y + s) + 2f);
    }

    /// <summary>Four shrinking parabolic hops that meet 1 at 1/2.75, 2/2.75, 2.5/2.75 and 1.</summary>
    static float OutBounce(float p)
    {
        const float k = 7.5625f, d = 2.75f;
        if (p < 1f / d) return k * p * p;
        if (p < 2f / d) return k * (p -= 1.5f / d) * p + 0.75f;
        if (p < 2.5f / d) return k * (p -= 2.25f / d) * p + 0.9375f;
        return k * (p -= 2.625f / d) * p + 0.984375f;
    }

    static float Flash(Ease ease, float p, float overshoot, float period)
    {
        var flashes = Math.Max(1, (int)MathF.Round(overshoot));
        var scaled = Mathf.Clamp01(p) * flashes;
        var swing = Math.Min((int)scaled, flashes - 1);
        var f = scaled - swing;
        var shape = ease switch
        {
            Ease.InFlash => f * f,
            Ease.OutFlash => 1f - (1f - f) * (1f - f),
            Ease.InOutFlash => f < 0.5f ? 2f * f * f : 1f - 2f * (1f - f) * (1f - f),
            _ => f,
        };
        var raw = swing % 2 == 0 ? shape : 1f - shape;
        if (period <= 0f) return raw;

        // The swings pair up around the resting value so that the height only changes where a swing touches rest.
        var rest = flashes % 2 == 0 ? 0f : 1f;
        var flash = (swing + (flashes % 2)) / 2;
        return rest + (raw - rest) / (1f + period * flash);
    }
}
