namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The harmony under a theme: a pad on every chord and a bass note under it, both shaped by the loop's arc.</summary>
public static partial class ThemeRenderer
{
    const float kPadLevel = 0.22f;
    const double kPadAttack = 1.6;
    const double kPadRelease = 2.2;
    const double kPadDetuneCents = 4;
    const float kBassLevel = 0.26f;

    /// <summary>The level at the seam, against one at the height of the loop.</summary>
    const double kArcLow = 0.7;

    static void Chords(Tape tape, ThemePlan plan, int beat, SeededRng rng)
    {
        var frames = (long)plan.BarsPerChord * plan.BeatsPerBar * beat;
        for (var bar = 0; bar < plan.Bars; bar += plan.BarsPerChord)
        {
            var start = (long)bar * plan.BeatsPerBar * beat;
            var chord = plan.ChordAt(bar);
            var level = kPadLevel * plan.PadLevel * Arc((bar + plan.BarsPerChord / 2.0) / plan.Bars);
            Pad.Chord(tape, start, frames, Voicing(plan, chord), level, kPadAttack, kPadRelease, kPadDetuneCents, rng);
            var bass = Fold(Pitch.Degree(plan.Root, plan.Mode, chord[0]), plan.Root - 14);
            var seconds = frames / (double)tape.SampleRate;
            Partials.Ring(tape, start, Pitch.Hz(bass), kBassLevel * plan.BassLevel, Timbres.kBass, 2.5, Pan.kCentre,
                attack: 0.03, hold: seconds - 0.2, release: 0.6);
        }
    }

    /// <summary>
    /// Over the loop the music swells and settles again: fullest half way, quietest at the seam, so each time round
    /// has a shape and the return to the start is the softest moment.
    /// </summary>
    static float Arc(double t)
    {
        var s = Math.Sin(Math.PI * t);
        return (float)(kArcLow + (1 - kArcLow) * s * s);
    }

    /// <summary>
    /// The chord in close position near the root; from four notes up the second lowest is lifted an octave, so a
    /// rich chord opens out instead of clustering in the low middle, where it would turn to mud.
    /// </summary>
    static int[] Voicing(ThemePlan plan, int[] chord)
    {
        var notes = chord.Select(d => Fold(Pitch.Degree(plan.Root, plan.Mode, d), plan.Root - 2)).Distinct().Order().ToArray();
        if (notes.Length >= 4) notes[1] += 12;
        return notes;
    }

    /// <summary>The note moved by octaves into the octave and a bit above <paramref name="floor"/>: close voicings, which lead smoothly.</summary>
    static int Fold(int midi, int floor)
    {
        while (midi < floor) midi += 12;
        while (midi >= floor + 14) midi -= 12;
        return midi;
    }
}
