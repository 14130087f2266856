using Vantor.Orvo.Control;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus.Credits;

namespace Vantor.Orvo.Menus;

public partial class GameMenu
{
    /// <summary>The menu's directions: the level's or the piece's move of that way, or the pad's left cross.</summary>
    public static bool Left => Direction(Controls.LevelMoveLeft, Controls.PlayerMoveLeft, pad => pad.LeftDpad.Left);

    public static bool Right => Direction(Controls.LevelMoveRight, Controls.PlayerMoveRight, pad => pad.LeftDpad.Right);

    public static bool Up => Direction(Controls.LevelMoveUp, Controls.PlayerMoveUp, pad => pad.LeftDpad.Up);

    public static bool Down => Direction(Controls.LevelMoveDown, Controls.PlayerMoveDown, pad => pad.LeftDpad.Down);

    static bool Pressed(ButtonState state) => (state & ButtonState.Pressed) != 0;

    static bool Direction(ButtonState level, ButtonState player, Func<IGamepad, IButton> cross) =>
        Pressed(level) || Pressed(player) || (Controls.CurrentGamepad is { } pad && cross(pad).State == ButtonState.Pressed);

    /// <summary>No credits roll and no ending runs: the menu has no business over either.</summary>
    static bool NoCredits => GameCredits.Instance is null && !SelectController.EndingStarted;

    /// <summary>
    /// Not while the map hands over to a level or back: in the half second before an entered level loads no level is
    /// there yet, and credits chosen from a menu opened then would roll over the level coming up, which in turn
    /// would bring a second map up beside the credits' own.
    /// </summary>
    bool MayOpen => IsToggleable && GameController.Instance?.Priority.GetPrioritized(this, MENU_TYPE) == true && LevelController.Level is null && !SelectController.Loading;

    protected override void OnUpdate()
    {
        // Nor while a view of the online service lies over the menu: its own keys close it.
        if (!NoCredits || Integration.ServiceViews.HoldsInput) return;
        if (!IsOpen)
        {
            if (Pressed(Controls.Leave) && MayOpen) OpenByPlayer();
            return;
        }

        if (Pressed(Controls.Leave) || Pressed(Controls.Back)) BackOrClose();
    }

    /// <summary>The menu button of the interface: back or close while open, else open when it may.</summary>
    public void OnMenuButtonPressed()
    {
        if (IsOpen) BackOrClose();
        else if (MayOpen && NoCredits) OpenByPlayer();
    }

    void OpenByPlayer()
    {
        Open();
        SFX_BassSound?.Play();
    }

    void BackOrClose()
    {
        if (_currentScreen == MainMenuScreen) Close();
        else SelectScreen(MainMenuScreen, skip: false, swingIn: false, swingOut: true);
        SFX_BassSound?.Play();
    }
}
