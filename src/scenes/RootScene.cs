using Vantor.Engine;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Scenes.Interface;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Scenes;

/// <summary>
/// The interface root: the persistent game controller with every level and hub, and the interface that lies over
/// every level. One level scene (or the level select) sits beside it.
/// </summary>
public static class RootScene
{
    public const string kPath = "Assets/_scenes/_UI.scene";

    public static void Register(LevelMeta[] levels, HubMeta[] hubs, string firstScene) =>
        SceneCatalog.Register(kPath, _ => Build(levels, hubs, firstScene));

    static void Build(LevelMeta[] levels, HubMeta[] hubs, string firstScene)
    {
        var root = new SceneObject("GameController");
        var modals = new SceneObject("Modals", root.Transform);
        var controller = root.Add<GameController>();
        controller.Levels = levels;
        controller.Hubs = hubs;
        controller.FirstLoadedScene = new SceneField(firstScene);
        controller.LoadingScene = new SceneField(BootScene.kName);
        controller.ModalsRoot = modals.Transform;
        HudBuilder.Build(root.Transform);
        MenuBuilder.Build(root.Transform, hubs);
        Audio(root.Transform);
    }

    /// <summary>The sound registry: a source for every sound, made from one plain template, and the ambient warble.</summary>
    static void Audio(Transform root)
    {
        var audio = new SceneObject("Audio", root);
        var sources = new SceneObject("Sources", audio.Transform);
        var definitions = new SceneObject("Sounds", audio.Transform);
        Sounds.SoundLibrary.AddContainers(definitions.Transform);
        var manager = audio.Add<AudioManager>();
        manager.AudioSourceRoot = sources.Transform;
        manager.SoundContainersRoot = definitions.Transform;
        manager.AudioSourcePrefab = new Template("AudioSource", parent =>
        {
            var o = new SceneObject("AudioSource", parent);
            o.Add<AudioSource>();
            o.Add<AudioLowPassFilter>().Enabled = false;
            return o;
        });
        audio.Add<AmbientSFX>();
    }
}
