namespace Vantor.Engine.Audio;

// Mixing a channel: its voices, then its volume, then its filters in order, then the fade of a source going away.
sealed partial class Channel
{
    /// <summary>Adds this channel's sound for one block to <paramref name="output"/>.</summary>
    public void Mix(Span<float> output, int frames, ReadOnlySpan<FilterParams> filters, Span<float> scratch, Span<float> dry)
    {
        if (!mLive && mPost == 0f)
        {
            if (!mSilent) GoSilent(filters);
            return;
        }

        var active = AnyActive();
        if (active) mQuietFrames = 0;
        else if (mQuietFrames > mTail) return;
        else mQuietFrames += frames;

        var block = scratch[..(frames * 2)];
        block.Clear();
        var hold = mPaused || mHeld;
        foreach (var v in mVoices)
        {
            if (v.Active) v.Mix(block, frames, mPitch, mLoop && v == mMain, hold);
        }

        ApplyVolume(block, frames);
        var tail = 0;
        foreach (ref readonly var f in filters)
        {
            f.Dsp.Run(block, frames, f.Enabled, dry);
            tail = Math.Max(tail, f.Dsp.TailFrames);
        }

        mTail = tail + frames;
        var postTarget = mLive ? 1f : 0f;
        var step = Mixer.FadeStep;
        for (var i = 0; i < frames; i++)
        {
            mPost = Gains.Approach(mPost, postTarget, step);
            output[2 * i] += block[2 * i] * mPost;
            output[2 * i + 1] += block[2 * i + 1] * mPost;
        }

        Report();
    }

    void ApplyVolume(Span<float> block, int frames)
    {
        if (float.IsNaN(mVolume)) mVolume = mVolumeTarget;
        var step = Mixer.RampStep;
        for (var i = 0; i < frames; i++)
        {
            mVolume = Gains.Approach(mVolume, mVolumeTarget, step);
            block[2 * i] *= mVolume;
            block[2 * i + 1] *= mVolume;
        }
    }

    /// <summary>A source that went away has faded out: its voices and filter tails are dropped.</summary>
    void GoSilent(ReadOnlySpan<FilterParams> filters)
    {
        foreach (var v in mVoices) v.Free();
        mMain = null;
        foreach (ref readonly var f in filters) f.Dsp.Reset();
        Report();
        mSilent = true;
    }
}
