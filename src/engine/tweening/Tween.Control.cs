namespace Vantor.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Alive: neither completed nor killed. A paused tween is still active.</summary>
    public bool IsActive => mState == TweenState.Active;

    /// <summary>Active, not paused, and not through its last loop (inside a sequence, the sequence plays too).</summary>
    public bool IsPlaying => IsActive && !mPaused && !mPassEnded && (mParent?.IsPlaying ?? true);

    /// <summary>True once the tween has completed or been killed; a routine may yield the tween to wait for it.</summary>
    public bool IsComplete => mState != TweenState.Active || mPassEnded;

    public bool IsPaused => mPaused;

    public float Delay => mDelay;

    /// <summary>Every loop, without the delay; infinite when the tween loops forever.</summary>
    public float Duration => LoopCount < 0 ? float.PositiveInfinity : (float)(LoopCount * LoopLength);

    /// <summary>Seconds played, over all loops, without the delay.</summary>
    public float Elapsed => (float)Math.Max(0d, mPosition - mDelay);

    /// <summary>Elapsed over duration; an endless tween tells how far it is through the current loop.</summary>
    public float ElapsedPercentage
    {
        get
        {
            if (mPassEnded) return 1f;
            var length = LoopLength;
            if (length <= 0d) return 0f;
            var elapsed = Math.Max(0d, mPosition - mDelay);
            return LoopCount < 0 ? (float)(elapsed % length / length) : (float)(elapsed / (LoopCount * length));
        }
    }

    public int CompletedLoops => mLoopsFired;

    public object? Target => mTarget;

    public object? Owner => mOwner;

    public void Pause() => mPaused = true;

    public void Play() => mPaused = false;

    /// <summary>
    /// Stops the tween for good where it stands. With <paramref name="complete"/> it first jumps to its end, firing
    /// what lies on the way and OnComplete; otherwise OnComplete never runs. OnKill runs either way.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            Complete();
            if (!IsActive) return;
        }

        mControl++;
        Finish(TweenState.Killed, silent: false);
    }

    /// <summary>Jumps to the end and completes; an endless tween completes at the end of its current loop.</summary>
    public void Complete()
    {
        RequireFree(nameof(Complete));
        if (!IsActive) return;
        mControl++;
        if (LoopCount < 0) mLoops = mLoopsFired + 1;
        if (!mStarted || !mPassEnded) Advance(Span);
        if (IsActive && mPassEnded) Finish(TweenState.Completed, silent: false);
    }

    /// <summary>Goes back to the start values and plays again from the beginning, delay included.</summary>
    public void Restart()
    {
        RequireFree(nameof(Restart));
        if (mState == TweenState.Killed) return;
        mControl++;
        Reactivate();
        if (mStarted) RenderAt(0d);
        ResetPass();
        mPosition = 0d;
        mPaused = false;
        Tweens.Register(this);
    }

    /// <summary>Brings a completed tween back to life, and a sequence's completed children with it.</summary>
    internal virtual void Reactivate()
    {
        if (mState == TweenState.Completed) mState = TweenState.Active;
    }

    /// <summary>One frame of a free tween. A paused tween still dies with its owner, so that none is left behind.</summary>
    internal void Step(float seconds)
    {
        if (OwnerGone()) Finish(TweenState.Killed, silent: true);
        else if (!mPaused) Advance(mPosition + seconds);
    }

    /// <summary>Kills this tween if it belongs to the target, else the tweens inside it that do; returns how many died.</summary>
    internal virtual int KillMatching(object target, bool complete)
    {
        if (!IsActive || (!ReferenceEquals(mTarget, target) && !ReferenceEquals(mOwner, target))) return 0;
        Kill(complete && mParent is null);
        return 1;
    }

    /// <summary>Ends the tween. A silent end (its owner is gone) runs no callback at all.</summary>
    internal void Finish(TweenState state, bool silent)
    {
        if (mState != TweenState.Active) return;
        mState = state;
        mControl++;
        Retire(silent);
        if (!silent) Invoke(mOnKill, "OnKill", mControl);
    }

    /// <summary>Hook for a sequence to end its children with it.</summary>
    protected virtual void Retire(bool silent) { }

    void RequireFree(string action)
    {
        if (mParent is not null) throw new InvalidOperationException($"{action} a tween through the sequence that holds it.");
    }
}
