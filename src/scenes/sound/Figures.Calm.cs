namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// The figures the themes play, one bar at a time. These are the simplest: lines that rock, fall or climb over
/// the chord, and the map's and credits' tunes.
/// </summary>
public static partial class Figures
{
    /// <summary>Quarter notes up the chord, and in the next bar down again; a bell melody floats above in the middle sections.</summary>
    public static void Home(Phrase p)
    {
        int[] tones = p.Bar % 2 == 0 ? [0, 1, 2, 3] : [4, 3, 2, 1];
        var step = p.IsLast ? 2 : 1;
        for (var i = 0; i < tones.Length; i += step)
        {
            p.Play(i, p.Tone(tones[i]), 0.8f - 0.08f * i, i == 0 ? Voice.Bell : Voice.Mallet, -0.35f + 0.2f * i);
        }

        if (p.Section is 1 or 2 && p.Bar % 2 == 0) p.Play(0.02, p.Tone(p.SeededRng.Range(1, 4), 2), 0.55f, Voice.Bell, 0.35f, 6);
    }

    /// <summary>Runs of eighths falling down the scale, each bar's a step lower than the last, four bars to a sequence.</summary>
    public static void Descent(Phrase p)
    {
        var top = 9 - p.Bar % 4 + (p.Section == 2 ? 2 : 0);
        var length = p.Bar % 4 == 3 || p.IsLast ? 3 : 5;
        for (var i = 0; i < length; i++)
        {
            p.Play(i * 0.5, p.Scale(top - i), 0.75f - 0.08f * i, Voice.Bell, 0.4f - 0.15f * i, 0.5);
            if (p.Section is 1 or 2) p.Play(1 + i * 0.5, p.Scale(top - i - 2, 0), 0.4f, Voice.Mallet, -0.45f, 0.5);
        }

        p.Play(3, p.Tone(0), 0.5f, Voice.Mallet, -0.1f, 1);
    }

    /// <summary>Chord tones climbing in eighths to a held top note; the climb starts higher bar by bar and resets every four.</summary>
    public static void Ascent(Phrase p)
    {
        var from = p.Bar % 4;
        var count = p.IsLast ? 4 : 6;
        for (var i = 0; i < count; i++)
        {
            p.Play(i * 0.5, p.Tone(from + i, 0), 0.5f + 0.05f * i, Voice.Mallet, -0.5f + 0.18f * i, 0.5);
        }

        if (!p.IsLast) p.Play(3, p.Tone(from + 6, 0), 0.65f, Voice.Bell, 0.45f, 2);
        if (p.Section is 1 or 2 && p.Bar % 2 == 1) p.Play(0, p.Tone(p.Section + 2, 1), 0.35f, Voice.Glass, 0.6f, 4);
    }

    /// <summary>A tune wandering over the pentatonic scale in quarters and halves, over soft low mallets.</summary>
    public static void Map(Phrase p)
    {
        double[][] rhythms = [[0, 1, 2], [0, 1.5, 2, 3], [0, 2], [0, 0.5, 1, 2]];
        var rhythm = p.IsLast ? [0.0] : rhythms[p.SeededRng.Range(0, rhythms.Length)];
        ref var step = ref p.Memory[0];
        for (var i = 0; i < rhythm.Length; i++)
        {
            step = Math.Clamp(step + p.SeededRng.Pick(sSteps), 2, 9);
            var next = i + 1 < rhythm.Length ? rhythm[i + 1] : p.Beats;
            p.Play(rhythm[i], Pitch.Degree(p.Plan.Root + 12, Pitch.kPentatonic, step), 0.7f, Voice.Bell, 0.2f, next - rhythm[i]);
        }

        p.Play(0, p.Tone(0, 0), 0.45f, Voice.Mallet, -0.4f, 2);
        p.Play(2, p.Tone(2, 0), 0.35f, Voice.Mallet, -0.3f, 2);
    }

    static readonly int[] sSteps = [-2, -1, -1, 1, 1, 2];

    /// <summary>A four-bar tune on the bell over a rocking arpeggio: rise, turn, answer, rest.</summary>
    public static void Credits(Phrase p)
    {
        int[] rocking = [0, 2, 1, 2];
        for (var i = 0; i < 4; i++) p.Play(i, p.Tone(rocking[i] + (p.Bar % 2), 1), 0.45f, Voice.Mallet, -0.35f, 1);

        switch (p.Bar % 4)
        {
            case 0:
                p.Play(0, p.Tone(2, 2), 0.7f, Voice.Bell, 0.25f, 1.5);
                p.Play(1.5, p.Tone(3, 2), 0.55f, Voice.Bell, 0.25f, 0.5);
                p.Play(2, p.Tone(4, 2), 0.65f, Voice.Bell, 0.25f, 2);
                break;
            case 1:
                p.Play(0, p.Scale(p.Chord[0] + 5, 2), 0.6f, Voice.Bell, 0.25f, 2);
                p.Play(2, p.Tone(2, 2), 0.55f, Voice.Bell, 0.25f, 2);
                break;
            case 2:
                p.Play(0, p.Tone(1, 2), 0.6f, Voice.Bell, 0.25f, 1);
                p.Play(1, p.Tone(0, 2), 0.5f, Voice.Bell, 0.25f, 3);
                break;
            default:
                if (p.Section is 1 or 2) p.Play(2, p.Tone(3, 2), 0.35f, Voice.Glass, 0.5f, 2);
                break;
        }
    }
}
