/*
 * Shows a text panel by tweening its canvas groups and its position together. OnCreate records the
 * authored position as the resting place, then parks the panel below it, transparent and deaf to
 * the pointer. Show plays the ping and tweens to the resting place unless the flag for
 * TutorialIndex is set; Hide tweens back to the parked place. Both share mAnimationTween, so only
 * the latest of them runs.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Audio;

namespace Vantor.Orvo.Menus.Tutorial;

/// <summary>A text panel that rises into place and fades in once per save, and sinks away when it is done.</summary>
public class SerializableTutorial : TutorialText
{
    const float kStartDelay = 1f;
    const float kFadeInTime = 1f;
    const float kFadeOutTime = 1f;

    public float Offset;
    public int TutorialIndex;

    List<CanvasGroup> mCanvasGroups = [];
    Vector2 mInitialPosition;
    Vector2 mOffsetPosition;
    RectTransform? mRect;
    Sequence? mAnimationTween;
    Sound? mSfxPing;

    /// <summary>True from Show until Hide; for the tests and the authored controls.</summary>
    public bool Showing { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The object's own groups are listed first and then filtered out of the child search, so
        // that none is entered twice and tweened twice.
        mCanvasGroups = [.. SceneObject.GetAll<CanvasGroup>(), .. SceneObject.GetAllInChildren<CanvasGroup>(includeInactive: true).Where(g => g.SceneObject != SceneObject)];
        mRect = SceneObject.GetOrAdd<RectTransform>();
        mInitialPosition = mRect.AnchoredPosition;
        // With an authored height of 100 and an Offset of 20, the panel waits at 80 and rises to
        // 100.
        mOffsetPosition = mInitialPosition - new Vector2(0f, Offset);
        mRect.AnchoredPosition = mOffsetPosition;
        foreach (var group in mCanvasGroups)
        {
            group.Alpha = 0f;
            group.Interactable = false;
            group.BlocksRaycasts = false;
        }

        mSfxPing = AudioManager.GetSound("Tutorial.Ping");
    }

    public override void Show()
    {
        // A panel already seen makes no sound and leaves Showing as it was.
        if (TutorialFlags.IsSet(TutorialIndex)) return;
        mSfxPing?.Play();
        mAnimationTween?.Kill();
        mAnimationTween = Tween.Sequence().SetOwner(this);
        // Fade and rise both start at 1 and end at 2, while the ping above sounds without the
        // delay.
        foreach (var group in mCanvasGroups) mAnimationTween.Insert(kStartDelay, group.TweenAlpha(1f, kFadeInTime));
        if (mRect is not null) mAnimationTween.Insert(kStartDelay, mRect.TweenAnchoredPosition(mInitialPosition, kFadeInTime));
        TutorialFlags.Set(TutorialIndex);
        Showing = true;
    }

    public override void Hide()
    {
        Showing = false;
        // Stops a Show still waiting or running, which would otherwise pull the same alpha and
        // position the other way. The new tweens start from wherever the panel is, so hiding
        // halfway does not jump.
        mAnimationTween?.Kill();
        mAnimationTween = Tween.Sequence().SetOwner(this);
        foreach (var group in mCanvasGroups) mAnimationTween.Insert(0f, group.TweenAlpha(0f, kFadeOutTime));
        if (mRect is not null) mAnimationTween.Insert(0f, mRect.TweenAnchoredPosition(mOffsetPosition, kFadeOutTime));
    }

    public override void Destroy()
    {
        base.Destroy();
        mAnimationTween?.Kill();
        SceneObject.Destroy(SceneObject);
    }
}
