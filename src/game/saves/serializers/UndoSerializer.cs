using System.Text.Json;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization.Packages;

namespace Vantor.Orvo.Serialization.Serializers;

/// <summary>Writes the current level's undo history to its undo.txt and puts it back on the level.</summary>
public sealed class UndoSerializer : BaseSerializer
{
    public const string kFileName = SerializationBase.pathUndoFileKeyword + SerializationBase.dataFileExtension;

    public static string GetUndoFolderPath(LevelMeta level) => SerializationBase.GetUndoPath(SerializationBase.GetSavePath(level));

    public static string GetUndoFilePath(LevelMeta level) => Path.Combine(GetUndoFolderPath(level), kFileName);

    public override void Serialize()
    {
        var meta = LevelController.Level?.levelMeta ?? throw new MissingReferenceException("Attempted to save, but no LevelMeta");
        SaveFiles.Current.CreateDirectory(GetUndoFolderPath(meta));
        SaveFiles.WriteAllBytes(GetUndoFilePath(meta), UndoPackage.LiveText());
    }

    /// <summary>
    /// Replaces the live history with the saved one and restores its newest entry. A history that does not parse
    /// or does not fit the level is refused whole, before anything live has changed.
    /// </summary>
    public override void Deserialize()
    {
        var level = LevelController.Level;
        var meta = level?.levelMeta ?? throw new MissingReferenceException("Attempted to load, but no LevelMeta");
        var path = GetUndoFilePath(meta);
        if (!SerializationBase.FileExists(path)) throw new FileNotFoundException($"No saved history at {path}.", path);
        UndoPackage package;
        try
        {
            package = UndoPackage.Deserialize(SaveFiles.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or System.Text.DecoderFallbackException)
        {
            throw new UnfitHistoryException($"does not parse ({e.Message})", e);
        }

        if (HistoryFit.Misfit(package) is { } why) throw new UnfitHistoryException($"no longer fits the level: {why}");
        package.Depopulate();
        level!.LoadLastMove();
    }
}
