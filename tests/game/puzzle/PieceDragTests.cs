/*
 * Drags single pieces by mouse and by finger and compares the outcome with the key tumble or with
 * the untouched start. Most checks share one layout, sPost, and read the picture, the move count
 * and the callbacks that Heard collects. Pointer.Turn, Drag and Click play whole gestures, while
 * the two-finger test pushes its touch events itself.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using static GameCallbacks;

namespace Orvo.Tests.Puzzle;

public sealed class PieceDragTests
{
    // A cube on a post: dragged about its lower left corner it tumbles off to the left and lands on the floor.
    static readonly (int, int, int, char)[] sPost = [(1, 0, 0, '#'), (0, -1, 0, '#'), (1, -1, 0, '#'), (1, 1, 0, 'r')];
    static readonly Vector2 sGrab = new(1f, 1f);
    static readonly Vector2 sPivot = new(0.5f, 0.5f);

    /// <summary>
    /// The list is live: callbacks are added in the order they are raised, from registration on.
    /// Call it after the game has settled and before the gesture.
    /// </summary>
    static List<Callback> Heard(PuzzleGame game)
    {
        var heard = new List<Callback>();
        GameController.Callbacks.RegisterCallback(Callback.OnPlayerMove | Callback.OnPlayerBeginMove, heard.Add);
        return heard;
    }

    // The turn completes from the threshold angle on, by mouse or by finger; short of it the piece turns back.
    [Theory]
    [InlineData(90f, false, 1)]
    [InlineData(30f, false, 1)]
    [InlineData(30f, true, 1)]
    [InlineData(20f, false, 0)]
    [InlineData(20f, true, 0)]
    public void A_drag_past_the_threshold_tumbles_and_falls_like_the_key_and_short_of_it_turns_back(float degrees, bool touch, int moves)
    {
        string tumbled;
        using (var keys = Play.Cells(3, sPost))
        {
            keys.Press(Key.LeftArrow).Settle();
            // Taken after the fall, so the drag has to match the landing as well as the turn.
            tumbled = keys.Lab;
        }

        using var game = Play.Cells(3, sPost);
        var start = game.Settle().Lab;
        var heard = Heard(game);
        Pointer.Turn(game, sGrab, sPivot, degrees, touch: touch);

        Assert.Equal(moves, LevelUndoList.Moves);
        Assert.Equal(moves == 1 ? tumbled : start, game.Lab);
        // Grabbing alone raises OnPlayerBeginMove; OnPlayerMove follows when the tumble completes,
        // so a piece that turns back leaves the first without the second.
        Assert.Equal(moves == 1 ? [Callback.OnPlayerBeginMove, Callback.OnPlayerMove] : [Callback.OnPlayerBeginMove], heard);
        Assert.True(RandomPlayTests.OnLattice(game.Level));
    }

    [Fact]
    public void A_pointer_that_never_moves_turns_nothing_and_records_nothing()
    {
        using var game = Play.Cells(3, sPost);
        var start = game.Settle().Lab;
        var heard = Heard(game);
        // Four equal points make a press and a release with no motion between them.
        Pointer.Drag(game, [sGrab, sGrab, sGrab, sGrab]);

        Assert.Equal(start, game.Lab);
        Assert.Equal([Callback.OnPlayerBeginMove], heard);
        Assert.False(LevelUndoList.LoadCheck());
    }

    [Fact]
    public void A_second_finger_lets_go_of_the_piece_which_settles_as_on_release()
    {
        using var game = Play.Cells(3, sPost);
        game.Settle();
        // An arc of 60 degrees is well past the threshold, since 30 already completes a tumble
        // above.
        var path = Pointer.Arc(sGrab, sPivot, 60f, 8);
        Pointer.Down(Pointer.Screen(path[0]), touch: true);
        game.Step();
        foreach (var p in path.Skip(1))
        {
            Input.Push(new InputEvent(InputEventKind.TouchMove, 0, Vector: Pointer.Screen(p), Value: 1f));
            game.Step();
        }

        // Finger 1 lands while finger 0 is still down and no release is pushed for it, so the
        // second touch alone must end the drag and let the tumble complete.
        Input.Push(new InputEvent(InputEventKind.TouchDown, 1, Vector: new Vector2(50f, 50f), Value: 1f));
        game.Settle();
        Assert.Equal(1, LevelUndoList.Moves);
    }

    [Fact]
    public void Grabbing_another_piece_selects_it()
    {
        using var game = Play.Cells(3, [.. sPost, (-2, 0, 0, 'b'), (-2, -1, 0, '#')]);
        game.Settle();
        var blue = Pictures.PieceAt(-2, 0)!;
        Assert.False(blue.selected);
        Pointer.Click(game, new Vector2(-2f, 0f));
        game.Settle();
        Assert.True(blue.selected);
        // The piece's own flag and the level's index are separate records of the selection and
        // must agree.
        Assert.Equal(blue, game.Level.players[game.Level.selectedPlayer]);
    }
}
