using System.Numerics;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Control.Gestures;

/// <summary>
/// Two or more fingers pan the camera and pinch its zoom; the mouse wheel zooms; otherwise both ease back to rest.
/// Polled once per frame by the camera.
/// </summary>
public class CameraDrag : Gesture
{
    public const string kScrollWheelAxisName = "Mouse ScrollWheel";
    public const float kScrollWheelMultiplier = 5f;

    /// <summary>Pinch factors closer to 1 than this are jitter and read as no zoom.</summary>
    public const float kZoomThreshold = 0.04f;

    public const float kZoomPower = 5f;
    public const float kDragInertia = 0.4f;
    public const float kZoomInertia = 0.4f;

    /// <summary>This frame's camera pan in world units, against the fingers' motion.</summary>
    public Vector2 DragDelta { get; private set; }

    /// <summary>This frame's zoom factor: 1 none, above 1 the fingers came closer, below 1 they spread.</summary>
    public float ZoomMultiplier { get; private set; } = 1f;

    protected override void OnTouchesUpdated(IReadOnlyList<TouchPoint> touches)
    {
        if (touches.Count >= 2)
        {
            var camera = Controls.MainCamera;
            var moved = Position - LastPosition;
            DragDelta = -new Vector2(ScreenPointUtility.ScreenToWorldUnits(camera, moved.X), ScreenPointUtility.ScreenToWorldUnits(camera, moved.Y));
            ZoomMultiplier = PinchFactor();
            return;
        }

        var wheel = InputSettings.GetAxis(kScrollWheelAxisName);
        if (wheel != 0f)
        {
            ZoomMultiplier = 1f - kScrollWheelMultiplier * wheel;
            return;
        }

        DragDelta += (Vector2.Zero - DragDelta) * kDragInertia;
        ZoomMultiplier += (1f - ZoomMultiplier) * kZoomInertia;
    }

    /// <summary>How much the fingers' spread about their centre shrank this frame, to the fifth power.</summary>
    float PinchFactor()
    {
        var last = LastPosition;
        var now = Position;
        float before = 0f, after = 0f;
        foreach (var touch in TrackingTouches)
        {
            before += Vector2.Distance(touch.Position - touch.DeltaPosition, last);
            after += Vector2.Distance(touch.Position, now);
        }

        if (after == 0f) return 1f;
        var zoom = MathF.Pow(before / after, kZoomPower);
        return MathF.Abs(1f - zoom) > kZoomThreshold ? zoom : 1f;
    }
}
