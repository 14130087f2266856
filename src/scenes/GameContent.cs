using Vantor.Engine;
using Vantor.Orvo.Scenes.Levels;

namespace Vantor.Orvo.Scenes;

/// <summary>Everything the game is made of, registered in the order the scenes are numbered: boot first.</summary>
public static class GameContent
{
    /// <summary>Where a new player begins, until the level-select world leads there.</summary>
    const string kFirstLevelHub = "home";
    const string kFirstLevel = "first_steps";

    public static void Register()
    {
        Shaders.Register();
        Typography.Register();
        Resources.Register<byte[]>(Localization.Localizer.LocalizationResourcePath, () => Content.ReadBytes("localization.csv"));
        BootScene.Register();
        var hubs = LevelCatalog.RegisterAll();
        var levels = hubs.SelectMany(h => h.Levels).ToArray();
        RootScene.Register(levels, hubs, LevelCatalog.ScenePath(kFirstLevelHub, kFirstLevel));
    }

    /// <summary>The scene the game starts from.</summary>
    public static string FirstScene => BootScene.kPath;
}
