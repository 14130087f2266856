using Vantor.Engine;
using Vantor.Orvo.Audio;

namespace Orvo.Tests.Puzzle;

/// <summary>A registry of silent looping sounds that stays across scene loads, so that what was played is still playing.</summary>
public static class SoundRegistry
{
    // Long enough that a one-shot still sounds when a test looks.
    const int kClipSeconds = 20;

    public const string kTheme = "Hub.Theme";
    public const string kOtherTheme = "Other.Theme";

    public static readonly string[] Effects =
    [
        "Player.Tumble.Fall", "Player.NoMove", "Player.SelectPlayer", "Level.LevelUndo", "Level.Complete.2",
        "Level.Reset.Whoosh", "Level.Rotate.2", "LevelSelect.EnterLevel",
    ];

    /// <summary>The registry; with <paramref name="lowPass"/> each source carries the game's switched-off low-pass filter.</summary>
    public static AudioManager Build(bool lowPass = false)
    {
        var clip = new AudioClip("silence", new float[kClipSeconds * 48000]);
        var source = new Template("Source", parent =>
        {
            var o = new SceneObject("Source", parent);
            o.Add<AudioSource>();
            if (lowPass) o.Add<AudioLowPassFilter>().Enabled = false;
            return o;
        });
        return Template.Build(() =>
        {
            var root = new SceneObject("Audio");
            root.MakePersistent();
            var containers = new SceneObject("Sounds", root.Transform);
            foreach (var name in Effects) Add(containers, name, AudioLayer.Effects, clip);
            Add(containers, kTheme, AudioLayer.Soundtrack, clip);
            Add(containers, kOtherTheme, AudioLayer.Soundtrack, clip);
            var manager = root.Add<AudioManager>();
            manager.AudioSourceRoot = root.Transform;
            manager.SoundContainersRoot = containers.Transform;
            manager.AudioSourcePrefab = source;
            return manager;
        });
    }

    static void Add(SceneObject parent, string name, AudioLayer layer, AudioClip clip) =>
        new SceneObject(name, parent.Transform).Add<SoundContainer>().ContainingSound = new Sound { Name = name, Clip = clip, Loop = true, Layer = layer };

    public static IEnumerable<string> Playing(IEnumerable<string> names) =>
        names.Where(n => AudioManager.GetSound(n)?.Source is { IsPlaying: true });
}
