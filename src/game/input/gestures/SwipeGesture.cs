using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Control.Gestures;

/// <summary>
/// A quick flick of one or more fingers: they come down together, lift together, and the whole swipe lasts at
/// most half a second and covers at least half an inch. Fires at the lift of the last finger it tracks.
/// </summary>
public class SwipeGesture : Gesture
{
    public const float kSwipeTimeThreshold = 0.5f;
    public const float kSwipeSiblingThreshold = 0.2f;

    /// <summary>Inches.</summary>
    public const float kSwipeMinimumDistance = 0.5f;

    const float kDegrees = 57.29578f;

    public readonly record struct RemovedTouch(float TimeRemoved, Touch Touch);

    readonly List<RemovedTouch> mSwipeEndTouches = [];
    float mSwipeBeginStartTime;
    float mSwipeBeginEndTime;
    Vector2 mSwipeBeginCentroid;
    int mMaxFingerCount;

    public event SwipeHandler? OnSwipe;

    protected override bool OnTouchAdded(TouchPoint touch)
    {
        var now = (float)Time.Elapsed;
        var tracked = TrackingTouches.Count;
        if (tracked == 0)
        {
            mSwipeBeginStartTime = now;
            mSwipeBeginCentroid = touch.Position;
        }

        // A finger that comes later is tracked, so that the swipe ends with it, but not counted.
        if (now - mSwipeBeginStartTime < kSwipeTimeThreshold)
        {
            mSwipeBeginEndTime = now;
            mMaxFingerCount++;
            mSwipeBeginCentroid += (touch.Position - mSwipeBeginCentroid) / (tracked + 1);
        }

        return true;
    }

    protected override void OnTouchRemoved(TouchPoint touch)
    {
        mSwipeEndTouches.Add(new RemovedTouch((float)Time.Elapsed, touch.ActualTouch));
        if (TrackingTouches.Count > 1) return;
        FireIfSwipeEvent();
        mSwipeEndTouches.Clear();
        mMaxFingerCount = 0;
    }

    /// <summary>The last group of lifts: each earlier lift is dropped when the next one came more than 0.2 s later.</summary>
    public static List<RemovedTouch> GetFinalTouches(IReadOnlyList<RemovedTouch> lifts)
    {
        var final = new List<RemovedTouch>(lifts);
        for (var i = final.Count - 2; i >= 0; i--)
        {
            if (final[i + 1].TimeRemoved - final[i].TimeRemoved > kSwipeSiblingThreshold) final.RemoveAt(i);
        }

        return final;
    }

    void FireIfSwipeEvent()
    {
        var now = (float)Time.Elapsed;
        var lifts = GetFinalTouches(mSwipeEndTouches);
        if (mSwipeBeginEndTime - mSwipeBeginStartTime > kSwipeSiblingThreshold) return;
        if (now - lifts.Min(l => l.TimeRemoved) > kSwipeSiblingThreshold) return;
        if (now - mSwipeBeginStartTime > kSwipeTimeThreshold) return;

        var end = Vector2.Zero;
        foreach (var lift in lifts) end += lift.Touch.Position;
        var d = end / lifts.Count - mSwipeBeginCentroid;
        if (d.Length() / Controls.Dpi < kSwipeMinimumDistance) return;

        var angle = MathF.Atan2(d.Y, d.X) * kDegrees;
        if (d.Y < 0f) angle += 360f;
        OnSwipe?.Invoke(this, new SwipeGestureEventArgs(lifts.Count, mMaxFingerCount, angle, d.Length()));
    }
}
