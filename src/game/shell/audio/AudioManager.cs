using Vantor.Engine;

namespace Vantor.Orvo.Audio;

/// <summary>One authored sound definition, found by the registry among its containers.</summary>
public class SoundContainer : Component
{
    public Sound? ContainingSound;
}

/// <summary>
/// The registry of named sounds. When it comes up it gives every definition under its containers' root a source of
/// its own, made from a template, files it under its dotted name and starts the ambience.
/// </summary>
public partial class AudioManager : Component
{
    public const string kAmbienceName = "Ambience";

    static AudioManager? _instance;

    public Transform? AudioSourceRoot;
    public Transform? SoundContainersRoot;
    public Template? AudioSourcePrefab;

    Dictionary<string, Sound> _soundMap = new(StringComparer.Ordinal);
    List<Sound> _sounds = [];

    /// <summary>The registry, found in the loaded scenes when none is cached or the cached one is gone.</summary>
    public static AudioManager? Instance => _instance = SceneObject.Alive(_instance) ?? SceneObject.FindFirst<AudioManager>();

    [OnEngineStart]
    static void Reset() => _instance = null;

    /// <summary>The sound of that name, or null with a warning; a missing sound is silence.</summary>
    public static Sound? GetSound(string? name)
    {
        if (name is not null && Instance?._soundMap.TryGetValue(name, out var sound) == true) return sound;
        Log.Warning($"Could not find sound <{name}>!");
        return null;
    }

    /// <summary>Every sound whose layer shares a bit with the mask, in registration order.</summary>
    public static Sound[] GetSounds(AudioLayer layer) => Instance is { } m ? [.. m._sounds.Where(s => (s.Layer & layer) != 0)] : [];

    public void SetSoundArrayVolume(Sound[] sounds, float volume)
    {
        foreach (var s in sounds) s.VolumeFactor = volume;
    }

    public void SetGlobalVolume(float volume) => AudioListener.Volume = volume;

    protected override void OnCreate()
    {
        _soundMap = new Dictionary<string, Sound>(StringComparer.Ordinal);
        _sounds = [];
        try
        {
            foreach (var container in Containers()) Register(container);
        }
        catch (ArgumentException e)
        {
            // A name filed twice ends the set-up, as the map refuses it: later sounds stay unregistered.
            Log.Exception(e, "AudioManager set-up");
            return;
        }

        GetSound(kAmbienceName)?.Play();
    }

    IEnumerable<SoundContainer> Containers() =>
        SoundContainersRoot is null ? [] : SoundContainersRoot.SceneObject.GetAllInChildren<SoundContainer>();

    void Register(SoundContainer container)
    {
        if (container.ContainingSound is not { } sound) return;
        var source = CreateAudioSourceInstance(sound, sound.CustomAudioPrefab ?? AudioSourcePrefab);
        if (source is null) return;
        _soundMap.Add(sound.Name, sound);
        _sounds.Add(sound);
        sound.Source = source;
        sound.Manager = this;
        sound.Initialize();
    }

    /// <summary>An instance of the template under the source root; null (and the instance gone) without a source.</summary>
    public AudioSource? CreateAudioSourceInstance(Sound s, Template? g)
    {
        if (g is null) return null;
        var instance = g.Instantiate(AudioSourceRoot);
        if (instance.Get<AudioSource>() is { } source) return source;
        SceneObject.Destroy(instance);
        return null;
    }

    /// <summary>The layer factors follow the menu's music and effects rows, from the first frame on.</summary>
    protected override void OnStart()
    {
        if (Menus.GameMenu.Settings is not { } settings) return;
        var music = GetSounds(AudioLayer.Soundtrack);
        var effects = GetSounds(AudioLayer.Effects | AudioLayer.Ambience);
        Follow(settings.MusicSetting, music);
        Follow(settings.SFXSetting, effects);
    }

    void Follow(Menus.Setting<float>? row, Sound[] sounds)
    {
        if (row is null) return;
        SetSoundArrayVolume(sounds, row.Value);
        row.ValueChanged += volume => SetSoundArrayVolume(sounds, volume);
    }

    protected override void OnUpdate()
    {
        foreach (var sound in _sounds) sound.Update();
    }
}

/// <summary>Plays the bass warble at random intervals, for as long as it lives.</summary>
public class AmbientSFX : Component
{
    public float _sfx_basswarble_cooldown_min = 20f;
    public float _sfx_basswarble_cooldown_max = 45f;

    Sound? _sfx_basswarble;

    protected override void OnStart()
    {
        _sfx_basswarble = AudioManager.GetSound("Ambient.BassWarble");
        StartRoutine(Warble());
    }

    System.Collections.IEnumerator Warble()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(_sfx_basswarble_cooldown_min, _sfx_basswarble_cooldown_max));
            _sfx_basswarble?.Play();
        }
    }
}
