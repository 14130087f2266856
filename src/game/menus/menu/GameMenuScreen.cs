using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Menus;

/// <summary>One screen of the game menu: it fades in and out, and may swing, growing from 0.76 to full size.</summary>
public abstract class GameMenuScreen : Component, IMenuEventSubscriber
{
    public const float kScaleDeviation = 0.24f;
    public const float kFadeTime = 0.2f;

    CanvasGroup? mGroup;
    Sequence? _globalFadeTween;

    public bool Selected { get; set; }

    public GameMenu? Menu { get; set; }

    public CanvasGroup Group => mGroup ??= SceneObject.Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();

    public RectTransform? GroupRect => Group.Get<RectTransform>();

    /// <summary>
    /// True while the menu is up and this screen is the one in front: the screens read keys only then. A screen
    /// fading out still counts as selected, but it must not take the press that the new screen takes. Nor does
    /// a screen read keys while a view of the online service lies over the menu.
    /// </summary>
    protected bool TakesInput => GameMenu.IsOpen && Selected && Menu?.CurrentScreen == this && !Integration.ServiceViews.HoldsInput;

    public abstract void OnMenuOpen();

    public abstract void OnMenuClose();

    public virtual void Select(bool skip, bool swing)
    {
        Selected = true;
        _globalFadeTween?.Kill();
        if (skip)
        {
            Group.Alpha = 1f;
            Interact(true);
            return;
        }

        if (swing && GroupRect is { } rect) rect.Transform.LocalScale = new System.Numerics.Vector3(1f - kScaleDeviation);
        _globalFadeTween = Tween.Sequence().SetOwner(this).Insert(0f, Group.TweenAlpha(1f, kFadeTime));
        if (swing && GroupRect is { } grow) _globalFadeTween.Insert(0f, grow.Transform.TweenLocalScale(1f, kFadeTime));
        _globalFadeTween.AppendCallback(() => Interact(true));
    }

    public virtual void Deselect(bool skip, bool swing)
    {
        _globalFadeTween?.Kill();
        if (skip)
        {
            Group.Alpha = 0f;
            Selected = false;
            Interact(false);
            return;
        }

        _globalFadeTween = Tween.Sequence().SetOwner(this).Insert(0f, Group.TweenAlpha(0f, kFadeTime));
        if (swing && GroupRect is { } rect) _globalFadeTween.Insert(0f, rect.Transform.TweenLocalScale(1f - kScaleDeviation, kFadeTime));
        _globalFadeTween.AppendCallback(() =>
        {
            Selected = false;
            Interact(false);
        });
    }

    void Interact(bool on)
    {
        Group.Interactable = on;
        Group.BlocksRaycasts = on;
    }
}
