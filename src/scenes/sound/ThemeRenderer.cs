namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// Plays a theme's plan onto a looping tape: a pad on every chord, a bass under it, the figure's notes over it,
/// all in one room. Everything is written round the loop, so the loop has no seam to hide.
/// </summary>
public static partial class ThemeRenderer
{
    const float kLoudnessDb = -23f;
    const float kCeilingDb = -6f;

    /// <summary>Notes land up to this far either side of the grid, and vary this much in level, like a hand playing.</summary>
    const double kLooseSeconds = 0.006;
    const float kLooseLevel = 0.1f;

    const int kMemory = 8;

    public static float[] Render(ThemePlan plan)
    {
        var rate = SoundRates.kMusic;
        var tape = new Tape(plan.LoopFrames(rate), 2, rate, true);
        var rng = new SeededRng(plan.Seed);
        var beat = plan.FramesPerBeat(rate);
        Chords(tape, plan, beat, rng);
        var beats = (double)plan.Bars * plan.BeatsPerBar;
        foreach (var note in Compose(plan, rng)) Play(tape, note with { Level = note.Level * Arc(note.Beat / beats) }, beat, rng);
        new Reverb(plan.Room, 1.2, 2600, plan.Wet).Apply(tape);
        return Mastering.FinishLoop(tape, kLoudnessDb, kCeilingDb);
    }

    /// <summary>Every note the figure plays, bar by bar.</summary>
    public static List<Note> Compose(ThemePlan plan, SeededRng rng)
    {
        var notes = new List<Note>();
        var memory = new int[kMemory];
        for (var bar = 0; bar < plan.Bars; bar++) plan.Figure(new Phrase(plan, bar, rng, notes, memory));
        return notes;
    }

    static void Play(Tape tape, Note note, int beat, SeededRng rng)
    {
        var hz = Pitch.Hz(note.Midi);
        var start = (long)Math.Round(note.Beat * beat + rng.Range(-1f, 1f) * kLooseSeconds * tape.SampleRate);
        var level = note.Level * (1f + rng.Range(-kLooseLevel, kLooseLevel));
        var hold = note.Beats * beat / tape.SampleRate + 0.25;
        var pan = Pan.At(note.Place);
        // Low notes rise over at least a period of their fundamental, so a low mallet is round rather than thumping.
        var attack = 1 / hz;
        switch (note.Voice)
        {
            case Voice.Bell:
                Partials.Ring(tape, start, hz, level * 0.3f, Timbres.kBell, Decay(1.6, 440, hz, 0.4), pan, Math.Max(0.005, attack), hold, 0.4);
                break;
            case Voice.Mallet:
                Partials.Ring(tape, start, hz, level * 0.34f, Timbres.kMallet, Decay(0.55, 440, hz, 0.3), pan, Math.Max(0.004, attack), hold, 0.3);
                break;
            default:
                Partials.Ring(tape, start, hz, level * 0.16f, Timbres.kGlass, Decay(0.8, 880, hz, 0.3), pan, 0.003, hold, 0.4);
                break;
        }
    }

    /// <summary>Low notes ring longer than high ones, as on any struck instrument.</summary>
    static double Decay(double seconds, double atHz, double hz, double slope) => seconds * Math.Pow(atHz / hz, slope);
}
