using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.Serialization.Packages;

/// <summary>
/// Everything the player has achieved: the play time, the progress of every level, where to start again and the
/// flags of what has been shown. The live state is owned by <see cref="SerializationManager"/>.
/// </summary>
public sealed partial class SaveState : PackageBase<SaveState>
{
    /// <summary>One flag per tutorial hint.</summary>
    public const int kTutorialCount = 8;

    // Counted in double milliseconds: a float stops advancing by a 60 Hz frame after a few days of play.
    double mPlayTime;

    /// <summary>Total play time in milliseconds, as the save file holds it.</summary>
    public float PlayTime
    {
        get => (float)mPlayTime;
        set => mPlayTime = value;
    }

    /// <summary>Localised summary of progress, sent with the cloud save.</summary>
    public string Description = string.Empty;

    public List<PuzzleState> LevelStates = [];

    /// <summary>Scene path of the level, or of the level-select scene, to reopen at start-up.</summary>
    public string CurrentLevel = string.Empty;

    public bool[] TutorialArray = new bool[kTutorialCount];

    public bool DestroyedBlockEasterEgg;

    public bool CreditsBeenShown;

    /// <summary>Scene path to level state, rebuilt after each load; never written.</summary>
    public Dictionary<string, LevelState>? levelStatesMap;

    /// <summary>The play time at full precision.</summary>
    public double PlayTimeMilliseconds => mPlayTime;

    /// <summary>The play clock: adds a frame's scaled duration.</summary>
    public void AddPlayTime(double milliseconds)
    {
        if (double.IsFinite(milliseconds) && milliseconds > 0) mPlayTime += milliseconds;
    }

    /// <summary>
    /// Prepares the state for writing: the current level becomes the one to reopen, unless the level select is up,
    /// which wins, since a level being left for the map stays loaded for a while.
    /// </summary>
    public void Saving()
    {
        if (LevelController.Level?.levelMeta is { linkedScene.Length: > 0 } meta) CurrentLevel = meta.linkedScene;
        if (LevelSelect.SelectController.Instance is not null) CurrentLevel = GameController.LevelSelectLevelPath;
    }

    /// <summary>Maps each scene path to its first state; later states of the same path stay unmapped.</summary>
    public void UpdateStatesMap()
    {
        levelStatesMap = new Dictionary<string, LevelState>(StringComparer.Ordinal);
        foreach (var state in LevelStates) levelStatesMap.TryAdd(state.ScenePath, state);
    }

    public bool GetLevelState(string levelPath, out LevelState? state)
    {
        state = null;
        return levelStatesMap is not null && levelStatesMap.TryGetValue(levelPath, out state);
    }

    public bool GetLevelState(LevelMeta? levelMeta, out LevelState? state)
    {
        state = null;
        return levelMeta is not null && GetLevelState(levelMeta.linkedScene, out state);
    }

    /// <summary>Whether the level has been entered; false for a level the state does not know.</summary>
    public bool HasLevelBeenOpened(string levelPath) => GetLevelState(levelPath, out var state) && state!.Opened;

    public bool HasLevelBeenOpened(LevelMeta level) => HasLevelBeenOpened(level.linkedScene);

    /// <summary>The text of save.txt.</summary>
    public static new string Serialize(SaveState state) => PackageBase<SaveState>.Serialize(state);

    /// <summary>The save state of a save.txt text; an ill-typed member raises <see cref="System.Text.Json.JsonException"/>.</summary>
    public static new SaveState Deserialize(string text) => PackageBase<SaveState>.Deserialize(text);
}
