using Vantor.Engine;

namespace Vantor.Orvo.Serialization;

public sealed partial class SaveArchiveWriter
{
    /// <summary>Closes the writer once: commits when it commits, then wipes the temporary save folder.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        try
        {
            if (_commitFiles) Commit();
        }
        finally
        {
            sOpen = null;
            WipeWorkingFolder();
        }
    }

    void Commit()
    {
        var files = SaveFiles.Current;
        var slot = pathCommitedSaveSlot;
        if (_image is null)
        {
            if (!files.DirectoryExists(pathCommitedSaveData)) files.CreateDirectory(pathCommitedSaveData);
            var all = WholeWorkingFolder();
            var first = ArchiveImage.Compose(all);
            SaveFiles.Replace(slot, first);
            SlotStore.Know(ArchiveImage.Written(first, all));
            return;
        }

        // A backup taken from a damaged archive would be no backup; one read from the backup is there already.
        if (!_image.FromBackup) Backup(_image.Archive.Bytes);
        var (bytes, entries) = Repacked(_image.Archive);
        SaveFiles.Replace(slot, bytes);
        SlotStore.Know(ArchiveImage.Written(bytes, entries));
    }

    static void Backup(byte[] archive)
    {
        try
        {
            SaveFiles.Replace(pathBackupSaveSlot, archive);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The progress matters more than its copy: the old backup stays, one save older.
            Log.Warning($"The backup of the save archive could not be written ({e.Message}); the older backup stays.");
        }
    }

    /// <summary>
    /// The entries that the writer did not choose, in their order, then the chosen ones, last extracted first; every
    /// copy of a chosen name goes, and a chosen entry whose file is gone stays gone.
    /// </summary>
    (byte[] Bytes, List<ArchiveEntry> Entries) Repacked(ArchiveImage archive)
    {
        var chosen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (name, _) in _compressionCallstack) chosen.Add(name);
        var written = new List<ArchiveEntry>();
        while (_compressionCallstack.TryPop(out var action))
        {
            if (SaveFiles.Current.FileExists(action.Path)) written.Add(new ArchiveEntry(action.Name, SaveFiles.Current.ReadAllBytes(action.Path), DateTimeOffset.Now));
        }

        var entries = archive.Entries.Where(e => !chosen.Contains(e.Name)).Concat(written).ToList();
        return (archive.Updated(chosen, written), entries);
    }

    /// <summary>Every file of the temporary slot folder, named by its path relative to it, in name order.</summary>
    static List<ArchiveEntry> WholeWorkingFolder()
    {
        var root = SerializationBase.pathTempSaveSlot;
        var entries = new List<ArchiveEntry>();
        if (!SaveFiles.Current.DirectoryExists(root)) return entries;
        foreach (var path in SaveFiles.Current.ListFiles(root))
        {
            var name = Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/');
            entries.Add(new ArchiveEntry(name, SaveFiles.Current.ReadAllBytes(path), DateTimeOffset.Now));
        }

        entries.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return entries;
    }

    static void WipeWorkingFolder()
    {
        try
        {
            var temp = SerializationBase.pathTempSaveData;
            if (SaveFiles.Current.DirectoryExists(temp)) SaveFiles.Current.DeleteDirectory(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Whatever is committed stands; the next writer wipes the folder before it starts.
            Log.Warning($"The temporary save folder could not be removed: {e.Message}");
        }
    }
}
