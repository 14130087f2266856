/*
 * Checks what a saved level history does when its level is opened again. The tests build the
 * two-piece first level, record steps through LevelUndoList, save, restart on the same data folder
 * and open the level, or a changed version of it, once more. Start drops the running game without
 * an exit save while Quit lets the exit save run, so the choice between them decides what is on
 * disk. The undo list and the save state are static, so a level variable taken before a restart
 * belongs to the old run.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;

namespace Orvo.Tests.Saves;

/// <summary>A saved history that no longer fits its level, and the exit save's final entry.</summary>
public sealed class HistoryTests : SaveTest
{
    static readonly Color kGreen = new(0f, 1f, 0f);

    public static TheoryData<string> Changes => ["piece moved", "colour changed", "piece added"];

    /// <summary>
    /// The history is saved for red at (0, 0, 0) and blue at (2, 0, 0). Each case then reopens the
    /// same LevelMeta with one difference: red one block up, red turned green, or a third piece at
    /// (4, 0, 0). Completed must survive, since progress is kept apart from the history that is
    /// dropped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_history_that_no_longer_fits_is_dropped_and_the_level_starts_as_authored(string change)
    {
        var level = OpenFirstLevel();
        Move(level, 0, new Vector3(0f, -1f, 0f));
        ((PuzzleState)State.LevelStates[0]).Completed = true;
        Assert.True(SerializationManager.SaveLevel());

        Start();
        var authored = change switch
        {
            "piece moved" => OpenLevel(Levels[0], (kRed, new Vector3(0f, 1f, 0f)), (kBlue, new Vector3(2f, 0f, 0f))),
            "colour changed" => OpenLevel(Levels[0], (kGreen, new Vector3(0f, 0f, 0f)), (kBlue, new Vector3(2f, 0f, 0f))),
            _ => OpenLevel(Levels[0], (kRed, new Vector3(0f, 0f, 0f)), (kBlue, new Vector3(2f, 0f, 0f)), (kRed, new Vector3(4f, 0f, 0f))),
        };
        // Taken after opening, so the comparison below shows that the refused load moves no piece.
        var start = authored.players.Select(p => p.Transform.LocalPosition).ToList();

        Assert.False(SerializationManager.LoadLevel());
        Assert.Contains(Warnings, w => w.Contains("no longer fits") && w.Contains("starts as authored"));
        Assert.Empty(LevelUndoList.States);
        Assert.Equal(0, LevelUndoList.Moves);
        Assert.Equal(start, authored.players.Select(p => p.Transform.LocalPosition));
        Assert.True(((PuzzleState)State.LevelStates[0]).Completed);
    }

    [Fact]
    public void A_pause_writes_the_final_state_but_costs_no_move_and_stacks_nothing()
    {
        var level = OpenFirstLevel();
        Move(level, 0, new Vector3(0f, -1f, 0f));
        // Set outside MoveBegin and MoveEnd, so no step records it and the exit save alone can
        // carry it over the restart.
        level.players[1].Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        for (var pause = 0; pause < 3; pause++) GameController.SaveLevelOnLevelExit(level.selectedPlayer, level.Transform.Rotation);

        Assert.Single(LevelUndoList.States);
        Assert.Equal(1, LevelUndoList.Moves);
        Start();
        var again = OpenFirstLevel();
        Assert.True(SerializationManager.LoadLevel());
        // The file holds the move's entry and the final state. Loading pops the final state onto
        // the pieces, which leaves the one entry and the count of 1.
        Assert.Single(LevelUndoList.States);
        Assert.Equal(1, LevelUndoList.Moves);
        Assert.Equal(new Vector3(3f, 0f, 0f), again.players[1].Transform.LocalPosition);
    }

    [Fact]
    public void A_level_quit_comes_back_on_the_next_start_as_it_was_left_its_history_included()
    {
        var level = OpenFirstLevel();
        Move(level, 0, new Vector3(0f, -1f, 0f));
        level.players[1].Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        // No LoadLevel follows the restart: opening the level has to bring the exit save back by
        // itself.
        Quit();

        var again = OpenFirstLevel();
        Assert.Equal(new Vector3(0f, -1f, 0f), again.players[0].Transform.LocalPosition);
        Assert.Equal(new Vector3(3f, 0f, 0f), again.players[1].Transform.LocalPosition);
        Assert.Equal(1, LevelUndoList.Moves);
        Assert.Single(LevelUndoList.States);
        Assert.Contains(Logged, e => e.Text.Contains("Loaded level First Steps."));
    }

    [Theory]
    [InlineData("tumbling")]
    [InlineData("falling")]
    [InlineData("bumping")]
    public void A_save_in_mid_move_stores_the_last_settled_state(string phase)
    {
        var level = OpenFirstLevel();
        Move(level, 0, new Vector3(0f, -1f, 0f));
        Step();
        var settled = level.players.Select(p => p.Transform.LocalPosition).ToList();

        // A tumble opens its step when it starts and closes it when it begins to fall; a bump opens none.
        if (phase != "bumping") LevelUndoList.MoveBegin(level.selectedPlayer, level.Transform.Rotation);
        if (phase == "falling") LevelUndoList.MoveEnd(false);
        CustomPlayer.Tumbling = true;
        // Neither this position nor the 37 degree turn is a resting state, so both would show
        // below if the save took the pieces as they stand.
        level.players[1].Transform.LocalPosition = new Vector3(2.3f, 0.4f, 0f);
        level.players[1].Transform.Rotation = Rotations.Euler(0f, 0f, 37f);
        var pending = LevelUndoList.Pending;
        GameController.SaveLevelOnLevelExit(level.selectedPlayer, level.Transform.Rotation);
        Assert.Equal(pending.positions, LevelUndoList.Pending.positions);
        // The flag is static and would outlive the restart.
        CustomPlayer.Tumbling = false;

        Start();
        var again = OpenFirstLevel();
        Assert.True(SerializationManager.LoadLevel());
        Assert.Equal(settled, again.players.Select(p => p.Transform.LocalPosition));
        Assert.All(again.players, p => Assert.True(Vantor.Orvo.Serialization.Packages.Lattice.On(p.Transform.Rotation)));
    }
}
