using Vantor.Engine;
using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.Serialization;

/// <summary>The slot names, the folder and file names of the save layer, and the paths built from them.</summary>
public static class SerializationBase
{
    public static SaveSlot CurrentSave = SaveSlot.SAVE1;

    public const string pathSaveDataKeyword = "SaveData";
    public const string pathTempKeyword = "Temp";
    public const string pathLevelKeyword = "Level";
    public const string pathUndoFolderKeyword = "Undo";
    public const string pathUndoFileKeyword = "undo";
    public const string pathMeshFolderKeyword = "Map";
    public const string pathMeshFileKeyword = "mesh";
    public const string pathSaveStateFileKeyword = "save";
    public const string pathLevelMapFileKeyword = "levelmap";
    public const string dataFileExtension = ".txt";

    /// <summary>The temporary save folder, P/Temp/SaveData.</summary>
    public static string pathTempSaveData = string.Empty;

    /// <summary>Characters that no file name may hold on this platform (on Linux the NUL character and the slash).</summary>
    public static char[] invalidCharacters = Path.GetInvalidFileNameChars();

    /// <summary>The paths follow the data folder of the engine that has just started.</summary>
    [OnEngineStart]
    static void Restart()
    {
        CurrentSave = SaveSlot.SAVE1;
        pathTempSaveData = Path.Combine(DataFolder, pathTempKeyword, pathSaveDataKeyword);
    }

    /// <summary>The persistent data folder P; without a host there is nowhere to save.</summary>
    internal static string DataFolder => Application.Host?.DataFolder ?? string.Empty;

    public static string GetSaveSlotFolderName(SaveSlot save) => save switch
    {
        SaveSlot.SAVE1 => "Save1",
        SaveSlot.SAVE2 => "Save2",
        SaveSlot.SAVE3 => "Save3",
        _ => "SaveDefault",
    };

    public static string pathTempSaveSlot => Path.Combine(RequireHost(pathTempSaveData), GetSaveSlotFolderName(CurrentSave));

    public static string GetValidFolderName(string name)
    {
        var kept = new System.Text.StringBuilder(name.Length);
        foreach (var c in name)
        {
            if (c != ' ' && Array.IndexOf(invalidCharacters, c) < 0) kept.Append(c);
        }

        return kept.ToString();
    }

    public static string GetLevelFolderName(LevelMeta level) => GetValidFolderName(level.LocalizationKey);

    public static string GetSavePath(LevelMeta level) => Path.Combine(pathTempSaveSlot, pathLevelKeyword, GetLevelFolderName(level));

    public static string GetUndoPath(string levelFolderPath) => Path.Combine(levelFolderPath, pathUndoFolderKeyword);

    public static string GetMeshPath(string levelFolderPath) => Path.Combine(levelFolderPath, pathMeshFolderKeyword);

    public static bool FileExists(string path) => SaveFiles.Current.FileExists(path);

    public static bool DirectoryExists(string path) => SaveFiles.Current.DirectoryExists(path);

    /// <summary>Renames the file to the same name with another extension; gives the new path.</summary>
    public static string ChangeExtension(string path, string toExtension)
    {
        var renamed = Path.ChangeExtension(path, toExtension);
        SaveFiles.Current.Move(path, renamed);
        return renamed;
    }

    /// <summary>The live save state's record of the level, or null when there is no state or no map yet.</summary>
    public static LevelState? GetLevelState(LevelMeta level) =>
        SerializationManager.SaveState is { } state && state.GetLevelState(level, out var found) ? found : null;

    /// <summary>A path under P, refused while no engine runs: a relative path would save into the working folder.</summary>
    internal static string RequireHost(string path) =>
        Application.Host is null || path.Length == 0 ? throw new InvalidOperationException("No data folder: the engine has not started.") : path;
}
