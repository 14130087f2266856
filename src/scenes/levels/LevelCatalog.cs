using Vantor.Engine;
using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.Scenes.Levels;

/// <summary>
/// Every level under content/levels/&lt;hub&gt;/&lt;level&gt;.json becomes the scene
/// "Assets/_scenes/&lt;hub&gt;/&lt;level&gt;.scene". A file is read and checked when its scene is prepared, off the
/// main thread; the build only creates objects.
/// </summary>
public static class LevelCatalog
{
    public const string kLevelsFolder = "levels";
    public const string kScenePrefix = "Assets/_scenes/";
    public const string kSceneExtension = ".scene";

    public static string ScenePath(string hub, string level) => kScenePrefix + hub + "/" + level + kSceneExtension;

    /// <summary>Registers every level of the content folder and returns the records of its hubs.</summary>
    public static HubMeta[] RegisterAll()
    {
        var folder = Content.PathOf(kLevelsFolder);
        if (!Directory.Exists(folder)) return [];
        var hubs = new List<HubMeta>();
        foreach (var hubFolder in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
        {
            var hub = new HubMeta { LocalizationKey = Path.GetFileName(hubFolder), ThemeName = Sounds.SoundLibrary.ThemeFor(Path.GetFileName(hubFolder)) };
            hub.Levels = [.. Directory.GetFiles(hubFolder, "*.json").Order(StringComparer.Ordinal).Select(f => Register(f, hub))];
            hubs.Add(hub);
        }

        return [.. hubs];
    }

    /// <summary>Registers one level file as a scene of the hub.</summary>
    public static LevelMeta Register(string file, HubMeta hub)
    {
        var meta = new LevelMeta { LocalizationKey = Path.GetFileNameWithoutExtension(file), linkedScene = ScenePath(hub.LocalizationKey, Path.GetFileNameWithoutExtension(file)), Hub = hub };
        SceneCatalog.Register(new SceneDefinition(meta.linkedScene, (_, data) => LevelScene.Build((LevelData)data!, meta), () => LevelFile.Read(file)));
        return meta;
    }

    /// <summary>Registers a level given as text, under a scene path of its own.</summary>
    public static LevelMeta Register(string path, string json, HubMeta? hub = null)
    {
        var meta = new LevelMeta { LocalizationKey = SceneCatalog.BareName(path), linkedScene = path, Hub = hub };
        SceneCatalog.Register(new SceneDefinition(path, (_, data) => LevelScene.Build((LevelData)data!, meta), () => LevelFile.Parse(json, SceneCatalog.BareName(path) + ".json")));
        return meta;
    }
}
