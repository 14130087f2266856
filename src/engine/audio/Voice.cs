namespace Vantor.Engine.Audio;

/// <summary>
/// One clip playing on a channel: its place in the clip and its fade. Owned by the audio thread. A voice that
/// stops or pauses fades over a couple of milliseconds instead of breaking off, which would click.
/// </summary>
sealed class Voice
{
    public AudioClip? Clip { get; private set; }
    public double Position { get; set; }
    public float Scale { get; private set; }
    public bool Active { get; private set; }
    public bool Stopping { get; set; }
    public long Order { get; private set; }

    float mEnvelope;

    public void Start(AudioClip clip, double position, float scale, bool fadeIn, long order)
    {
        Clip = clip;
        Position = position;
        Scale = scale;
        mEnvelope = fadeIn ? 0f : 1f;
        Active = true;
        Stopping = false;
        Order = order;
    }

    public void Free()
    {
        Active = false;
        Clip = null;
    }

    /// <summary>Adds this voice to a stereo block; <paramref name="hold"/> fades it out and keeps its place.</summary>
    public void Mix(Span<float> block, int frames, float pitch, bool loop, bool hold)
    {
        var clip = Clip!;
        var data = clip.Samples;
        if (data is null)
        {
            // Still being synthesised: the voice starts when the clip is ready.
            if (Stopping) Free();
            return;
        }

        var channels = clip.Channels;
        var length = data.Length / channels;
        if (length == 0)
        {
            Free();
            return;
        }

        var step = pitch * (double)clip.SampleRate / Mixer.SampleRate;
        var target = Stopping || hold ? 0f : 1f;
        var fade = Mixer.FadeStep;
        for (var i = 0; i < frames; i++)
        {
            if (mEnvelope == 0f && target == 0f)
            {
                if (Stopping) Free();
                return;
            }

            mEnvelope = Gains.Approach(mEnvelope, target, fade);
            var gain = mEnvelope * Scale;
            var left = Resampler.Read(data, 0, channels, length, Position, loop);
            var right = channels == 1 ? left : Resampler.Read(data, 1, channels, length, Position, loop);
            block[2 * i] += left * gain;
            block[2 * i + 1] += right * gain;
            Position += step;
            if (Position < length) continue;
            if (!loop)
            {
                Free();
                return;
            }

            Position %= length;
        }
    }
}

/// <summary>Reads a clip between its samples, by four-point cubic (Hermite) interpolation.</summary>
static class Resampler
{
    public static float Read(float[] data, int channel, int channels, int length, double position, bool loop)
    {
        var i = (int)position;
        var t = (float)(position - i);
        var x0 = At(data, channel, channels, length, i, loop);
        if (t == 0f) return x0;
        var xm1 = At(data, channel, channels, length, i - 1, loop);
        var x1 = At(data, channel, channels, length, i + 1, loop);
        var x2 = At(data, channel, channels, length, i + 2, loop);
        var c1 = 0.5f * (x1 - xm1);
        var c2 = xm1 - 2.5f * x0 + 2f * x1 - 0.5f * x2;
        var c3 = 0.5f * (x2 - xm1) + 1.5f * (x0 - x1);
        return ((c3 * t + c2) * t + c1) * t + x0;
    }

    /// <summary>A sample by index; a looping clip wraps, so that its seam reads as continuous sound.</summary>
    static float At(float[] data, int channel, int channels, int length, int index, bool loop)
    {
        if ((uint)index >= (uint)length)
        {
            if (!loop) return 0f;
            index %= length;
            if (index < 0) index += length;
        }

        return data[index * channels + channel];
    }
}
