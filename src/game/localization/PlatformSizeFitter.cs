/*
 * Resizes an element by an offset chosen for the input family in use, at creation and, if
 * DynamicAdjust is set, on later platform changes. The base class picks the offset and calls
 * AdjustSize; the subclasses apply it to the scale or the font size. Each subclass remembers the
 * initial size before the base creation step runs, and measures every offset from it.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;

namespace Vantor.Orvo.Localization;

/// <summary>Grows an element by a per-platform amount on the platforms whose flag is set.</summary>
public abstract class PlatformSizeFitter : Component
{
    public bool DynamicAdjust;
    public bool Standalone;
    public bool Mobile;
    public bool Xbox;
    public bool Playstation;
    public float StandaloneUnits;
    public float MobileUnits;
    public float XboxUnits;
    public float PlaystationUnits;

    protected override void OnCreate()
    {
        UpdateSize(animate: false);
        Controls.PlatformSupplier.OnEffectivePlatformChanged += OnPlatformChanged;
    }

    protected override void OnDestroy() => Controls.PlatformSupplier.OnEffectivePlatformChanged -= OnPlatformChanged;

    /// <summary>Sets the element to its remembered size plus the offset; false when it could not.</summary>
    public abstract bool AdjustSize(float offset, bool animate);

    void OnPlatformChanged()
    {
        if (DynamicAdjust) UpdateSize(animate: true);
    }

    void UpdateSize(bool animate)
    {
        var (set, amount) = PlatformFlags.For(Standalone, Mobile, Xbox, Playstation, StandaloneUnits, MobileUnits, XboxUnits, PlaystationUnits);
        // With the flag unset, an offset of zero brings the element back to its initial size after
        // a platform that had enlarged it.
        if (!set || !AdjustSize(amount, animate)) AdjustSize(0f, animate);
    }
}

/// <summary>Adds its amount to each axis of the element's scale.</summary>
public class PlatformSizeRectFitter : PlatformSizeFitter
{
    Vector3 mInitialScale;
    Tween? mAnimationTween;

    protected override void OnCreate()
    {
        // Must precede the base call, which already runs AdjustSize and would otherwise work from
        // a zero scale.
        mInitialScale = Transform.LocalScale;
        base.OnCreate();
    }

    public override bool AdjustSize(float offset, bool animate)
    {
        mAnimationTween?.Kill();
        // Offsets do not add up over platform changes: from a scale of 1, an amount of 0.2 gives
        // 1.2 however often it is applied.
        var target = mInitialScale + new Vector3(offset);
        if (animate) mAnimationTween = Transform.TweenLocalScale(target, 0.7f);
        else Transform.LocalScale = target;
        return true;
    }

    protected override void OnDestroy()
    {
        // Unsubscribing first means that no platform change can start a new tween after the kill.
        base.OnDestroy();
        mAnimationTween?.Kill();
    }
}

/// <summary>Adds its amount to the label's font size.</summary>
public class PlatformSizeTextFitter : PlatformSizeFitter
{
    Label? mText;
    float mInitialTextSize;
    Tween? mAnimationTween;

    protected override void OnCreate()
    {
        mText = Get<Label>();
        mInitialTextSize = mText?.FontSize ?? 0f;
        base.OnCreate();
    }

    public override bool AdjustSize(float offset, bool animate)
    {
        // Without a label the base class tries once more with zero, which returns here as well and
        // changes nothing.
        if (mText is null) return false;
        mAnimationTween?.Kill();
        var target = mInitialTextSize + offset;
        if (animate) mAnimationTween = mText.TweenFontSize(target, 0.5f);
        else mText.FontSize = target;
        return true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mAnimationTween?.Kill();
    }
}
