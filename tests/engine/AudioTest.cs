using Vantor.Engine.Audio;

namespace Vantor.Engine.Tests;

/// <summary>
/// A headless engine whose sound is rendered only when a test asks, and measured: loudness, crossings, jumps.
/// </summary>
public abstract class AudioTest : EngineTest
{
    protected const int kRate = 48000;

    protected AudioTest() => Output.FollowsFrames = false;

    protected OfflineAudioOutput Output => Host.AudioOutput;

    /// <summary>A mono sine clip; a phase of a quarter turn makes it a cosine, which starts at its peak.</summary>
    protected static AudioClip Sine(float hz, float seconds, float amplitude = 0.5f, int rate = kRate, double phase = 0)
    {
        var samples = new float[(int)Math.Round(seconds * rate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = amplitude * (float)Math.Sin(2 * Math.PI * (hz * (double)i / rate + phase));
        return new AudioClip($"sine {hz}", samples, 1, rate);
    }

    protected static AudioSource Source(AudioClip? clip = null, string name = "Speaker")
    {
        var source = new SceneObject(name).Add<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>Runs one frame, which hands the sources' state to the mixer.</summary>
    protected void Sync() => Host.Step();

    protected float[] Render(float seconds) => Output.Render((int)(seconds * kRate));

    /// <summary>Plays a clip on a source of its own, set up by the caller, and renders it; the source is gone after.</summary>
    protected float[] RenderAlone(AudioClip clip, float seconds, Action<AudioSource> setup)
    {
        var source = Source(clip);
        setup(source);
        source.Play();
        Sync();
        var sound = Render(seconds);
        SceneObject.DestroyImmediate(source.SceneObject);
        Sync();
        Render(0.01f);
        return sound;
    }

    /// <summary>Root mean square of the difference of two recordings.</summary>
    protected static double RmsDifference(float[] a, float[] b) =>
        Math.Sqrt(a.Zip(b, (x, y) => (x - y) * (double)(x - y)).Average());

    /// <summary>Root mean square of one channel of interleaved stereo, over a range of frames.</summary>
    protected static double Rms(float[] stereo, int channel = 0, int from = 0, int to = -1)
    {
        if (to < 0) to = stereo.Length / 2;
        var sum = 0d;
        for (var i = from; i < to; i++) sum += stereo[2 * i + channel] * (double)stereo[2 * i + channel];
        return Math.Sqrt(sum / Math.Max(1, to - from));
    }

    protected static double Peak(float[] stereo) => stereo.Max(x => Math.Abs(x));

    protected static int ZeroCrossings(float[] stereo, int channel = 0)
    {
        var count = 0;
        for (var i = 1; i < stereo.Length / 2; i++)
        {
            if ((stereo[2 * (i - 1) + channel] < 0f) != (stereo[2 * i + channel] < 0f)) count++;
        }

        return count;
    }

    /// <summary>The largest step between neighbouring samples of one channel: a click shows as a big one.</summary>
    protected static double MaxJump(float[] stereo, int channel = 0)
    {
        var max = 0d;
        for (var i = 1; i < stereo.Length / 2; i++) max = Math.Max(max, Math.Abs(stereo[2 * i + channel] - stereo[2 * (i - 1) + channel]));
        return max;
    }

    protected static float[] Concat(params float[][] parts) => [.. parts.SelectMany(p => p)];
}
