using Vantor.Engine.Audio;

namespace Vantor.Engine;

/// <summary>
/// Plays clips from an object: one clip at a time through <see cref="Play"/>, and any number of overlapping
/// <see cref="PlayOneShot"/> voices. The source's current volume and pitch apply to all its voices. Filters on the
/// same object shape its sound, in the order they were added. A disabled or destroyed source is silent.
/// </summary>
public sealed class AudioSource : Component
{
    public const float kMinPitch = 0.01f;
    public const float kMaxPitch = 4f;

    readonly List<AudioFilter> mFilters = [];
    float mVolume = 1f;
    float mPitch = 1f;
    int mSerial;
    bool mPlaying;
    bool mPaused;
    int mPosition;
    int mRegistered = -1;

    internal Channel Channel { get; } = new();

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1; a change is ramped over a few milliseconds.</summary>
    public float Volume
    {
        get => mVolume;
        set => mVolume = Gains.Clamp01(value);
    }

    /// <summary>The playback rate: 2 plays an octave up and twice as fast.</summary>
    public float Pitch
    {
        get => mPitch;
        set => mPitch = Gains.Clamp(value, kMinPitch, kMaxPitch);
    }

    public bool Loop { get; set; }

    /// <summary>Keeps playing while <see cref="AudioListener.Paused"/>, as the sounds of a pause menu must.</summary>
    public bool IgnoreListenerPause { get; set; }

    /// <summary>True while a voice plays (or waits for its clip), unless the source is paused.</summary>
    public bool IsPlaying => !mPaused && (Synced ? Channel.Sounding : mPlaying);

    public bool IsPaused => mPaused;

    /// <summary>
    /// The place in the clip of the voice that <see cref="Play"/> started, in samples of the clip. Setting it
    /// jumps there, crossfading; on a stopped source it does nothing, since <see cref="Play"/> starts at the start.
    /// </summary>
    public int TimeSamples
    {
        get => Synced ? Channel.Position : mPosition;
        set
        {
            if (!mPlaying && !mPaused) return;
            mPosition = Math.Max(value, 0);
            Send(CommandKind.Seek, null, 1f, mPosition);
        }
    }

    /// <summary>True when the audio thread has carried out every command, so that its report is current.</summary>
    bool Synced => Channel.AppliedSerial == mSerial;

    /// <summary>Plays <see cref="Clip"/> from the start; a source that is playing starts over.</summary>
    public void Play()
    {
        if (!CanPlay(Clip)) return;
        mPlaying = true;
        mPaused = false;
        mPosition = 0;
        Send(CommandKind.Play, Clip, 1f, 0);
    }

    /// <summary>Plays a clip once over whatever the source is playing already.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay(clip)) return;
        mPlaying = true;
        Send(CommandKind.PlayOneShot, clip, Math.Max(volumeScale, 0f), 0);
    }

    /// <summary>Stops every voice of the source, with a fade too short to hear.</summary>
    public void Stop()
    {
        mPlaying = false;
        mPaused = false;
        mPosition = 0;
        Send(CommandKind.Stop, null, 1f, 0);
    }

    public void Pause()
    {
        if (mPaused) return;
        mPaused = true;
        Send(CommandKind.Pause, null, 1f, 0);
    }

    public void UnPause()
    {
        if (!mPaused) return;
        mPaused = false;
        Send(CommandKind.UnPause, null, 1f, 0);
    }

    protected internal override void OnEnable() => Register();

    protected internal override void OnDisable()
    {
        if (mPlaying || mPaused) Stop();
    }

    bool CanPlay(AudioClip? clip)
    {
        if (clip is null) return false;
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"{this} cannot play {clip.Name} while it is disabled.");
            return false;
        }

        clip.Prepare();
        Register();
        return true;
    }

    void Register()
    {
        if (mRegistered == Mixer.Generation) return;
        mRegistered = Mixer.Generation;
        Mixer.Add(this);
    }

    void Send(CommandKind kind, AudioClip? clip, float scale, int position) =>
        Mixer.Send(new Command(kind, Channel, clip, scale, position, ++mSerial));

    /// <summary>Writes this frame's parameters; false once the source is gone and has faded out.</summary>
    internal bool Describe(MixSnapshot snapshot, bool listenerPaused)
    {
        var live = IsActiveAndEnabled;
        if (!live && Synced && Channel.Silent) return !IsDestroyed;

        // A source going away keeps the filters it had, so that their sound fades with it.
        if (live) CollectFilters();
        ref var p = ref snapshot.AddChannel();
        p.Channel = Channel;
        p.Volume = mVolume;
        p.Pitch = mPitch;
        p.Loop = Loop;
        p.Live = live;
        p.Held = listenerPaused && !IgnoreListenerPause;
        foreach (var filter in mFilters) filter.Describe(ref snapshot.AddFilter());
        return true;
    }

    void CollectFilters()
    {
        mFilters.Clear();
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is AudioFilter { IsDestroyed: false } filter) mFilters.Add(filter);
        }
    }
}
