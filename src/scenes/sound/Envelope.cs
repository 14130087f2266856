namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>Smooth envelope shapes. Every edge is a raised cosine: no corner in the gain, so no click.</summary>
public static class Envelope
{
    /// <summary>0 before the start, rising to 1 over the given frames.</summary>
    public static float Rise(long frame, int frames)
    {
        if (frame >= frames) return 1f;
        if (frame <= 0) return 0f;
        return Smooth(frame / (float)frames);
    }

    /// <summary>1 before it begins, falling to 0 over <paramref name="frames"/>, and 0 from <paramref name="end"/> on.</summary>
    public static float Fall(long frame, double frames, long end)
    {
        if (frame <= 0) return 1f;
        if (frame >= frames || frame >= end) return 0f;
        return 1f - Smooth((float)(frame / frames));
    }

    /// <summary>0 to 1 with zero slope at both ends.</summary>
    public static float Smooth(float t) => 0.5f - 0.5f * MathF.Cos(MathF.PI * Math.Clamp(t, 0f, 1f));

    /// <summary>A swell that rises to 1 at <paramref name="peak"/> (0..1 of the length) and falls back, smooth at both ends.</summary>
    public static float Swell(float t, float peak) =>
        t < peak ? Smooth(t / peak) : 1f - Smooth((t - peak) / (1f - peak));

    /// <summary>Fades a one-shot's first and last milliseconds, so it starts and ends at silence whatever is in it.</summary>
    public static void FadeEdges(Tape tape, double inSeconds = 0.002, double outSeconds = 0.01)
    {
        var inFrames = Math.Max(1, tape.FrameAt(inSeconds));
        var outFrames = Math.Max(1, tape.FrameAt(outSeconds));
        for (var i = 0; i < tape.Frames; i++)
        {
            var gain = Math.Min(Rise(i, inFrames), Rise(tape.Frames - 1 - i, outFrames));
            if (gain >= 1f) continue;
            for (var c = 0; c < tape.Channels; c++) tape.Samples[i * tape.Channels + c] *= gain;
        }
    }
}
