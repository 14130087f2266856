namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The sounds of the level-select world: travelling over the map, and what it shows as puzzles are solved.</summary>
public static class MapSounds
{
    const int kD5 = 74;

    public static IEnumerable<SoundRecipe> All() =>
    [
        SoundRecipe.Effect("LevelSelect.EnterLevel", Enter, channels: 2, volumeSpread: 0.1f),
        SoundRecipe.Effect("LevelSelect.Swoosh", () => Swoosh(0.55, 650, 2300, 31), channels: 2, pitchSpread: 0.06f),
        SoundRecipe.Effect("LevelSelect.Swoosh.Fast", () => Swoosh(0.3, 850, 2700, 32), channels: 2, pitchSpread: 0.06f),
        SoundRecipe.Effect("LevelSelect.Complete", Complete, channels: 2, volumeSpread: 0.08f),
        SoundRecipe.Effect("LevelSelect.HubComplete", HubComplete, channels: 2, volumeSpread: 0.05f),
        SoundRecipe.Effect("LevelSelect.Reveal", Reveal, channels: 2, volumeSpread: 0.1f),
    ];

    /// <summary>Air rising as the view dives in, settling on an open fifth.</summary>
    static float[] Enter()
    {
        var tape = Tape.Seconds(4, 2);
        Air.Sweep(tape, 0.01, 1.0, Air.Glide(260, 1700), 1.2, Air.Swell(0.75f), Air.Move(-0.2f, 0.2f), 1f, new SeededRng(30));
        Strikes.Bell(tape, 0.72, kD5 - 12, 0.45f, 0.7, Pan.At(-0.2f));
        Strikes.Bell(tape, 0.76, kD5 - 5, 0.35f, 0.6, Pan.At(0.2f));
        new Reverb(1.8, 1.0, 3000, 0.3f).Apply(tape);
        return Mastering.FinishOneShot(tape, -14f);
    }

    static float[] Swoosh(double seconds, double fromHz, double topHz, ulong seed)
    {
        var tape = Tape.Seconds(seconds + 1.2, 2);
        var rng = new SeededRng(seed);
        Air.Sweep(tape, 0.005, seconds, Air.Arc(fromHz, topHz, fromHz * 1.3, 0.45f), 1.3, Air.Swell(0.4f), Air.Move(-0.45f, 0.45f), 1f, rng);
        new Reverb(0.9, 0.6, 3500, 0.18f).Apply(tape);
        return Mastering.FinishOneShot(tape, seconds < 0.4 ? -18f : -17f);
    }

    /// <summary>A rising fourth: done, and on to the next.</summary>
    static float[] Complete()
    {
        var tape = Tape.Seconds(5, 2);
        Strikes.Strum(tape, 0.005, [kD5 - 5, kD5], 0.12, 0.6f, 0.8, 0.3f);
        Strikes.Glass(tape, 0.13, kD5 + 12, 0.12f, 0.4, Pan.At(0.3f));
        new Reverb(1.8, 1.0, 3000, 0.3f).Apply(tape);
        return Mastering.FinishOneShot(tape, -14f);
    }

    /// <summary>A wide D major ninth rolled up from the bass over a swelling pad, with a little glass on top.</summary>
    static float[] HubComplete()
    {
        var tape = Tape.Seconds(9, 2);
        int[] chord = [kD5 - 24, kD5 - 17, kD5 - 12, kD5 - 8, kD5 - 5, kD5 - 1, kD5 + 4];
        Strikes.Strum(tape, 0.01, chord, 0.075, 0.5f, 1.5, 0.7f);
        Pad.Chord(tape, 0, tape.FrameAt(1.8), [kD5 - 24, kD5 - 17, kD5 - 8, kD5 - 1], 0.35f, 0.4, 2.2, 6, new SeededRng(33));
        Strikes.Glass(tape, 0.6, kD5 + 9, 0.1f, 0.6, Pan.At(0.5f));
        Strikes.Glass(tape, 0.72, kD5 + 14, 0.08f, 0.6, Pan.At(-0.4f));
        new Reverb(2.6, 1.1, 2800, 0.35f).Apply(tape);
        return Mastering.FinishOneShot(tape, -13f);
    }

    /// <summary>A handful of glass notes from the pentatonic scale, scattered in time and space and fading as they fall.</summary>
    static float[] Reveal()
    {
        var tape = Tape.Seconds(4, 2);
        var rng = new SeededRng(34);
        const int kNotes = 8;
        for (var i = 0; i < kNotes; i++)
        {
            var at = 0.005 + i * 0.065 + rng.Range(0f, 0.02f);
            var midi = Pitch.Degree(kD5 + 12, Pitch.kPentatonic, rng.Range(-3, 3) + (i < kNotes / 2 ? i : kNotes - i) - 2);
            Strikes.Glass(tape, at, midi, 0.5f * MathF.Pow(0.86f, i), 0.35, Pan.At(rng.Range(-0.6f, 0.6f)));
        }

        new Reverb(1.6, 0.9, 3200, 0.35f).Apply(tape);
        return Mastering.FinishOneShot(tape, -15f);
    }
}
