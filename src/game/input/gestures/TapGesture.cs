using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Control.Gestures;

/// <summary>A short touch that ends near where it began, whatever other fingers or gestures do meanwhile.</summary>
public class TapGesture : Gesture
{
    public const float kTapTimeThreshold = 0.15f;

    /// <summary>Inches.</summary>
    public const float kTapDistanceThreshold = 0.5f;

    /// <summary>When (game seconds) and where (pixels) the tapping touch began.</summary>
    public readonly record struct Tap(float TapTime, Vector2 TapPosition);

    readonly Dictionary<int, Tap> mTapMap = [];

    public event Action<Tap>? OnTap;

    protected override bool OnTouchAdded(TouchPoint touch)
    {
        mTapMap[touch.Id] = new Tap((float)Time.Elapsed, touch.Position);
        return true;
    }

    protected override void OnTouchRemoved(TouchPoint touch)
    {
        if (!mTapMap.Remove(touch.Id, out var tap)) return;
        var quick = (float)Time.Elapsed - tap.TapTime < kTapTimeThreshold;
        var still = Vector2.Distance(tap.TapPosition, touch.Position) < kTapDistanceThreshold * Controls.Dpi;
        if (quick && still) OnTap?.Invoke(tap);
    }
}
