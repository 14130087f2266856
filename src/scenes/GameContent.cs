using Vantor.Engine;
using Vantor.Orvo.Scenes.Levels;

namespace Vantor.Orvo.Scenes;

/// <summary>Everything the game is made of, registered in the order the scenes are numbered: boot first.</summary>
public static class GameContent
{
    public static void Register()
    {
        Shaders.Register();
        Typography.Register();
        GoalLook.Register();
        Resources.Register<byte[]>(Localization.Localizer.LocalizationResourcePath, () => Content.ReadBytes("localization.csv"));
        Tools.CameraAnimators.Register();
        BootScene.Register();
        var hubs = LevelCatalog.RegisterAll();
        var levels = hubs.SelectMany(h => h.Levels).ToArray();
        LevelSelect.LevelSelectScene.Register();
        Interface.HubCards.Attach(hubs);
        Interface.Glyphs.Register(Vantor.Engine.Text.SpriteSet.Shared);
        Interface.ServiceViewsBuilder.Register();
        Credits.CreditsScene.Register();

        // A player with no level to go back to starts on the map.
        RootScene.Register(levels, hubs, GameController.LevelSelectLevelPath);
    }

    /// <summary>The scene the game starts from.</summary>
    public static string FirstScene => BootScene.kPath;
}
