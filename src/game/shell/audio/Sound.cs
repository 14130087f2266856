using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.Audio;

/// <summary>
/// One named sound: its clip, layer, and the ranges its volume and pitch are drawn from on every play. The registry
/// gives it its own source; code looks it up by name once and keeps it.
/// </summary>
public sealed class Sound
{
    static readonly Type[] _effectTypes =
    [
        typeof(AudioDistortionFilter), typeof(AudioHighPassFilter), typeof(AudioLowPassFilter),
        typeof(AudioChorusFilter), typeof(AudioEchoFilter), typeof(AudioReverbFilter),
    ];

    public string Name = string.Empty;
    public Template? CustomAudioPrefab;
    public AudioClip? Clip;
    public bool IgnoreListenerPause;
    public bool Loop;
    public ValueRange Volume = ValueRange.Of(1f);
    public ValueRange Pitch = ValueRange.Of(1f);
    public AudioLayer Layer;

    float mVolumeFactor = 1f;
    float _lerpFactor;
    Sequence? _volumeSequence;

    // When the fade-out under way ends, on the game clock; infinite while none runs.
    double _fadeOutEnds = double.PositiveInfinity;

    public AudioSource? Source { get; internal set; }
    public AudioManager? Manager { get; internal set; }

    /// <summary>The layer's factor from the settings; setting it applies at once to what plays.</summary>
    public float VolumeFactor
    {
        get => mVolumeFactor;
        set
        {
            mVolumeFactor = value;
            if (Source is { } source) source.Volume = mVolumeFactor * Volume.Evaluate(PlayedFraction, _lerpFactor);
        }
    }

    float PlayedFraction => Source is { IsPlaying: true, Clip.LengthSamples: > 0 } s ? s.TimeSamples / (float)s.Clip!.LengthSamples : 0f;

    internal void Initialize()
    {
        if (Source is not { } source) return;
        source.SceneObject.Name = Name;
        source.Clip = Clip;
        source.IgnoreListenerPause = IgnoreListenerPause;
        source.Loop = Loop;
    }

    public void Play()
    {
        if (Prepare() is not { } source) return;
        source.Play();
    }

    /// <summary>Plays the clip again on top of what the source still plays; the new volume and pitch apply to all.</summary>
    public void PlayOneShot()
    {
        if (Prepare() is not { } source) return;
        source.PlayOneShot(Clip);
    }

    AudioSource? Prepare()
    {
        if (Source is not { IsDestroyed: false } source) return null;
        _lerpFactor = Rng.Range(0f, 1f);
        source.Volume = Volume.Evaluate(0f, _lerpFactor) * mVolumeFactor;
        source.Pitch = Pitch.Evaluate(0f, _lerpFactor);
        return source;
    }

    public void Stop()
    {
        if (Source is not { IsPlaying: true } source) return;
        source.Stop();
        ReleaseTheme();
    }

    public void FadeOut(float duration)
    {
        // A fade-out under way that ends as soon is left to run: a fade-out begun afresh at each of several levels
        // entered in a row would push its end back every time, and a theme left behind would never stop.
        if (_volumeSequence is { IsActive: true } && _fadeOutEnds <= Time.Elapsed + duration) return;
        if (Source is { IsPlaying: true, Volume: <= 0f })
        {
            // Not heard yet, as a theme still in the pause before its rise: nothing to fade, and a fade of silence
            // would hold the theme's samples for its whole length. It stops now.
            _volumeSequence?.Kill();
            _fadeOutEnds = double.PositiveInfinity;
            Stop();
            return;
        }

        if (!NewFade(out var source)) return;
        _fadeOutEnds = Time.Elapsed + duration;
        _volumeSequence!.Append(Fade(source, 0f, duration)).AppendCallback(() =>
        {
            source.Stop();
            ReleaseTheme();
        });
    }

    /// <summary>
    /// A theme of the soundtrack is a loop of a minute or more, and every hub has one: a theme that has stopped lets
    /// go of its samples rather than hold them for good, and is made again from its recipe, the same, when it plays next.
    /// </summary>
    void ReleaseTheme()
    {
        if (Layer != AudioLayer.Soundtrack || !Loop || Source is { IsPlaying: true } || Clip?.Unload() != true) return;
        // The samples are one large block, which only a full collection gives back; one in the background, now
        // that it has something to give, keeps the memory from growing theme by theme until it comes by itself.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    public void FadeIn(float duration, float delay = 0f, bool setInit = false)
    {
        if (!NewFade(out var source)) return;
        if (setInit) source.Volume = 0f;
        _volumeSequence!.Insert(delay, Fade(source, Volume.ConstantValue, duration));
    }

    /// <summary>Kills the running fade without completing it and starts an empty one; false when nothing plays.</summary>
    bool NewFade(out AudioSource source)
    {
        _fadeOutEnds = double.PositiveInfinity;
        _volumeSequence?.Kill();
        _volumeSequence = Tween.Sequence();
        source = Source!;
        return Source is { IsDestroyed: false, IsPlaying: true };
    }

    // The fade runs on the sound's own value, the layer factor applied on top, so a factor below one causes no jump.
    Tween<float> Fade(AudioSource source, float to, float duration) =>
        Tween.To(() => source.Volume / Math.Max(mVolumeFactor, 1e-4f), v => source.Volume = mVolumeFactor * v, to, duration).SetOwner(source);

    public void SetEffect<T>(bool active) where T : Component => SetEffect(typeof(T), active);

    public void SetEffects(bool active)
    {
        foreach (var type in _effectTypes) SetEffect(type, active);
    }

    void SetEffect(Type type, bool active)
    {
        if (!_effectTypes.Contains(type))
        {
            Log.Warning($"The given effect type ({type.Name}) must be one of the supported effect component types! Could not set effect states.");
            return;
        }

        if (Source is null) return;
        foreach (var c in Source.SceneObject.Components)
        {
            if (c.GetType() == type) c.Enabled = active;
        }
    }

    /// <summary>Follows the volume and pitch curves as the clip plays.</summary>
    internal void Update()
    {
        if (Source is not { IsPlaying: true } source) return;
        var t = PlayedFraction;
        if (Volume.IsCurve) source.Volume = mVolumeFactor * Volume.Evaluate(t, _lerpFactor);
        if (Pitch.IsCurve) source.Pitch = Pitch.Evaluate(t, _lerpFactor);
    }
}
