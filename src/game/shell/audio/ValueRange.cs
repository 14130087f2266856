using Vantor.Engine;

namespace Vantor.Orvo.Audio;

/// <summary>
/// A value evaluated at a time t in [0, 1] (how far the clip has played) and a blend factor r in [0, 1] (drawn
/// once per play), so that repeated sounds vary a little.
/// </summary>
public sealed class ValueRange
{
    public ValueRangeMode Mode = ValueRangeMode.Constant;
    public float Constant = 1f;
    public float ConstantMin = 1f;
    public float ConstantMax = 1f;
    public AnimationCurve? Curve;
    public AnimationCurve? CurveMin;
    public AnimationCurve? CurveMax;
    public float CurveMultiplier = 1f;

    public static ValueRange Of(float value) => new() { Constant = value };

    public static ValueRange Between(float min, float max) => new() { Mode = ValueRangeMode.TwoConstants, ConstantMin = min, ConstantMax = max };

    public bool IsCurve => Mode is ValueRangeMode.Curve or ValueRangeMode.TwoCurves;

    /// <summary>The value a fade in rises to: the constant, or the upper constant.</summary>
    public float ConstantValue => Mode == ValueRangeMode.Constant ? Constant : ConstantMax;

    public float Evaluate(float t, float r) => Mode switch
    {
        ValueRangeMode.Curve => (Curve?.Evaluate(t) ?? 0f) * CurveMultiplier,
        ValueRangeMode.TwoCurves => Mathf.LerpUnclamped(CurveMin?.Evaluate(t) ?? 0f, CurveMax?.Evaluate(t) ?? 0f, r) * CurveMultiplier,
        ValueRangeMode.TwoConstants => Mathf.LerpUnclamped(ConstantMin, ConstantMax, r),
        _ => Constant,
    };
}
