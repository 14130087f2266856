/*
 * Turns presses on three buttons into static events and polls the level every frame to decide
 * which icons show. OnCreate claims the single instance and attaches the listeners, OnStart
 * registers the button areas with the controls and sets the icons without a fade, and OnUpdate
 * repeats that check with fades. Tweens are kept in slot fields, so a new one on the same icon
 * first kills the one before it.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;
using Vantor.Orvo.Level;

namespace Vantor.Orvo.Menus;

/// <summary>
/// The on-screen menu, undo and reset buttons. They reach the level only through three static events; undo and
/// reset show only while there is something to undo or reset.
/// </summary>
public class MobileUI : Component
{
    const float kFadeTime = 0.3f;
    const float kBounceScale = 1.25f;
    const float kBounceTime = 0.25f;

    static MobileUI? sInstance;

    public static event Action? OnResetClicked;
    public static event Action? OnUndoClicked;
    public static event Action? OnMenuClicked;

    public CanvasGroup? MenuIcon;
    public CanvasGroup? ResetIcon;
    public CanvasGroup? UndoIcon;
    public Button? MenuIconButton;
    public Button? ResetButton;
    public Button? UndoButton;

    Tween? mUndoIconTween;
    Tween? mResetIconTween;
    Tween? mMenuBounce;
    Tween? mUndoBounce;
    Tween? mResetBounce;
    /// <summary>
    /// Null until the first check, so that check differs from both true and false and sets the
    /// icons whatever its result.
    /// </summary>
    bool? mLastResetCheckState;
    bool? mLastUndoCheckState;

    [OnEngineStart]
    static void Reset()
    {
        // Static fields and event subscriptions are not tied to a scene object's life, so they are
        // emptied when the engine starts.
        sInstance = null;
        OnResetClicked = null;
        OnUndoClicked = null;
        OnMenuClicked = null;
    }

    protected override void OnCreate()
    {
        // A second live instance destroys its own object and returns before it attaches a listener
        // or replaces the first.
        if (SceneObject.Alive(sInstance) is { } other && other != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        sInstance = this;
        MenuIconButton?.AddListener(OnMenuIconButtonClick);
        MenuIconButton?.AddListener(() => ButtonBounce(ref mMenuBounce, MenuIconButton.Transform));
        // The lambda reads the static event at the moment of the press, so handlers that subscribe
        // after this object is created are still reached.
        ResetButton?.AddListener(() => OnResetClicked?.Invoke());
        ResetButton?.AddListener(() => ButtonBounce(ref mResetBounce, ResetButton.Transform));
        UndoButton?.AddListener(() => OnUndoClicked?.Invoke());
        UndoButton?.AddListener(() => ButtonBounce(ref mUndoBounce, UndoButton.Transform));
    }

    protected override void OnStart()
    {
        if (Controls.RectExcluder is { } excluder)
        {
            // Excluded areas keep a press on a button from also counting as a move in the level.
            if (MenuIcon?.Get<RectTransform>() is { } menu) excluder.AddRect(menu);
            if (ResetButton?.Get<RectTransform>() is { } reset) excluder.AddRect(reset);
            if (UndoButton?.Get<RectTransform>() is { } undo) excluder.AddRect(undo);
        }

        CheckShowIcons(animate: false);
    }

    protected override void OnUpdate() => CheckShowIcons(animate: true);

    public void CheckShowIcons(bool animate)
    {
        var level = LevelController.Level;
        // With no level, or on the level select, both results are false and the undo list is not
        // asked.
        var playing = level is not null && !level.LoadedLevelSelect;
        var canReset = playing && LevelUndoList.LoadStateZeroCheck();
        var canUndo = playing && LevelUndoList.LoadCheck();
        // The fade starts only on a change: when canReset turns true, one 0.3 second fade begins
        // and the following frames see equal values. Without the comparison each frame would kill
        // and restart it.
        if (mLastResetCheckState != canReset) DoCanvasGroupToggle(ref mResetIconTween, ResetIcon, canReset, animate);
        mLastResetCheckState = canReset;
        if (mLastUndoCheckState != canUndo) DoCanvasGroupToggle(ref mUndoIconTween, UndoIcon, canUndo, animate);
        mLastUndoCheckState = canUndo;
    }

    void OnMenuIconButtonClick()
    {
        // The remembered states are left as they are, so the per-frame check does not bring the
        // icons back until one of its results changes.
        DoCanvasGroupToggle(ref mResetIconTween, ResetIcon, false, true);
        DoCanvasGroupToggle(ref mUndoIconTween, UndoIcon, false, true);
        OnMenuClicked?.Invoke();
    }

    /// <summary>Fades an icon in or out; a fading icon keeps its old interactivity until the fade ends.</summary>
    static void DoCanvasGroupToggle(ref Tween? slot, CanvasGroup? group, bool show, bool animate)
    {
        // Two fades must not drive the same alpha, so the old one goes even when the new state is
        // set at once.
        slot?.Kill();
        slot = null;
        if (group is null) return;
        if (!animate)
        {
            End(group, show);
            return;
        }

        slot = group.TweenAlpha(show ? 1f : 0f, kFadeTime).OnComplete(() => End(group, show));
    }

    static void End(CanvasGroup group, bool show)
    {
        group.Alpha = show ? 1f : 0f;
        group.Interactable = show;
        group.BlocksRaycasts = show;
    }

    static void ButtonBounce(ref Tween? slot, Transform icon)
    {
        slot?.Kill();
        // A killed bounce can leave the icon partly enlarged, so quick presses would otherwise
        // start from the wrong size.
        icon.LocalScale = System.Numerics.Vector3.One;
        slot = icon.TweenLocalScale(new System.Numerics.Vector3(kBounceScale), kBounceTime).SetEase(Ease.InOutFlash, 2f, 0f);
    }
}
