using System.Globalization;
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Control.Gestures;

/// <summary>
/// A reader of touches. Each frame the hub offers it the touches that began and that no gesture of a lower
/// <see cref="Order"/> has claimed, then passes it the tracked touches that moved or stood, then reports the tracked
/// touches that ended. Gestures of one order may all take the same touch.
/// </summary>
public abstract class Gesture
{
    readonly HashSet<TouchPoint> mTrackingTouches = [];
    readonly List<TouchPoint> mUpdatedTouchBuffer = [];

    /// <summary>Rank in the dispatch; a touch taken by a lower rank is hidden from higher ones.</summary>
    public virtual int Order => 0;

    public IReadOnlyCollection<TouchPoint> TrackingTouches => mTrackingTouches;

    /// <summary>The mean position of the tracked touches; zero when none is tracked.</summary>
    public Vector2 Position => Mean(t => t.Position);

    /// <summary>Where the tracked touches were a frame ago, on average; zero when none is tracked.</summary>
    public Vector2 LastPosition => Mean(t => t.Position - t.DeltaPosition);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[{0}] position: {1}", GetType().Name, Position);

    public void RecognizeTouches(IReadOnlyList<TouchPoint> touches)
    {
        foreach (var touch in touches)
        {
            if (touch.Phase != TouchPhase.Began || touch.IsConsumed(this) || !OnTouchAdded(touch)) continue;
            mTrackingTouches.Add(touch);
            touch.Consume(this);
        }

        mUpdatedTouchBuffer.Clear();
        foreach (var touch in touches)
        {
            if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary && mTrackingTouches.Contains(touch)) mUpdatedTouchBuffer.Add(touch);
        }

        OnTouchesUpdated(mUpdatedTouchBuffer);
        foreach (var touch in touches)
        {
            if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled) || !mTrackingTouches.Contains(touch)) continue;
            OnTouchRemoved(touch);
            mTrackingTouches.Remove(touch);
        }
    }

    /// <summary>A touch began; true takes it, so that it is tracked until it ends.</summary>
    protected virtual bool OnTouchAdded(TouchPoint touch) => true;

    /// <summary>Called once every frame with the tracked touches that moved or stood, possibly none.</summary>
    protected virtual void OnTouchesUpdated(IReadOnlyList<TouchPoint> touches) { }

    protected virtual void OnTouchRemoved(TouchPoint touch) { }

    Vector2 Mean(Func<TouchPoint, Vector2> of)
    {
        if (mTrackingTouches.Count == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        foreach (var touch in mTrackingTouches) sum += of(touch);
        return sum / mTrackingTouches.Count;
    }
}
