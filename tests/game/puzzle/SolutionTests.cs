/*
 * Replays written solutions by key presses and compares the level's printed picture with the
 * design tool's after each step that has one. PlayAlong does the replay and returns the moves it
 * counted itself, which the tests hold against the undo list's count. The last test draws its own
 * small level instead of reading a fixture.
 */
using Vantor.Engine;
using Vantor.Orvo.Level;

namespace Orvo.Tests.Puzzle;

public sealed class SolutionTests
{
    [Theory]
    [InlineData("roll")]
    [InlineData("corner")]
    [InlineData("crush")]
    [InlineData("join")]
    public void A_solution_played_by_keys_shows_what_the_design_tool_shows_at_every_step_and_completes(string level)
    {
        using var game = Play.File(level + ".json");
        var moves = PlayAlong(game, level);
        Assert.True(game.Level.complete);
        Assert.Equal(moves, LevelUndoList.Moves);
        Assert.Equal(moves, game.Level.levelStatePuzzle!.MinMoves);
    }

    /// <summary>A layout of our own, played in every direction and turned every way, with blocked moves and a fall-out.</summary>
    [Fact]
    public void Moves_and_turns_in_every_direction_show_what_the_design_tool_shows()
    {
        using var game = Play.File("stairs.json");
        var moves = PlayAlong(game, "stairs");
        Assert.False(game.Level.complete);
        // Pins the count itself, so that blocked and fallen-out steps counted as moves on both
        // sides could not pass unnoticed.
        Assert.Equal(2, moves);
        Assert.Equal(moves, LevelUndoList.Moves);
    }

    static int PlayAlong(PuzzleGame game, string level)
    {
        var expected = Solutions.Expected(Play.FixturePath(level + ".play.txt"));
        var data = Vantor.Orvo.Scenes.Levels.LevelFile.Read(Play.FixturePath(level + ".json"));
        var steps = Solutions.Steps(data.Solution).ToList();
        game.Settle();
        // Picture 0 is the level before any step, so the first step that prints a picture is
        // matched with picture 1.
        Assert.Equal(expected[0].Picture, game.Lab);
        var moves = 0;
        var shown = 0;
        var blocked = Solutions.Void(Play.FixturePath(level + ".play.txt"));
        foreach (var step in steps)
        {
            Solutions.Play(game, step);
            // At this point shown is still the number of the previous picture, hence the + 1 to
            // look up this step's own.
            if (Solutions.IsMove(step) && !blocked.Contains(shown + 1)) moves++;
            // The tool prints no picture for a selection.
            if (step.StartsWith('@')) continue;
            var (name, picture) = expected[++shown];
            Assert.Equal(name, step);
            Assert.True(picture == game.Lab, $"After step {shown} ({step}):\nexpected\n{picture}\nshown\n{game.Lab}");
        }

        return moves;
    }

    [Fact]
    public void A_piece_that_falls_out_comes_back_and_costs_no_move()
    {
        // The cube stands on the only block, so a step to the right takes it over an empty column.
        using var game = Play.Level("r.",
                                    "#.");
        game.Press(Key.RightArrow).Settle();

        Assert.Equal(["r.", "#."], game.Picture);
        Assert.Equal(0, LevelUndoList.Moves);
    }
}
