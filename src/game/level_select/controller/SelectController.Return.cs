using System.Collections;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Level;

namespace Vantor.Orvo.LevelSelect;

// Back from a level: the map is arranged under the level's picture to match it, the picture dissolves, and the
// progress made in the level plays out on the map.
public partial class SelectController
{
    const float kDissolveStart = 0.25f;
    const float kDissolveTime = 0.5f;
    const float kUprightReturnTime = 0.2f;
    const float kBackOutTime = 0.5f;

    /// <summary>The puzzle of the level being left, its ring node, and the hints that came due on this return.</summary>
    Puzzle? mFound;
    Transform? mFoundParent;
    bool mArrowHintDue;
    bool mKeysHintDue;
    Scene? mLeftScene;

    public void LoadLevelSelect()
    {
        if (FindLevelCamera() is not { } cameras || LevelController.Level is not { } level) return;
        Loading = true;
        ClickManager.AllowClicks = false;
        mLeftScene = level.SceneObject.Scene;
        ShowLevelPicture(cameras, 1f);
        StartRoutine(HoldLevelPicture(cameras));
        ComputeBuffers();
        mFound = AllPuzzles.FirstOrDefault(p => p.Visible && p.LinkedLevel is not null && p.LinkedLevel == level.levelMeta);
        if (mFound is not null) ArrangeUnderPicture(mFound, cameras);

        _loadLevelSequence?.Kill();
        var sequence = _loadLevelSequence = Tween.Sequence().SetOwner(this);
        if (LevelFadeCG is not null) sequence.Insert(kDissolveStart, LevelFadeCG.TweenAlpha(0f, kDissolveTime));
        else sequence.AppendInterval(kDissolveStart + kDissolveTime);
        sequence.AppendCallback(() =>
        {
            LevelController.Level?.DestroySkyboxMaterial();
            // The picture is gone from view; the level's cameras need not draw it any more.
            ReleaseLevelPicture();
        });
        if (mFound is { } found)
        {
            if (found.MyRosterElement?.TweenToUpright(kUprightReturnTime) is { } upright) sequence.Append(upright);
            sequence.AppendCallback(PutFoundBack);
        }
        else
        {
            // A level whose puzzle is hidden has no thumbnail to land on: the map is simply uncovered.
            sequence.AppendCallback(() => UpdateAllPuzzles(false));
        }

        if (_completedBuffer.Count > 0 || _revealedBuffer.Count > 0) DoRevealSequence(sequence, _completedBuffer, _revealedBuffer);
        DoCredits(sequence, _completedBuffer);
        sequence.OnComplete(EndReturn);
    }

    /// <summary>
    /// A level being left stands still, so its picture is drawn once and then held: the level's cameras stop
    /// after the first frame instead of drawing the same picture under the map for the whole return. They stay off
    /// until the level's scene goes, since nothing of the level is shown again.
    /// </summary>
    static IEnumerator HoldLevelPicture(CameraController cameras)
    {
        yield return Wait.EndOfFrame;
        if (cameras.Main is { IsDestroyed: false } main) main.Enabled = false;
        if (cameras.SkyboxRender is { IsDestroyed: false } sky) sky.Enabled = false;
    }

    /// <summary>The map at once as the level stands: the puzzle alone, turned and framed like the level.</summary>
    void ArrangeUnderPicture(Puzzle found, CameraController cameras)
    {
        Select(found, true, true, false);
        foreach (var p in AllPuzzles)
        {
            if (p != found && p.Visible) p.FadeAlpha(0f, 0f);
        }

        mFoundParent = found.Transform.Parent;
        found.MyRosterElement?.DetachAndKillAllAnimation();
        if (found.MyRosterElement is { } element) element.DoScale = false;
        found.MyRosterElement?.MyRoster?.ScaleElementCamera(false);
        DoLoadTransformPuzzle(found, 0f);
        SelectCamera.Instance?.LevelCamera(found.Transform.Position, cameras.Main?.OrthographicSize ?? found.LevelCameraSize, 0f);
    }

    /// <summary>The puzzle goes back on its ring and the map opens out round it.</summary>
    void PutFoundBack()
    {
        if (mFound is not { } found) return;
        if (found.MyRosterElement is { } element)
        {
            element.MaintainUpright = true;
            element.DoScale = true;
        }

        if (mFoundParent is { } parent && !parent.SceneObject.IsDestroyed) found.Transform.SetParent(parent);
        if (found.MyRosterElement?.MyRoster is { } ring) ring.DoScalingOperation = true;
        foreach (var p in AllPuzzles)
        {
            p.UpdatePuzzle(false, false);
            if (p.MyRosterElement?.MyRoster is { } own) p.MyRosterElement.Dilate(own.Radius, kBackOutTime);
        }

        SelectCamera.Instance?.ReturnHome(kBackOutTime);
        found.MyRosterElement?.EndlessRotateElement(found.MyRosterElement.MyRoster?.EndlessRotateElementsCycleTime ?? 0f);
        Select(found, false, false, true);
        found.MyRosterElement?.MyRoster?.ScaleElementCamera(false);
    }

    void UpdateAllPuzzles(bool skip)
    {
        foreach (var p in AllPuzzles) p.UpdatePuzzle(skip, false);
    }

    /// <summary>The end of a return: the map takes input again, the level's scene goes, hints and achievements follow.</summary>
    void EndReturn()
    {
        if (!EndingStarted)
        {
            Loading = false;
            ClickManager.AllowClicks = true;
        }

        var last = _revealedBuffer.Count > 0 ? _revealedBuffer[^1] : null;
        if (last is not null && !EndingStarted)
        {
            TextAnim?.Show(last, false, TextAnimator.PuzzleShowMode.Unlock, false);
            Select(last, false, false, false);
        }
        else if (mFound is { } found && !EndingStarted)
        {
            TextAnim?.Show(found, false, TextAnimator.PuzzleShowMode.Show, false);
            Select(found, false, false, false);
        }

        mFound?.MyRosterElement?.MyRoster?.ScaleElementCamera(true);
        if (mLeftScene is { IsLoaded: true } left) Scenes.UnloadAsync(left);
        mLeftScene = null;
        if (mArrowHintDue && ArrowTutorial is not null) MapNeighbours.ShowHint(ArrowTutorial);
        if (mKeysHintDue && WASDTutorial is not null) MapNeighbours.ShowHint(WASDTutorial);
        GameController.Callbacks.InvokeOnLevelStateRefresh();
        CheckAllAchievements();
    }
}
