namespace Vantor.Engine;

/// <summary>Which sides of a key use their authored weight; an unweighted side pulls with a third of the segment.</summary>
public enum WeightedMode
{
    None = 0,
    In = 1,
    Out = 2,
    Both = 3,
}

/// <summary>What a curve reads before its first key or after its last.</summary>
public enum CurveWrap
{
    /// <summary>Holds the value of the nearest end key.</summary>
    Clamp = 0,
    Loop = 1,
    PingPong = 2,
}

/// <summary>
/// One key of an <see cref="AnimationCurve"/>: a value at a time, the slopes on either side, and how far along the
/// segment each slope reaches (as a fraction of the segment's length) when that side is weighted.
/// </summary>
public record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f)
{
    /// <summary>The reach of an unweighted side: it makes the segment an ordinary cubic Hermite.</summary>
    public const float kDefaultWeight = 1f / 3f;

    public WeightedMode WeightedMode { get; set; } = WeightedMode.None;
    public float InWeight { get; set; } = kDefaultWeight;
    public float OutWeight { get; set; } = kDefaultWeight;

    /// <summary>The reach of the side leading into this key, as the weighted mode says it counts.</summary>
    public readonly float EffectiveInWeight =>
        (WeightedMode & WeightedMode.In) != 0 ? Mathf.Clamp01(InWeight) : kDefaultWeight;

    /// <summary>The reach of the side leaving this key.</summary>
    public readonly float EffectiveOutWeight =>
        (WeightedMode & WeightedMode.Out) != 0 ? Mathf.Clamp01(OutWeight) : kDefaultWeight;
}
