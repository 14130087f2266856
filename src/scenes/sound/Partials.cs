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
        var note = System.Buffers.ArrayPool<float>.Shared.Rent(frames);
        var span = note.AsSpan(0, frames);
        span.Clear();
        foreach (var partial in spectrum)
        {
            var f = hz * partial.Ratio;
            if (f >= kCeilingHz || f >= rate * 0.45) continue;
            Add(span, f / rate, level * partial.Level * Taper(f), decay * rate / partial.DecayScale);
        }

        Shape(span, Math.Max(1, (int)(attack * rate)), holdFrames, release * rate);
        tape.Add(start, span, pan);
        System.Buffers.ArrayPool<float>.Shared.Return(note);
    }

    /// <summary>Partials nearing the ceiling fade out instead of vanishing at it.</summary>
    static float Taper(double hz) => hz < kCeilingHz / 2 ? 1f : (float)(2 - 2 * hz / kCeilingHz);

    /// <summary>Adds one decaying sine, of <paramref name="cycles"/> per frame, until it has fallen to silence.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Add(Span<float> note, double cycles, float level, double decayFrames)
    {
        var shrink = Math.Exp(-1.0 / decayFrames);
        var w = 2 * Math.PI * cycles;
        var (stepRe, stepIm) = (shrink * Math.Cos(w), shrink * Math.Sin(w));
        var frames = (int)Math.Min(note.Length, decayFrames * -Math.Log(kSilence));
        // Starting in sine phase: the wave rises from zero, with no half-wave offset to thump at the onset.
        double re = level, im = 0;
        for (var i = 0; i < frames; i++)
        {
            note[i] += (float)im;
            (re, im) = (re * stepRe - im * stepIm, re * stepIm + im * stepRe);
        }
    }

    /// <summary>The attack's rise, and the damping after the hold; only the frames they touch are visited.</summary>
    static void Shape(Span<float> note, int attackFrames, int holdFrames, double releaseFrames)
    {
        for (var i = 0; i < Math.Min(attackFrames, note.Length); i++) note[i] *= Envelope.Rise(i, attackFrames);
        for (var i = Math.Max(holdFrames, 0); i < note.Length; i++) note[i] *= Envelope.Fall(i - holdFrames, releaseFrames, note.Length - holdFrames);
    }
}
