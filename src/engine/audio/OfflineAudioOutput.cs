namespace Vantor.Engine.Audio;

/// <summary>
/// An output with no device, for tests and headless runs: it renders the mix when asked, and by default also
/// renders as much sound as each headless frame lasts, so that clips end and tweens meet the sound in time.
/// </summary>
public sealed class OfflineAudioOutput(int sampleRate = 48000) : IAudioOutput
{
    readonly List<float> mRecording = [];
    float[] mBuffer = [];
    double mOwed;
    bool mRecordingOn;

    public int SampleRate { get; } = sampleRate;

    /// <summary>Renders sound along with every headless frame; when false, only <see cref="Render"/> does.</summary>
    public bool FollowsFrames { get; set; } = true;

    /// <summary>Renders the given number of stereo frames now.</summary>
    public float[] Render(int frames)
    {
        var samples = new float[frames * 2];
        Mixer.Render(samples);
        return samples;
    }

    /// <summary>Keeps what the frames render from now on, for <see cref="TakeRecording"/>.</summary>
    public void StartRecording()
    {
        mRecording.Clear();
        mRecordingOn = true;
    }

    /// <summary>The interleaved stereo samples rendered by frames since <see cref="StartRecording"/>.</summary>
    public float[] TakeRecording()
    {
        mRecordingOn = false;
        var samples = mRecording.ToArray();
        mRecording.Clear();
        return samples;
    }

    /// <summary>Renders the sound of one frame of the given length.</summary>
    public void Advance(double seconds)
    {
        if (!FollowsFrames) return;
        mOwed += seconds * SampleRate;
        var frames = (int)mOwed;
        mOwed -= frames;
        if (frames == 0) return;
        if (mBuffer.Length < frames * 2) mBuffer = new float[frames * 2];
        var block = mBuffer.AsSpan(0, frames * 2);
        Mixer.Render(block);
        if (mRecordingOn) mRecording.AddRange(block);
    }
}
