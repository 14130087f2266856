namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The sounds of a level as a whole: solved, reset, turned.</summary>
public static class LevelSounds
{
    /// <summary>The chords of the family are in D, the home key, which the other keys' modes sit with calmly.</summary>
    const int kD4 = 62;

    public static IEnumerable<SoundRecipe> All() =>
    [
        SoundRecipe.Effect("Level.Complete.2", Complete, channels: 2, volumeSpread: 0.05f),
        SoundRecipe.Effect("Level.Reset.Whoosh", ResetWhoosh, channels: 2, pitchSpread: 0.05f),
        SoundRecipe.Effect("Level.Rotate.2", Rotate, channels: 2, pitchSpread: 0.05f),
    ];

    /// <summary>D with an added ninth, brushed upward over a low bell, in a small warm room.</summary>
    static float[] Complete()
    {
        var tape = Tape.Seconds(8, 2);
        Strikes.Bell(tape, 0.005, kD4 - 12, 0.5f, 1.1, Pan.kCentre);
        Strikes.Strum(tape, 0.01, [kD4, kD4 + 4, kD4 + 7, kD4 + 14], 0.055, 0.55f, 1.1, 0.5f);
        Pad.Chord(tape, 0, tape.FrameAt(1.2), [kD4 - 12, kD4 - 5, kD4 + 4], 0.25f, 0.08, 1.6, 5, new SeededRng(21));
        new Reverb(2.2, 1.0, 3000, 0.35f).Apply(tape);
        return Mastering.FinishOneShot(tape, -13f);
    }

    /// <summary>Air drawn up and let go, crossing from left to right.</summary>
    static float[] ResetWhoosh()
    {
        var tape = Tape.Seconds(2.5, 2);
        var rng = new SeededRng(22);
        Air.Sweep(tape, 0.01, 0.9, Air.Arc(320, 2100, 650, 0.55f), 1.4, Air.Swell(0.5f), Air.Move(-0.5f, 0.5f), 1f, rng);
        Air.Sweep(tape, 0.03, 0.85, Air.Arc(180, 900, 300, 0.5f), 0.8, Air.Swell(0.45f), Air.Move(-0.3f, 0.3f), 0.5f, rng);
        new Reverb(1.2, 0.7, 3500, 0.2f).Apply(tape);
        return Mastering.FinishOneShot(tape, -16f);
    }

    /// <summary>Two streams of air circling the listener in opposite ways, as the whole level turns.</summary>
    static float[] Rotate()
    {
        var tape = Tape.Seconds(2.8, 2);
        var rng = new SeededRng(23);
        Air.Sweep(tape, 0.01, 1.1, Air.Arc(420, 1500, 700, 0.5f), 2.2, Air.Swell(0.45f), Circle(1f), 1f, rng);
        Air.Sweep(tape, 0.08, 1.0, Air.Arc(600, 1200, 520, 0.55f), 2.6, Air.Swell(0.5f), Circle(-1f), 0.7f, rng);
        Air.Sweep(tape, 0.02, 1.1, Air.Glide(160, 260), 0.9, Air.Swell(0.5f), _ => 0f, 0.35f, rng);
        new Reverb(1.4, 0.8, 3000, 0.22f).Apply(tape);
        return Mastering.FinishOneShot(tape, -15f);
    }

    /// <summary>A pan that swings once round: out to one side, across to the other and home.</summary>
    static Func<float, float> Circle(float direction) => t => direction * 0.75f * MathF.Sin(2f * MathF.PI * t);
}
