using System.Collections;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;

public partial class GameController
{
    /// <summary>The unload started by the last level swap.</summary>
    public SceneOperation? AUnload;

    /// <summary>The load started by the last level swap or by start-up.</summary>
    public SceneOperation? ALoad;

    /// <summary>The start-up routine, later the running level swap.</summary>
    public Routine? CLoad;

    /// <summary>Swaps the scene beside the root scene for the one of that path or name; ignored during a swap.</summary>
    public void LoadLevel(string build_name)
    {
        if (Loading) return;
        CLoad?.Stop();
        CLoad = StartRoutine(Swap(build_name, 0f));
    }

    public void LoadLevel(LevelMeta level) => LoadLevel(level.linkedScene);

    IEnumerator Swap(string scene, float delay)
    {
        if (Loading || string.IsNullOrEmpty(scene)) yield break;
        if (!SceneCatalog.Contains(scene))
        {
            // Unloading first would leave the game with nothing to show and every later swap refused.
            Log.Error($"[GAME] There is no scene '{scene}' to swap to.");
            yield break;
        }

        Loading = true;
        // A scene that is still coming up would be missed by the unload below and stay beside the new one.
        yield return Wait.For(() => !Scenes.Busy);
        // The root scene stays: it holds the controller, the interface and the sound. Every other scene goes, not
        // only the last: while the map plays its return the level that was left is still loaded beside it, and it
        // would stay for good under the new level, since the map that was to unload it goes first.
        var root = SceneObject.Scene;
        AUnload = null;
        foreach (var other in Scenes.Loaded.ToArray())
        {
            if (other == root) continue;
            // A level swapped away saves as it is left while it still stands: an unload takes its blocks first, and
            // a thumbnail made after that would picture nothing.
            if (LevelController.Level is { } level && level.SceneObject.Scene == other) level.SaveLevelOnExit();
            AUnload = Scenes.UnloadAsync(other);
        }

        // Unloads finish in the order they were asked for, so the last one done means all of them are.
        if (AUnload is { IsDone: false } unload) yield return Wait.For(() => unload.IsDone);

        ALoad = Scenes.LoadAsync(scene);
        yield return Wait.For(() => ALoad.IsDone);
        yield return Wait.Seconds(delay);
        Loading = false;
    }
}
