using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Game.Priority;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus.Credits;

namespace Vantor.Orvo.Menus;

/// <summary>
/// The game menu: one overlay over the map that holds the main, how-to-play, settings, credits and online-services
/// screens, at most one of them in front. While it is open it takes the input from the map and damps the soundtrack.
/// It lives with the interface, so it stays while a level is loaded, and refuses to open then.
/// </summary>
public partial class GameMenu : Component, IPrioritySender
{
    public const int kPriority = 10;
    public const float kFadeTime = 0.35f;
    public const string kPingSoundName = "Menu.Ping";
    public const string kBlipSoundName = "Menu.Blip";
    public const string kBassSoundName = "Menu.Bass";

    static readonly Type MENU_TYPE = typeof(GameMenu);
    static GameMenu? sInstance;
    static IMenuEventSubscriber[] mSubscribers = [];

    public CanvasGroup? MenuGroup;
    public GameMenuLevelText? ProgressLevelText;
    public GameMenuScreen? MainMenuScreen;
    public GameMenuScreen? HowToPlayScreen;
    public GameMenuScreen? SettingsScreen;
    public GameMenuScreen? CreditsScreen;

    GameMenuScreen[] mMenuScreens = [];
    Tween? _globalFade;
    GameMenuScreen? _currentScreen;
    Sound[] _ostSounds = [];

    public static GameMenu? Instance => sInstance = SceneObject.Alive(sInstance) ?? SceneObject.FindFirst<GameMenu>();

    public static bool IsOpen { get; set; }

    /// <summary>When false, input cannot open the menu.</summary>
    public static bool IsToggleable { get; set; } = true;

    public int Priority => kPriority;

    /// <summary>The settings screen, through which the sound follows the volume rows.</summary>
    public static SettingsScreen? Settings => Instance?.SettingsScreen as SettingsScreen;

    /// <summary>The highlight colours of the whole menu: the colours of the hub selected on the map.</summary>
    public static Color[] Colors =>
        SelectController.Instance is { SelectedHubIndex: >= 0 } map && map.SelectedHubIndex < map.Hubs.Length && map.Hubs[map.SelectedHubIndex].HMeta is { HubColors.Length: > 0 } hub
            ? hub.HubColors
            : [Color.White];

    public Sound? SFX_PingSound { get; set; }
    public Sound? SFX_BlipSound { get; set; }
    public Sound? SFX_BassSound { get; set; }

    public GameMenuScreen? CurrentScreen => _currentScreen;

    [OnEngineStart]
    static void Restart()
    {
        sInstance = null;
        mSubscribers = [];
        IsOpen = false;
        IsToggleable = true;
    }

    protected override void OnCreate()
    {
        sInstance = this;
        mMenuScreens = [.. SceneObject.GetAllInChildren<GameMenuScreen>()];
        mSubscribers = [.. SceneObject.GetAllInChildren<IMenuEventSubscriber>()];
        if (MenuGroup is not null)
        {
            MenuGroup.Alpha = 0f;
            Interact(false);
        }

        MapNeighbours.MenuOpen = () => IsOpen;
        GameCredits.OpenGameMenu = Open;
    }

    protected override void OnStart()
    {
        _ostSounds = AudioManager.GetSounds(AudioLayer.Soundtrack);
        SFX_PingSound = AudioManager.GetSound(kPingSoundName);
        SFX_BlipSound = AudioManager.GetSound(kBlipSoundName);
        SFX_BassSound = AudioManager.GetSound(kBassSoundName);
        foreach (var screen in mMenuScreens)
        {
            screen.Deselect(skip: true, swing: false);
            screen.Menu = this;
        }

        MobileUI.OnMenuClicked += OnMenuButtonPressed;
    }

    protected override void OnDestroy()
    {
        MobileUI.OnMenuClicked -= OnMenuButtonPressed;
        if (sInstance == this) IsOpen = false;
    }

    public void Open()
    {
        if (IsOpen) return;
        IsOpen = true;
        SelectScreen(MainMenuScreen, skip: false, swingIn: true, swingOut: true);
        foreach (var sound in _ostSounds) sound.SetEffect<AudioLowPassFilter>(true);
        foreach (var subscriber in mSubscribers) subscriber.OnMenuOpen();
        _globalFade?.Kill();
        if (MenuGroup is null) return;
        _globalFade = MenuGroup.TweenAlpha(1f, kFadeTime).SetOwner(this).OnComplete(() => Interact(true));
    }

    public void Close()
    {
        if (!IsOpen) return;
        _currentScreen?.Deselect(skip: false, swing: true);
        _currentScreen = null;
        IsOpen = false;
        foreach (var sound in _ostSounds) sound.SetEffect<AudioLowPassFilter>(false);
        _globalFade?.Kill();
        if (MenuGroup is null) return;
        _globalFade = MenuGroup.TweenAlpha(0f, kFadeTime).SetOwner(this).OnComplete(() =>
        {
            foreach (var subscriber in mSubscribers) subscriber.OnMenuClose();
            Interact(false);
        });
    }

    public void SelectScreen(GameMenuScreen? screen, bool skip, bool swingIn, bool swingOut)
    {
        _currentScreen?.Deselect(skip, swingOut);
        _currentScreen = screen;
        screen?.Select(skip, swingIn);
    }

    /// <summary>The screen of that kind among the overlay's, such as the online-services screen.</summary>
    public T? GetScreen<T>() where T : GameMenuScreen => mMenuScreens.OfType<T>().FirstOrDefault();

    void Interact(bool on)
    {
        MenuGroup!.Interactable = on;
        MenuGroup.BlocksRaycasts = on;
    }
}
