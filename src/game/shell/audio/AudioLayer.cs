namespace Vantor.Orvo.Audio;

/// <summary>The layers a sound belongs to: the music row scales the soundtrack, the effects row the rest.</summary>
[Flags]
public enum AudioLayer
{
    None = 0,
    Effects = 1,
    Soundtrack = 2,
    Ambience = 4,
    Everything = 7,
}

/// <summary>The four ways a sound's volume or pitch can be given.</summary>
public enum ValueRangeMode
{
    Constant = 0,
    Curve = 1,
    TwoCurves = 2,
    TwoConstants = 3,
}
