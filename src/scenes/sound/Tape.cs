using System.Runtime.CompilerServices;

namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// Sound being made, mono or interleaved stereo. A looping tape wraps whatever runs past its end round to its
/// start, so a note or an echo ringing over the seam is heard where the loop begins again and the seam has no edge.
/// A one-shot tape drops what falls outside it.
/// </summary>
public sealed class Tape
{
    public Tape(int frames, int channels, int sampleRate, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        Frames = frames;
        Channels = channels;
        SampleRate = sampleRate;
        Loops = loops;
        Samples = new float[frames * channels];
    }

    /// <summary>A one-shot tape long enough for the given number of seconds.</summary>
    public static Tape Seconds(double seconds, int channels = 1, int sampleRate = SoundRates.kEffects) =>
        new((int)Math.Ceiling(seconds * sampleRate), channels, sampleRate, false);

    public int Frames { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public bool Loops { get; }
    public float[] Samples { get; }

    public int FrameAt(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds a sample to one channel at a frame, wrapping on a loop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(long frame, int channel, float value)
    {
        if ((ulong)frame >= (ulong)Frames)
        {
            if (!Loops) return;
            frame %= Frames;
            if (frame < 0) frame += Frames;
        }

        Samples[frame * Channels + channel] += value;
    }

    /// <summary>Adds a mono sample placed between the sides by the gains of a pan; a mono tape takes their mean.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(long frame, float value, in Pan pan)
    {
        if (Channels == 1)
        {
            Add(frame, 0, value * pan.Mono);
            return;
        }

        Add(frame, 0, value * pan.Left);
        Add(frame, 1, value * pan.Right);
    }

    /// <summary>Adds a mono signal starting at a frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(long start, ReadOnlySpan<float> signal, in Pan pan)
    {
        if (Channels == 2 && start >= 0 && start + signal.Length <= Frames)
        {
            // The common case, a note wholly inside the tape, without the wrapping checks.
            var at = (int)start * 2;
            for (var i = 0; i < signal.Length; i++)
            {
                Samples[at + 2 * i] += signal[i] * pan.Left;
                Samples[at + 2 * i + 1] += signal[i] * pan.Right;
            }

            return;
        }

        for (var i = 0; i < signal.Length; i++) Add(start + i, signal[i], pan);
    }
}
