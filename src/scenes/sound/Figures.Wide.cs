namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>Figures at the ends of the range: scattered, nearly empty, crowded, and intricate.</summary>
public static partial class Figures
{
    static readonly double[] sOffBeats = [0.5, 1.5, 2.5, 3.5, 0.75, 2.25, 3.25];

    /// <summary>A few notes a bar, only ever off the beat, at scattered heights and places: busy in idea, calm in sound.</summary>
    public static void Chaos(Phrase p)
    {
        var count = p.IsLast ? 1 : p.Section is 1 or 2 ? p.SeededRng.Range(2, 5) : p.SeededRng.Range(1, 4);
        Voice[] voices = [Voice.Bell, Voice.Mallet, Voice.Glass];
        for (var i = 0; i < count; i++)
        {
            var beat = p.SeededRng.Pick(sOffBeats);
            p.Play(beat, p.Tone(p.SeededRng.Range(0, 4), p.SeededRng.Range(1, 3)), p.SeededRng.Range(0.4f, 0.65f), p.SeededRng.Pick(voices), p.SeededRng.Range(-0.8f, 0.8f), 1);
        }
    }

    /// <summary>Almost nothing: now and then one note, far up or far down, far left or far right, left to ring out.</summary>
    public static void Void(Phrase p)
    {
        if (p.Bar % 4 == 0) p.Play(0, p.Tone(0, 1), 0.55f, Voice.Bell, p.Bar % 8 == 0 ? -0.7f : 0.7f, 6);
        if (p.IsLast || !p.SeededRng.Chance(0.45f)) return;
        var voice = p.SeededRng.Chance(0.3f) ? Voice.Glass : Voice.Bell;
        p.Play(p.SeededRng.Range(1, 4) + 0.5 * p.SeededRng.Range(0, 2), p.Tone(p.SeededRng.Range(0, 3), p.SeededRng.Range(0, 3)), 0.6f, voice, p.SeededRng.Range(-0.9f, 0.9f), 4);
    }

    /// <summary>Many voices at once, all bright: an eighth-note arpeggio, a bell tune, glass on the off-beats and a low counter-line.</summary>
    public static void Pride(Phrase p)
    {
        int[] arpeggio = p.IsLast ? [0, 1, 2, 3] : [0, 1, 2, 3, 4, 3, 2, 1];
        var step = p.Beats / (double)arpeggio.Length;
        p.Arpeggio(0, step, arpeggio, 1, 0.38f, Voice.Mallet, -0.3f);
        if (p.Section >= 1 && !p.IsLast)
        {
            p.Play(0, p.Tone(p.Bar % 3 + 2, 2), 0.5f, Voice.Bell, 0.3f, 2);
            p.Play(2, p.Tone((p.Bar + 1) % 3 + 1, 2), 0.45f, Voice.Bell, 0.3f, 2);
        }

        if (p.Section >= 1) p.Play(0, p.Tone(0, 0), 0.45f, Voice.Mallet, -0.1f, 2);
        if (p.Section >= 1) p.Play(2.5, p.Tone(1, 0), 0.35f, Voice.Mallet, -0.1f, 1.5);
        if (p.Section != 2) return;
        foreach (var beat in new[] { 1.5, 3.5 }) p.Play(beat, p.Tone(p.SeededRng.Range(0, 4), 3), 0.35f, Voice.Glass, p.SeededRng.Range(-0.7f, 0.7f), 1);
    }

    /// <summary>
    /// Three against four: a mallet line in triplet quarters under a bell line whose five-note cycle runs across
    /// the bars, over a bass that moves, on chords of ninths and elevenths.
    /// </summary>
    public static void Complicated(Phrase p)
    {
        int[] triplets = [0, 2, 4, 1, 3, 5];
        var count = p.IsLast ? 3 : triplets.Length;
        for (var i = 0; i < count; i++) p.Play(i * 2.0 / 3, p.Tone(triplets[i], 0), 0.42f, Voice.Mallet, -0.4f, 2.0 / 3);

        int[] cycle = [4, 2, 3, 1, 5];
        for (var beat = 0; beat < p.Beats && p.Section >= 1; beat++)
        {
            var at = p.Bar * p.Beats + beat;
            if (at % 4 == 3) continue;
            p.Play(beat, p.Tone(cycle[at % cycle.Length], 1), 0.45f, Voice.Bell, 0.4f, 1);
        }

        p.Play(0, p.Tone(0, -1), 0.5f, Voice.Mallet, 0f, 2.5);
        p.Play(2.5, p.Tone(2, -1), 0.4f, Voice.Mallet, 0f, 1.5);
        if (p.Section == 2 && p.Bar % 2 == 1) p.Play(3.5, p.Tone(p.SeededRng.Range(3, 6), 2), 0.3f, Voice.Glass, 0.6f, 1);
    }
}
