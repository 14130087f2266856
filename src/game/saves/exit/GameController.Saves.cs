using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.DemoTools;
using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Util;

// Named without a namespace, as every subsystem refers to it.
#pragma warning disable CA1050

public partial class GameController
{
    /// <summary>The play clock, which stands still while the time scale is 0; and the watch for a settled level.</summary>
    protected override void OnUpdate()
    {
        SerializationManager.SaveState?.AddPlayTime(Time.DeltaTime * 1000d);
        ExitSave.Watch();
    }

    /// <summary>
    /// The save made when the current level is left, disabled, destroyed, paused or quit: the level with its final
    /// state on top of its history, or the save state alone for a level that keeps no history.
    /// </summary>
    public static void SaveLevelOnLevelExit(int selectedPlayer, Quaternion levelRotation)
    {
        // The camera is saved into the thumbnail where the player left it, not where an animation took it.
        if (SceneObject.FindFirst<RuntimeCameraAnimator>() is { } animator)
        {
            animator.StopAnimation();
            SceneObject.Destroy(animator);
        }

        var level = LevelController.Level;
        if (level?.levelMeta is { saveUndo: false })
        {
            if (SerializationManager.SaveSaveState()) Upload();
            else Log.Error("Saving level state failed on level exit.");
            return;
        }

        if (level is not null && ExitSave.SaveLevel(level, selectedPlayer, levelRotation))
        {
            FancyLog.GameLog("Saved level " + level.levelMeta!.levelName + " on level exit.");
            Upload();
        }
        else Log.Error("Saving level " + (level?.SceneObject.Scene.Name ?? string.Empty) + " failed on level exit.");
    }

    /// <summary>What was just saved goes to the online service too, so the cloud save holds the level as it was left.</summary>
    static void Upload() => Vantor.Orvo.Integration.IntegrationManager.Current?.SaveGame();
}
