using System.Text.Json;
using Vantor.Engine.Timeline;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization.Packages;
using Vantor.Orvo.Serialization.Serializers;

namespace Vantor.Orvo.Previews;

/// <summary>
/// A level that plays itself: a timeline of camera moves and input markers, the level it belongs to, and the
/// state it starts from, one undo entry as JSON (empty: the level's own start).
/// </summary>
public sealed class Preview
{
    public TimelineAsset? Timeline;
    public LevelMeta? Level;
    public string UndoEntryJson = string.Empty;

    public bool HasUndoEntry => !string.IsNullOrEmpty(UndoEntryJson);

    /// <summary>The starting state; a text that does not read as an undo entry raises <see cref="JsonException"/>.</summary>
    public LevelUndoList.UndoEntry UndoEntry => ReadEntry().ToUnserializable();

    /// <summary>The game cannot write a starting state back into the level's file.</summary>
    public static bool TrySaveUndoState() => false;

    /// <summary>
    /// The starting state when it reads and fits the live level, else null and why not; nothing is changed. An
    /// entry that named a colour, piece or block the level lacks would break the level halfway through its restore.
    /// </summary>
    public LevelUndoList.UndoEntry? CheckedUndoEntry(out string fault)
    {
        UndoPackage.UndoEntrySerializable entry;
        try
        {
            entry = ReadEntry();
        }
        catch (JsonException e)
        {
            fault = "it is no undo entry (" + e.Message + ")";
            return null;
        }

        if (HistoryFit.Misfit(entry) is { } why)
        {
            fault = "it does not fit the level: it " + why;
            return null;
        }

        fault = string.Empty;
        return entry.ToUnserializable();
    }

    UndoPackage.UndoEntrySerializable ReadEntry()
    {
        using var document = JsonText.Parse(UndoEntryJson);
        return UndoPackage.ReadEntry(document.RootElement);
    }
}
