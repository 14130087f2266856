using Vantor.Engine;

namespace Vantor.Orvo.Integration;

/// <summary>The game service's two views, the achievements and the saved-game picker, drawn by the game.</summary>
public abstract class ServiceViews : Component
{
    static bool sOpen;
    static long sClosedFrame = -1;

    /// <summary>True while one of the views is up.</summary>
    public static bool IsOpen
    {
        get => sOpen;
        protected set
        {
            if (sOpen && !value) sClosedFrame = Time.FrameCount;
            sOpen = value;
        }
    }

    /// <summary>
    /// True while a view is up and in the frame that closed it: the menu behind takes no input then, so that the
    /// press that leaves a view does not also act on the menu.
    /// </summary>
    public static bool HoldsInput => sOpen || Time.FrameCount == sClosedFrame;

    [OnEngineStart]
    static void Restart()
    {
        sOpen = false;
        sClosedFrame = -1;
    }

    public abstract void ShowAchievements(IGameService service);

    /// <summary>Shows the picker; a chosen saved game is handed on, closing it hands on nothing.</summary>
    public abstract void ShowSavedGames(IGameService service, SavedGamePickerOptions options, Action<SavedGame> chosen);
}
