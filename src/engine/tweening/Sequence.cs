namespace Vantor.Engine.Tweening;

/// <summary>
/// Tweens, callbacks and gaps laid out on one timeline, which plays as a single tween: it has its own delay, loops,
/// callbacks, owner and ease. The ease bends time over the whole timeline (default linear), so the children run
/// faster or slower together. However long a frame is, everything on the way fires in timeline order, and a tween
/// that starts during the frame reads its start value at its own moment. Moving backwards (a yoyo, a rewinding
/// ease) puts the values back but fires no callbacks; crossing them forward again fires them again.
/// A sequence is built before it plays.
/// </summary>
public sealed partial class Sequence : Tween
{
    readonly List<Item> mItems = [];
    double mLength;
    double mInner;

    internal Sequence() => mEase = Ease.Linear;

    internal override double LoopLength => mLength;

    /// <summary>Plays the tween after everything placed so far.</summary>
    public Sequence Append(Tween tween)
    {
        Add(mLength, tween);
        return this;
    }

    /// <summary>Plays the tween at a time on the timeline; a time past the end leaves a gap.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        Add(time, tween);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        RequireUnplayed();
        mLength += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        Add(mLength, new CallbackTween(callback));
        return this;
    }

    public Sequence InsertCallback(float time, Action callback)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        Add(time, new CallbackTween(callback));
        return this;
    }

    void Add(double start, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        RequireUnplayed();
        if (tween.mParent is not null) throw new InvalidOperationException("The tween is in a sequence already.");
        if (tween.HasStarted || !tween.IsActive) throw new InvalidOperationException("Only a tween that has not played yet can join a sequence.");
        if (tween.LoopCount < 0) throw new ArgumentException("A tween that loops forever has no end to sequence.", nameof(tween));
        for (Tween? up = this; up is not null; up = up.mParent)
        {
            if (up == tween) throw new ArgumentException("A sequence cannot hold itself.", nameof(tween));
        }

        tween.mParent = this;
        // Kept sorted by start; a tie goes after what is there, so same-time items fire in the order added.
        var index = mItems.Count;
        while (index > 0 && mItems[index - 1].Start > start) index--;
        mItems.Insert(index, new Item(start, tween));
        mLength = Math.Max(mLength, start + tween.Span);
    }

    void RequireUnplayed()
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot change once it has started to play.");
    }

    readonly record struct Item(double Start, Tween Child);

    /// <summary>A point on the timeline that runs an action as it is crossed going forward.</summary>
    sealed class CallbackTween : Tween
    {
        public CallbackTween(Action callback)
        {
            ArgumentNullException.ThrowIfNull(callback);
            mOnStart = callback;
        }

        internal override double LoopLength => 0d;

        protected override void CaptureStart() { }

        protected override void Render(int loop, double local) { }
    }
}
