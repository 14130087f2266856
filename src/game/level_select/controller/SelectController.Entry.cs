using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.LevelSelect;

// Into a level: the thumbnail turns and is framed as the level will be, the level loads beside the map, and its
// picture fades in over the map before the map's scene goes.
public partial class SelectController
{
    const float kEntryTime = 0.5f;
    const float kPictureFadeIn = 0.8f;
    const float kInterfaceFadeOut = 0.4f;

    CameraController? mPictureCameras;

    public void LoadPuzzle(Puzzle p)
    {
        if (Loading || EndingStarted || p.LinkedLevel is not { } level || !SceneCatalog.Contains(level.linkedScene)) return;
        _sfx_enterLevel?.Play();
        GameController.Callbacks.InvokeOnLevelTransition();
        Loading = true;
        ClickManager.AllowClicks = false;
        foreach (var other in AllPuzzles)
        {
            if (other != p) other.FadeAlpha(0f, kEntryTime);
            // The level's rays must meet the level alone while both scenes are loaded.
            other.Clickable = false;
        }

        p.MyRosterElement?.DetachAndKillAllAnimation();
        SelectCamera.Instance?.KillAllAnimations();
        _loadLevelSequence?.Kill();
        _loadLevelSequence = Tween.Sequence().SetOwner(this);
        DoLoadTransformPuzzle(p, kEntryTime);
        DoLoadTransformCamera(p, kEntryTime);
        _loadLevelSequence.InsertCallback(kEntryTime, () => Scenes.LoadAsync(level.linkedScene));
        if (level.Hub is { } hub && !hub.BeenLoaded(SerializationBase.GetLevelState))
        {
            MapNeighbours.ShowHubCards(hub, () =>
            {
                if (LevelController.Level is { } loaded) MapNeighbours.ShowHints(loaded.SceneObject.Scene);
            });
        }
    }

    /// <summary>Turns the thumbnail to the level's orientation as the select camera sees it, at full size.</summary>
    public void DoLoadTransformPuzzle(Puzzle foundPuzzle, float duration)
    {
        var view = SelectCamera.Instance?.Transform.Rotation ?? System.Numerics.Quaternion.Identity;
        var turn = foundPuzzle.LoadLevelOrientation(view * foundPuzzle.LevelOrientation, duration);
        if (duration > 0f && turn is not null) _loadLevelSequence?.Insert(0f, turn);
    }

    /// <summary>Frames the thumbnail with the level camera's size.</summary>
    public void DoLoadTransformCamera(Puzzle foundPuzzle, float duration)
    {
        var frame = SelectCamera.Instance?.LevelCamera(foundPuzzle.Transform.Position, foundPuzzle.LevelCameraSize, duration);
        if (duration > 0f && frame is not null) _loadLevelSequence?.Insert(0f, frame);
    }

    /// <summary>The level has started: its picture fades in over the map, then the map's scene goes.</summary>
    public void LoadPuzzleLevelWasLoaded(LevelController level)
    {
        if (FindLevelCamera() is not { } cameras) return;
        ShowLevelPicture(cameras, 0f);
        _loadLevelSequence?.Kill();
        _loadLevelSequence = Tween.Sequence().SetOwner(this);
        if (LevelFadeCG is not null) _loadLevelSequence.Insert(0f, LevelFadeCG.TweenAlpha(1f, kPictureFadeIn));
        if (GlobalCG is not null) _loadLevelSequence.Insert(0f, GlobalCG.TweenAlpha(0f, kInterfaceFadeOut));
        _loadLevelSequence.OnComplete(HandOver);
    }

    void HandOver()
    {
        Loading = false;
        LevelController.Level?.CheckComplete();
        ClickManager.AllowClicks = true;
        if (LevelController.Level is not { } level) return;
        if (SelectCamera.Instance?.Main is { } own) own.Enabled = false;
        ReleaseLevelPicture();
        Scenes.UnloadAsync(SceneObject.Scene);
        level.OnLevelTransitionComplete();
    }

    /// <summary>The level's camera controller, made ready; none when the level has no camera.</summary>
    static CameraController? FindLevelCamera()
    {
        var cameras = CameraController.Instance ?? SceneObject.FindFirst<CameraController>();
        cameras?.InitializeCameras();
        return cameras;
    }

    /// <summary>The level's cameras draw into a picture of the screen's size, shown over the map.</summary>
    void ShowLevelPicture(CameraController cameras, float alpha)
    {
        if (_cameraTexLevel is not null) ReleaseLevelPicture();
        mPictureCameras = cameras;
        var display = Application.Host?.Display;
        _cameraTexLevel = new RenderTexture(Math.Max(display?.Width ?? 1, 1), Math.Max(display?.Height ?? 1, 1), "LevelPicture");
        if (cameras.Main is { } main) main.TargetTexture = _cameraTexLevel;
        if (cameras.SkyboxRender is { } sky) sky.TargetTexture = _cameraTexLevel;
        if (LevelFadeCG is not null) LevelFadeCG.Alpha = alpha;
        if (CameraImageLevel is not null) CameraImageLevel.Texture = _cameraTexLevel;
    }

    /// <summary>The level's cameras draw to the screen again and the picture goes.</summary>
    void ReleaseLevelPicture()
    {
        var cameras = mPictureCameras;
        mPictureCameras = null;
        if (cameras?.Main is { IsDestroyed: false } main && main.TargetTexture == _cameraTexLevel) main.TargetTexture = null;
        if (cameras?.SkyboxRender is { IsDestroyed: false } sky && sky.TargetTexture == _cameraTexLevel) sky.TargetTexture = null;
        if (CameraImageLevel is not null) CameraImageLevel.Texture = null;
        _cameraTexLevel?.Destroy();
        _cameraTexLevel = null;
    }
}
