using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;

namespace Vantor.Orvo.Localization;

/// <summary>A text picked by key root and the input family in use, cross-faded when either changes.</summary>
public class PlatformTextLocalizer : Component
{
    const float mFadeDuration = 0.25f;

    public bool DoFade = true;
    public string LocalizationKeyRoot = string.Empty;

    Label? mText;
    Sequence? mFadeTween;

    protected override void OnCreate()
    {
        mText = Get<Label>();
        SetText();
        Controls.PlatformSupplier.OnEffectivePlatformChanged += SetText;
        Localizer.OnLanguageChanged += SetText;
    }

    protected override void OnDestroy()
    {
        Controls.PlatformSupplier.OnEffectivePlatformChanged -= SetText;
        Localizer.OnLanguageChanged -= SetText;
        mFadeTween?.Kill();
    }

    public static string GetPlatformText(string keyRoot) => Localizer.GetPlatformText(keyRoot);

    public void SetText()
    {
        if (mText is null) return;
        var text = GetPlatformText(LocalizationKeyRoot);
        if (text == mText.Text) return;
        if (!DoFade)
        {
            mText.Text = text;
            return;
        }

        mFadeTween?.Kill();
        var label = mText;
        mFadeTween = Tween.Sequence()
            .Append(label.TweenAlpha(0f, mFadeDuration))
            .AppendCallback(() => label.Text = text)
            .Append(label.TweenAlpha(1f, mFadeDuration))
            .SetOwner(this);
    }
}
