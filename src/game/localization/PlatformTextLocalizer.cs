/*
 * Looks up the platform's variant of a key and puts it on the label, at once or by fading out,
 * swapping and fading in.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.Localization;

/// <summary>A text picked by key root and the input family in use, cross-faded when either changes.</summary>
public class PlatformTextLocalizer : FollowingText
{
    const float mFadeDuration = 0.25f;

    public bool DoFade = true;
    public string LocalizationKeyRoot = string.Empty;

    Sequence? mFadeTween;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mFadeTween?.Kill();
    }

    public static string GetPlatformText(string keyRoot) => Localizer.GetPlatformText(keyRoot);

    public override void SetText()
    {
        if (Label is not { } label) return;
        var text = GetPlatformText(LocalizationKeyRoot);
        if (text == label.Text) return;
        if (!DoFade)
        {
            label.Text = text;
            return;
        }

        // Stops the earlier sequence, so that its callback cannot write an outdated text and two
        // fades do not compete for the alpha.
        mFadeTween?.Kill();
        mFadeTween = Tween.Sequence()
            .Append(label.TweenAlpha(0f, mFadeDuration))
            .AppendCallback(() => label.Text = text)
            .Append(label.TweenAlpha(1f, mFadeDuration))
            .SetOwner(this);
    }
}
