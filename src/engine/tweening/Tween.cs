namespace Vantor.Engine.Tweening;

/// <summary>
/// Something that plays over time: a value tween or a <see cref="Sequence"/>. Its timeline is the delay, then its
/// loops one after another; it is driven either by <see cref="Tweens.Step"/> or, once placed in a sequence, by that
/// sequence alone. Settings live in <see cref="TweenSettings"/>, control in Tween.Control.cs, creation in
/// Tween.Create.cs.
/// </summary>
public abstract partial class Tween : IAwaitable
{
    /// <summary>Times this close count as equal, so that float sums of segment lengths still meet exactly.</summary>
    internal const double kSnap = 1e-9;

    internal float mDelay;
    internal int mLoops = 1;
    internal LoopType mLoopType;
    internal Ease mEase = Ease.OutQuad;
    internal AnimationCurve? mCurve;
    internal float mOvershoot = Easing.kDefaultOvershoot;
    internal float mPeriod;
    internal bool mUnscaled;
    internal bool mPaused;
    internal object? mTarget;
    internal object? mOwner;
    internal Sequence? mParent;
    internal bool mListed;
    internal Action? mOnStart, mOnUpdate, mOnStepComplete, mOnComplete, mOnKill;

    TweenState mState;
    double mPosition;
    bool mStarted;
    bool mStartFired;
    int mLoopsFired;
    bool mPassEnded;
    int mControl;

    protected Tween() => Tweens.Register(this);

    /// <summary>The length of one loop in seconds.</summary>
    internal abstract double LoopLength { get; }

    /// <summary>A zero-length tween plays once, however many loops it asks for.</summary>
    internal int LoopCount => LoopLength <= 0d ? 1 : mLoops;

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    internal double Span => LoopCount < 0 ? double.PositiveInfinity : mDelay + LoopCount * LoopLength;

    internal bool HasStarted => mStarted;

    /// <summary>Takes the start values: called once, when the tween first begins to play.</summary>
    protected abstract void CaptureStart();

    /// <summary>Shows the tween at a time into the given loop.</summary>
    protected abstract void Render(int loop, double local);

    /// <summary>Called after a loop has ended and another is about to begin.</summary>
    protected virtual void OnLoopBoundary() { }

    /// <summary>Forgets which callbacks this pass has fired, so that the next pass fires them again.</summary>
    internal virtual void ResetPass()
    {
        mStartFired = false;
        mLoopsFired = 0;
        mPassEnded = false;
    }

    /// <summary>Like <see cref="ResetPass"/>, and the next start takes fresh start values.</summary>
    internal virtual void Reprime()
    {
        ResetPass();
        mStarted = false;
        mPosition = 0d;
    }

    /// <summary>Linear progress through a loop, run backwards on the odd loops of a yoyo.</summary>
    protected float Progress(int loop, double local)
    {
        var length = LoopLength;
        var p = length <= 0d ? 1d : Math.Clamp(local / length, 0d, 1d);
        if (mLoopType == LoopType.Yoyo && loop % 2 == 1) p = 1d - p;
        return (float)p;
    }

    /// <summary>The ease applied to linear progress; the ends are exact, so a finished tween lands on its target.</summary>
    protected float Eased(float p)
    {
        if (mCurve is not null) return mCurve.Evaluate(p);
        if (p <= 0f) return 0f;
        if (p >= 1f && mEase < Ease.Flash) return 1f;
        return Easing.Evaluate(mEase, p, mOvershoot, mPeriod);
    }

    /// <summary>
    /// Moves forward to a time on the timeline, firing every start, loop end and completion on the way in order.
    /// </summary>
    internal void Advance(double to)
    {
        if (mState != TweenState.Active || mPassEnded) return;
        if (OwnerGone())
        {
            Finish(TweenState.Killed, silent: true);
            return;
        }

        if (mStartFired && to <= mPosition) return;
        var control = mControl;
        var span = Span;
        if (to >= span - kSnap) to = span;
        var justStarted = false;
        if (!mStartFired)
        {
            if (to < mDelay - kSnap)
            {
                mPosition = to;
                return;
            }

            if (!mStarted)
            {
                mStarted = true;
                CaptureStart();
            }

            mStartFired = justStarted = true;
            mPosition = mDelay;
            if (!Invoke(mOnStart, "OnStart", control)) return;
        }

        var length = LoopLength;
        while (LoopCount < 0 || mLoopsFired < LoopCount)
        {
            var boundary = mDelay + (mLoopsFired + 1) * length;
            if (boundary > to + kSnap) break;
            mPosition = boundary;
            Render(mLoopsFired, length);
            if (Stopped(control)) return;
            mLoopsFired++;
            if (!Invoke(mOnUpdate, "OnUpdate", control) || !Invoke(mOnStepComplete, "OnStepComplete", control)) return;
            if (mLoopsFired == LoopCount)
            {
                mPassEnded = true;
                if (!Invoke(mOnComplete, "OnComplete", control)) return;
                if (mParent is null) Finish(TweenState.Completed, silent: false);
                return;
            }

            OnLoopBoundary();
            justStarted = true;
        }

        if (to <= mPosition && !justStarted) return;
        mPosition = Math.Max(to, mPosition);
        RenderAt(mPosition);
        if (Stopped(control)) return;
        Invoke(mOnUpdate, "OnUpdate", control);
    }

    /// <summary>
    /// Moves back to a time, for a sequence that plays backwards or rewinds. No callbacks fire; the flags are set
    /// so that moving forward again fires whatever is crossed anew. A negative time means the playhead is before
    /// this tween altogether.
    /// </summary>
    internal void Rewind(double to)
    {
        if (mState != TweenState.Active || !mStarted) return;
        var target = Math.Clamp(to, 0d, Span);
        if (target >= mPosition && to >= 0d) return;
        var moved = target < mPosition;
        mPosition = target;
        mPassEnded = false;
        mStartFired = to >= 0d && target > mDelay;
        var length = LoopLength;
        mLoopsFired = length <= 0d || !mStartFired ? 0 : Math.Max(0, (int)Math.Ceiling((target - mDelay) / length) - 1);
        if (moved) RenderAt(target);
    }

    /// <summary>The next time after <paramref name="at"/> at which something fires: a start, a loop end, an end.</summary>
    internal virtual double NextEvent(double at)
    {
        if (at < -kSnap) return 0d;
        if (at < mDelay - kSnap) return mDelay;
        var span = Span;
        if (at >= span - kSnap) return double.PositiveInfinity;
        var length = LoopLength;
        var next = mDelay + (Math.Floor((at - mDelay) / length) + 1d) * length;
        if (next <= at + kSnap) next += length;
        return Math.Min(next, span);
    }

    protected void RenderAt(double position)
    {
        var t = position - mDelay;
        var length = LoopLength;
        if (t <= 0d || length <= 0d)
        {
            Render(0, t <= 0d ? 0d : length);
            return;
        }

        var loop = (int)Math.Floor(t / length);
        var local = t - loop * length;
        if (LoopCount >= 0 && loop >= LoopCount)
        {
            loop = LoopCount - 1;
            local = length;
        }

        Render(loop, local);
    }

    bool OwnerGone() => mOwner switch
    {
        SceneObject o => o.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };

    bool Stopped(int control) => control != mControl || mState != TweenState.Active;

    /// <summary>Runs a callback; a throw is logged and play goes on. False when the callback stopped this tween.</summary>
    bool Invoke(Action? callback, string name, int control)
    {
        if (callback is not null)
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Tween {name} ({mTarget ?? GetType().Name})");
            }
        }

        return !Stopped(control);
    }
}

enum TweenState
{
    Active,
    Completed,
    Killed,
}
