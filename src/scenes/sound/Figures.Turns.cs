namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>Figures of two characters: a canon whose voices trade instruments, and two fruits taking turns.</summary>
public static partial class Figures
{
    /// <summary>A motif answered a beat and a half later, a sixth lower; every four bars the voices trade instrument and side.</summary>
    public static void SwapII(Phrase p)
    {
        int[] motif = [0, 1, 2, 4, 2];
        double[] rhythm = [0, 0.5, 1, 2, 3];
        var lead = p.Bar / 4 % 2 == 0;
        var count = p.IsLast ? 3 : motif.Length;
        for (var i = 0; i < count; i++)
        {
            var degree = p.Chord[0] + motif[i] + (p.Section == 2 ? 2 : 0);
            p.Play(rhythm[i], p.Scale(degree, 1), 0.6f, lead ? Voice.Bell : Voice.Mallet, lead ? 0.5f : -0.5f, 1);
            if (rhythm[i] + 1.5 < p.Beats) p.Play(rhythm[i] + 1.5, p.Scale(degree - 5, 1), 0.45f, lead ? Voice.Mallet : Voice.Bell, lead ? -0.5f : 0.5f, 1);
        }
    }

    /// <summary>
    /// In six: the apples are low, round mallet notes on the strong eighths; the oranges are bright bell notes on
    /// the weak ones. They lead by turns, the other keeping to a single note.
    /// </summary>
    public static void ApplesAndOranges(Phrase p)
    {
        var apples = p.Bar % 2 == 0;
        int[] strong = [0, 2, 3];
        int[] weak = [1, 4, 5];
        Apples(p, apples && !p.IsLast ? strong : [0]);
        Oranges(p, !apples && !p.IsLast ? weak : [4]);
    }

    static void Apples(Phrase p, int[] beats)
    {
        int[] tones = [0, 2, 1];
        for (var i = 0; i < beats.Length; i++) p.Play(beats[i], p.Tone(tones[i], 0), 0.6f, Voice.Mallet, -0.45f, 1);
    }

    static void Oranges(Phrase p, int[] beats)
    {
        for (var i = 0; i < beats.Length; i++)
        {
            var lift = p.Section is 1 or 2 ? 1 : 0;
            p.Play(beats[i], p.Tone(i + 2 + lift, 1), 0.45f, Voice.Bell, 0.45f, 1);
        }
    }
}
