/*
 * Fills the static LevelUndo ring beyond its depth and pops it empty, checking the packed values,
 * the order and the final null.
 */
using System.Numerics;
using Vantor.Orvo.Level;

namespace Orvo.Tests.Puzzle;

public sealed class LevelUndoTests
{
    [Fact]
    public void The_old_ring_packs_each_state_and_drops_its_oldest_when_full()
    {
        // The ring is static, so states pushed earlier would upset the counts.
        LevelUndo.Clear();
        bool[] active = [true, false, true];
        int[] colors = [5, 0, 7];
        // Two pushes too many drop i = 0 and i = 1, which leaves i = 2 as the oldest.
        for (var i = 0; i < LevelUndo.UNDO_DEPTH + 2; i++) LevelUndo.Push(i % 3 - 1, active, colors, [new Vector3(i, 0, 0)], [Quaternion.Identity], Vector3.UnitY);

        Assert.Equal(LevelUndo.UNDO_DEPTH, LevelUndo.Count);
        var newest = LevelUndo.Pop()!.Value;
        Assert.Equal((LevelUndo.UNDO_DEPTH + 1) % 3 - 1, LevelUndo.Selected(newest.State));
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(p => LevelUndo.Active(newest.State, p)));
        Assert.Equal(colors, Enumerable.Range(0, 3).Select(p => LevelUndo.Color(newest.Colors, p)));
        while (LevelUndo.Count > 1) LevelUndo.Pop();
        Assert.Equal(new Vector3(2, 0, 0), LevelUndo.Pop()!.Value.Positions[0]);
        Assert.Null(LevelUndo.Pop());
    }
}
