namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>Notes as MIDI numbers, and the modes the themes are written in.</summary>
public static class Pitch
{
    public static double Hz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static readonly int[] kMajor = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] kMinor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] kDorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] kLydian = [0, 2, 4, 6, 7, 9, 11];
    public static readonly int[] kMixolydian = [0, 2, 4, 5, 7, 9, 10];
    public static readonly int[] kWholeTone = [0, 2, 4, 6, 8, 10];
    public static readonly int[] kPentatonic = [0, 2, 4, 7, 9];

    /// <summary>The MIDI note of a scale degree above a root; degrees past the mode's length climb into the next octave.</summary>
    public static int Degree(int root, IReadOnlyList<int> mode, int degree)
    {
        var n = mode.Count;
        var octave = (int)Math.Floor(degree / (double)n);
        return root + 12 * octave + mode[degree - octave * n];
    }
}
