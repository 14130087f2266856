using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Control;

namespace Orvo.Tests.Puzzle;

/// <summary>The mouse and a finger as the devices report them, moved through world points of the level's plane.</summary>
public static class Pointer
{
    public static Vector2 Screen(Vector2 world)
    {
        var s = Controls.MainCamera!.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Points from the grab turned about the pivot by the angle (counter-clockwise positive), in even steps.</summary>
    public static List<Vector2> Arc(Vector2 grab, Vector2 pivot, float degrees, int frames)
    {
        var path = new List<Vector2> { grab };
        for (var i = 1; i <= frames; i++)
        {
            var q = Rotations.AngleAxis(degrees * i / frames, Vector3.UnitZ).Rotate(new Vector3(grab - pivot, 0f));
            path.Add(pivot + new Vector2(q.X, q.Y));
        }

        return path;
    }

    /// <summary>Presses at the first world point, moves through the rest one a frame, lets go and waits until all is still.</summary>
    public static void Drag(PuzzleGame game, IReadOnlyList<Vector2> world, bool touch = false)
    {
        Down(Screen(world[0]), touch);
        game.Step();
        for (var i = 1; i < world.Count; i++)
        {
            Move(Screen(world[i]), touch);
            game.Step();
        }

        Up(Screen(world[^1]), touch);
        game.Step().Settle();
    }

    /// <summary>Grabs the piece at the world point and turns the pointer about the pivot.</summary>
    public static void Turn(PuzzleGame game, Vector2 grab, Vector2 pivot, float degrees, int frames = 12, bool touch = false) =>
        Drag(game, Arc(grab, pivot, degrees, frames), touch);

    /// <summary>A press and release within one frame at the world point; the release reaches the gestures a frame later.</summary>
    public static void Click(PuzzleGame game, Vector2 world)
    {
        Down(Screen(world), touch: false);
        Up(Screen(world), touch: false);
        game.Step(2);
    }

    /// <summary>
    /// Turns the level by dragging over empty space with the mouse: the pointer locks, so the drag comes as motion,
    /// a third of the window a quarter turn at any frame rate.
    /// </summary>
    public static void TurnLevel(PuzzleGame game, Vector2 emptyWorld, params Vector2[] legs) => TurnLevelAt(game, Screen(emptyWorld), legs);

    public static void TurnLevelAt(PuzzleGame game, Vector2 emptyScreen, params Vector2[] legs)
    {
        const int kFrames = 12;
        Down(emptyScreen, touch: false);
        game.Step();
        var display = Application.Host!.Display;
        foreach (var quarterTurns in legs)
        {
            var motion = new Vector2(display.Width, display.Height) / 3f * quarterTurns / kFrames;
            for (var i = 0; i < kFrames; i++)
            {
                Input.Push(new InputEvent(InputEventKind.MouseMotion, Vector: motion));
                game.Step();
            }
        }

        Up(emptyScreen, touch: false);
        game.Step().Settle();
    }

    public static void Down(Vector2 at, bool touch = false)
    {
        if (touch) Input.Push(new InputEvent(InputEventKind.TouchDown, 0, Vector: at, Value: 1f));
        else
        {
            Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: at));
            Input.Push(new InputEvent(InputEventKind.MouseButtonDown, (int)MouseButton.Left));
        }
    }

    static void Move(Vector2 to, bool touch) =>
        Input.Push(touch ? new InputEvent(InputEventKind.TouchMove, 0, Vector: to, Value: 1f) : new InputEvent(InputEventKind.MouseMove, Vector: to));

    public static void Up(Vector2 at, bool touch = false) =>
        Input.Push(touch ? new InputEvent(InputEventKind.TouchUp, 0, Vector: at) : new InputEvent(InputEventKind.MouseButtonUp, (int)MouseButton.Left));
}
