using Vantor.Engine;
using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.Scenes.Levels;

/// <summary>
/// Every level under content/levels/&lt;hub&gt;/&lt;level&gt;.json becomes the scene
/// "Assets/_scenes/&lt;hub&gt;/&lt;level&gt;.scene". A file is read and checked when its scene is prepared, off the
/// main thread; the build only creates objects.
/// </summary>
public static partial class LevelCatalog
{
    public const string kLevelsFolder = "levels";
    public const string kScenePrefix = "Assets/_scenes/";
    public const string kSceneExtension = ".scene";

    public const string kHubKeyPrefix = "hubs.";
    public const string kLevelKeyPrefix = "levels.";

    public static string ScenePath(string hub, string level) => kScenePrefix + hub + "/" + level + kSceneExtension;

    /// <summary>The key of a hub's name in the texts table, from its folder: "hubs.swap_ii".</summary>
    public static string HubKey(string hubFolder) => kHubKeyPrefix + hubFolder;

    /// <summary>
    /// The key of a level's name in the texts table, from its folder and file: "levels.home.first_steps". It stays
    /// when the name is reworded, and names the level's folder in the save.
    /// </summary>
    public static string LevelKey(string hubFolder, string level) => kLevelKeyPrefix + hubFolder + "." + level;

    /// <summary>
    /// Registers every level of the content folder and returns the records of its hubs, in the game's hub order
    /// and each hub's own level order (see <see cref="HubFile"/>), with the map's links between them.
    /// </summary>
    public static HubMeta[] RegisterAll() => RegisterAll(Content.PathOf(kLevelsFolder));

    public static HubMeta[] RegisterAll(string folder)
    {
        if (!Directory.Exists(folder)) return [];
        var hubs = new List<(string Folder, HubMeta Hub)>();
        foreach (var hubFolder in HubFile.InGameOrder(Directory.GetDirectories(folder)))
        {
            var file = HubFile.Read(hubFolder);
            var hub = new HubMeta { LocalizationKey = HubKey(Path.GetFileName(hubFolder)), AuthoredName = file.Name, HubColors = file.Colors, ThemeName = Sounds.SoundLibrary.ThemeFor(Path.GetFileName(hubFolder)) };
            Skies[hub] = file.Sky;
            hub.Levels = [.. HubFile.LevelOrder(hubFolder, file).Select(f => Register(f, hub, Path.GetFileName(hubFolder)))];
            hubs.Add((Path.GetFileName(hubFolder), hub));
        }

        LinkReveals(hubs);
        return [.. hubs.Select(h => h.Hub)];
    }

    /// <summary>Registers one level file as a scene of the hub, whose folder names the scene's.</summary>
    public static LevelMeta Register(string file, HubMeta hub, string? hubFolder = null)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var folder = hubFolder ?? hub.LocalizationKey;
        var meta = new LevelMeta { LocalizationKey = LevelKey(folder, name), linkedScene = ScenePath(folder, name), Hub = hub };
        ReadMapValues(file, meta);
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
