namespace Vantor.Engine.Audio;

/// <summary>
/// The audio-thread half of an <see cref="AudioSource"/>: its voices, its ramped volume and the state it reports
/// back. The main thread only ever reads the reported fields.
/// </summary>
sealed partial class Channel
{
    /// <summary>The main voice, one-shots and fading tails together; past this the oldest is cut.</summary>
    const int kVoices = 16;

    readonly Voice[] mVoices = new Voice[kVoices];
    Voice? mMain;
    long mStarts;
    float mVolume = float.NaN;
    float mVolumeTarget = 1f;
    float mPitch = 1f;
    bool mLoop;
    bool mHeld;
    bool mPaused;
    bool mLive;
    float mPost;
    int mQuietFrames;
    int mTail;

    volatile int mAppliedSerial;
    volatile bool mSounding;
    volatile int mPosition;
    volatile bool mSilent = true;

    public Channel()
    {
        for (var i = 0; i < kVoices; i++) mVoices[i] = new Voice();
    }

    /// <summary>The serial of the last command the audio thread has carried out.</summary>
    public int AppliedSerial => mAppliedSerial;

    /// <summary>True while any voice plays or waits to, not counting voices fading after a stop.</summary>
    public bool Sounding => mSounding;

    /// <summary>Where the main voice is in its clip, in samples.</summary>
    public int Position => mPosition;

    /// <summary>True once a disabled or destroyed source has faded to nothing.</summary>
    public bool Silent => mSilent;

    public void Configure(in ChannelParams p)
    {
        mVolumeTarget = p.Volume;
        mPitch = p.Pitch;
        mLoop = p.Loop;
        mHeld = p.Held;
        if (p.Live == mLive) return;
        mLive = p.Live;
        if (!mLive)
        {
            StopAll();
            return;
        }

        // From silence the source may open at full level at once; mid-fade it comes back up smoothly.
        if (mSilent) mPost = 1f;
        mSilent = false;
    }

    public void Apply(in Command c)
    {
        switch (c.Kind)
        {
            case CommandKind.Play:
                mPaused = false;
                mMain?.Stopping = true;
                mMain = Start(c.Clip!, 0, 1f, fadeIn: false);
                break;
            case CommandKind.PlayOneShot:
                Start(c.Clip!, 0, c.Scale, fadeIn: false);
                break;
            case CommandKind.Stop:
                mPaused = false;
                StopAll();
                break;
            case CommandKind.Pause:
                mPaused = true;
                break;
            case CommandKind.UnPause:
                mPaused = false;
                break;
            case CommandKind.Seek when mMain is { Active: true, Stopping: false, Clip: { } clip }:
                // A jump is a crossfade: the old place fades out while the new one fades in.
                mMain.Stopping = true;
                mMain = Start(clip, c.Position, 1f, fadeIn: true);
                break;
        }

        Report();
        mAppliedSerial = c.Serial;
    }

    Voice Start(AudioClip clip, double position, float scale, bool fadeIn)
    {
        // Nothing is sounding, so the volume may jump to where it should be without a click.
        if (!AnyActive() || float.IsNaN(mVolume)) mVolume = mVolumeTarget;
        var voice = FreeVoice();
        voice.Start(clip, position, scale, fadeIn, ++mStarts);
        mQuietFrames = 0;
        return voice;
    }

    Voice FreeVoice()
    {
        Voice? oldest = null;
        foreach (var v in mVoices)
        {
            if (!v.Active) return v;
            if (v == mMain && !v.Stopping) continue;
            if (oldest is null || (v.Stopping && !oldest.Stopping) || (v.Stopping == oldest.Stopping && v.Order < oldest.Order)) oldest = v;
        }

        oldest ??= mVoices[0];
        if (oldest == mMain) mMain = null;
        oldest.Free();
        return oldest;
    }

    void StopAll()
    {
        foreach (var v in mVoices) v.Stopping = true;
        mMain = null;
    }

    bool AnyActive()
    {
        foreach (var v in mVoices)
        {
            if (v.Active) return true;
        }

        return false;
    }

    void Report()
    {
        var sounding = false;
        foreach (var v in mVoices) sounding |= v.Active && !v.Stopping;
        mSounding = sounding;
        mPosition = mMain is { Active: true } main ? (int)main.Position : 0;
    }
}
