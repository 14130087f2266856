namespace Vantor.Engine;

/// <summary>
/// The ears of the game. Sound is not placed in space, so where a listener stands does not matter: the master
/// volume and the pause are static and apply to every source.
/// </summary>
public sealed class AudioListener : Component
{
    static float sVolume = 1f;

    /// <summary>The master volume, 0 to 1, applied after every source is mixed.</summary>
    public static float Volume
    {
        get => sVolume;
        set => sVolume = Audio.Gains.Clamp01(value);
    }

    /// <summary>While true, every source that does not ignore the pause holds its place, silent.</summary>
    public static bool Paused { get; set; }

    [OnEngineStart]
    static void Reset()
    {
        sVolume = 1f;
        Paused = false;
    }
}
