using System.Numerics;

namespace Vantor.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

public enum TouchType
{
    Direct,
    Indirect,
    Stylus,
}

/// <summary>One finger on the screen in this frame; positions in pixels from the lower left corner.</summary>
public struct Touch
{
    public int FingerId;
    public Vector2 Position;
    public Vector2 RawPosition;
    public Vector2 DeltaPosition;

    /// <summary>Seconds since this finger last reported.</summary>
    public float DeltaTime;

    public int TapCount;
    public TouchPhase Phase;
    public TouchType Type;
    public float Pressure;
    public float MaximumPossiblePressure;

    /// <summary>Contact radius in pixels, 0 when the device does not report one.</summary>
    public float Radius;

    public float RadiusVariance;
    public float AltitudeAngle;
    public float AzimuthAngle;
}
