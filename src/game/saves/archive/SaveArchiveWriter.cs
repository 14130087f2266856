using System.IO.Compression;
using Vantor.Engine;
using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.Serialization;

/// <summary>
/// The one way into the slot archive. Opening extracts the entries an operation needs into the temporary slot
/// folder as plain files; closing packs them back into a new archive that replaces the old one in a single rename,
/// after the old one has become the backup. A writer whose work failed, or that was cancelled, packs nothing.
/// </summary>
public sealed partial class SaveArchiveWriter : IDisposable
{
    public const string backupExtension = ".dat.backup";
    public const string saveFileCompressedExtension = ".zip";
    public const string saveFileExtension = ".dat";
    public const CompressionLevel _compressionLevel = CompressionLevel.Fastest;

    /// <summary>P/SaveData.</summary>
    public static string pathCommitedSaveData = string.Empty;

    // Set while a writer is open: a second one would wipe the first one's files, which would then be packed as gone.
    static SaveArchiveWriter? sOpen;

    readonly ArchiveWriterMode _mode;
    bool _disposed;
    bool _commitFiles;
    readonly bool _newSave;

    // The archive as it was read when the writer opened; the file itself is not held open.
    readonly SlotImage? _image;
    readonly LevelMeta? _levelMeta;
    readonly Stack<(string Name, string Path)> _compressionCallstack = new();

    [OnEngineStart]
    static void Restart()
    {
        pathCommitedSaveData = Path.Combine(SerializationBase.DataFolder, SerializationBase.pathSaveDataKeyword);
        sOpen = null;
    }

    /// <summary>The slot archive of the slot in use.</summary>
    public static string pathCommitedSaveSlot =>
        Path.Combine(SerializationBase.RequireHost(pathCommitedSaveData), SerializationBase.GetSaveSlotFolderName(SerializationBase.CurrentSave) + saveFileExtension);

    /// <summary>Its backup copy, the archive as it stood before the last save.</summary>
    public static string pathBackupSaveSlot => Path.ChangeExtension(pathCommitedSaveSlot, backupExtension);

    /// <summary>A writer for the save state alone.</summary>
    public SaveArchiveWriter(bool commit) : this(null, ArchiveWriterMode.SaveState, commit) { }

    public SaveArchiveWriter(ArchiveWriterMode mode, bool commit) : this(null, mode, commit) { }

    /// <summary>A writer for the save state, the level's history and its thumbnail.</summary>
    public SaveArchiveWriter(LevelMeta level, bool commit) : this(level, ArchiveWriterMode.SaveState | ArchiveWriterMode.Undo | ArchiveWriterMode.LevelMesh, commit) { }

    public SaveArchiveWriter(LevelMeta? level, ArchiveWriterMode mode, bool commit)
    {
        if (level is null && (mode & (ArchiveWriterMode.Undo | ArchiveWriterMode.LevelMesh)) != 0) throw new ArgumentException("The undo and mesh entries belong to a level; none was given.", nameof(mode));
        if (sOpen is not null) throw new InvalidOperationException("A save archive writer is open already; writers open one after another.");
        _mode = mode;
        _commitFiles = commit;
        _levelMeta = level;
        var files = SaveFiles.Current;
        var temp = SerializationBase.RequireHost(SerializationBase.pathTempSaveData);
        if (files.DirectoryExists(temp)) files.DeleteDirectory(temp);
        _image = SlotStore.Open();
        files.CreateDirectory(SerializationBase.pathTempSaveSlot);
        _newSave = _image is null;
        sOpen = this;
        try
        {
            if (_image is not null) Extract(_image.Archive);
        }
        catch
        {
            sOpen = null;
            throw;
        }
    }

    /// <summary>The writer's mode; nothing reads it.</summary>
    public ArchiveWriterMode Mode => _mode;

    /// <summary>Closing packs nothing back: the archive stays as it was when the writer opened.</summary>
    public void Cancel() => _commitFiles = false;

    void Extract(ArchiveImage archive)
    {
        foreach (var name in ChosenEntries())
        {
            var path = ExtractedPath(name);
            if (archive.Find(name) is { } entry)
            {
                SaveFiles.Current.CreateDirectory(Path.GetDirectoryName(path)!);
                SaveFiles.WriteAllBytes(path, entry.Data);
            }

            _compressionCallstack.Push((name, path));
        }
    }

    /// <summary>The chosen entries' names in bit order: save state, undo, level map, level mesh.</summary>
    IEnumerable<string> ChosenEntries()
    {
        if (_mode.HasFlag(ArchiveWriterMode.SaveState)) yield return EntryName(SerializationBase.pathSaveStateFileKeyword);
        if (_mode.HasFlag(ArchiveWriterMode.Undo)) yield return UndoEntryName(_levelMeta!);
        if (_mode.HasFlag(ArchiveWriterMode.LevelMap)) yield return EntryName(SerializationBase.pathLevelMapFileKeyword);
        if (_mode.HasFlag(ArchiveWriterMode.LevelMesh)) yield return MeshEntryName(_levelMeta!);
    }

    static string EntryName(string file) => file + SerializationBase.dataFileExtension;

    public static string UndoEntryName(LevelMeta level) =>
        $"{SerializationBase.pathLevelKeyword}/{SerializationBase.GetLevelFolderName(level)}/{SerializationBase.pathUndoFolderKeyword}/{EntryName(SerializationBase.pathUndoFileKeyword)}";

    public static string MeshEntryName(LevelMeta level) =>
        $"{SerializationBase.pathLevelKeyword}/{SerializationBase.GetLevelFolderName(level)}/{SerializationBase.pathMeshFolderKeyword}/{EntryName(SerializationBase.pathMeshFileKeyword)}";

    /// <summary>
    /// Where an entry is extracted: the same relative path under the temporary slot folder. An archive may come from
    /// elsewhere (the cloud, a copied file), so a name that would lead out of that folder is refused.
    /// </summary>
    public static string ExtractedPath(string entryName)
    {
        var root = Path.GetFullPath(SerializationBase.pathTempSaveSlot);
        var path = Path.GetFullPath(Path.Combine(root, entryName.Replace('/', Path.DirectorySeparatorChar)));
        if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) throw new InvalidDataException($"The entry {entryName} lies outside the save slot.");
        return path;
    }
}
