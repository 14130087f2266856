using Vantor.Engine;
using Vantor.Orvo.Audio;

namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// How one of the game's sounds is made and played: the recipe for its samples, its layer, and the ranges its
/// volume and pitch are drawn from each time it plays.
/// </summary>
public sealed record SoundRecipe(string Name, AudioLayer Layer, Func<float[]> Make, int Channels = 1, int SampleRate = SoundRates.kEffects)
{
    public bool Loop { get; init; }
    public ValueRange Volume { get; init; } = ValueRange.Of(1f);
    public ValueRange Pitch { get; init; } = ValueRange.Of(1f);
    public bool IgnoreListenerPause { get; init; }

    /// <summary>
    /// An effect whose volume, and pitch for an unpitched one, vary a little each play so repeats do not tire.
    /// Tuned effects keep their pitch, so they stay in tune with the music.
    /// </summary>
    public static SoundRecipe Effect(string name, Func<float[]> make, int channels = 1, float volumeSpread = 0.15f, float pitchSpread = 0f) =>
        new(name, AudioLayer.Effects, make, channels)
        {
            Volume = ValueRange.Between(1f - volumeSpread, 1f),
            Pitch = pitchSpread == 0f ? ValueRange.Of(1f) : ValueRange.Between(1f - pitchSpread, 1f + pitchSpread),
        };

    /// <summary>A definition for the registry, its clip made on a worker the first time it is needed.</summary>
    public Sound ToSound() => new()
    {
        Name = Name,
        Clip = AudioClip.Synthesized(Name, Make, Channels, SampleRate),
        Layer = Layer,
        Loop = Loop,
        Volume = Volume,
        Pitch = Pitch,
        IgnoreListenerPause = IgnoreListenerPause,
    };
}
