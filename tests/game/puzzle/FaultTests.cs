/*
 * Plays small hand-built layouts and asserts the outcome that each puts at risk. Two tests call
 * the pivot geometry of PlayerUtility through DragPivots, with no pointer involved; the others
 * drive a whole game by keys, a pointer turn or raw input events and then read the undo count, the
 * picture or the selected player. LevelUndoList, Scenes, Input and CustomPlayer.Tumbling are
 * reached statically, so state can outlive a game, and a test that plays twice ends its first game
 * before it starts the second.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Player;

namespace Orvo.Tests.Puzzle;

/// <summary>Faults that once broke play, each with the layout that shows it.</summary>
public sealed class FaultTests
{
    static (int, int, int, char)[] Flat(char c, params (int X, int Y)[] cells) => [.. cells.Select(p => (p.X, p.Y, 0, c))];

    /// <summary>
    /// Lays the piece out on a grid, gathers the candidate corners and keeps those the search
    /// accepts. angles[i] belongs to the pivot at index i of the result. The grid, its corner tl
    /// and the own cells go through the search by ref, so the caller gets them as the search left
    /// them.
    /// </summary>
    static List<Vector4> DragPivots(CustomPlayer piece, out List<float> angles, out int[,] grid, out Vector2 tl, out List<Vector2> own)
    {
        var box = PlayerUtility.AABB(piece);
        grid = new int[0, 0];
        own = [];
        var world = new List<Vector2>();
        tl = PlayerUtility.BuildArray(piece, box, CustomPlayer.cameraZ, ref grid, ref own, ref world);
        var candidates = new List<Vector4>();
        PlayerUtility.CalculatePivotPointCandidatesDrag(ref candidates, tl, grid);
        var found = new List<Vector4>();
        angles = [];
        List<Vector2> pe = [], we = [];
        var diag = new Vector2(box.X - box.Z, box.Y - box.W).Length();
        PlayerUtility.CalculatePivotPointDrag(ref found, ref angles, piece, diag, candidates, CustomPlayer.cameraZ, ref tl, ref grid, ref own, ref world, ref pe, ref we);
        return found;
    }

    [Fact]
    public void A_drag_pivot_grid_holds_every_offered_pivot_and_its_turn()
    {
        // An L of five cubes stands with the underside of its cube (2, 1) on the block (2, 0);
        // their shared right-hand corner is (2.5, 0.5).
        using var game = Play.Cells(4, [.. Flat('r', (0, 1), (1, 1), (2, 1), (2, 2), (2, 3)), .. Flat('#', (-1, 0), (2, 0))]);
        var piece = game.Level.players[0];
        var found = DragPivots(piece, out _, out var grid, out var tl, out var own);
        // Halves are exact in a float, so comparing with == is sound here.
        var clockwise = found.FindIndex(p => p.X == 2.5f && p.Y == 0.5f && p.Z == 1f);
        Assert.True(clockwise >= 0, "The corner (2.5, 0.5) is offered clockwise.");
        // The turn uses the very grid the search returned. Each of the five turned cells must
        // index into it and read kOwn, so a grid too small for this pivot would throw on the next
        // line.
        PlayerUtility.RotateArray(piece, ref grid, tl, CustomPlayer.cameraZ, new Vector2(2.5f, 0.5f), ref own, new Vector3(1, 0, 0));
        Assert.Equal(5, own.Count(c => grid[(int)c.X, (int)c.Y] == PlayerUtility.kOwn));
    }

    [Fact]
    public void A_drag_pivot_far_from_the_first_sees_the_block_that_stops_it()
    {
        using var game = Play.Cells(4, [.. Flat('r', (-2, 0), (-1, 0), (0, 0), (0, 1), (0, 2)), .. Flat('#', (-3, -1), (-1, -1), (3, 0))]);
        var found = DragPivots(game.Level.players[0], out var angles, out _, out _, out _);
        var at = found.FindIndex(p => p.X == -0.5f && p.Y == -0.5f);
        Assert.True(at >= 0);
        // Measured from the pivot, the piece's corner (0.5, 2.5) lies at (1, 3) and the near top
        // corner of the block (3, 0) at (3, 1), both at a distance of √10. Turning clockwise from
        // 71.57 to 18.43 degrees makes 53.13.
        Assert.Equal(53.13f, angles[at], 0.01f);
    }

    [Fact]
    public void A_dragged_tumble_ends_as_the_key_tumble_about_that_pivot()
    {
        (int, int, int, char)[] layout = [(1, 0, 0, '#'), (1, 1, 0, 'r'), (1, 1, 4, 'r')];
        using (var keys = Play.Cells(4, layout))
        {
            keys.Press(Key.LeftArrow).Settle();
            Assert.Equal(1, LevelUndoList.Moves);
        }

        using var drag = Play.Cells(4, layout);
        // The pivot is the cube's lower left corner, so a quarter turn carries its centre from (1,
        // 1) to (0, 1), the cell checked below.
        Pointer.Turn(drag, grab: new Vector2(1f, 1f), pivot: new Vector2(0.5f, 0.5f), degrees: 90f);
        Assert.Equal(1, LevelUndoList.Moves);
        Assert.Equal('r', Pictures.At(drag.Level, 0, 1).Shown);
    }

    [Fact]
    public void A_landing_outside_the_level_cube_is_void_like_a_fall_out()
    {
        // Tumbling right about (1.5, -0.5) would put the two cubes at (2, 0) and (3, 0), and x = 3
        // is beyond the half-size of 2. The move must be taken back and not counted.
        using var game = Play.Cells(2, [(1, -1, 0, '#'), (2, -1, 0, '#'), (1, 0, 0, 'r'), (1, 1, 0, 'r')]);
        game.Press(Key.RightArrow).Settle();
        Assert.Equal(0, LevelUndoList.Moves);
        Assert.Equal(['r', 'r'], new[] { Pictures.At(game.Level, 1, 0).Shown, Pictures.At(game.Level, 1, 1).Shown });
        game.Press(Key.LeftArrow).Settle();
    }

    [Fact]
    public void After_a_turn_that_pools_a_piece_the_selection_keeps_the_selected_colour()
    {
        using var game = Play.Cells(3, (2, 0, -3, 'b'), (-2, 0, -3, '#'), (0, 0, -1, 'r'), (-3, 0, 0, 'r'), (0, 2, 1, 'b'));
        var b = game.Level.players[2];
        // The colour is noted before the turn, because the object b may stand for another piece
        // after the merge.
        var red = b.color;
        game.Press(Key.Space).Settle().Press(Key.Space).Settle();
        Assert.True(b.selected);
        game.Press(Key.A).Settle();
        var selected = game.Level.players[game.Level.selectedPlayer];
        // The merge reuses piece objects in list order, so the colour is what is kept, not the object.
        Assert.Equal(red, selected.color);
        Assert.True(selected.active && selected.selected);
    }

    [Fact]
    public void A_level_unloaded_in_mid_move_leaves_the_next_one_playable()
    {
        using var game = Play.Level("r..",
                                    "###");
        // Raw events and three steps stop the game within the tumble, where Press and Settle would
        // run it to its end.
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.RightArrow));
        game.Step(3);
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.RightArrow));
        Assert.True(CustomPlayer.Tumbling);
        Scenes.UnloadAsync(game.Level.SceneObject.Scene);
        game.Step(2);
        Scenes.LoadAsync(Play.kScenePath);
        while (Scenes.Busy) { Thread.Sleep(1); game.Step(); }
        // Tumbling is static, so a value left over from the unloaded level could block this press.
        // The count of 1 also shows that the broken-off move was not carried over.
        game.Step().Press(Key.RightArrow).Settle();
        Assert.Equal(".r.", game.Picture[0]);
        Assert.Equal(1, LevelUndoList.Moves);
    }
}
