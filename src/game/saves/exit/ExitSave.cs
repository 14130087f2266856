using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization.Packages;

namespace Vantor.Orvo.Serialization;

/// <summary>
/// The save made when a level is left, paused or quit. The level's final state is written as one more entry on
/// top of its history, but only into the file: the live history and move counter stay as they were, so a pause
/// costs no move and a later save does not stack a second entry. The entry is always a settled state: a level in
/// mid-move stores the last state it stood still in.
/// </summary>
public static class ExitSave
{
    static LevelController? sLevel;
    static LevelUndoList.UndoEntry? sSettled;
    static (int Count, int Moves, int Selected) sSignature;

    [OnEngineStart]
    static void Restart()
    {
        sLevel = null;
        sSettled = null;
        sSignature = default;
    }

    /// <summary>
    /// Once a frame: keeps a snapshot of the level whenever it stands still with something new (a step done, an
    /// undo, another piece selected), so that a save in mid-move has a settled state to fall back on, and gives the
    /// newly recorded entries their texts.
    /// </summary>
    public static void Watch()
    {
        var level = LevelController.Level;
        if (level is null)
        {
            sLevel = null;
            sSettled = null;
            return;
        }

        if (CustomPlayer.Tumbling || LevelController.Rotating) return;
        var signature = (LevelUndoList.States.Count, LevelUndoList.Moves, level.selectedPlayer);
        if (level == sLevel && signature == sSignature && sSettled is not null) return;
        // The step just recorded gets its text now, so that leaving after a long session only joins texts.
        UndoEntryTexts.Prepare(LevelUndoList.States);
        if (Snapshot(level.selectedPlayer, level.Transform.Rotation) is not { } snapshot || !Lattice.On(snapshot)) return;
        sLevel = level;
        sSettled = snapshot;
        sSignature = signature;
    }

    /// <summary>
    /// The state to store on top of the history, or null when the history's newest entry is that state already:
    /// the live state when the level stands still; else the last settled one while it is still the newest thing
    /// that happened; else nothing, because a step or turn in progress has pushed its own settled start, and an
    /// undo in progress has its settled target on top.
    /// </summary>
    public static LevelUndoList.UndoEntry? FinalEntry(LevelController level, int selectedPlayer, Quaternion levelRotation)
    {
        if (!CustomPlayer.Tumbling && Snapshot(selectedPlayer, levelRotation) is { } live && Lattice.On(live)) return live;
        if (level == sLevel && sSettled is { } settled) return LevelUndoList.States.Count == sSignature.Count ? settled : null;
        var pending = LevelUndoList.Pending;
        var open = pending.positions is not null && (LevelUndoList.States.Count == 0 || !ReferenceEquals(pending.positions, LevelUndoList.States.Last!.Value.positions));
        return open ? pending : null;
    }

    /// <summary>Writes the level with its final state on top; the live history is as it was afterwards.</summary>
    public static bool SaveLevel(LevelController level, int selectedPlayer, Quaternion levelRotation)
    {
        var final = FinalEntry(level, selectedPlayer, levelRotation);
        var moves = LevelUndoList.Moves;
        if (final is { } entry)
        {
            LevelUndoList.States.AddLast(entry with { moveNumber = moves, isResetEntry = false });
            LevelUndoList.Moves = moves + 1;
        }

        try
        {
            return SerializationManager.SaveLevel();
        }
        finally
        {
            if (final is not null) LevelUndoList.States.RemoveLast();
            LevelUndoList.Moves = moves;
        }
    }

    /// <summary>The level as it stands, taken without touching the step that may be open.</summary>
    static LevelUndoList.UndoEntry? Snapshot(int selectedPlayer, Quaternion levelRotation)
    {
        var pending = LevelUndoList.Pending;
        try
        {
            LevelUndoList.MoveBegin(selectedPlayer, levelRotation);
            return LevelUndoList.Pending;
        }
        catch (KeyNotFoundException)
        {
            // A piece in mid-fade shows a colour that is not in the table: it is not at rest.
            return null;
        }
        finally
        {
            LevelUndoList.Pending = pending;
        }
    }
}
