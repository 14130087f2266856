using Vantor.Orvo.Scenes.Sounds;

namespace Orvo.Tests.Sounds;

/// <summary>What the tests read off a rendered clip.</summary>
static class Measure
{
    public static float PeakDb(float[] s) => 20f * MathF.Log10(Math.Max(s.Max(Math.Abs), 1e-9f));

    public static double Mean(float[] s, int channels, int channel)
    {
        var sum = 0.0;
        for (var i = channel; i < s.Length; i += channels) sum += s[i];
        return sum / (s.Length / channels);
    }

    /// <summary>The largest jump between neighbouring samples of one channel, and the size that all but one in a thousand stay under.</summary>
    public static (float Largest, float Ordinary) Steps(float[] s, int channels, int channel)
    {
        var steps = new List<float>();
        for (var i = channel + channels; i < s.Length; i += channels) steps.Add(Math.Abs(s[i] - s[i - channels]));
        steps.Sort();
        return (steps[^1], steps[(int)(steps.Count * 0.999)]);
    }

    /// <summary>The share of the energy above 6 kHz, through two fourth-order high-passes in a row.</summary>
    public static double HighShare(float[] s, int channels, int rate)
    {
        var mono = new float[s.Length / channels];
        for (var i = 0; i < mono.Length; i++) mono[i] = s[i * channels];
        var total = mono.Sum(x => (double)x * x);
        for (var pass = 0; pass < 4; pass++) Biquad.HighPass(6000, 0.7071, rate).Process(mono);
        return mono.Sum(x => (double)x * x) / Math.Max(total, 1e-20);
    }
}
