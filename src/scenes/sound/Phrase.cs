namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// One bar of a theme as its figure sees it: which bar and section of the loop it is, the chord it stands on,
/// and ways to name pitches by chord tone or scale degree and to play them.
/// </summary>
public sealed class Phrase(ThemePlan plan, int bar, SeededRng rng, List<Note> notes, int[] memory)
{
    /// <summary>Each theme's loop falls into four sections, so its figure can grow, turn and thin out again.</summary>
    public const int kSections = 4;

    public ThemePlan Plan => plan;
    public int Bar => bar;
    public SeededRng SeededRng => rng;
    public int[] Chord => plan.ChordAt(bar);
    public int Beats => plan.BeatsPerBar;

    /// <summary>A few numbers a figure keeps from one bar to the next, such as where a wandering line has got to.</summary>
    public int[] Memory => memory;
    public int Section => bar * kSections / plan.Bars;

    /// <summary>The bar's place in its section: 0 for the first bar.</summary>
    public int InSection => bar - (Section * plan.Bars + kSections - 1) / kSections;

    /// <summary>The last bar of the loop: figures leave room there so the end breathes into the start.</summary>
    public bool IsLast => bar == plan.Bars - 1;

    /// <summary>The MIDI note of a scale degree, an octave counted from the theme's root.</summary>
    public int Scale(int degree, int octave = 1) => Pitch.Degree(plan.Root + 12 * octave, plan.Mode, degree);

    /// <summary>The i-th tone of the chord going up through the octaves.</summary>
    public int Tone(int index, int octave = 1)
    {
        var n = Chord.Length;
        var lift = (int)Math.Floor(index / (double)n);
        return Scale(Chord[index - lift * n] + plan.Mode.Length * lift, octave);
    }

    /// <summary>Plays a note <paramref name="beat"/> beats into this bar.</summary>
    public void Play(double beat, int midi, float level, Voice voice, float place = 0f, double beats = 1)
    {
        notes.Add(new Note(bar * plan.BeatsPerBar + beat, midi, level, voice, place, beats));
    }

    /// <summary>Plays chord tones one after another, <paramref name="step"/> beats apart.</summary>
    public void Arpeggio(double from, double step, IReadOnlyList<int> tones, int octave, float level, Voice voice, float place = 0f)
    {
        for (var i = 0; i < tones.Count; i++) Play(from + i * step, Tone(tones[i], octave), level, voice, place, step * 2);
    }
}
