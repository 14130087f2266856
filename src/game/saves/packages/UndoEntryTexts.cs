using System.Numerics;
using System.Runtime.CompilerServices;
using Vantor.Engine;
using Vantor.Orvo.Level;

namespace Vantor.Orvo.Serialization.Packages;

/// <summary>
/// The text of each recorded entry of the history, made once. An entry never changes once it is recorded, so a
/// long history is saved by joining texts made as its steps were taken, not written whole when the level is left.
/// A text is kept under the entry's position list, which every snapshot makes afresh, and is used only for an
/// entry that matches it in every member: the exit save stores a copy of an entry under another move number.
/// </summary>
public static class UndoEntryTexts
{
    sealed record Kept(LevelUndoList.UndoEntry Entry, byte[] Text);

    static ConditionalWeakTable<List<Vector3>, Kept> sKept = new();

    [OnEngineStart]
    static void Restart() => sKept = new();

    /// <summary>The entry as the history file holds it: snapped to the lattice, one JSON object.</summary>
    public static byte[] Of(LevelUndoList.UndoEntry entry)
    {
        if (TryKept(entry, out var kept)) return kept;
        var text = UndoPackage.EntryText(Lattice.Snap(entry.ToSerializable()));
        // Only the first entry made of these lists keeps its text: a copy under another move number is made afresh.
        if (entry.positions is not null) sKept.TryAdd(entry.positions, new Kept(entry, text));
        return text;
    }

    /// <summary>
    /// Makes the texts of the newest entries that have none yet, back to the first that has one: after a step, the
    /// one entry it recorded.
    /// </summary>
    public static void Prepare(LinkedList<LevelUndoList.UndoEntry> history)
    {
        for (var node = history.Last; node is not null && !Has(node.Value); node = node.Previous) Of(node.Value);
    }

    static bool Has(LevelUndoList.UndoEntry entry) => TryKept(entry, out _);

    static bool TryKept(LevelUndoList.UndoEntry entry, out byte[] text)
    {
        text = [];
        if (entry.positions is null || !sKept.TryGetValue(entry.positions, out var kept) || !Same(kept.Entry, entry)) return false;
        text = kept.Text;
        return true;
    }

    static bool Same(LevelUndoList.UndoEntry a, LevelUndoList.UndoEntry b) =>
        a.isResetEntry == b.isResetEntry && a.selected == b.selected && a.moveNumber == b.moveNumber && a.levelRotation == b.levelRotation
        && ReferenceEquals(a.chunks, b.chunks) && ReferenceEquals(a.positions, b.positions) && ReferenceEquals(a.rotations, b.rotations)
        && ReferenceEquals(a.active, b.active) && ReferenceEquals(a.colors, b.colors) && ReferenceEquals(a.worldBlockPositions, b.worldBlockPositions);
}
