namespace Vantor.Engine.Audio;

/// <summary>
/// The audio-thread half of a filter: its state and its smoothed parameters. Switching a filter on or off
/// crossfades between the dry and the processed sound over a couple of milliseconds.
/// </summary>
abstract class FilterDsp(int sampleRate)
{
    float mMix;
    bool mCleared = true;

    public int SampleRate { get; } = sampleRate;

    /// <summary>How long the filter goes on sounding after its input falls silent, in frames.</summary>
    public virtual int TailFrames => 0;

    /// <summary>Takes the parameters the main thread wrote this frame; they are reached gradually.</summary>
    public abstract void Configure(in FilterParams p);

    /// <summary>Filters a stereo block in place; <paramref name="snap"/> says the parameters may jump to their targets.</summary>
    protected abstract void Process(Span<float> block, int frames, bool snap);

    /// <summary>Forgets everything the filter has heard.</summary>
    protected abstract void Clear();

    public void Reset()
    {
        if (!mCleared) Clear();
        mCleared = true;
        mMix = 0f;
    }

    public void Run(Span<float> block, int frames, bool enabled, Span<float> dry)
    {
        var target = enabled ? 1f : 0f;
        if (mMix == 0f && target == 0f)
        {
            Reset();
            return;
        }

        var snap = mCleared;
        mCleared = false;
        if (mMix == 1f && target == 1f)
        {
            Process(block, frames, snap);
            return;
        }

        block[..(frames * 2)].CopyTo(dry);
        Process(block, frames, snap);
        var step = Mixer.FadeStep;
        for (var i = 0; i < 2 * frames; i += 2)
        {
            mMix = Gains.Approach(mMix, target, step);
            block[i] = dry[i] + (block[i] - dry[i]) * mMix;
            block[i + 1] = dry[i + 1] + (block[i + 1] - dry[i + 1]) * mMix;
        }
    }
}
