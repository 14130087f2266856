using Vantor.Engine;
using Vantor.Orvo.Control;
using Vantor.Orvo.Control.Gestures;

namespace Orvo.Tests;

/// <summary>A gesture that takes every touch offered and writes down what it hears, one line per call.</summary>
sealed class TouchSpy : Gesture
{
    public readonly List<string> Heard = [];

    /// <summary>Registers a spy with the hub, after the hub's own gestures of the same order.</summary>
    public static TouchSpy Attach()
    {
        var spy = new TouchSpy();
        Controls.Instance!.AddGesture(spy);
        return spy;
    }

    public List<string> Calls(string kind) => [.. Heard.Where(h => h.StartsWith(kind, StringComparison.Ordinal))];

    protected override bool OnTouchAdded(TouchPoint touch)
    {
        Heard.Add($"add {touch.Id} {touch.Position.X:0} {touch.Position.Y:0} {touch.ActualTouch.TapCount}");
        return true;
    }

    protected override void OnTouchesUpdated(IReadOnlyList<TouchPoint> touches) =>
        Heard.Add($"update {string.Join(",", touches.Select(t => $"{t.Id}{(t.Phase == TouchPhase.Moved ? "m" : "s")}"))}");

    protected override void OnTouchRemoved(TouchPoint touch) => Heard.Add($"remove {touch.Id}");
}
