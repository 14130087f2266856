using System.Buffers;
using System.Runtime.CompilerServices;

namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// Slow pads: every note two soft oscillators tuned a few cents apart and set to either side, so the chord beats
/// gently and fills the stereo field. The waveform is a short sum of harmonics that fall steeply, which is warm
/// and has nothing sharp to filter out.
/// </summary>
public static class Pad
{
    const int kTableSize = 4096;
    const float kQuieter = 0.5f;
    static readonly float[] sWarm = Table(6, 2.0);

    /// <summary>
    /// A chord from <paramref name="start"/> for <paramref name="frames"/>, rising over <paramref name="attack"/>
    /// seconds and falling over <paramref name="release"/> past its end.
    /// </summary>
    public static void Chord(Tape tape, long start, long frames, IReadOnlyList<int> midis, float level, double attack, double release,
        double detuneCents, SeededRng rng)
    {
        for (var n = 0; n < midis.Count; n++)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                // One of the pair is quieter, so the two beat as a slow shimmer rather than pulsing to silence;
                // which one alternates from note to note, keeping the chord centred.
                var weight = side == (n % 2 == 0 ? 1 : -1) ? 1f : kQuieter;
                var hz = Pitch.Hz(midis[n] + side * detuneCents / 100);
                Voice(tape, start, frames, hz, weight * level / midis.Count, attack, release, Pan.At(side * 0.6f), rng.Value());
            }
        }
    }

    // Each of these loops runs once per note over a long stretch: compiled fully at once, not first in a quick tier.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Voice(Tape tape, long start, long frames, double hz, float level, double attack, double release, Pan pan, float phase)
    {
        var rate = tape.SampleRate;
        var attackFrames = (int)(attack * rate);
        var releaseFrames = release * rate;
        var total = (int)(frames + (long)releaseFrames);
        var buffer = ArrayPool<float>.Shared.Rent(total);
        var voice = buffer.AsSpan(0, total);
        var table = sWarm;
        var step = hz * kTableSize / rate;
        var position = phase * (double)kTableSize;
        for (var i = 0; i < total; i++)
        {
            var at = (int)position;
            var t = (float)(position - at);
            var a = table[at];
            voice[i] = a + (table[(at + 1) & (kTableSize - 1)] - a) * t;
            position += step;
            if (position >= kTableSize) position -= kTableSize;
        }

        Shape(voice, level, attackFrames, (int)frames, releaseFrames);
        tape.Add(start, voice, pan);
        ArrayPool<float>.Shared.Return(buffer);
    }

    /// <summary>The level, with the rise and fall touched only where they are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Shape(Span<float> voice, float level, int attackFrames, int sustainEnd, double releaseFrames)
    {
        for (var i = 0; i < voice.Length; i++) voice[i] *= level;
        for (var i = 0; i < Math.Min(attackFrames, voice.Length); i++) voice[i] *= Envelope.Rise(i, attackFrames);
        for (var i = Math.Max(sustainEnd, 0); i < voice.Length; i++) voice[i] *= Envelope.Fall(i - sustainEnd, releaseFrames, voice.Length - sustainEnd);
    }

    /// <summary>One period of harmonics 1..n at levels 1/k^slope, scaled to a peak of one.</summary>
    static float[] Table(int harmonics, double slope)
    {
        var table = new float[kTableSize];
        for (var k = 1; k <= harmonics; k++)
        {
            var level = (float)Math.Pow(k, -slope);
            for (var i = 0; i < kTableSize; i++) table[i] += level * MathF.Sin(2 * MathF.PI * k * i / kTableSize);
        }

        var peak = table.Max(Math.Abs);
        for (var i = 0; i < kTableSize; i++) table[i] /= peak;
        return table;
    }
}
