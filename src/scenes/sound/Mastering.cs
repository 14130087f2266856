namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The last steps of every recipe: no offset, a set level, clean edges.</summary>
public static class Mastering
{
    public static float Decibels(float gain) => 20f * MathF.Log10(Math.Max(gain, 1e-9f));

    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var x in samples) peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var x in samples) sum += x * x;
        return samples.IsEmpty ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Takes each channel's mean away. On a loop the mean of a whole period is its offset exactly, and taking it keeps the seam.</summary>
    public static void RemoveOffset(Tape tape)
    {
        for (var c = 0; c < tape.Channels; c++)
        {
            var sum = 0.0;
            for (var i = c; i < tape.Samples.Length; i += tape.Channels) sum += tape.Samples[i];
            var mean = (float)(sum / tape.Frames);
            for (var i = c; i < tape.Samples.Length; i += tape.Channels) tape.Samples[i] -= mean;
        }
    }

    /// <summary>Scales the tape so its peak sits at the given level.</summary>
    public static void PeakAt(Tape tape, float peakDb) => Scale(tape, Gain(peakDb) / Math.Max(Peak(tape.Samples), 1e-9f));

    /// <summary>Scales the tape to the given loudness, unless its peak would then pass the ceiling: sparse music stays sparse, not loud.</summary>
    public static void LoudnessAt(Tape tape, float rmsDb, float ceilingDb)
    {
        var byRms = Gain(rmsDb) / Math.Max(Rms(tape.Samples), 1e-9f);
        var byPeak = Gain(ceilingDb) / Math.Max(Peak(tape.Samples), 1e-9f);
        Scale(tape, Math.Min(byRms, byPeak));
    }

    /// <summary>
    /// Finishes a one-shot: no offset, the peak at its level, a fade from where the tail has fallen 40 dB to where
    /// it has fallen 60, and nothing after that. So a clip ends as its sound dies, not where its tape ran out.
    /// </summary>
    public static float[] FinishOneShot(Tape tape, float peakDb)
    {
        RemoveOffset(tape);
        var peak = Math.Max(Peak(tape.Samples), 1e-9f);
        var fadeFrom = LastAbove(tape, peak * Gain(kTailFadeDb));
        var end = Math.Max(LastAbove(tape, peak * Gain(kTailEndDb)), fadeFrom + tape.FrameAt(kShortestFade)) + 1;
        var frames = Math.Min(end, tape.Frames);
        fadeFrom = Math.Min(fadeFrom, frames - 1 - tape.FrameAt(kShortestFade));
        var samples = tape.Samples.AsSpan(0, frames * tape.Channels).ToArray();
        var gain = Gain(peakDb) / peak;
        var rise = tape.FrameAt(kRiseSeconds);
        for (var i = 0; i < frames; i++)
        {
            var fade = i <= fadeFrom ? 1f : 1f - Envelope.Smooth((i - fadeFrom) / (float)(frames - 1 - fadeFrom));
            var edge = gain * fade * Envelope.Rise(i, rise);
            for (var c = 0; c < tape.Channels; c++) samples[i * tape.Channels + c] *= edge;
        }

        return samples;
    }

    const float kTailFadeDb = -40f;
    const float kTailEndDb = -60f;
    const double kShortestFade = 0.01;
    const double kRiseSeconds = 0.002;

    /// <summary>The last frame any channel of which reaches the level.</summary>
    static int LastAbove(Tape tape, float level)
    {
        for (var i = tape.Samples.Length - 1; i >= 0; i--)
        {
            if (Math.Abs(tape.Samples[i]) >= level) return i / tape.Channels;
        }

        return 0;
    }

    /// <summary>Finishes a loop: no offset and the loudness set; nothing is faded, as the seam is whole already.</summary>
    public static float[] FinishLoop(Tape tape, float rmsDb, float ceilingDb)
    {
        RemoveOffset(tape);
        LoudnessAt(tape, rmsDb, ceilingDb);
        return tape.Samples;
    }

    static void Scale(Tape tape, float gain)
    {
        var s = tape.Samples;
        for (var i = 0; i < s.Length; i++) s[i] *= gain;
    }
}
