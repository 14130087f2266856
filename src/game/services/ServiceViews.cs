using Vantor.Engine;

namespace Vantor.Orvo.Integration;

/// <summary>The game service's two views, the achievements and the saved-game picker, drawn by the game.</summary>
public abstract class ServiceViews : Component
{
    /// <summary>True while one of the views is up; the menu behind takes no input then.</summary>
    public static bool IsOpen { get; protected set; }

    [OnEngineStart]
    static void Restart() => IsOpen = false;

    public abstract void ShowAchievements(IGameService service);

    /// <summary>Shows the picker; a chosen saved game is handed on, closing it hands on nothing.</summary>
    public abstract void ShowSavedGames(IGameService service, SavedGamePickerOptions options, Action<SavedGame> chosen);
}
