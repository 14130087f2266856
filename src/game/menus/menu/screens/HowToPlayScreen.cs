/*
 * Shows the how-to-play page and replays its bar animation on each Select. OnCreate records the
 * bar's full scale, which Select uses as the target, so it has to run before the first Select
 * flattens the bar.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Menus;

/// <summary>The how-to-play page; its bar grows out from nothing each time the page is shown.</summary>
public class HowToPlayScreen : GameMenuScreen
{
    const float kBarTime = 0.7f;

    public CanvasGroup? HowToPlayGroup;
    public RectTransform? Bar;

    Vector3 mInitialBarScale = Vector3.One;
    Tween? mBarAnimation;

    protected override void OnCreate()
    {
        if (Bar is not null) mInitialBarScale = Bar.Transform.LocalScale;
        if (HowToPlayGroup is null) return;
        // The group takes no clicks and lets them through to what lies behind it.
        HowToPlayGroup.Interactable = false;
        HowToPlayGroup.BlocksRaycasts = false;
    }

    public override void OnMenuOpen() { }

    public override void OnMenuClose() { }

    public override void Select(bool skip, bool swing)
    {
        base.Select(skip, swing);
        // A tween still running from the last showing would write over the scale set below. Only X
        // starts at 0, so a bar of scale (2, 1, 1) grows from (0, 1, 1).
        mBarAnimation?.Kill();
        if (Bar is null) return;
        Bar.Transform.LocalScale = mInitialBarScale with { X = 0f };
        mBarAnimation = Bar.Transform.TweenLocalScale(mInitialBarScale, kBarTime).SetEase(Ease.OutQuad).SetOwner(this);
    }
}
