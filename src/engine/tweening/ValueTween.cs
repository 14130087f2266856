namespace Vantor.Engine.Tweening;

/// <summary>
/// A tween of one value, read and written through a getter and a setter. The start value is read when the tween
/// begins to play, after its delay or when its sequence reaches it, so tweens placed one after another on the
/// same value chain. An additive tween instead hands its setter only the change since its last step, so several
/// of them on one value add up.
/// </summary>
public sealed class Tween<T> : Tween where T : struct
{
    readonly ValueMath<T> mMath = ValueMath<T>.Instance;
    readonly Func<T>? mGetter;
    readonly Action<T> mSetter;
    readonly T mGoal;
    readonly bool mAdditive;
    readonly double mDuration;
    T mStart, mEnd, mApplied;

    internal Tween(Func<T>? getter, Action<T> setter, T target, float duration, bool additive)
    {
        ArgumentNullException.ThrowIfNull(setter);
        mGetter = getter;
        mSetter = setter;
        mGoal = target;
        mAdditive = additive;
        mDuration = Math.Max(0f, duration);
    }

    internal bool Relative { get; set; }

    /// <summary>The value the tween began from; meaningful once it has started.</summary>
    public T StartValue => mStart;

    internal override double LoopLength => mDuration;

    protected override void CaptureStart()
    {
        if (mAdditive)
        {
            mStart = mApplied = mMath.Zero;
            mEnd = mGoal;
            return;
        }

        mStart = mGetter is null ? mMath.Zero : mGetter();
        mEnd = Relative ? mMath.Add(mStart, mGoal) : mGoal;
    }

    protected override void Render(int loop, double local)
    {
        var e = Eased(Progress(loop, local));
        var value = e == 0f ? mStart : e == 1f ? mEnd : mMath.Lerp(mStart, mEnd, e);
        if (mLoopType == LoopType.Incremental && loop > 0) value = mMath.Add(value, mMath.Scale(mMath.Subtract(mEnd, mStart), loop));
        if (!mAdditive)
        {
            mSetter(value);
            return;
        }

        var delta = mMath.Subtract(value, mApplied);
        mApplied = value;
        mSetter(delta);
    }
}
