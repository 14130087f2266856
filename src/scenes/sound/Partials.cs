using System.Runtime.CompilerServices;

namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>One overtone of a struck sound: its frequency as a ratio of the note's, its level, and how much faster it dies.</summary>
public readonly record struct Partial(double Ratio, float Level, double DecayScale = 1);

/// <summary>
/// Struck and rung sounds as sums of decaying sine waves. Each partial is a complex phasor turned and shrunk a
/// little every sample, which costs four multiplications and keeps the decay exactly exponential.
/// </summary>
public static class Partials
{
    /// <summary>Above this a partial is left out: the family is soft, and highs tire the ear over an hour.</summary>
    public const double kCeilingHz = 6000;

    /// <summary>Partials are followed until they fall this far (-80 dB).</summary>
    const double kSilence = 1e-4;

    /// <summary>
    /// Rings a note into the tape. <paramref name="decay"/> is the time the fundamental takes to fall to 1/e;
    /// <paramref name="attack"/> is a raised-cosine rise that keeps the onset free of clicks; a note with
    /// <paramref name="hold"/> is damped after that long, like a hand on a bell, over <paramref name="release"/>.
    /// </summary>
    public static void Ring(Tape tape, long start, double hz, float level, IReadOnlyList<Partial> spectrum, double decay,
        Pan pan, double attack = 0.004, double hold = double.PositiveInfinity, double release = 0.08)
    {
        var rate = tape.SampleRate;
        var frames = (int)(decay * rate * -Math.Log(kSilence));
        var holdFrames = double.IsInfinity(hold) ? int.MaxValue : (int)(hold * rate);
        if (holdFrames != int.MaxValue) frames = Math.Min(frames, holdFrames + (int)(release * rate));
        Span<Phasor> phasors = spectrum.Count <= kStackPartials ? stackalloc Phasor[spectrum.Count] : new Phasor[spectrum.Count];
        var count = 0;
        foreach (var partial in spectrum)
        {
            var f = hz * partial.Ratio;
            if (f >= kCeilingHz || f >= rate * 0.45) continue;
            phasors[count++] = Phasor.Of(f / rate, level * partial.Level * Taper(f), decay * rate / partial.DecayScale, frames);
        }

        var attackFrames = Math.Max(1, (int)(attack * rate));
        var block = NoteBlocks.Rent();
        for (var from = 0; from < frames; from += NoteBlocks.kFrames)
        {
            var part = NoteBlocks.Part(block, from, frames);
            part.Clear();
            for (var p = 0; p < count; p++) phasors[p].Add(part, from);
            Shape(part, from, frames, attackFrames, holdFrames, release * rate);
            tape.Add(start + from, part, pan);
        }

        NoteBlocks.Return(block);
    }

    /// <summary>A spectrum this long keeps its partials on the stack.</summary>
    const int kStackPartials = 32;

    /// <summary>Partials nearing the ceiling fade out instead of vanishing at it.</summary>
    static float Taper(double hz) => hz < kCeilingHz / 2 ? 1f : (float)(2 - 2 * hz / kCeilingHz);

    /// <summary>
    /// One decaying sine, of a number of cycles per frame, from the note's first frame until it has fallen to silence.
    /// It is added a block at a time, and carries its phase from one block to the next.
    /// </summary>
    struct Phasor
    {
        double mRe;
        double mIm;
        double mStepRe;
        double mStepIm;
        int mFrames;

        public static Phasor Of(double cycles, float level, double decayFrames, int noteFrames)
        {
            var shrink = Math.Exp(-1.0 / decayFrames);
            var w = 2 * Math.PI * cycles;
            // Starting in sine phase: the wave rises from zero, with no half-wave offset to thump at the onset.
            return new Phasor
            {
                mRe = level,
                mStepRe = shrink * Math.Cos(w),
                mStepIm = shrink * Math.Sin(w),
                mFrames = (int)Math.Min(noteFrames, decayFrames * -Math.Log(kSilence)),
            };
        }

        /// <summary>Adds the frames from <paramref name="from"/> on into the block.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Add(Span<float> block, int from)
        {
            var frames = Math.Min(block.Length, mFrames - from);
            var (re, im, stepRe, stepIm) = (mRe, mIm, mStepRe, mStepIm);
            for (var i = 0; i < frames; i++)
            {
                block[i] += (float)im;
                (re, im) = (re * stepRe - im * stepIm, re * stepIm + im * stepRe);
            }

            (mRe, mIm) = (re, im);
        }
    }

    /// <summary>
    /// The attack's rise, and the damping after the hold, on the block that begins at frame <paramref name="from"/>
    /// of a note of <paramref name="frames"/>; only the frames they touch are visited.
    /// </summary>
    static void Shape(Span<float> block, int from, int frames, int attackFrames, int holdFrames, double releaseFrames)
    {
        var end = from + block.Length;
        for (var i = from; i < Math.Min(attackFrames, end); i++) block[i - from] *= Envelope.Rise(i, attackFrames);
        for (var i = Math.Max(holdFrames, from); i < end; i++) block[i - from] *= Envelope.Fall(i - holdFrames, releaseFrames, frames - holdFrames);
    }
}
