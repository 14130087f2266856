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
        var step = hz * kTableSize / rate;
        var position = phase * (double)kTableSize;
        var block = NoteBlocks.Rent();
        for (var from = 0; from < total; from += NoteBlocks.kFrames)
        {
            var part = NoteBlocks.Part(block, from, total);
            position = Oscillate(part, step, position);
            Shape(part, from, total, level, attackFrames, (int)frames, releaseFrames);
            tape.Add(start + from, part, pan);
        }

        NoteBlocks.Return(block);
    }

    /// <summary>Fills the block with the waveform from a place in its table; returns the place where the block ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static double Oscillate(Span<float> block, double step, double position)
    {
        var table = sWarm;
        for (var i = 0; i < block.Length; i++)
        {
            var at = (int)position;
            var t = (float)(position - at);
            var a = table[at];
            block[i] = a + (table[(at + 1) & (kTableSize - 1)] - a) * t;
            position += step;
            if (position >= kTableSize) position -= kTableSize;
        }

        return position;
    }

    /// <summary>
    /// The level, with the rise and fall touched only where they are, on the block that begins at frame
    /// <paramref name="from"/> of a voice of <paramref name="total"/> frames.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Shape(Span<float> block, int from, int total, float level, int attackFrames, int sustainEnd, double releaseFrames)
    {
        var end = from + block.Length;
        for (var i = 0; i < block.Length; i++) block[i] *= level;
        for (var i = from; i < Math.Min(attackFrames, end); i++) block[i - from] *= Envelope.Rise(i, attackFrames);
        for (var i = Math.Max(sustainEnd, from); i < end; i++) block[i - from] *= Envelope.Fall(i - sustainEnd, releaseFrames, total - sustainEnd);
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
