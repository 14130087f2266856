namespace Vantor.Engine;

/// <summary>The frame clock. Scaled time stops while the time scale is 0; unscaled time never does.</summary>
public static class Time
{
    /// <summary>The longest step one frame may take, so that a stall slows animation down instead of skipping it.</summary>
    public const float kMaxDeltaTime = 0.1f;

    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static float TimeScale { get; set; } = 1f;
    public static float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled seconds since the engine started.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Unscaled seconds since the engine started, advanced by frames.</summary>
    public static double UnscaledElapsed { get; private set; }

    public static long FrameCount { get; private set; }

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = 0f;
        TimeScale = 1f;
        FixedDeltaTime = 0.02f;
        Elapsed = UnscaledElapsed = 0d;
        FrameCount = 0;
    }

    internal static void Advance(double realSeconds)
    {
        UnscaledDeltaTime = (float)Math.Clamp(realSeconds, 0d, kMaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * Math.Max(TimeScale, 0f);
        Elapsed += DeltaTime;
        UnscaledElapsed += UnscaledDeltaTime;
        FrameCount++;
    }
}
