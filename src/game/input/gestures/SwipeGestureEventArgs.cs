/*
 * Hands one finished swipe to the listeners of SwipeGesture, which passes an angle in degrees and
 * a length in pixels. The constructor derives both directions and the unit vector from that angle,
 * so they agree with each other. DirectionFromAngle is static and keeps no state, so it can also
 * classify an angle without a swipe.
 */
using System.Numerics;

namespace Vantor.Orvo.Control.Gestures;

public delegate void SwipeHandler(object sender, SwipeGestureEventArgs args);

public class SwipeGestureEventArgs : EventArgs
{
    const float kDegrees = 57.29578f;

    public SwipeGestureEventArgs(int minFingerCount, int maxFingerCount, float angle, float length)
    {
        MinFingerCount = minFingerCount;
        MaxFingerCount = maxFingerCount;
        Angle = angle;
        Length = length;
        (Direction, LimittedDirection) = DirectionFromAngle(angle);
        // Cos and Sin take radians, hence the division; 90 degrees gives about (0, 1), a vector of
        // length 1 whatever the swipe's length.
        DirectionVector = new Vector2(MathF.Cos(angle / kDegrees), MathF.Sin(angle / kDegrees));
    }

    /// <summary>Fingers in the final lift.</summary>
    public int MinFingerCount { get; }

    /// <summary>Fingers counted at the start.</summary>
    public int MaxFingerCount { get; }

    public SwipeDirection Direction { get; }
    public LimittedSwipeDirection LimittedDirection { get; }
    public Vector2 DirectionVector { get; }

    /// <summary>Degrees in [0, 360), counter-clockwise from the screen's +x axis.</summary>
    public float Angle { get; }

    /// <summary>Pixels.</summary>
    public float Length { get; }

    /// <summary>The sectors of an angle; every bound belongs to the sector above it.</summary>
    public static (SwipeDirection Direction, LimittedSwipeDirection Limitted) DirectionFromAngle(float angle)
    {
        // The remainder keeps the sign of the angle: 725 becomes 5, but -30 stays -30 and needs
        // the added turn to become 330.
        angle %= 360f;
        if (angle < 0f) angle += 360f;
        // Arms are tried in order, so each needs only its upper bound. Right straddles 0 and
        // therefore takes both the first arm and the last.
        var eight = angle switch
        {
            < 22.5f => SwipeDirection.Right,
            < 67.5f => SwipeDirection.UpRight,
            < 112.5f => SwipeDirection.Up,
            < 157.5f => SwipeDirection.UpLeft,
            < 202.5f => SwipeDirection.Left,
            < 247.5f => SwipeDirection.DownLeft,
            < 292.5f => SwipeDirection.Down,
            < 337.5f => SwipeDirection.DownRight,
            _ => SwipeDirection.Right,
        };
        // Quarters are centred on the axes too: 50 degrees is UpRight above but Up here.
        var four = angle switch
        {
            < 45f => LimittedSwipeDirection.Right,
            < 135f => LimittedSwipeDirection.Up,
            < 225f => LimittedSwipeDirection.Left,
            < 315f => LimittedSwipeDirection.Down,
            _ => LimittedSwipeDirection.Right,
        };
        return (eight, four);
    }
}
