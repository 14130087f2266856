using System.Collections;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Game.Util;

/// <summary>
/// The boot scene's loading screen: it fades in, lets a cloud save come down when one is needed, loads the root
/// scene beside itself with activation held, makes it the active scene, fades out and unloads itself.
/// </summary>
public partial class LoadingScene : Component
{
    const float kFadeIn = 0.7f;
    const float kHoldBeforeFade = 0.5f;
    const float kTextFade = 0.7f;
    const float kScreenFade = 2.5f;

    public CanvasGroup? GlobalGroup;
    public CanvasGroup? TextGroup;
    public Camera? MainCamera;
    public SceneField LoadScene = new();

    Sequence? mFadeSequence;

    protected override void OnStart() => StartRoutine(Boot());

    IEnumerator Boot()
    {
        var pulled = false;
        HandleAndroidCloudLoad(_ => pulled = true);
        if (GlobalGroup is not null)
        {
            GlobalGroup.Alpha = 0f;
            mFadeSequence = Tween.Sequence().Append(GlobalGroup.TweenAlpha(1f, kFadeIn)).SetOwner(this);
            yield return mFadeSequence;
        }

        while (!pulled) yield return null;
        var load = Scenes.LoadAsync(LoadScene);
        load.AllowActivation = false;
        while (load.Progress < SceneOperation.kHeldProgress) yield return null;
        load.AllowActivation = true;
        yield return Wait.For(() => load.IsDone);
        if (Scenes.Find(LoadScene) is { } root) Scenes.SetActive(root);
        if (MainCamera is not null) MainCamera.ClearMode = ClearMode.Nothing;
        FadeOut();
    }

    void FadeOut()
    {
        var own = SceneObject.Scene;
        mFadeSequence = Tween.Sequence().AppendInterval(kHoldBeforeFade).SetOwner(this);
        if (TextGroup is not null) mFadeSequence.Append(TextGroup.TweenAlpha(0f, kTextFade));
        if (GlobalGroup is not null) mFadeSequence.Append(GlobalGroup.TweenAlpha(0f, kScreenFade));
        mFadeSequence.AppendCallback(() => Scenes.UnloadAsync(own));
    }

    protected override void OnDestroy() => mFadeSequence?.Kill();
}
