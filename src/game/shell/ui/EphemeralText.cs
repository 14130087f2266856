using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;

namespace Vantor.Orvo.DemoTools;

/// <summary>One transient line of text: it fades in, holds, and fades out again.</summary>
public class EphemeralText : Component
{
    public const float kFadeIn = 0.6f;
    public const float kHold = 2.5f;
    public const float kFadeOut = 0.6f;

    static EphemeralText? sInstance;

    /// <summary>The group whose alpha shows and hides the text.</summary>
    public CanvasGroup? Group;

    Label? mText;
    Sequence? mTextTween;

    public static EphemeralText? Instance => SceneObject.Alive(sInstance);

    /// <summary>Shows a text; without a live transient text in the scenes nothing is shown.</summary>
    public static void Text(string text) => Instance?.ShowText(text);

    public static void Hide() => Instance?.HideText();

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        sInstance = this;
        mText = Get<Label>();
        mTextTween = Fade(Tween.Sequence(), 0f, 0f);
    }

    public void ShowText(string text)
    {
        mTextTween?.Kill();
        if (mText is not null) mText.Text = text;
        mTextTween = Fade(Tween.Sequence(), 1f, kFadeIn).AppendInterval(kHold);
        Fade(mTextTween, 0f, kFadeOut);
    }

    public void HideText()
    {
        mTextTween?.Kill();
        mTextTween = Fade(Tween.Sequence(), 0f, kFadeOut).AppendCallback(() =>
        {
            if (mText is not null) mText.Text = string.Empty;
        });
    }

    Sequence Fade(Sequence sequence, float alpha, float duration)
    {
        sequence.SetOwner(this);
        return Group is null ? sequence.AppendInterval(duration) : sequence.Append(Group.TweenAlpha(alpha, duration));
    }

    protected override void OnDestroy() => mTextTween?.Kill();
}
