using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Integration;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Util;
using Vantor.Orvo.Util.ExtensionMethods;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    const string kSkyShader = "Skybox/Ambient Skybox";
    static readonly Vector3 kLightAngles = new(45f, 45f, 45f);

    protected override void OnCreate()
    {
        if (SceneObject.FindFirst<Light>() is { } light) light.Transform.EulerAngles = kLightAngles;
        Rotating = false;
        // A level left in mid-move must not leave the next one locked.
        CustomPlayer.Tumbling = false;
        Input.CursorLocked = false;
        sLevel = null;
        GetSounds();
        _skyboxMaterial = Material.FromShader(kSkyShader);
        if (_skyboxMaterial is not null) RenderSettings.Skybox = _skyboxMaterial;
        StartRoutine(GradientEnumerator());
        OnLevelLoaded = HandleOnLevelLoadedStateChange;
        _levelSaved = false;
        sLevel = this;
        center = Transform.Find(CENTER_ALIAS)?.SceneObject ?? throw new InvalidOperationException($"[LevelController] The level {SceneObject.Scene.Name} has no child \"{CENTER_ALIAS}\".");
        cameraCenter = Transform.Find(CAMERACENTER_ALIAS)?.SceneObject;
        cameraZ = -(apo + 1);
        CustomPlayer.cameraZ = cameraZ;
        players = SceneObject.FindAll<CustomPlayer>();
        ResetUI();
        foreach (var l in SceneObject.FindAll<Light>())
        {
            if (l.Type == LightType.Directional) l.Color = Color.White;
        }

        SubscribeInput();
    }

    protected override void OnStart()
    {
        // Before the level init, which marks a first visit's level opened: the hub's cards go by whether any of
        // its levels had been opened before this one.
        StartHints();
        enders = [.. SceneObject.FindAll<LevelEnder>()];
        buffer = new Stack<CustomPlayer>();
        LevelUtility.ColorHash(players, out colorInteger, out inverseColorInteger);
        var n = Side;
        arr2D = new Node2[n, n];
        arr3D = new Node3[n, n, n];
        topleft = TopLeft;
        playerIndices = [];
        DFSQueue = new Queue<(int X, int Y, int Z)>();
        LevelUndoList.Begin(colorInteger, inverseColorInteger, players, buffer, SceneObject.FindAllWithTag(LevelUndoList.TAG_WORLDBLOCK).EnsureOrder());
        Rebuild();
        FirstSelection();
        LevelUndoList.SaveRestartState(selectedPlayer, Transform.Rotation);
        OnLevelLoaded?.Invoke();
        SelectController.Instance?.LoadPuzzleLevelWasLoaded(this);
        StartMusic();
    }

    void FirstSelection()
    {
        LevelUtility.SetSelectedState(players, false);
        var first = LevelUtility.NextActiveIndex(players, 0);
        if (first >= 0)
        {
            players[first].selected = true;
            selectedPlayer = first;
        }
        else if (players.Count == 1)
        {
            players[0].selected = true;
            players[0].active = true;
            selectedPlayer = 0;
        }
    }

    /// <summary>
    /// The level init: its progress record from the save state. A level the save does not know (one opened on its
    /// own, outside the game's list) keeps a fresh record of its own for the time it is open. Entered from the map,
    /// the first-visit bookkeeping and the completion test wait until the map's cross-fade is over.
    /// </summary>
    public virtual void HandleOnLevelLoadedStateChange()
    {
        if (levelMeta is null) throw new InvalidOperationException($"[LevelController] Tried to run level init, but {SceneObject.Scene.Name} has no LevelMeta.");
        levelStatePuzzle = SerializationBase.GetLevelState(levelMeta) as PuzzleState ?? new PuzzleState { ScenePath = levelMeta.linkedScene };
        levelState = levelStatePuzzle;
        _levelHadBeenOpened = levelState.Opened;
        if (_levelHadBeenOpened)
        {
            // A level opened before comes back as it was left, its history included.
            SerializationManager.SaveSaveState();
            if (SerializationManager.LoadLevel()) FancyLog.LevelLog("Loaded level " + levelMeta.levelName + ".");
        }

        if (SelectController.Instance is not null) return;
        OnLevelTransitionComplete();
        CheckComplete();
    }

    /// <summary>First-visit bookkeeping: the state is marked opened and the level saved with its thumbnail.</summary>
    public void OnLevelTransitionComplete()
    {
        if (_levelHadBeenOpened || levelState is null) return;
        levelState.Opened = true;
        _levelHadBeenOpened = true;
        if (SerializationManager.SaveLevel()) FancyLog.LevelLog("Saved level " + levelMeta?.levelName + " for the first time.");
    }

    /// <summary>Restores the newest entry of a history that the save system has just put in place.</summary>
    public void LoadLastMove()
    {
        if (!LevelUndoList.LoadCheck()) return;
        Transform.Rotation = LevelUndoList.States.Peek().levelRotation;
        var n = LevelUndoList.Load(1f);
        selectedPlayer = n;
        LevelUtility.SelectPlayer(players, n);
    }

    public void DestroySkyboxMaterial()
    {
        _skyboxMaterial?.Destroy();
        _skyboxMaterial = null;
    }

    /// <summary>Hides the completion banner.</summary>
    public void ResetUI() => LevelUI.Instance?.ResetUI();

    protected override void OnDisable() => SaveLevelOnExit();

    protected override void OnDestroy()
    {
        UnsubscribeInput();
        SaveLevelOnExit();
        DestroySkyboxMaterial();
        if (sLevel == this)
        {
            // The busy flags belong to this level; a level unloaded in mid-move hands on none of them.
            Rotating = false;
            CustomPlayer.Tumbling = false;
            Input.CursorLocked = false;
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) return;
        SaveLevelOnExit();
        _levelSaved = false;
    }

    protected override void OnQuit() => SaveLevelOnExit();

    /// <summary>
    /// The once-only exit save, re-armed only by a pause: the final state recorded as one more step, the history
    /// and the save state written, and the save handed to the online service when there is one, so that a player
    /// who stops in a level finds that progress on another device. A level opened without the save system (a
    /// test's, an editor's) has nothing to write into.
    /// </summary>
    public void SaveLevelOnExit()
    {
        if (_levelSaved) return;
        _levelSaved = true;
        if (sLevel != this || SerializationManager.SaveState is null) return;
        // The game controller hands what it saved to the online service.
        GameController.SaveLevelOnLevelExit(selectedPlayer, Transform.Rotation);
    }
}
