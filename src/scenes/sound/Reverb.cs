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

    public void Apply(Tape tape)
    {
        var rate = tape.SampleRate;
        var lines = sLineMs.Select(ms => new float[Math.Max(1, (int)(ms * size * rate / 1000))]).ToArray();
        var gains = lines.Select(l => (float)Math.Pow(10, -3.0 * l.Length / (seconds * rate))).ToArray();
        var damps = lines.Select(_ => new OnePole(dampHz, rate)).ToArray();
        var diffusers = sDiffuserMs.Select(ms => new AllPass((int)(ms * rate / 1000), kDiffuserGain)).ToArray();
        var index = new int[lines.Length];
        var taps = new float[lines.Length];
        var passes = tape.Loops ? 2 : 1;
        var s = tape.Samples;
        var ch = tape.Channels;
        for (var pass = 0; pass < passes; pass++)
        {
            var keep = pass == passes - 1;
            for (var i = 0; i < tape.Frames; i++)
            {
                var x = ch == 1 ? s[i] : (s[2 * i] + s[2 * i + 1]) * 0.5f;
                foreach (var d in diffusers) x = d.Process(x);
                var sum = 0f;
                for (var l = 0; l < lines.Length; l++)
                {
                    taps[l] = damps[l].Process(lines[l][index[l]]) * gains[l];
                    sum += taps[l];
                }

                var mix = sum * (2f / lines.Length);
                var left = 0f;
                var right = 0f;
                for (var l = 0; l < lines.Length; l++)
                {
                    // Householder feedback: every line hears every other, so echoes multiply into a smooth tail.
                    var sign = (l & 2) == 0 ? 1f : -1f;
                    var fed = taps[l] - mix + x * kInputGain * sign;
                    lines[l][index[l]] = MathF.Abs(fed) < 1e-20f ? 0f : fed;
                    if (++index[l] == lines[l].Length) index[l] = 0;
                    if ((l & 1) == 0) left += taps[l] * sign;
                    else right += taps[l] * sign;
                }

                if (!keep) continue;
                if (ch == 1)
                {
                    s[i] += (left + right) * 0.5f * wet;
                    continue;
                }

                s[2 * i] += left * wet;
                s[2 * i + 1] += right * wet;
            }
        }
    }

    sealed class AllPass(int frames, float gain)
    {
        readonly float[] mLine = new float[Math.Max(1, frames)];
        int mIndex;

        public float Process(float x)
        {
            var delayed = mLine[mIndex];
            var y = delayed - gain * x;
            mLine[mIndex] = x + gain * y;
            if (++mIndex == mLine.Length) mIndex = 0;
            return y;
        }
    }
}
