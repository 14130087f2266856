namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The voices a theme's notes are played on.</summary>
public enum Voice
{
    Bell,
    Mallet,
    Glass,
}

/// <summary>One note of a theme, at a beat of the loop.</summary>
public readonly record struct Note(double Beat, int Midi, float Level, Voice Voice, float Place, double Beats);

/// <summary>Writes the figure of one bar: the notes a theme plays over its chords.</summary>
public delegate void Figure(Phrase phrase);

/// <summary>
/// What a theme is: its key and mode, pace and metre, the chords it moves through and the figure it plays over
/// them, and the room it is heard in. Chords are lists of scale degrees, each held for <see cref="BarsPerChord"/>.
/// </summary>
public sealed record ThemePlan(string Name, int Root, int[] Mode, double Bpm, int BeatsPerBar, int Bars, int[][] Chords, Figure Figure, ulong Seed)
{
    /// <summary>The hub folder that plays this theme; none for the map's and the credits' music.</summary>
    public string? Hub { get; init; }
    public int BarsPerChord { get; init; } = 2;

    /// <summary>The room's reverberation time in seconds, and how much of it is heard.</summary>
    public double Room { get; init; } = 3.2;
    public float Wet { get; init; } = 0.32f;

    public float PadLevel { get; init; } = 1f;
    public float BassLevel { get; init; } = 1f;

    /// <summary>A whole number of samples per beat, so that every bar, and the loop, is a whole number of samples.</summary>
    public int FramesPerBeat(int rate) => (int)Math.Round(rate * 60 / Bpm);

    public int LoopFrames(int rate) => Bars * BeatsPerBar * FramesPerBeat(rate);

    public int[] ChordAt(int bar) => Chords[bar / BarsPerChord % Chords.Length];
}
