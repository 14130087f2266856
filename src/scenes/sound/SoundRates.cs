namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The sample rates sounds are made at.</summary>
public static class SoundRates
{
    /// <summary>Effects are short, so they keep the output's own rate and their attacks stay crisp.</summary>
    public const int kEffects = 48000;

    /// <summary>
    /// Music and ambience hold nothing above a few kHz by design; a lower rate makes them faster to build and a third
    /// smaller to keep, and the mixer's interpolation carries them up to the output rate.
    /// </summary>
    public const int kMusic = 32000;
}
