/*
 * Plays a looping drag stroke beside the first player piece, once per tutorial flag. OnUpdate
 * places the whole hint over the piece each frame, while the sequence built by Show moves and
 * fades only the icon inside it, so the two motions add up. Hide merely clears mDoAnimate, which
 * the sequence reads at the start of each loop; Destroy cuts the stroke off at once and removes
 * the object.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Level;

namespace Vantor.Orvo.Menus.Tutorial;

/// <summary>
/// A finger that drags across the first piece of the level, again and again, until the hint is hidden: then the
/// stroke under way plays to its end and no other follows.
/// </summary>
public class PlayerDragTutorial : TutorialText
{
    const float kFadeInTime = 0.3f;
    const float kPauseTime = 0.4f;
    const float kFadeOutTime = 1.2f;
    const float kFadeOutPauseTime = 1.2f;

    /// <summary>
    /// OnCreate multiplies this and kTextOffset by the canvas scale, so a distance of 25 at scale 2
    /// is 50 from then on.
    /// </summary>
    public float kDragDistance = 25f;
    public Vector2 kTextOffset = new(0.6f, -2f);

    public CanvasGroup? DragCanvasGroup;
    public Camera? MainCamera;
    public int TutorialIndex;

    RectTransform? mDragTransform;
    RectTransform? mTransform;
    Canvas? mParentCanvas;
    RectTransform? mCanvasTransform;
    Sequence? mAnimationTween;
    /// <summary>
    /// Set by Show and cleared by Hide; tested only between strokes.
    /// </summary>
    bool mDoAnimate;

    /// <summary>True while strokes keep coming.</summary>
    public bool Animating => mAnimationTween is { IsActive: true };

    protected override void OnCreate()
    {
        base.OnCreate();
        mTransform = Get<RectTransform>();
        mParentCanvas = SceneObject.GetInParent<Canvas>();
        mCanvasTransform = mParentCanvas?.Get<RectTransform>();
        mDragTransform = DragCanvasGroup?.Get<RectTransform>();
        if (DragCanvasGroup is not null)
        {
            DragCanvasGroup.Alpha = 0f;
            DragCanvasGroup.Interactable = false;
            DragCanvasGroup.BlocksRaycasts = false;
        }

        var scale = mParentCanvas?.ScaleFactor ?? 1f;
        kTextOffset *= scale;
        kDragDistance *= scale;
    }

    /// <summary>Follows the first piece of the level's list, whether or not the hint shows.</summary>
    protected override void OnUpdate()
    {
        // The pattern also turns away a missing level and an empty list, so players[0] below
        // exists.
        if (LevelController.Level is not { players.Count: > 0 } level || mTransform is null) return;
        var camera = MainCamera ?? CameraController.Instance?.Main;
        if (camera is null) return;
        var viewport = camera.WorldToViewportPoint(level.players[0].Transform.Position);
        var size = mCanvasTransform?.Rect.Size ?? mParentCanvas?.Size ?? Vector2.Zero;
        // Viewport coordinates run from 0 to 1 from a corner, and subtracting half the size makes
        // them relative to the canvas centre. On a canvas 800 wide, a piece at 0.75 gives 600 -
        // 400 = 200, then the offset is added.
        mTransform.AnchoredPosition = new Vector2(viewport.X * size.X - size.X / 2f + kTextOffset.X, viewport.Y * size.Y - size.Y / 2f + kTextOffset.Y);
    }

    public override void Show()
    {
        if (TutorialFlags.IsSet(TutorialIndex) || DragCanvasGroup is null || mDragTransform is null) return;
        // The flag is set as the hint starts, not when it ends, so a later Show with the same
        // index returns above even if this one was cut short.
        TutorialFlags.Set(TutorialIndex);
        mDoAnimate = true;
        mAnimationTween?.Kill();
        var icon = DragCanvasGroup;
        var drag = mDragTransform;
        mAnimationTween = Tween.Sequence().SetOwner(this);
        // First step of every loop: it either ends the sequence after a Hide or puts the icon back
        // at its start, invisible, for the next stroke.
        mAnimationTween.AppendCallback(() =>
        {
            if (!mDoAnimate)
            {
                mAnimationTween?.Kill();
                return;
            }

            drag.AnchoredPosition = Vector2.Zero;
            icon.Alpha = 0f;
        });
        mAnimationTween.Append(icon.TweenAlpha(1f, kFadeInTime));
        mAnimationTween.AppendInterval(kPauseTime);
        // The drag and the fade-out both start at 0.3 + 0.4 = 0.7 and run together for 1.2, so the
        // icon vanishes as it arrives.
        var moveAt = kFadeInTime + kPauseTime;
        mAnimationTween.Insert(moveAt, drag.TweenAnchoredPosition(new Vector2(kDragDistance, 0f), kFadeOutTime));
        mAnimationTween.Insert(moveAt, icon.TweenAlpha(0f, kFadeOutTime));
        // The empty callback only lengthens the loop: it sits at 0.7 + 1.2 + 1.2 = 3.1, which
        // leaves a pause of 1.2 with the icon invisible before the next stroke.
        mAnimationTween.InsertCallback(moveAt + kFadeOutTime + kFadeOutPauseTime, () => { });
        mAnimationTween.SetLoops(-1);
    }

    public override void Hide() => mDoAnimate = false;

    public override void Destroy()
    {
        base.Destroy();
        // The sequence loops without end, so it is stopped here instead of being left to finish.
        mAnimationTween?.Kill();
        SceneObject.Destroy(SceneObject);
    }
}
