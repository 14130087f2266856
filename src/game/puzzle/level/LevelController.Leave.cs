using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    /// <summary>The time the camera takes to zoom out as the level is left.</summary>
    const float kZoomOutTime = 0.4f;

    /// <summary>Leaves the level once: it stays busy for good, is saved and hands over to the level select.</summary>
    public void LoadLevelSelectScreen()
    {
        if (_loadedLevelSelect) return;
        _loadedLevelSelect = true;
        Rotating = true;
        SnapToLattice();
        sfx_levelExit?.Play();
        ResetUI();
        Callbacks.InvokeOnLevelTransition();
        DestroyHints();
        // Leaving for the map saves the level as it is left, so that the map shows it so.
        SaveLevelOnExit();
        var leave = Tween.Sequence().SetOwner(this);
        // Without a level camera the hand-over still waits the zoom's time.
        if (CameraController.Instance?.ZoomOut(kZoomOutTime) is { } zoom) leave.Append(zoom);
        else leave.AppendInterval(kZoomOutTime);
        leave.AppendCallback(() =>
        {
            if (SceneCatalog.Contains(GameController.LevelSelectLevelPath)) Scenes.LoadAsync(GameController.LevelSelectLevelPath);
        });
    }
}
