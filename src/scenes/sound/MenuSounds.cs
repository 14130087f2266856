namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The menus' small answers, the cards, hints and the swell before the credits.</summary>
public static class MenuSounds
{
    const int kD4 = 62;

    public static IEnumerable<SoundRecipe> All() =>
    [
        SoundRecipe.Effect("Menu.Ping", Ping, volumeSpread: 0.1f) with { IgnoreListenerPause = true },
        SoundRecipe.Effect("Menu.Blip", Blip, volumeSpread: 0.15f) with { IgnoreListenerPause = true },
        SoundRecipe.Effect("Menu.Bass", Bass, volumeSpread: 0.1f) with { IgnoreListenerPause = true },
        SoundRecipe.Effect("Modal.Confirm", Page, volumeSpread: 0.15f, pitchSpread: 0.05f) with { IgnoreListenerPause = true },
        SoundRecipe.Effect("Tutorial.Ping", Hint, volumeSpread: 0.05f),
        SoundRecipe.Effect("Credits.Warmup", Warmup, channels: 2, volumeSpread: 0f),
    ];

    /// <summary>A single bell, an octave of glass above it: select.</summary>
    static float[] Ping()
    {
        var tape = Tape.Seconds(3);
        Strikes.Bell(tape, 0.003, kD4 + 19, 0.7f, 0.22, Pan.kCentre);
        Strikes.Glass(tape, 0.003, kD4 + 31, 0.1f, 0.12, Pan.kCentre);
        return Mastering.FinishOneShot(tape, -16f);
    }

    /// <summary>The smallest mallet note, gone in a blink: moving between items.</summary>
    static float[] Blip()
    {
        var tape = Tape.Seconds(0.6);
        Partials.Ring(tape, tape.FrameAt(0.002), Pitch.Hz(kD4 + 14), 1f, Timbres.kMallet, 0.03, Pan.kCentre, attack: 0.003);
        return Mastering.FinishOneShot(tape, -20f);
    }

    /// <summary>A low round note with a soft knock on it: back.</summary>
    static float[] Bass()
    {
        var tape = Tape.Seconds(1.2);
        Partials.Ring(tape, tape.FrameAt(0.003), Pitch.Hz(kD4 - 24), 1f, Timbres.kBass, 0.14, Pan.kCentre, attack: 0.006);
        Strikes.Knock(tape, 0.003, 147, 0.25f, 0.03, 500, new SeededRng(41), Pan.kCentre);
        return Mastering.FinishOneShot(tape, -15f);
    }

    /// <summary>A short papery brush and the card settling: a page turned.</summary>
    static float[] Page()
    {
        var tape = Tape.Seconds(0.4);
        var rng = new SeededRng(42);
        Air.Sweep(tape, 0.003, 0.17, Air.Glide(2600, 1300), 1.1, Air.Swell(0.3f), _ => 0f, 1f, rng);
        Strikes.Knock(tape, 0.13, 620, 0.35f, 0.02, 1600, rng, Pan.kCentre);
        return Mastering.FinishOneShot(tape, -18f);
    }

    /// <summary>Two quiet chimes a fourth apart, like a tap on the shoulder.</summary>
    static float[] Hint()
    {
        var tape = Tape.Seconds(3);
        Strikes.Bell(tape, 0.004, kD4 + 14, 0.5f, 0.45, Pan.kCentre);
        Strikes.Bell(tape, 0.1, kD4 + 19, 0.45f, 0.55, Pan.kCentre);
        new Reverb(1.2, 0.8, 3200, 0.25f).Apply(tape);
        return Mastering.FinishOneShot(tape, -15f);
    }

    /// <summary>D major slowly drawn out of air and let go: the room clears for the credits.</summary>
    static float[] Warmup()
    {
        var tape = Tape.Seconds(8, 2);
        var rng = new SeededRng(43);
        Pad.Chord(tape, 0, tape.FrameAt(3.4), [kD4 - 24, kD4 - 12, kD4 - 5, kD4, kD4 + 4], 1f, 3.2, 1.6, 7, rng);
        Air.Sweep(tape, 0.01, 3.8, Air.Glide(220, 1900), 0.9, Air.Swell(0.8f), Air.Move(-0.3f, 0.3f), 0.25f, rng);
        new Reverb(2.4, 1.1, 2800, 0.3f).Apply(tape);
        return Mastering.FinishOneShot(tape, -13f);
    }
}
