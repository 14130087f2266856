namespace Vantor.Engine.Tweening;

// How a sequence moves its children along its timeline.
public sealed partial class Sequence
{
    /// <summary>A cap on the events walked in one move, so that no rounding can spin a walk forever.</summary>
    const int kMaxEventsPerMove = 100_000;

    /// <summary>How finely an eased timeline is searched for the moment it reaches a child's next event.</summary>
    const int kEaseSamples = 32;

    protected override void CaptureStart() => mInner = 0d;

    protected override void Render(int loop, double local) => MoveTo(InnerTime(Progress(loop, local)));

    protected override void OnLoopBoundary()
    {
        // A yoyo that has just played forward turns back where it stands; playing back it rewinds its children.
        if (mLoopType == LoopType.Yoyo && CompletedLoops % 2 == 1) return;
        if (mLoopType != LoopType.Incremental)
        {
            // The new loop plays forward from its start, firing what lies at its start before anything moves,
            // even when the frame that crosses the boundary already lies inside it.
            foreach (var item in mItems) item.Child.ResetPass();
            mInner = 0d;
            return;
        }

        // Each loop carries on from where the last left the values: the children take fresh start values.
        foreach (var item in mItems) item.Child.Reprime();
        mInner = 0d;
    }

    internal override void ResetPass()
    {
        base.ResetPass();
        foreach (var item in mItems) item.Child.ResetPass();
    }

    internal override void Reprime()
    {
        base.Reprime();
        foreach (var item in mItems) item.Child.Reprime();
        mInner = 0d;
    }

    internal override void Reactivate()
    {
        base.Reactivate();
        foreach (var item in mItems) item.Child.Reactivate();
    }

    internal override int KillMatching(object target, bool complete)
    {
        var killed = base.KillMatching(target, complete);
        if (killed > 0) return killed;
        foreach (var item in mItems) killed += item.Child.KillMatching(target, complete: false);
        return killed;
    }

    protected override void Retire(bool silent)
    {
        foreach (var item in mItems) item.Child.Finish(item.Child.IsComplete ? TweenState.Completed : TweenState.Killed, silent);
    }

    /// <summary>The time on the children's timeline at a linear progress through one loop, after the ease.</summary>
    double InnerTime(float progress) => Math.Clamp(Eased(progress), 0f, 1f) * mLength;

    void MoveTo(double to)
    {
        if (to >= mInner) MoveForward(to);
        else MoveBack(to);
    }

    /// <summary>Walks from event to event, moving every child to each in turn, so that all fire in time order.</summary>
    void MoveForward(double to)
    {
        for (var walked = 0; ; walked++)
        {
            var next = walked < kMaxEventsPerMove ? Math.Min(to, NextChildEvent(mInner)) : to;
            if (next <= mInner) next = to;
            var atEnd = next >= mLength - kSnap;
            foreach (var item in mItems)
            {
                var q = next - item.Start;
                if (q < -kSnap || !item.Child.IsActive) continue;
                item.Child.Advance(atEnd || q >= item.Child.Span - kSnap ? item.Child.Span : Math.Max(0d, q));
                if (!IsActive) return;
            }

            mInner = next;
            if (next >= to) return;
        }
    }

    void MoveBack(double to)
    {
        for (var i = mItems.Count - 1; i >= 0; i--) mItems[i].Child.Rewind(to - mItems[i].Start);
        mInner = to;
    }

    double NextChildEvent(double at)
    {
        var next = double.PositiveInfinity;
        foreach (var item in mItems)
        {
            if (!item.Child.IsActive) continue;
            var e = item.Start + item.Child.NextEvent(at - item.Start);
            if (e > at && e < next) next = e;
        }

        return next;
    }

    /// <summary>Adds the children's events, seen through the ease, to the sequence's own starts and loop ends.</summary>
    internal override double NextEvent(double at)
    {
        var own = base.NextEvent(at);
        if (at < mDelay - kSnap || double.IsPositiveInfinity(own) || mLength <= 0d) return own;
        var t = at - mDelay;
        var loop = (int)Math.Min(Math.Floor(t / mLength), LoopCount - 1);
        var loopStart = mDelay + loop * mLength;
        var inner = NextChildEvent(mInner);
        if (double.IsPositiveInfinity(inner)) return own;
        var reach = TimeToReach(loop, t - loop * mLength, inner);
        return double.IsNaN(reach) ? own : Math.Min(own, loopStart + reach);
    }

    /// <summary>
    /// The first local time after <paramref name="local"/> at which the eased timeline reaches the inner time; NaN
    /// when it does not within this loop. A linear, forward loop maps straight across; otherwise the loop is
    /// sampled and the crossing found by halving.
    /// </summary>
    double TimeToReach(int loop, double local, double inner)
    {
        var reversed = mLoopType == LoopType.Yoyo && loop % 2 == 1;
        if (reversed) return double.NaN;
        if (mEase == Ease.Linear && mCurve is null) return inner;
        var step = (mLength - local) / kEaseSamples;
        var lo = local;
        for (var i = 1; i <= kEaseSamples; i++)
        {
            var hi = local + step * i;
            if (InnerTime(Progress(loop, hi)) < inner - kSnap)
            {
                lo = hi;
                continue;
            }

            for (var k = 0; k < 40; k++)
            {
                var mid = 0.5d * (lo + hi);
                if (InnerTime(Progress(loop, mid)) < inner - kSnap) lo = mid;
                else hi = mid;
            }

            return hi;
        }

        return double.NaN;
    }
}
