namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The sounds of the pieces themselves: wood on wood, small and dry, as they are heard most often.</summary>
public static class PlayerSounds
{
    public static IEnumerable<SoundRecipe> All() =>
    [
        SoundRecipe.Effect("Player.Tumble.Fall", Land, volumeSpread: 0.2f, pitchSpread: 0.06f),
        SoundRecipe.Effect("Player.NoMove", Bump, pitchSpread: 0.04f),
        SoundRecipe.Effect("Player.SelectPlayer", Select),
        SoundRecipe.Effect("Level.LevelUndo", Undo, volumeSpread: 0.2f, pitchSpread: 0.03f),
    ];

    /// <summary>A knock, and a much smaller one as the piece settles onto its face.</summary>
    static float[] Land()
    {
        var tape = Tape.Seconds(0.6);
        var rng = new SeededRng(11);
        Strikes.Knock(tape, 0.002, 196, 1f, 0.045, 1100, rng, Pan.kCentre);
        Strikes.Knock(tape, 0.048, 208, 0.16f, 0.03, 1400, rng, Pan.kCentre);
        return Mastering.FinishOneShot(tape, -14f);
    }

    /// <summary>Low and muffled, twice, like a push against something that will not give.</summary>
    static float[] Bump()
    {
        var tape = Tape.Seconds(0.6);
        var rng = new SeededRng(12);
        Strikes.Knock(tape, 0.002, 92, 1f, 0.05, 380, rng, Pan.kCentre);
        Strikes.Knock(tape, 0.085, 88, 0.45f, 0.045, 340, rng, Pan.kCentre);
        Muffle(tape, 700);
        return Mastering.FinishOneShot(tape, -16f);
    }

    /// <summary>A tiny glass chime over a soft tick: bright enough to notice, too short to tire.</summary>
    static float[] Select()
    {
        var tape = Tape.Seconds(0.8);
        var rng = new SeededRng(13);
        Strikes.Contact(tape, tape.FrameAt(0.002), 0.25f, 2400, rng, Pan.kCentre);
        Strikes.Glass(tape, 0.004, 86, 0.6f, 0.09, Pan.kCentre);
        Strikes.Glass(tape, 0.004, 93, 0.14f, 0.06, Pan.kCentre);
        return Mastering.FinishOneShot(tape, -18f);
    }

    /// <summary>A woody tick played backwards: it swells and stops, the way time running back sounds.</summary>
    static float[] Undo()
    {
        var tape = Tape.Seconds(0.12);
        var rng = new SeededRng(14);
        Strikes.Knock(tape, 0.004, 520, 1f, 0.028, 1800, rng, Pan.kCentre);
        Array.Reverse(tape.Samples);
        // The knock's tail, cut by the tape's end, becomes the start: let it come up from silence.
        Envelope.FadeEdges(tape, 0.05, 0.002);
        return Mastering.FinishOneShot(tape, -20f);
    }

    static void Muffle(Tape tape, double hz) => Biquad.LowPass(hz, 0.7, tape.SampleRate).Process(tape.Samples);
}
