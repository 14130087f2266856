using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization.Packages;
using Vantor.Orvo.Serialization.Serializers;

namespace Vantor.Orvo.Serialization;

/// <summary>
/// Where every save and load goes. Each operation opens one archive writer, lets serializers read or write the
/// working files and closes the writer; a failure is logged and answered with false, and a save whose work failed
/// commits nothing, so the archive never holds half of a save.
/// </summary>
public static partial class SerializationManager
{
    /// <summary>The live save state; none until the first load or save.</summary>
    public static SaveState? SaveState;

    public static readonly UndoSerializer undo = new();
    public static readonly SaveStateSerializer save = new();

    // True while the live state stands in for one that could not be read: saving it would overwrite real progress.
    static bool sStandIn;

    [OnEngineStart]
    static void Restart()
    {
        SaveState = null;
        sStandIn = false;
        sDescriptionWarned = false;
    }

    public static string CurrentSavePath => SaveArchiveWriter.pathCommitedSaveSlot;

    public static SaveSlot CurrentSlot
    {
        get => SerializationBase.CurrentSave;
        set => SerializationBase.CurrentSave = value;
    }

    /// <summary>
    /// Writes the save state, the current level's history and its thumbnail. The thumbnail stands apart: one that
    /// cannot be made is reported and the progress is still committed, since the map draws a level without a saved
    /// thumbnail from its file.
    /// </summary>
    public static bool SaveLevel()
    {
        if (LevelController.Level?.levelMeta is not { } meta) return false;
        var thumbnail = true;
        var saved = Guarded(nameof(SaveLevel), () => new SaveArchiveWriter(meta, commit: true), () =>
        {
            Describe();
            save.Serialize();
            undo.Serialize();
            thumbnail = SaveThumbnail(meta);
        });
        return saved && thumbnail;
    }

    static bool SaveThumbnail(LevelMeta meta)
    {
        try
        {
            levelMap.SaveLevelMesh(meta);
            return true;
        }
        catch (Exception e) when (e is not IOException)
        {
            Log.Exception(e, "SaveLevelMesh");
            return false;
        }
    }

    /// <summary>Puts the current level's saved history back; false, and the level as authored, when there is none that fits.</summary>
    public static bool LoadLevel()
    {
        if (LevelController.Level?.levelMeta is not { } meta) return false;
        try
        {
            using var writer = new SaveArchiveWriter(meta, commit: false);
            undo.Deserialize();
            return true;
        }
        catch (UnfitHistoryException e)
        {
            Log.Warning($"The saved history of {meta.levelName} {e.Message}; it is dropped and the level starts as authored.");
            return false;
        }
        catch (FileNotFoundException)
        {
            // A level opened before whose first save never landed (a crash in it) simply starts as authored.
            return false;
        }
        catch (Exception e)
        {
            Log.Exception(e, nameof(LoadLevel));
            return false;
        }
    }

    public static bool SaveSaveState() => Guarded(nameof(SaveSaveState), () => new SaveArchiveWriter(commit: true), () =>
    {
        Describe();
        save.Serialize();
    });

    /// <summary>Refreshes the description before save.txt is written, so that the file carries the progress it holds.</summary>
    static void Describe() => (SaveState ??= SaveStateSerializer.Fresh()).Description = GetSaveDescription();

    /// <summary>
    /// Reads the save state. Afterwards there is always a live state: when reading fails the game goes on with a
    /// fresh one, which is then never saved over the archive.
    /// </summary>
    public static bool LoadSaveState()
    {
        try
        {
            using (new SaveArchiveWriter(commit: false)) save.Deserialize();
            sStandIn = false;
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, nameof(LoadSaveState));
            if (SaveState is null)
            {
                SaveState = SaveStateSerializer.Fresh();
                sStandIn = true;
            }

            return false;
        }
    }

    /// <summary>Rewrites the level-map entry from the level select.</summary>
    public static bool SaveLevelMap() => Guarded(nameof(SaveLevelMap), () => new SaveArchiveWriter(ArchiveWriterMode.LevelMap, commit: true), () =>
    {
        levelMap.Serialize();
        if (SaveState is not null) SaveState.Description = GetSaveDescription();
    });

    public static bool LoadLevelMap() => Guarded(nameof(LoadLevelMap), () => new SaveArchiveWriter(ArchiveWriterMode.LevelMap, commit: false), levelMap.Deserialize);

    /// <summary>Opens a writer, does the work inside it and closes it; work that fails is not committed.</summary>
    static bool Guarded(string operation, Func<SaveArchiveWriter> open, Action work)
    {
        if (sStandIn && operation != nameof(LoadLevelMap))
        {
            Log.Error($"{operation}: the save state could not be loaded at start-up, so nothing is saved over the stored progress.");
            return false;
        }

        try
        {
            using var writer = open();
            try
            {
                work();
            }
            catch
            {
                writer.Cancel();
                throw;
            }

            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, operation);
            return false;
        }
    }
}
