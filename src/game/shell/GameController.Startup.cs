using System.Collections;
using Vantor.Engine;
using Vantor.Orvo.Util;

public partial class GameController
{
    /// <summary>At start-up, load the level recorded in the save state.</summary>
    public bool enableLoadLastLevel = true;

    /// <summary>Loaded at start-up when the recorded level is not among the game's scenes.</summary>
    public SceneField FirstLoadedScene = new();

    /// <summary>The boot scene, whose name tells whether the game came up through it.</summary>
    public SceneField LoadingScene = new();

    /// <summary>Where modal card sequences are created.</summary>
    public Transform? ModalsRoot;

    IEnumerator HandleGameInitiated()
    {
        AUnload = null;
        ALoad = null;
        var loaded = Scenes.Count;
        var recorded = LoadSaveState();
        if (enableLoadLastLevel)
        {
            if (loaded == 1 || (loaded == 2 && Scenes.Active?.Name == LoadingScene.SceneName)) LoadRecorded(recorded);
            else FancyLog.GameLog("The game was begun with the enableLoadLastLevel marked true, but more than one scene was active.\nIn order to utilize this feature, please begin the game with only the GameController (_UI) scene enabled.");
        }

        if (!enableLoadLastLevel && loaded != 2)
        {
            FancyLog.GameLog("The game was begun with the enableLoadLastLevel marked false, but you do not have two scenes loaded.\nAre you sure you have loaded the right scenes?");
        }

        yield break;
    }

    void LoadRecorded(string recorded)
    {
        if (SceneCatalog.BuildIndexOf(recorded) >= 0)
        {
            ALoad = Scenes.LoadAsync(recorded);
            FancyLog.GameLog($"The cached level '{recorded}' was loaded on game initialization.");
        }
        else if (SceneCatalog.BuildIndexOf(FirstLoadedScene.SceneName) < 1)
        {
            FancyLog.GameLog($"Tried to load the fallback scene '{SceneCatalog.BareName(FirstLoadedScene.SceneName)}' marked in the GameController,but failed. Ensure that this scene is referenced and valid.");
        }
        else
        {
            ALoad = Scenes.LoadAsync(FirstLoadedScene.SceneName);

            // A first start has nothing recorded, and that is no fault: it is said calmly, where a player reads it.
            if (string.IsNullOrEmpty(recorded)) FancyLog.GameLog("Nothing was open when the game last quit; it starts on the map.");
            else FancyLog.GameLog($"Could not load the cached level '{recorded}' on game initialization. Instead loading the fallback scene '{FirstLoadedScene.SceneName}' marked in the GameController.");
        }
    }
}
