using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Text;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Menus;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Menus.Credits;

/// <summary>
/// The credits scene: the roll scrolls up over clusters of cubes that keep falling and turning, and ends by itself,
/// on a key or on the menu button; then the scene fades and hands back to the map, with the menu open.
/// </summary>
public partial class GameCredits : Component
{
    public enum CreditsMode { Menu, Ending }

    const float kStartY = 150f;
    const float kAnchorCheckDelay = 2f;
    const float kEndFade = 0.7f;
    const float kSongFade = 1f;
    const float kSwayTurn = 45f;
    const float kSwayTurnTime = 135f;
    const float kSwayScale = 1.3f;
    const float kSwayScaleTime = 90f;
    const float kAnchorTolerance = 0.5f;

    public static CreditsMode Mode;

    public static GameCredits? Instance => SceneObject.Alive(sInstance);

    static GameCredits? sInstance;

    /// <summary>
    /// Opens the game menu over the map once the map is back; the menu puts its own opening here when it comes
    /// up. Until then the credits hand back to the map alone.
    /// </summary>
    public static Action OpenGameMenu = () => { };

    /// <summary>Whether the map is up, so that the menu opens with the map's colours; the map sets it.</summary>
    public static Func<bool> MapReady = () => true;

    public Camera? Cam;
    public CanvasGroup? FadePanel;
    public RectTransform? CreditsRollRect;
    public CreditsRoll CreditsRoll = new();
    public float ScrollRate = 60f;
    public float ScrollWheelRate = 2400f;
    public float ArrowRate = 420f;
    public BoxCollider? CubeGenCollider;
    public Template? CubeTemplate;
    public Transform? CubesRoot;
    public float MinCooldown = 0.6f;
    public float MaxCooldown = 1.4f;
    public float MinSpeed = 0.4f;
    public float MaxSpeed = 1.1f;
    public float MinScale = 0.35f;
    public float MaxScale = 0.8f;
    public SceneField LevelSelectScene = new();

    Sound? _song;
    bool _ending;
    bool _checkingAnchor;
    Tween? _cameraFade;

    public bool Ending => _ending;

    [OnEngineStart]
    static void Restart()
    {
        sInstance = null;
        Mode = CreditsMode.Menu;
        OpenGameMenu = () => { };
        MapReady = () => true;
    }

    /// <summary>Starts a roll from the map, as the menu's credits screen does: the credits take the map's place.</summary>
    public static void Play(CreditsMode mode, string creditsScene, string levelSelectScene)
    {
        Mode = mode;
        Scenes.LoadAsync(creditsScene);
        if (Scenes.Find(levelSelectScene) is { } map) Scenes.UnloadAsync(map);
    }

    protected override void OnCreate()
    {
        if (Instance is { } old && old != this) SceneObject.Destroy(old.SceneObject);
        sInstance = this;
        StartRoutine(CheckAnchorLater());
        Menus.MobileUI.OnMenuClicked += OnMenuClicked;
        if (SerializationManager.SaveState is { } state) state.CreditsBeenShown = true;
    }

    protected override void OnDestroy()
    {
        Menus.MobileUI.OnMenuClicked -= OnMenuClicked;
        if (sInstance == this) sInstance = null;
    }

    System.Collections.IEnumerator CheckAnchorLater()
    {
        yield return Wait.Seconds(kAnchorCheckDelay);
        _checkingAnchor = true;
    }

    protected override void OnStart()
    {
        if (CreditsRollRect?.Get<Label>() is { } roll) roll.Text = CreditsRoll.GetText(Mode == CreditsMode.Ending);
        FitRoll();
        if (FadePanel is not null) FadePanel.Alpha = 0f;
        if (CreditsRollRect is not null) CreditsRollRect.AnchoredPosition = CreditsRollRect.AnchoredPosition with { Y = kStartY };
        _song = AudioManager.GetSound("Credits");
        _song?.Play();
        StartRoutine(SpawnClusters());
        if (CubesRoot is not null)
        {
            CubesRoot.AddRotation(Vector3.UnitY, kSwayTurn, kSwayTurnTime, Space.Self).SetEase(Ease.InOutFlash, 2f).SetLoops(-1).SetOwner(this);
            CubesRoot.TweenLocalScale(kSwayScale, kSwayScaleTime).SetEase(Ease.InOutFlash, 2f).SetLoops(-1).SetOwner(this);
        }
    }

    public void BuildCredits()
    {
        if (CreditsRollRect?.Get<Label>() is { } roll) roll.Text = CreditsRoll.GetText(false);
    }

    public void BuildEndingCredits()
    {
        if (CreditsRollRect?.Get<Label>() is { } roll) roll.Text = CreditsRoll.GetText(true);
    }

    /// <summary>
    /// The roll is as tall as its text and one screen more, so that it ends when the last line has left the top.
    /// </summary>
    void FitRoll()
    {
        if (CreditsRollRect?.Get<Label>() is not { } roll || CreditsRollRect.Canvas is not { } canvas) return;
        roll.VerticalAlignment = VerticalAlignment.Top;
        var screen = canvas.Size.Y;
        CreditsRollRect.SizeDelta = CreditsRollRect.SizeDelta with { Y = 0f };
        CreditsRollRect.SizeDelta = CreditsRollRect.SizeDelta with { Y = roll.PreferredHeight + screen };
    }

    public void FadeBG(Color color)
    {
        if (Cam is null) return;
        var (h, s, v) = LevelSelect.ColorSpace.ToHsv(color);
        var target = LevelSelect.ColorSpace.FromHsv(h, Math.Clamp(s - 0.5f, 0f, 1f), v) with { A = 1f };
        _cameraFade?.Kill();
        _cameraFade = Cam.TweenBackground(target, 1f).SetOwner(this);
    }

    void OnMenuClicked()
    {
        if (!_ending) EndCredits();
    }
}
