namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>Figures of two or more lines at play: against the metre, towards each other, trading places.</summary>
public static partial class Figures
{
    /// <summary>
    /// Notes every dotted quarter, so the groups of three run across the bars of four and the beat is never quite
    /// where it seems; the line wanders by whole tones.
    /// </summary>
    public static void Misdirection(Phrase p)
    {
        ref var degree = ref p.Memory[0];
        if (degree == 0) degree = 6;
        var barStart = p.Bar * p.Beats;
        for (var k = (int)Math.Ceiling(barStart / 1.5); k * 1.5 < barStart + p.Beats; k++)
        {
            if (p.IsLast && k % 2 == 1) continue;
            degree = Math.Clamp(degree + p.SeededRng.Pick(sSteps), 3, 11);
            var voice = k % 3 == 0 ? Voice.Bell : Voice.Glass;
            p.Play(k * 1.5 - barStart, p.Scale(degree), k % 3 == 0 ? 0.7f : 0.5f, voice, 0.5f * MathF.Sin(k * 0.9f), 1.5);
        }
    }

    /// <summary>
    /// Two lines, one stepping down from high on the right, one up from low on the left, meeting on one note in
    /// the middle every two bars.
    /// </summary>
    public static void Merge(Phrase p)
    {
        var meet = p.Plan.ChordAt(p.Bar - p.Bar % 2 + 1)[0] % 7 + 2;
        var offset = p.Bar % 2 * 4;
        var every = p.Section == 0 || p.IsLast ? 2 : 1;
        for (var b = offset; b < offset + 4 && b < 6; b += every)
        {
            var near = b / 6f;
            p.Play(b - offset, p.Scale(meet + 6 - b), 0.6f, Voice.Bell, 0.65f - 0.55f * near, 1);
            p.Play(b - offset + 0.5, p.Scale(meet - 6 + b), 0.5f, Voice.Mallet, -0.65f + 0.55f * near, 1);
        }

        if (p.Bar % 2 == 0) return;
        p.Play(2, p.Scale(meet), 0.65f, Voice.Bell, 0f, 2);
        p.Play(2, p.Scale(meet), 0.5f, Voice.Mallet, 0f, 2);
    }

    /// <summary>A slow waltz: a low note on one, soft dyads on two and three, and a bright tune leaning on the raised fourth.</summary>
    public static void Colors(Phrase p)
    {
        p.Play(0, p.Tone(0, 0), 0.55f, Voice.Mallet, -0.3f, 1);
        if (!p.IsLast)
        {
            foreach (var beat in new[] { 1, 2 })
            {
                p.Play(beat, p.Tone(1, 1), 0.3f, Voice.Mallet, 0.2f, 1);
                p.Play(beat, p.Tone(2, 1), 0.28f, Voice.Mallet, 0.3f, 1);
            }
        }

        if (p.Bar % 2 == 1 || p.IsLast) return;
        int[] tune = p.Section is 1 or 2 ? [3, 4, 6] : [3];
        ref var turn = ref p.Memory[0];
        turn++;
        for (var i = 0; i < tune.Length; i++)
        {
            var degree = tune[(i + turn) % tune.Length] + (turn % 2 == 0 ? 0 : 2);
            p.Play(i, p.Scale(degree, 2), 0.55f, Voice.Bell, 0.4f, tune.Length == 1 ? 3 : 1);
        }
    }

    /// <summary>
    /// Chord tones stacked one on another, each repeating on its own period of eighths, so the layers drift in and
    /// out of step; layers join through the loop and leave before its end.
    /// </summary>
    public static void Stacks(Phrase p)
    {
        int[] periods = [4, 3, 5, 7];
        Voice[] voices = [Voice.Mallet, Voice.Bell, Voice.Mallet, Voice.Glass];
        var layers = p.Section switch { 0 => 1 + Math.Min(p.InSection, 2), 1 => 3, 2 => 4, _ => 2 };
        for (var layer = 0; layer < layers; layer++)
        {
            for (var e = 0; e < 8; e++)
            {
                if ((p.Bar * 8 + e) % periods[layer] != 0) continue;
                p.Play(e * 0.5, p.Tone(layer + 1, 1), 0.6f - 0.08f * layer, voices[layer], -0.6f + 0.4f * layer, 1);
            }
        }
    }

    /// <summary>A motif high on the bell, answered upside down low on the mallet; in the second half the two swap places.</summary>
    public static void Swap(Phrase p)
    {
        int[][] motifs = [[0, 2, 1, 4], [4, 3, 1, 2], [0, 1, 3, 2]];
        var motif = motifs[p.Bar / 4 % motifs.Length];
        var answer = p.Bar % 2 == 1;
        var high = answer == (p.Section >= 2);
        var sign = answer ? -1 : 1;
        var count = p.IsLast ? 2 : motif.Length;
        for (var i = 0; i < count; i++)
        {
            var degree = p.Chord[0] + sign * motif[i];
            p.Play(i, p.Scale(degree, high ? 2 : 1), high ? 0.55f : 0.65f, high ? Voice.Bell : Voice.Mallet, high ? 0.5f : -0.5f, i == 3 ? 2 : 1);
        }
    }
}
