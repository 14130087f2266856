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

    public void RemoveKey(int index)
    {
        var keys = new List<Keyframe>(mKeys);
        keys.RemoveAt(index);
        mKeys = [.. keys];
    }

    /// <summary>Replaces a key; it may move in time, and the curve keeps its keys in order.</summary>
    public int MoveKey(int index, Keyframe key)
    {
        RemoveKey(index);
        return AddKey(key);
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
