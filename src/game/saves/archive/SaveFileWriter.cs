using System.IO.Compression;

namespace Vantor.Orvo.Serialization;

/// <summary>
/// The older writer that extracts and packs the whole slot folder at once; nothing calls it. It keeps the same
/// guarantees as <see cref="SaveArchiveWriter"/>: the archive is only ever replaced whole, and never from or over
/// a damaged one.
/// </summary>
public sealed class SaveFileWriter
{
    public CompressionLevel compressionLevel = CompressionLevel.Fastest;

    SlotImage? mImage;

    /// <summary>Wipes the temporary save folder and extracts the whole archive, when there is one, into the slot folder.</summary>
    public void Begin()
    {
        var files = SaveFiles.Current;
        if (files.DirectoryExists(SerializationBase.pathTempSaveData)) files.DeleteDirectory(SerializationBase.pathTempSaveData);
        files.CreateDirectory(SerializationBase.pathTempSaveSlot);
        mImage = SlotStore.Open();
        foreach (var entry in mImage?.Archive.Entries ?? [])
        {
            var path = SaveArchiveWriter.ExtractedPath(entry.Name);
            files.CreateDirectory(Path.GetDirectoryName(path)!);
            SaveFiles.WriteAllBytes(path, entry.Data);
        }
    }

    /// <summary>Backs the archive up and replaces it with the whole slot folder, packed beside it as ".zip" and renamed.</summary>
    public void Commit()
    {
        var files = SaveFiles.Current;
        var root = SerializationBase.pathTempSaveSlot;
        if (!files.DirectoryExists(root)) throw new InvalidOperationException("Tried to commit, but no temporary SaveSlot folder found.");
        var entries = new List<ArchiveEntry>();
        foreach (var path in files.ListFiles(root)) entries.Add(new ArchiveEntry(Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/'), files.ReadAllBytes(path), DateTimeOffset.Now));
        entries.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        var slot = SaveArchiveWriter.pathCommitedSaveSlot;
        if (!files.DirectoryExists(SaveArchiveWriter.pathCommitedSaveData)) files.CreateDirectory(SaveArchiveWriter.pathCommitedSaveData);
        if (mImage is { FromBackup: false } image) SaveFiles.Replace(SaveArchiveWriter.pathBackupSaveSlot, image.Archive.Bytes);
        SaveFiles.Replace(slot, ArchiveImage.Compose(entries), Path.ChangeExtension(slot, SaveArchiveWriter.saveFileCompressedExtension));
    }

    public void End(bool commit)
    {
        if (commit) Commit();
        if (SaveFiles.Current.DirectoryExists(SerializationBase.pathTempSaveData)) SaveFiles.Current.DeleteDirectory(SerializationBase.pathTempSaveData);
    }
}
