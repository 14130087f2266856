using Vantor.Orvo.Serialization.Packages;

namespace Vantor.Orvo.Serialization.Serializers;

/// <summary>Writes the live save state to save.txt and reads it back, reconciled with the game's levels.</summary>
public sealed class SaveStateSerializer : BaseSerializer
{
    public const string kEntryName = SerializationBase.pathSaveStateFileKeyword + SerializationBase.dataFileExtension;

    static string FilePath => Path.Combine(SerializationBase.pathTempSaveSlot, kEntryName);

    public override void Serialize()
    {
        var state = SerializationManager.SaveState ??= Fresh();
        state.Saving();
        SaveFiles.WriteAllText(FilePath, SaveState.Serialize(state));
    }

    public override void Deserialize()
    {
        var state = SerializationBase.FileExists(FilePath) ? SaveState.Deserialize(SaveFiles.ReadAllText(FilePath)) : new SaveState();
        EnsureStateComformity(state);
        SerializationManager.SaveState = state;
    }

    /// <summary>A fresh save state with a default record for every level.</summary>
    public static SaveState Fresh()
    {
        var state = new SaveState();
        EnsureStateComformity(state);
        return state;
    }

    /// <summary>
    /// Gives every level of the game a record, first record of a path winning, and drops records of levels the game
    /// no longer has. Without a level list to go by (no game controller, or none configured) nothing is dropped:
    /// an empty list would otherwise wipe all progress.
    /// </summary>
    public static void EnsureStateComformity(SaveState state)
    {
        state.LevelStates ??= [];
        var levels = GameController.Instance?.Levels ?? [];
        if (levels.Length > 0)
        {
            var known = new HashSet<string>(StringComparer.Ordinal);
            foreach (var level in levels)
            {
                if (level is null) continue;
                known.Add(level.linkedScene);
                if (!state.LevelStates.Exists(s => s.ScenePath == level.linkedScene)) state.LevelStates.Add(new Level.Meta.PuzzleState { ScenePath = level.linkedScene });
            }

            state.LevelStates.RemoveAll(s => !known.Contains(s.ScenePath));
        }

        state.UpdateStatesMap();
    }
}
