using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Control;
using Vantor.Orvo.Player;

namespace Orvo.Tests.Puzzle;

/// <summary>A finger that grabs a piece and moves along a path of world points, one a frame, then lets go.</summary>
public sealed class ScriptedDrag : IPieceDrag
{
    readonly Queue<Vector2> mPath = new();

    public bool DraggingPlayer { get; private set; }
    public Vector2 Position { get; private set; }
    public Vector2 DeltaPosition { get; private set; }

    /// <summary>Grabs the piece at the world point and turns the finger about the pivot by the angle, counter-clockwise positive.</summary>
    public static void Turn(PuzzleGame game, CustomPlayer piece, Vector2 grab, Vector2 pivot, float degrees, int frames = 12)
    {
        var drag = new ScriptedDrag { DraggingPlayer = true, Position = Screen(grab) };
        for (var i = 1; i <= frames; i++)
        {
            var q = Rotations.AngleAxis(degrees * i / frames, Vector3.UnitZ);
            var p = pivot + new Vector2(q.Rotate(new Vector3(grab - pivot, 0f)).X, q.Rotate(new Vector3(grab - pivot, 0f)).Y);
            drag.mPath.Enqueue(Screen(p));
        }

        CustomPlayer.LevelDrag = drag;
        piece.OnBeginDrag(piece);
        while (drag.mPath.TryDequeue(out var next))
        {
            drag.DeltaPosition = next - drag.Position;
            drag.Position = next;
            game.Step();
        }

        drag.DeltaPosition = Vector2.Zero;
        drag.DraggingPlayer = false;
        game.Settle();
    }

    static Vector2 Screen(Vector2 world)
    {
        var s = Controls.MainCamera!.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }
}
