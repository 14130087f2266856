using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Serialization.Serializers;

namespace Vantor.Orvo.Serialization;

/// <summary>
/// Writes and reads the level map ("levelmap.txt") and each level's thumbnail ("Map/mesh.txt") in the temporary
/// slot folder, while the save layer holds the slot archive open. It holds no state.
/// </summary>
public sealed class LevelMapSerializer : BaseSerializer
{
    public const string kLevelMapFile = SerializationBase.pathLevelMapFileKeyword + SerializationBase.dataFileExtension;
    public const string kMeshFile = SerializationBase.pathMeshFileKeyword + SerializationBase.dataFileExtension;

    static string LevelMapPath => Path.Combine(SerializationBase.pathTempSaveSlot, kLevelMapFile);

    public override void Serialize()
    {
        var control = SelectController.Instance ?? throw new MissingReferenceException("The level map is written from the level select, and none is loaded.");
        SaveFiles.WriteAllText(LevelMapPath, SController.Serialize(SController.Create(control)));
    }

    public override void Deserialize()
    {
        var control = SelectController.Instance ?? throw new MissingReferenceException("The level map is read into the level select, and none is loaded.");
        control.LevelMapState = null;
        if (SerializationBase.FileExists(LevelMapPath)) control.LevelMapState = SController.Deserialize(SaveFiles.ReadAllText(LevelMapPath));
    }

    /// <summary>The level's saved thumbnail, or none when it has none; a file that is no usable thumbnail raises.</summary>
    public MeshPackage? GetLevelMesh(LevelMeta meta)
    {
        var path = GetMeshFilePath(meta);
        return SerializationBase.FileExists(path) ? ReadLevelMesh(meta, SaveFiles.ReadAllText(path)) : null;
    }

    /// <summary>A thumbnail from the text of its file; one that is no usable thumbnail raises.</summary>
    public static MeshPackage ReadLevelMesh(LevelMeta meta, string text)
    {
        var package = MeshPackage.Deserialize(text);
        return package.IsUsable ? package : throw new InvalidDataException($"The thumbnail of {meta.levelName} is not a whole mesh.");
    }

    /// <summary>
    /// Writes the thumbnail of the running level as the level's mesh file. A level whose blocks are already gone (a
    /// level unloaded for another takes them before it is saved) has nothing to picture: the thumbnail it had stays,
    /// since an empty one would leave its puzzle blank on the map.
    /// </summary>
    public void SaveLevelMesh(LevelMeta meta)
    {
        var level = LevelController.Level ?? throw new MissingReferenceException("A thumbnail is made of the running level, and none is loaded.");
        var package = LevelMeshGenerator.GetLevelMesh(level);
        if (package.tris is not { Length: > 0 }) return;
        var bytes = SaveFiles.kEncoding.GetBytes(MeshPackage.Serialize(package));
        SaveFiles.Current.CreateDirectory(GetMeshFolderPath(meta));
        SaveFiles.WriteAllBytes(GetMeshFilePath(meta), bytes);
        SerializationManager.KnowThumbnail(meta, bytes, package);
    }

    public static string GetMeshFolderPath(LevelMeta meta) => SerializationBase.GetMeshPath(SerializationBase.GetSavePath(meta));

    public static string GetMeshFilePath(LevelMeta meta) => Path.Combine(GetMeshFolderPath(meta), kMeshFile);
}
