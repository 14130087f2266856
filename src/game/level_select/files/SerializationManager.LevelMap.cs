using Vantor.Engine;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.LevelSelect;

namespace Vantor.Orvo.Serialization;

public static partial class SerializationManager
{
    /// <summary>The serializer of the level map and of the levels' thumbnails.</summary>
    public static readonly LevelMapSerializer levelMap = new();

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

    /// <summary>
    /// The saved thumbnails of many levels from one reading of the slot archive, for the map, which shows them all
    /// at once: a reading for each puzzle cost every return to the map the whole archive once per level, more the
    /// further a player had got. A level without a thumbnail, or with one that cannot be read, is left out.
    /// </summary>
    public static Dictionary<LevelMeta, MeshPackage> LoadLevelMeshes(IEnumerable<LevelMeta> levels)
    {
        var meshes = new Dictionary<LevelMeta, MeshPackage>();
        SlotImage? image;
        try
        {
            image = SlotStore.Open();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning($"The thumbnails could not be read ({e.Message}); the map shows the levels' own.");
            return meshes;
        }

        foreach (var level in levels)
        {
            if (image?.Archive.Find(SaveArchiveWriter.MeshEntryName(level)) is not { } entry) continue;
            try
            {
                meshes[level] = LevelMapSerializer.ReadLevelMesh(level, SaveFiles.Decode(entry.Data));
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Unreadable(level, e);
            }
        }

        return meshes;
    }

    static void Unreadable(LevelMeta level, Exception e) =>
        Log.Warning($"The thumbnail of {level.levelName} could not be read ({e.Message}); the map shows the level's own.");
}
