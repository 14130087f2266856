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
            Log.Warning($"The thumbnail of {level.levelName} could not be read ({e.Message}); the map shows the level's own.");
            return null;
        }
    }
}
