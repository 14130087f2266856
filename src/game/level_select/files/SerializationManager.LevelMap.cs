using Vantor.Engine;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.LevelSelect;

namespace Vantor.Orvo.Serialization;

public static partial class SerializationManager
{
    /// <summary>The serializer of the level map and of the levels' thumbnails.</summary>
    public static readonly LevelMapSerializer levelMap = new();

    // The thumbnails read last, each with the bytes it was read from: the map opens after every level, and then
    // only the level just left has a new one. An entry is read again whenever its bytes differ.
    static readonly Dictionary<LevelMeta, (byte[] Data, MeshPackage Package)> sThumbnails = [];

    [OnEngineStart]
    static void ForgetThumbnails() => sThumbnails.Clear();

    /// <summary>
    /// A thumbnail just written, with its bytes: the map that opens next finds it in the archive and need not read
    /// back what the level left. Should the save not land, the bytes in the archive differ and it is read as ever.
    /// </summary>
    internal static void KnowThumbnail(LevelMeta level, byte[] data, MeshPackage package) => sThumbnails[level] = (data, package);

    /// <summary>
    /// The saved thumbnails of the levels, all read from one look at the slot archive: the map shows every level at
    /// once, and a writer opened for each would read and unpack the whole archive again for every one. A level
    /// without a thumbnail is missing from the answer, and so is one whose thumbnail cannot be read, as with
    /// <see cref="LoadLevelMesh"/>. A thumbnail whose bytes are those read before is not parsed again.
    /// </summary>
    public static Dictionary<LevelMeta, MeshPackage> LoadLevelMeshes(IEnumerable<LevelMeta> levels)
    {
        var thumbnails = new Dictionary<LevelMeta, MeshPackage>();
        SlotImage? slot;
        try
        {
            slot = SlotStore.Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The thumbnails could not be read ({e.Message}); the map shows the levels' own.");
            return thumbnails;
        }

        if (slot is null) return thumbnails;
        foreach (var level in levels)
        {
            if (slot.Archive.Find(SaveArchiveWriter.MeshEntryName(level)) is not { } entry) continue;
            if (sThumbnails.TryGetValue(level, out var known) && known.Data.AsSpan().SequenceEqual(entry.Data))
            {
                thumbnails[level] = known.Package;
                continue;
            }

            sThumbnails.Remove(level);
            try
            {
                var package = LevelMapSerializer.ReadLevelMesh(level, SaveFiles.Decode(entry.Data));
                sThumbnails[level] = (entry.Data, package);
                thumbnails[level] = package;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Unreadable(level, e);
            }
        }

        return thumbnails;
    }

    /// <summary>
    /// The level's saved thumbnail, or none. A thumbnail that cannot be read counts as none: the map shows the
    /// level's own default instead, and says why in the log.
    /// </summary>
    public static MeshPackage? LoadLevelMesh(LevelMeta level)
    {
        try
        {
            using var writer = new SaveArchiveWriter(level, ArchiveWriterMode.LevelMesh, commit: false);
            return levelMap.GetLevelMesh(level);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Unreadable(level, e);
            return null;
        }
    }

    static void Unreadable(LevelMeta level, Exception e) =>
        Log.Warning($"The thumbnail of {level.levelName} could not be read ({e.Message}); the map shows the level's own.");
}
