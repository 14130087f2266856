using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Control.Gestures;

namespace Vantor.Orvo.Control;

/// <summary>
/// One of the hub's five reusable fingers, refreshed each frame from a platform touch or from the mouse. Its
/// claim names the lowest-ordered gesture that took the current touch; it resets with every new touch.
/// </summary>
public class TouchPoint
{
    /// <summary>Inches per frame the pointer may drift while the button is held and still count as standing.</summary>
    public const float kStationaryMouseRadius = 0.15f;

    /// <summary>Seconds within which a second press counts as a double tap.</summary>
    public const float kMouseTapDelta = 0.2f;

    const float kRightAngle = 1.5707964f;

    int mLowestOrder = int.MaxValue;
    Vector2 mLastMousePosition;
    float mLastMousePressTime;
    float mLastMouseUpdateTime;
    int mMouseTapCount;
    bool mEndPending;

    public TouchPoint(int id)
    {
        Id = id;
    }

    public int Id { get; }

    /// <summary>This frame's copy of the touch. A point that never saw a finger reads as ended: nothing to end.</summary>
    public Touch ActualTouch { get; private set; } = new() { Phase = TouchPhase.Ended };

    /// <summary>Where the current touch began, in pixels.</summary>
    public Vector2 StartPosition { get; private set; }

    public TouchPhase Phase => ActualTouch.Phase;
    public Vector2 Position => ActualTouch.Position;
    public Vector2 DeltaPosition => ActualTouch.DeltaPosition;

    /// <summary>True when a touch began and ended within one frame and its end is still to be reported.</summary>
    internal bool EndPending => mEndPending;

    public TouchPoint From(Touch touch)
    {
        var wasLive = Phase is not TouchPhase.Ended;
        ActualTouch = touch;
        if (touch.Phase == TouchPhase.Began) Begin(touch.Position);
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) EndOrDefer(wasLive);
        return this;
    }

    public TouchPoint From(int mouseButton)
    {
        var now = (float)Time.Elapsed;
        var position = Input.MousePosition;
        var down = Input.GetMouseButtonDown(mouseButton);
        var phase = down ? TouchPhase.Began : Input.GetMouseButtonUp(mouseButton) ? TouchPhase.Ended : Drift(position);
        var delta = phase == TouchPhase.Began ? Vector2.Zero : position - mLastMousePosition;
        if (phase != TouchPhase.Began && Input.CursorLocked) delta = new Vector2(InputSettings.GetAxis("Mouse X"), InputSettings.GetAxis("Mouse Y"));

        var deltaTime = now - mLastMouseUpdateTime;
        if (phase == TouchPhase.Began)
        {
            mMouseTapCount = now < mLastMousePressTime + kMouseTapDelta ? mMouseTapCount + 1 : 1;
            mLastMousePressTime = now;
            deltaTime = 0f;
        }

        mLastMousePosition = position;
        mLastMouseUpdateTime = now;
        ActualTouch = MouseTouch(phase, position, delta, deltaTime);
        if (phase != TouchPhase.Began) return this;

        // A click within one frame begins now and ends at the next refresh, so that it still reaches the gestures.
        Begin(position);
        mEndPending = Input.GetMouseButtonUp(mouseButton);
        return this;
    }

    public void End()
    {
        var touch = ActualTouch;
        touch.Phase = TouchPhase.Ended;
        ActualTouch = touch;
        mEndPending = false;
    }

    public bool IsConsumed(Gesture gesture) => mLowestOrder < gesture.Order;

    public void Consume(Gesture gesture) => mLowestOrder = gesture.Order;

    void Begin(Vector2 position)
    {
        mLowestOrder = int.MaxValue;
        StartPosition = position;
    }

    /// <summary>
    /// Ends the touch; one that began and ended within a single frame is reported as begun now and ended at the
    /// next refresh, so that a quick tap still reaches the gestures.
    /// </summary>
    void EndOrDefer(bool wasLive)
    {
        if (wasLive)
        {
            End();
            return;
        }

        var touch = ActualTouch;
        touch.Phase = TouchPhase.Began;
        touch.DeltaPosition = Vector2.Zero;
        ActualTouch = touch;
        Begin(touch.Position);
        mEndPending = true;
    }

    TouchPhase Drift(Vector2 position) =>
        Vector2.Distance(position, mLastMousePosition) / Controls.Dpi > kStationaryMouseRadius ? TouchPhase.Moved : TouchPhase.Stationary;

    Touch MouseTouch(TouchPhase phase, Vector2 position, Vector2 delta, float deltaTime) => new()
    {
        FingerId = Id,
        Phase = phase,
        Position = position,
        RawPosition = position,
        DeltaPosition = delta,
        DeltaTime = deltaTime,
        TapCount = mMouseTapCount,
        Pressure = 1f,
        MaximumPossiblePressure = 1f,
        Radius = 0f,
        RadiusVariance = 0f,
        AltitudeAngle = kRightAngle,
        AzimuthAngle = kRightAngle,
        Type = TouchType.Direct,
    };
}
