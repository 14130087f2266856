using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Control;
using Vantor.Orvo.Player;

namespace Orvo.Tests.Puzzle;

/// <summary>Plays a solution as a player with a mouse would: pieces dragged over their corners, the level dragged round, pieces clicked.</summary>
public static class DragSolutions
{
    static readonly Dictionary<string, Direction> sMoves = new() { ["left"] = Direction.LEFT, ["right"] = Direction.RIGHT, ["up"] = Direction.UP, ["down"] = Direction.DOWN };

    // A drag across the screen turns the level as these keys do: a third of the window a quarter turn.
    static readonly Dictionary<string, Vector2> sTurns = new() { ["turn-left"] = Vector2.UnitX, ["turn-right"] = -Vector2.UnitX, ["turn-up"] = -Vector2.UnitY, ["turn-down"] = Vector2.UnitY };

    /// <summary>A corner of the screen that shows nothing, where a drag turns the level.</summary>
    static readonly Vector2 sEmptyScreen = new(4f, 4f);

    const float kNudge = 0.15f;
    const float kOvershoot = 100f;

    public static void Play(PuzzleGame game, string step)
    {
        if (step.StartsWith('@'))
        {
            var xy = step[1..].Split(',').Select(int.Parse).ToArray();
            var target = Pictures.PieceAt(xy[0], xy[1]) ?? throw new InvalidOperationException($"No piece shows at {step}.");
            Pointer.Click(game, new Vector2(xy[0], xy[1]));
            game.Settle();
            Assert.True(target.selected, $"Clicking {step} does not select the piece there.");
            return;
        }

        if (sTurns.TryGetValue(step, out var turn))
        {
            Assert.False(Physics.Raycast(Controls.MainCamera!.ScreenPointToRay(sEmptyScreen), out _), "The corner of the screen shows something.");
            Pointer.TurnLevelAt(game, sEmptyScreen, turn);
            return;
        }

        Tumble(game, game.Level.players[game.Level.selectedPlayer], sMoves[step]);
    }

    /// <summary>
    /// Grabs the piece's visible cube nearest the corner that the key would turn it about, nudges the pointer the
    /// way that turn starts (which picks that corner) and turns the pointer on about it past a quarter turn.
    /// </summary>
    static void Tumble(PuzzleGame game, CustomPlayer piece, Direction direction)
    {
        var pivot = KeyPivot(piece, direction);
        var point = new Vector2(pivot.X, pivot.Y);
        var g = PlayerUtility.GVector[(int)pivot.W];
        var start = pivot.Z * new Vector2(-g.Y, g.X);
        var grab = VisibleCubes(piece).MinBy(c => Vector2.Distance(c, point));
        var nudged = grab + kNudge * start;
        List<Vector2> path = [grab, .. Pointer.Arc(nudged, point, -pivot.Z * kOvershoot, 12)];
        Pointer.Drag(game, path);
    }

    static IEnumerable<Vector2> VisibleCubes(CustomPlayer piece)
    {
        foreach (var chunk in piece.chunks)
        {
            var w = piece.Transform.TransformPoint(chunk);
            var cell = new Vector2(MathF.Round(w.X), MathF.Round(w.Y));
            if (Pictures.PieceAt((int)cell.X, (int)cell.Y) == piece) yield return cell;
        }
    }

    /// <summary>The pivot the key path would choose, computed by the same geometry.</summary>
    static Vector4 KeyPivot(CustomPlayer piece, Direction direction)
    {
        var box = PlayerUtility.AABB(piece);
        var grid = new int[0, 0];
        List<Vector2> own = [], world = [], ownEdges = [], worldEdges = [];
        var tl = PlayerUtility.BuildArray(piece, box, CustomPlayer.cameraZ, ref grid, ref own, ref world);
        var candidates = new List<Vector4>();
        PlayerUtility.CalculatePivotPointCandidates(ref candidates, tl, PlayerUtility.Orientation[direction], grid, direction);
        var diag = new Vector2(box.X - box.Z, box.Y - box.W).Length();
        var pivot = PlayerUtility.CalculatePivotPoint(piece, diag, candidates, CustomPlayer.cameraZ, ref tl, ref grid, ref own, ref world, ref ownEdges, ref worldEdges, out var angle);
        Assert.True(angle == 90f, $"The key would not tumble the piece {direction} (angle {angle}).");
        return pivot;
    }
}
