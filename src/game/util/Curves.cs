using Vantor.Engine;

namespace Vantor.Orvo.Util;

/// <summary>The game's animation timings and easing curves: the one place where they are defined.</summary>
public static class Curves
{
    public const float TAN_WEIGHT = 1f / 3f;

    /// <summary>A full 90-degree tumble; a partial turn of a degrees takes a × 0.22 / 90 s.</summary>
    public const float T_ROT_FORW = 0.22f;

    /// <summary>Per 90 degrees of a piece turning back after a bump or a short drag.</summary>
    public const float T_ROT_BACK = 0.44f;

    public const float T_FADE_IN = 0.5f;
    public const float T_FALLINGFADE = 0.5f;

    /// <summary>The longest fall; a fall of h cells takes min(0.5, 0.5 × h / fallFadeHeight) s.</summary>
    public const float T_FALL = 0.5f;

    public const float T_PAUSE_ROTATE_COLLISION = 0.33f;
    public const float T_PAUSE_FALL = 0.22f;
    public const float T_PAUSE_ROTATE_COMPLETE = 0.09f;
    public const float T_PAUSE_FINOUT = 0.22f;
    public const float T_LEVEL_ROT = 0.44f;
    public const float T_LEVEL_INTRO = 1f;
    public const float U_FADE_IN = 0.25f;
    public const float U_FADE_OUT = 0.4f;
    public const int U_DELAY_INTERVAL = 10;

    const float kSlope = MathF.PI;

    public static readonly float[] U_DELAY = [0.3f, 0.17f];
    public static readonly float[] U_DELAY_LEVEL = [0.3f, 0.17f];
    public static readonly AnimationCurve U_DELAY_CURVE = EaseOut(kSlope, TAN_WEIGHT);
    public static readonly AnimationCurve R_FW = EaseIn(kSlope, TAN_WEIGHT);
    public static readonly AnimationCurve R_BW = EaseOut(kSlope, TAN_WEIGHT);
    public static readonly AnimationCurve R_LEVEL = EaseOut(kSlope, TAN_WEIGHT);
    public static readonly AnimationCurve R_LEVEL_IN = EaseIn(kSlope, TAN_WEIGHT);
    public static readonly AnimationCurve FADE_OUT = Line(0f, 1f, 1f, 0f);
    public static readonly AnimationCurve FADE_IN = Line(0f, 0f, 1f, 1f);
    public static readonly AnimationCurve FALLING = EaseOut(kSlope, TAN_WEIGHT);
    public static readonly AnimationCurve UI_LEVEL_FADE_OUT = Line(0f, 1f, 1f, 0f);
    public static readonly AnimationCurve CAMERA_ZOOM = EaseOut(kSlope, TAN_WEIGHT);
    public const float CAM_RETURN_TIME = 0.25f;
    public static readonly AnimationCurve ZERO = Line(0f, 0f, 1f, 0f);
    public static readonly AnimationCurve ONE = Line(0f, 1f, 1f, 1f);

    /// <summary>Leaves 0 flat and arrives at 1 with the given slope.</summary>
    public static AnimationCurve EaseIn(float slope, float inWeight) => new(
        Weighted(0f, 0f, 0f, 0f, 0f, 0f),
        Weighted(1f, 1f, slope, slope, inWeight, 0f));

    /// <summary>Leaves 0 with the given slope and arrives at 1 flat.</summary>
    public static AnimationCurve EaseOut(float slope, float outWeight) => new(
        Weighted(0f, 0f, slope, slope, 0f, outWeight),
        Weighted(1f, 1f, 0f, 0f, 0f, 0f));

    /// <summary>Rises from 0 to the maximum at half time; after that it follows the wrap mode.</summary>
    public static AnimationCurve Sigmoid(float outWeight, float maxValue, CurveWrap postWrap) => new(
        Weighted(0f, 0f, 0f, 0f, TAN_WEIGHT, outWeight),
        Weighted(0.5f, maxValue, 0f, 0f, TAN_WEIGHT, TAN_WEIGHT))
    {
        PostWrap = postWrap,
    };

    static Keyframe Weighted(float time, float value, float inTangent, float outTangent, float inWeight, float outWeight) =>
        new(time, value, inTangent, outTangent) { WeightedMode = WeightedMode.Both, InWeight = inWeight, OutWeight = outWeight };

    static AnimationCurve Line(float ta, float ya, float tb, float yb)
    {
        var slope = (yb - ya) / (tb - ta);
        return new AnimationCurve(new Keyframe(ta, ya, 0f, slope), new Keyframe(tb, yb, slope, 0f));
    }
}
