/*
 * Runs the main screen: it wires the bottom items and the integration button to their actions and
 * turns input into moves over the grid. OnCreate collects the items, then OnStart builds the grid
 * from them and subscribes the handlers. Select refreshes blocks and colours each time the screen
 * is shown, and OnUpdate passes on the directions and the activation. The item actions open other
 * screens of the menu, or leave the level or the game.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;
using Vantor.Orvo.Integration;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;

namespace Vantor.Orvo.Menus;

/// <summary>
/// The menu's main screen: the player's progress as a grid of level blocks, one row per hub, and a bottom row of
/// four items. One selection moves through it by the menu's directions, the mouse or touch.
/// </summary>
public partial class MainMenuScreen : GameMenuScreen
{
    const float kBounceScale = 1.25f;
    const float kBounceTime = 0.25f;

    public Button? IntegrationButton;
    public Image? IntegrationGraphic;
    public int ProgressRowCount;
    public int ProgressColumnCount = 4;
    public Transform? ProgressBlockRoot;
    public GameMenuItem? HowToPlayItem;
    public GameMenuItem? SettingsItem;
    public GameMenuItem? CreditsItem;
    public GameMenuItem? QuitItem;

    Tween? mIntegrationButtonBounce;
    GameMenuItem[] mMenuItems = [];

    /// <summary>
    /// Missing items are dropped, so the array can be shorter than four. Its order sets the columns
    /// of the bottom row and the pairing with the actions in OnStart.
    /// </summary>
    protected override void OnCreate() => mMenuItems = [.. new[] { HowToPlayItem, SettingsItem, CreditsItem, QuitItem }.OfType<GameMenuItem>()];

    protected override void OnStart()
    {
        GameController.Callbacks.OnLevelStateRefresh += HandleLevelStateRefresh;
        SetupMenuGrid();
        // Paired with mMenuItems by index, so this order has to follow the list in OnCreate.
        var actions = new Action[] { MenuAction_HandleHowToPlay, MenuAction_HandleSettings, MenuAction_HandleCredits, MenuAction_HandleQuit };
        for (var i = 0; i < mMenuItems.Length; i++)
        {
            var item = mMenuItems[i];
            var action = actions[i];
            item.OnActivated += action;
            if (item.Sender is { } sender) sender.OnPointerClickEvent += action;
        }

        // Subscribed after the actions, and handlers run in the order they were added, so the ping
        // comes once the action has returned.
        foreach (var item in mMenuItems)
        {
            item.OnActivated += PlayPing;
            if (item.Sender is { } sender) sender.OnPointerClickEvent += PlayPing;
        }

        // Without a service, or with one that has no sprite, the graphic is hidden and the button
        // gets no listener.
        var icon = IntegrationManager.Current?.GetSprite();
        if (IntegrationGraphic is not null) IntegrationGraphic.Texture = icon;
        if (IntegrationGraphic is not null) IntegrationGraphic.SceneObject.SetActive(icon is not null);
        if (icon is not null) IntegrationButton?.AddListener(OnIntegrationButton);
    }

    /// <summary>
    /// Takes back the subscription from OnStart, so that a refresh does not call into a destroyed
    /// screen.
    /// </summary>
    protected override void OnDestroy() => GameController.Callbacks.OnLevelStateRefresh -= HandleLevelStateRefresh;

    void PlayPing() => Menu?.SFX_PingSound?.Play();

    public override void OnMenuOpen() { }

    public override void OnMenuClose() { }

    public override void Select(bool skip, bool swing)
    {
        base.Select(skip, swing);
        // The menu comes up before the map has read the save and revealed its first puzzles: the blocks look again.
        HandleLevelStateRefresh(GameCallbacks.Callback.OnLevelStateRefresh);
        // Without a hub selected the items keep the gradients they have.
        if (SelectController.Instance is { SelectedHubIndex: >= 0 })
        {
            var (first, second) = ColorLoop.Pair(GameMenu.Colors);
            foreach (var item in mMenuItems)
            {
                item.Gradient1 = first;
                item.Gradient2 = second;
            }
        }

        // Comes last so that the cell is highlighted with fresh state and colours. Passing the
        // current cell deselects it and selects it again; with no current cell nothing gets
        // selected.
        SelectItem(_current, playSound: true);
    }

    /// <summary>
    /// Takes one input a frame: left and right go before up and down, and an activation counts only
    /// when no direction is given. Row 0 is the top, so down is +1.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!TakesInput) return;
        if (GameMenu.Left) SelectItem((-1, 0));
        else if (GameMenu.Right) SelectItem((1, 0));
        else if (GameMenu.Up) SelectItem((0, -1));
        else if (GameMenu.Down) SelectItem((0, 1));
        else if ((Controls.Activate & ButtonState.Pressed) != 0 && _current is not null) _current.Activate();
    }

    /// <summary>
    /// Called by the game's callback and by Select. Empty cells and bottom items are passed over,
    /// and before SetupMenuGrid the grid is empty, so nothing happens.
    /// </summary>
    public void HandleLevelStateRefresh(GameCallbacks.Callback callback)
    {
        foreach (var cell in _menuGrid)
        {
            if (cell is GameMenuBlock block) block.Set();
        }
    }

    /// <summary>
    /// Pointer clicks reach the actions without the TakesInput check of OnUpdate, so each action
    /// asks here whether this screen is the selected one and the menu is open.
    /// </summary>
    bool Acts => Selected && GameMenu.IsOpen;

    public void MenuAction_HandleHowToPlay()
    {
        if (Acts) Menu?.SelectScreen(Menu.HowToPlayScreen, skip: false, swingIn: true, swingOut: false);
    }

    public void MenuAction_HandleSettings()
    {
        if (Acts) Menu?.SelectScreen(Menu.SettingsScreen, skip: false, swingIn: true, swingOut: false);
    }

    public void MenuAction_HandleCredits()
    {
        if (Acts) Menu?.SelectScreen(Menu.CreditsScreen, skip: false, swingIn: true, swingOut: false);
    }

    public void MenuAction_HandleQuit()
    {
        if (!Acts) return;
        // Quit has two meanings: with no level loaded it ends the game, within a level it closes
        // the menu and goes back to the level select.
        if (LevelController.Level is not { } level)
        {
            Application.Quit();
            return;
        }

        Menu?.Close();
        level.LoadLevelSelectScreen();
    }

    void OnIntegrationButton()
    {
        // A second press during the bounce stops the first one and resets the scale, so the new
        // bounce starts from 1 and not from a half-grown size.
        mIntegrationButtonBounce?.Kill();
        if (IntegrationGraphic is { } graphic)
        {
            graphic.Transform.LocalScale = System.Numerics.Vector3.One;
            mIntegrationButtonBounce = graphic.Transform.TweenLocalScale(kBounceScale, kBounceTime).SetEase(Ease.InOutFlash, 2f).SetOwner(this);
        }

        Menu?.SFX_PingSound?.Play();
        if (IntegrationManager.Current is not null && GameMenu.Instance is { } menu)
            menu.SelectScreen(menu.GetScreen<IntegrationScreen>(), skip: false, swingIn: true, swingOut: false);
    }
}
