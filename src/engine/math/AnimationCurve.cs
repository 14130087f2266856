namespace Vantor.Engine;

/// <summary>
/// A value over time drawn through keys. Each segment is a cubic Bezier in (time, value) whose inner points sit
/// along the keys' tangents, as far in as the keys' weights say; the value at a time is read where the curve's
/// time coordinate equals it. Evaluating never allocates, so curves may drive animation every frame.
/// </summary>
public sealed class AnimationCurve
{
    Keyframe[] mKeys;

    public AnimationCurve(params Keyframe[] keys)
    {
        mKeys = [.. keys];
        Array.Sort(mKeys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>What the curve reads before its first key.</summary>
    public CurveWrap PreWrap { get; set; } = CurveWrap.Clamp;

    /// <summary>What the curve reads after its last key.</summary>
    public CurveWrap PostWrap { get; set; } = CurveWrap.Clamp;

    public int Length => mKeys.Length;

    public ReadOnlySpan<Keyframe> Keys => mKeys;

    public Keyframe this[int index] => mKeys[index];

    /// <summary>A straight line through two points: each key's slope faces the other.</summary>
    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var span = endTime - startTime;
        var slope = span == 0f ? 0f : (endValue - startValue) / span;
        return new AnimationCurve(new Keyframe(startTime, startValue, 0f, slope), new Keyframe(endTime, endValue, slope, 0f));
    }

    public static AnimationCurve Constant(float startTime, float endTime, float value) =>
        new(new Keyframe(startTime, value), new Keyframe(endTime, value));

    /// <summary>Adds a key in time order and returns where it went.</summary>
    public int AddKey(Keyframe key)
    {
        var index = 0;
        while (index < mKeys.Length && mKeys[index].Time <= key.Time) index++;
        var keys = new Keyframe[mKeys.Length + 1];
        Array.Copy(mKeys, keys, index);
        keys[index] = key;
        Array.Copy(mKeys, index, keys, index + 1, mKeys.Length - index);
        mKeys = keys;
        return index;
    }

    public float Evaluate(float time)
    {
        var keys = mKeys;
        if (keys.Length == 0) return 0f;
        if (keys.Length == 1) return keys[0].Value;
        var first = keys[0].Time;
        var last = keys[^1].Time;
        if (time < first)
        {
            if (PreWrap == CurveWrap.Clamp) return keys[0].Value;
            time = Wrap(time, first, last, PreWrap);
        }
        else if (time > last)
        {
            if (PostWrap == CurveWrap.Clamp) return keys[^1].Value;
            time = Wrap(time, first, last, PostWrap);
        }

        var i = SegmentAt(keys, time);
        return CurveSegment.Evaluate(keys[i], keys[i + 1], time);
    }

    static float Wrap(float time, float first, float last, CurveWrap wrap)
    {
        var length = last - first;
        if (length <= 0f) return first;
        return wrap == CurveWrap.Loop ? first + Mathf.Repeat(time - first, length) : first + Mathf.PingPong(time - first, length);
    }

    /// <summary>The index of the key that starts the segment holding the time.</summary>
    static int SegmentAt(Keyframe[] keys, float time)
    {
        int lo = 0, hi = keys.Length - 2;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid - 1;
        }

        return lo;
    }
}

/// <summary>The maths of one curve segment between two keys.</summary>
static class CurveSegment
{
    const int kMaxIterations = 40;
    const double kTolerance = 1e-7;

    public static float Evaluate(in Keyframe a, in Keyframe b, float time)
    {
        var span = b.Time - a.Time;
        if (time <= a.Time) return a.Value;
        if (time >= b.Time || span <= 0f) return b.Value;
        // An infinite slope is a step: the value holds until the next key.
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;

        double wa = a.EffectiveOutWeight;
        double wb = b.EffectiveInWeight;
        var s = (time - a.Time) / (double)span;
        // With both sides at a third the time coordinate runs evenly with the parameter.
        var u = wa == Keyframe.kDefaultWeight && wb == Keyframe.kDefaultWeight ? s : SolveParameter(wa, 1d - wb, s);

        double y0 = a.Value;
        var y1 = a.Value + wa * span * a.OutTangent;
        var y2 = b.Value - wb * span * b.InTangent;
        double y3 = b.Value;
        return (float)Bezier(u, y0, y1, y2, y3);
    }

    static double Bezier(double u, double p0, double p1, double p2, double p3)
    {
        var v = 1d - u;
        return v * v * v * p0 + 3d * v * v * u * p1 + 3d * v * u * u * p2 + u * u * u * p3;
    }

    /// <summary>
    /// The parameter at which the normalised time coordinate (0, x1, x2, 1) equals s. Newton converges fast where
    /// the slope is healthy; where it is flat (a zero weight) or a step would leave the bracket, bisection takes over.
    /// </summary>
    static double SolveParameter(double x1, double x2, double s)
    {
        double lo = 0d, hi = 1d, u = s;
        for (var i = 0; i < kMaxIterations; i++)
        {
            var f = Bezier(u, 0d, x1, x2, 1d) - s;
            if (Math.Abs(f) < kTolerance) return u;
            if (f > 0d) hi = u;
            else lo = u;
            var v = 1d - u;
            var slope = 3d * v * v * x1 + 6d * v * u * (x2 - x1) + 3d * u * u * (1d - x2);
            var next = slope > 1e-9 ? u - f / slope : -1d;
            u = next > lo && next < hi ? next : 0.5d * (lo + hi);
        }

        return u;
    }
}
