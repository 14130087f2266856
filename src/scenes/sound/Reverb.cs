using System.Runtime.CompilerServices;

namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// A baked room: eight delay lines feeding each other through a Householder matrix, each damped by a low-pass so
/// the highs die first, after a few all-passes that blur the onsets into a wash. On a looping tape the room plays
/// the loop twice and keeps the second time round, so the tail of the loop's end rings into its start.
/// </summary>
public sealed class Reverb(double seconds, double size = 1, double dampHz = 3500, float wet = 0.3f)
{
    static readonly double[] sLineMs = [31.3, 37.9, 43.1, 49.7, 53.3, 61.1, 67.9, 73.7];
    static readonly double[] sDiffuserMs = [4.7, 7.3, 11.3, 15.1];
    const float kDiffuserGain = 0.62f;

    /// <summary>Scales the input so the eight lines together sum near the level of the dry sound.</summary>
    const float kInputGain = 0.35f;

    // The costliest loop of a theme, run twice over every sample: everything is in flat arrays and worked inline,
    // and it is compiled fully at once rather than first in a quick tier.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Tape tape)
    {
        var rate = tape.SampleRate;
        var count = sLineMs.Length;
        var lines = sLineMs.Select(ms => new float[Math.Max(1, (int)(ms * size * rate / 1000))]).ToArray();
        var gains = lines.Select(l => (float)Math.Pow(10, -3.0 * l.Length / (seconds * rate))).ToArray();
        var damp = (float)(1 - Math.Exp(-2 * Math.PI * dampHz / rate));
        var lows = new float[count];
        var diffusers = sDiffuserMs.Select(ms => new float[Math.Max(1, (int)(ms * rate / 1000))]).ToArray();
        var diffuserAt = new int[diffusers.Length];
        var index = new int[count];
        var taps = new float[count];
        var s = tape.Samples;
        var stereo = tape.Channels == 2;
        for (var pass = tape.Loops ? 2 : 1; pass > 0; pass--)
        {
            for (var i = 0; i < tape.Frames; i++)
            {
                var x = stereo ? (s[2 * i] + s[2 * i + 1]) * 0.5f : s[i];
                for (var d = 0; d < diffusers.Length; d++)
                {
                    var line = diffusers[d];
                    var delayed = line[diffuserAt[d]];
                    var y = delayed - kDiffuserGain * x;
                    line[diffuserAt[d]] = x + kDiffuserGain * y;
                    if (++diffuserAt[d] == line.Length) diffuserAt[d] = 0;
                    x = y;
                }

                var sum = 0f;
                for (var l = 0; l < count; l++)
                {
                    lows[l] += (lines[l][index[l]] - lows[l]) * damp;
                    taps[l] = lows[l] * gains[l];
                    sum += taps[l];
                }

                var mix = sum * (2f / count);
                var left = 0f;
                var right = 0f;
                for (var l = 0; l < count; l++)
                {
                    // Householder feedback: every line hears every other, so echoes multiply into a smooth tail.
                    var sign = (l & 2) == 0 ? 1f : -1f;
                    var fed = taps[l] - mix + x * kInputGain * sign;
                    lines[l][index[l]] = MathF.Abs(fed) < 1e-20f ? 0f : fed;
                    if (++index[l] == lines[l].Length) index[l] = 0;
                    if ((l & 1) == 0) left += taps[l] * sign;
                    else right += taps[l] * sign;
                }

                if (pass > 1) continue;
                if (stereo)
                {
                    s[2 * i] += left * wet;
                    s[2 * i + 1] += right * wet;
                }
                else
                {
                    s[i] += (left + right) * 0.5f * wet;
                }
            }
        }
    }
}
