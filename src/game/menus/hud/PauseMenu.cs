using System.Collections;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;
using Vantor.Orvo.Level;

namespace Vantor.Orvo.Menus;

/// <summary>The pause panel: resume, back to the level select, or quit. Its fades run while time stands still.</summary>
public class PauseMenu : Component
{
    public const string kLevelSelectName = "_LevelSelect";

    public static bool Paused;

    public CanvasGroup? CG_Constant;
    public CanvasGroup? CG;
    /// <summary>Authored: the on-screen control that opens the panel.</summary>
    public Button? PauseBtn;

    public Button? ResumeBtn;
    public Button? MainMenuBtn;
    public Button? ExitBtn;
    public float FadeDuration = 0.4f;

    Sequence? _animateSequence;
    Routine? mReturn;

    [OnEngineStart]
    static void Reset() => Paused = false;

    protected override void OnStart()
    {
        if (PauseBtn is not null)
        {
            PauseBtn.AddListener(Pause);

            // A press on the icon is the icon's: it must not also turn the level or, once solved, leave it.
            if (PauseBtn.Get<RectTransform>() is { } rect) Controls.RectExcluder?.AddRect(rect);
        }

        ResumeBtn?.AddListener(Resume);
        ExitBtn?.AddListener(Application.Quit);
        MainMenuBtn?.AddListener(() =>
        {
            mReturn?.Stop();
            mReturn = StartRoutine(ReturnToLevelSelect());
        });
        Paused = false;
        Resume();
    }

    public void Pause()
    {
        // On the map there is no level to go back from.
        MainMenuBtn?.SceneObject.SetActive(LevelController.Level is not null);
        Paused = true;
        Time.TimeScale = 0f;
        _animateSequence?.Kill();
        _animateSequence = Fade(1f).OnComplete(() => Interact(true));
    }

    public void Resume()
    {
        Paused = false;
        Time.TimeScale = 1f;
        _animateSequence?.Kill();
        _animateSequence = Fade(0f).OnStart(() => Interact(false));
    }

    Sequence Fade(float alpha)
    {
        var sequence = Tween.Sequence().SetUnscaled().SetOwner(this);
        if (CG_Constant is not null) sequence.Insert(0f, CG_Constant.TweenAlpha(alpha, FadeDuration));
        if (CG is not null) sequence.Insert(0f, CG.TweenAlpha(alpha, FadeDuration));
        if (CG_Constant is null && CG is null) sequence.AppendInterval(FadeDuration);
        return sequence;
    }

    void Interact(bool on)
    {
        foreach (var group in new[] { CG_Constant, CG })
        {
            if (group is null) continue;
            group.Interactable = on;
            group.BlocksRaycasts = on;
        }
    }

    IEnumerator ReturnToLevelSelect()
    {
        if (Scenes.Count > 0 && Scenes.GetAt(Scenes.Count - 1).Name == kLevelSelectName) yield break;
        Resume();
        Paused = true;
        while (CustomPlayer.Tumbling || LevelController.Rotating) yield return null;
        GameController.Instance?.LoadLevel(kLevelSelectName);
        Paused = false;
    }
}
