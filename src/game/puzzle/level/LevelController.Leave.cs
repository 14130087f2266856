using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.LevelSelect;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    /// <summary>The time the camera takes to zoom out as the level is left.</summary>
    const float kZoomOutTime = 0.4f;

    /// <summary>
    /// Leaves the level once: it stays busy for good, is saved and hands over to the level select. Not while the
    /// map that brought the level in is still handing over: a second map would come up beside it without its own
    /// controller, and the level would wait for it for good.
    /// </summary>
    public void LoadLevelSelectScreen()
    {
        if (_loadedLevelSelect || SelectController.Instance is not null) return;
        _loadedLevelSelect = true;
        Rotating = true;
        SnapToLattice();
        sfx_levelExit?.Play();
        ResetUI();
        Callbacks.InvokeOnLevelTransition();
        DestroyHints();
        // Leaving for the map saves the level as it is left, so that the map shows it so.
        SaveLevelOnExit();
        // The hand-over waits the zoom's time on a clock of its own: the camera's tween belongs to the camera, and
        // whatever stops it there (a console, a camera animator, the camera's end) must not keep the level busy
        // for good. Without a level camera it still waits the zoom's time.
        var zoom = CameraController.Instance?.ZoomOut(kZoomOutTime);
        var leave = Tween.Sequence().SetOwner(this);
        leave.AppendInterval(zoom?.Duration ?? kZoomOutTime);
        leave.AppendCallback(() =>
        {
            if (SceneCatalog.Contains(GameController.LevelSelectLevelPath)) Scenes.LoadAsync(GameController.LevelSelectLevelPath);
        });
    }
}
