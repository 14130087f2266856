/*
 * Leads from the map into the ending credits once Begin is called. One sequence darkens the panel,
 * swaps the scenes, lingers briefly and then destroys this object.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Menus.Credits;

/// <summary>The ending's hand-over: a long fade to dark over the map, then the credits take the map's place.</summary>
public class GameCreditsLoader : Component
{
    const float kFadeTime = 12f;
    const float kLinger = 0.2f;

    public CanvasGroup? FadePanel;
    public SceneField CreditsScene = new();
    public SceneField LevelSelectScene = new();

    Sequence? _anim;

    protected override void OnCreate()
    {
        if (FadePanel is not null) FadePanel.Alpha = 0f;
        // The object has to outlive the map's unloading, as its sequence still has steps to run.
        SceneObject.MakePersistent();
    }

    public void Begin()
    {
        // Set before the load, because the credits read the mode when they start to choose their
        // chunks.
        GameCredits.Mode = GameCredits.CreditsMode.Ending;
        _anim?.Kill();
        _anim = Tween.Sequence().SetOwner(this);
        if (FadePanel is not null) _anim.Append(FadePanel.TweenAlpha(1f, kFadeTime));
        _anim.AppendCallback(() =>
        {
            Scenes.LoadAsync(CreditsScene.SceneName);
            if (Scenes.Find(LevelSelectScene.SceneName) is { } map) Scenes.UnloadAsync(map);
        });
        // Keeps the dark panel up for another 0.2 seconds after the swap is requested.
        _anim.AppendInterval(kLinger);
        _anim.AppendCallback(() =>
        {
            _anim?.Kill();
            SceneObject.Destroy(SceneObject);
        });
    }

    protected override void OnDestroy() => _anim?.Kill();
}
