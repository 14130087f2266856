/*
 * Shows or hides its scene object according to the input family in use. Creation applies the state
 * at once, without a fade; later platform changes come through the event and may fade. Both paths
 * meet in Apply, which acts only when the active state has to change.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;

namespace Vantor.Orvo.Localization;

/// <summary>Hides an element on the platforms whose flag is set, fading it where it has a canvas group.</summary>
public class PlatformObjectEnabler : Component
{
    const float kFadeDuration = 0.25f;

    public bool DoFade = true;
    public bool DoDynamicUpdate = true;
    public bool Standalone;
    public bool Mobile;
    public bool Xbox;
    public bool Playstation;

    CanvasGroup? mCanvasGroup;
    Tween? mFadeTween;

    protected override void OnCreate()
    {
        mCanvasGroup = Get<CanvasGroup>();
        Controls.PlatformSupplier.OnEffectivePlatformChanged += OnPlatformChanged;
        Apply(animate: false, initialCall: true);
    }

    // Subscribed while inactive too, so that a hidden element comes back when the platform changes.
    protected override void OnDestroy()
    {
        Controls.PlatformSupplier.OnEffectivePlatformChanged -= OnPlatformChanged;
        mFadeTween?.Kill();
    }

    void OnPlatformChanged() => Apply(animate: true, initialCall: false);

    void Apply(bool animate, bool initialCall)
    {
        // DoDynamicUpdate holds back later changes only; the state at creation is applied
        // regardless.
        if (!initialCall && !DoDynamicUpdate) return;
        var shown = !PlatformFlags.Hidden(Standalone, Mobile, Xbox, Playstation);
        if (SceneObject.ActiveSelf != shown) SetState(shown, animate);
    }

    void SetState(bool active, bool animate)
    {
        if (!(DoFade && animate && mCanvasGroup is not null))
        {
            SceneObject.SetActive(active);
            return;
        }

        mFadeTween?.Kill();
        var group = mCanvasGroup;
        group.Alpha = active ? 0f : 1f;
        // The object must be active while its alpha moves, so hiding waits for the fade to
        // complete before deactivating, and showing activates first at alpha 0.
        SceneObject.SetActive(true);
        mFadeTween = group.TweenAlpha(active ? 1f : 0f, kFadeDuration).OnComplete(() => SceneObject.SetActive(active));
    }
}
