/*
 * Makes one entry of the services screen selectable and clickable. The screen drives it by keys
 * through Select, Deselect and Activate, while a click goes to the screen first, so that the other
 * entries are deselected, and then activates. Activate raises OnActivated, where the screen
 * attaches what the entry does.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Integration;

namespace Vantor.Orvo.Menus;

/// <summary>One entry of the online-services screen: achievements, saved games, or signing in and out.</summary>
public class ToggleItem : Component
{
    const float kClickFlashTime = 0.3f;

    public bool CanShowOnAndroid = true;
    public bool CanShowOniOS = true;

    TextColorShifter? mColorShifter;
    PointerDataSender? mPointerData;
    Sequence? mColorizeSequence;
    IntegrationScreen? mScreen;

    public bool Selected { get; set; }

    public event Action? OnActivated;

    public GameMenu? Menu => GameMenu.Instance;

    /// <summary>
    /// Looked up on first use and then kept; while no parent screen is found, each call looks
    /// again.
    /// </summary>
    public IntegrationScreen? Screen => mScreen ??= SceneObject.GetInParent<IntegrationScreen>();

    public bool Visible => SceneObject.ActiveSelf;

    public void Enable() => SceneObject.SetActive(true);

    public void Disable() => SceneObject.SetActive(false);

    /// <summary>False where the service in use offers no such view.</summary>
    public bool CanShow() => Screen?.CurrentIntegrator switch
    {
        GooglePlayManager => CanShowOnAndroid,
        GameCenterManager => CanShowOniOS,
        _ => true,
    };

    protected override void OnCreate()
    {
        mColorShifter = SceneObject.Get<TextColorShifter>();
        mPointerData = SceneObject.Get<PointerDataSender>();
        if (mPointerData is not null) mPointerData.OnPointerClickEvent += Click;
    }

    void Click()
    {
        // The selection has to come first, as Activate declines an item that is not selected. It
        // is silent, leaving the ping of Activate as the click's sound.
        Screen?.SelectItem(this, playSound: false, colorizeTime: kClickFlashTime);
        Activate();
    }

    /// <summary>Highlights the item; a colourise time of zero or more ends the highlight after it, as a click flashes.</summary>
    public virtual bool Select(bool playSound, float colorizeTime)
    {
        if (Selected) return false;
        Selected = true;
        if (playSound) Menu?.SFX_BlipSound?.Play();
        mColorShifter?.SetColors(GameMenu.Colors);
        mColorShifter?.Begin();
        // The timer of an earlier click could otherwise stop the highlight that has just begun.
        mColorizeSequence?.Kill();
        // A click passes 0.3 and its colours stop after that time, but Selected stays true; keys
        // pass -1 and get no timer.
        if (colorizeTime >= 0f) mColorizeSequence = Tween.Sequence().SetOwner(this).AppendInterval(colorizeTime).AppendCallback(() => mColorShifter?.Stop());
        return true;
    }

    public virtual bool Deselect()
    {
        if (!Selected) return false;
        Selected = false;
        mColorShifter?.Stop();
        return true;
    }

    /// <summary>
    /// Returns false without sound or event when the item is not selected.
    /// </summary>
    public virtual bool Activate()
    {
        if (!Selected) return false;
        Menu?.SFX_PingSound?.Play();
        OnActivated?.Invoke();
        return true;
    }
}
