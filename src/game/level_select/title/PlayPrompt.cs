using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// Tells a player who has never solved a puzzle how to enter the one selected: on a first start the map shows a
/// single puzzle and no key hints, since there is nowhere else to go. It fades out for good with the first solve.
/// </summary>
public class PlayPrompt : Component
{
    const float kFadeTime = 0.4f;

    public CanvasGroup? Group;

    bool mShown;
    Tween? mFade;

    protected override void OnUpdate()
    {
        var show = SelectController.Instance is { SelectedPuzzleIndex: >= 0 } && !SelectController.Loading && !AnySolved();
        if (show == mShown || Group is null) return;
        mShown = show;
        mFade?.Kill();
        mFade = Group.TweenAlpha(show ? 1f : 0f, kFadeTime).SetOwner(this);
    }

    static bool AnySolved() => SerializationManager.SaveState?.LevelStates.Any(s => s.Completed) ?? true;
}
