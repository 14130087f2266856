/*
 * Drives the gestures that act on the whole level: a drag over empty screen, the gamepad's look
 * around, and the tap that leaves a completed level. The drag test plays the same layout by keys
 * first and takes that result as its expectation. Tests that look at a gesture half way push raw
 * input events and step the game themselves, since Settle runs it to rest. Rotation, picture, undo
 * list, cursor lock and LevelController.Rotating show whether a gesture took effect and was
 * cleaned up.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;

namespace Orvo.Tests.Puzzle;

public sealed class LevelGestureTests
{
    // A piece on a ledge that a turn shows from the side; the top right corner of the view is empty.
    static PuzzleGame Ledge() => Play.Cells(3, (-1, 0, 0, 'r'), (-1, -1, 0, '#'), (0, -1, 0, '#'), (0, -1, 2, '#'), (1, 0, 2, 'b'));

    static readonly Vector2 sEmpty = new(2.5f, 2.5f);

    static readonly Vector2 sRight = new(1f, 0f);
    static readonly Vector2 sUp = new(0f, 1f);

    /// <summary>
    /// Each row pairs the legs of one drag with the keys that reach the same rotation. A leg of
    /// length 2 stands for two presses, so 2 * sUp matches S, S.
    /// </summary>
    public static TheoryData<Vector2[], Key[]> Turns => new()
    {
        { [sRight], [Key.A] },
        { [-sRight], [Key.D] },
        { [sUp], [Key.S] },
        { [-sUp], [Key.W] },
        // Upside down against its start, the level's own up points down: the same motion turns it the other way about it.
        { [2f * sUp, sRight], [Key.S, Key.S, Key.A] },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_drag_over_empty_space_past_half_a_quarter_turn_snaps_and_records_a_turn_like_the_keys(Vector2[] drag, Key[] keys)
    {
        string picture;
        Quaternion turned;
        using (var byKeys = Ledge())
        {
            // Picture and rotation are copied out here, because this game is disposed before the
            // dragged one starts.
            foreach (var key in keys) byKeys.Press(key).Settle();
            (picture, turned) = (byKeys.Lab, byKeys.Level.Transform.Rotation);
        }

        using var game = Ledge();
        game.Settle();
        Pointer.TurnLevel(game, sEmpty, drag);

        // A quaternion and its negative are the same rotation, so a dot product near 1 or near -1
        // passes.
        Assert.True(Quaternion.Dot(turned, game.Level.Transform.Rotation) is > 0.9999f or < -0.9999f, $"Turned to {game.Level.Transform.Rotation.ToEuler()}, the keys to {turned.ToEuler()}.");
        Assert.Equal(picture, game.Lab);
        // The whole drag is one undo state, even when it makes three quarter turns, and it does
        // not count as a move. That is why a single Z below must bring back the identity.
        Assert.Single(LevelUndoList.States);
        Assert.Equal(0, LevelUndoList.Moves);
        Assert.False(Input.CursorLocked);
        game.Press(Key.Z).Settle();
        Assert.Equal(Quaternion.Identity, game.Level.Transform.Rotation);
    }

    [Fact]
    public void A_small_drag_turns_back_and_records_nothing()
    {
        using var game = Ledge();
        game.Settle();
        var start = game.Lab;
        // The button stays down across the steps, so the half-turned level can be examined before
        // the release.
        Pointer.Down(Pointer.Screen(sEmpty));
        game.Step();
        for (var i = 0; i < 10; i++)
        {
            // Ten motions of (16, 9) add up to (160, 90), enough to turn the level visibly but too
            // little for it to snap onwards.
            Input.Push(new InputEvent(InputEventKind.MouseMotion, Vector: new Vector2(16f, 9f)));
            game.Step();
        }

        Assert.True(Input.CursorLocked && LevelController.Rotating);
        Assert.NotEqual(Quaternion.Identity, game.Level.Transform.Rotation);
        Pointer.Up(Pointer.Screen(sEmpty));
        game.Settle();

        Assert.Equal(Quaternion.Identity, game.Level.Transform.Rotation);
        Assert.Equal(start, game.Lab);
        Assert.False(LevelUndoList.LoadCheck());
        Assert.False(Input.CursorLocked || LevelController.Rotating);
    }

    [Fact]
    public void A_drag_that_begins_on_a_piece_never_turns_the_level()
    {
        using var game = Ledge();
        game.Settle();
        // The red piece shows at (-1, 0), so this drag starts on it and not on empty screen.
        Pointer.TurnLevel(game, new Vector2(-1f, 0f), sRight);
        Assert.Equal(Quaternion.Identity, game.Level.Transform.Rotation);
    }

    [Fact]
    public void The_look_around_tilts_follows_the_stick_zooms_and_comes_back_exactly()
    {
        using var game = Ledge();
        game.Settle();
        // The pad is announced first; the axis events below carry the same device number, 3.
        Input.Push(new InputEvent(InputEventKind.PadAdded, Device: 3, Text: "Xbox Wireless Controller"));
        game.Step();
        var zoom = CameraController.Instance!.Main!.OrthographicSize;
        Input.Push(new InputEvent(InputEventKind.PadAxis, (int)PadAxis.LeftTrigger, 3, Value: 1f));
        game.Step(20);
        Assert.True(LevelController.Rotating);
        var tilted = game.Level.Transform.Rotation;
        // A dot product below 0.99 means a tilt of more than about 16 degrees (twice the arc
        // cosine).
        Assert.True(MathF.Abs(Quaternion.Dot(tilted, Quaternion.Identity)) < 0.99f);
        Input.Push(new InputEvent(InputEventKind.PadAxis, (int)PadAxis.LeftX, 3, Value: 0.8f));
        Input.Push(new InputEvent(InputEventKind.PadAxis, (int)PadAxis.RightY, 3, Value: 0.8f));
        game.Step(10);
        // Below 0.999 is more than about 5 degrees away from the tilt held before the sticks
        // moved.
        Assert.True(MathF.Abs(Quaternion.Dot(tilted, game.Level.Transform.Rotation)) < 0.999f);
        // Sticks and trigger all go back to zero, as a held axis would keep the look around going
        // and the level from its rest.
        Input.Push(new InputEvent(InputEventKind.PadAxis, (int)PadAxis.LeftX, 3, Value: 0f));
        Input.Push(new InputEvent(InputEventKind.PadAxis, (int)PadAxis.RightY, 3, Value: 0f));
        Input.Push(new InputEvent(InputEventKind.PadAxis, (int)PadAxis.LeftTrigger, 3, Value: 0f));
        game.Settle();

        Assert.Equal(Quaternion.Identity, game.Level.Transform.Rotation);
        Assert.False(LevelUndoList.LoadCheck());
        // The rotation is restored but the zoom is not: the view stays closer than it was before
        // the trigger was pulled.
        Assert.True(CameraController.Instance.Main.OrthographicSize < zoom);
    }

    /// <summary>
    /// One tumble to the right takes the cube from (-1, 1) to the goal at (0, 1), which completes
    /// the level.
    /// </summary>
    const string kOneStep = """{ "apo": 2, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r..", "##."] }, "goals": [{ "color": "r", "facing": "+z", "cells": [[0, 1, 0]] }] }""";

    [Fact]
    public void A_level_left_in_mid_turn_stays_busy_when_the_turn_ends()
    {
        using var game = Play.Json(kOneStep);
        game.Press(Key.RightArrow).Settle();
        // One step after the key goes down the turn is still running, so the click arrives in the
        // middle of it.
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.D));
        game.Step();
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.D));
        Pointer.Click(game, sEmpty);
        Assert.True(game.Level.LoadedLevelSelect);
        game.Step(60);
        // The turn has had 60 steps to finish. Rotating must stay set all the same, because the
        // level is already being left.
        Assert.True(LevelController.Rotating);
    }

    [Fact]
    public void A_tap_leaves_a_completed_level_zooming_the_camera_out_and_not_one_that_is_not()
    {
        using var game = Play.Json("""{ "apo": 2, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r..", "##."] }, "goals": [{ "color": "r", "facing": "+z", "cells": [[0, 1, 0]] }] }""");
        game.Settle();
        // The same tap comes before and after completion, so the completed state alone makes the
        // difference.
        Pointer.Click(game, sEmpty);
        game.Settle();
        Assert.False(game.Level.LoadedLevelSelect);

        game.Press(Key.RightArrow).Settle();
        Assert.True(game.Level.complete);
        var zoom = CameraController.Instance!.Main!.OrthographicSize;
        Pointer.Click(game, sEmpty);
        Assert.True(game.Level.LoadedLevelSelect);
        game.Step(30);
        Assert.True(LevelController.Rotating);
        // A larger orthographic size shows more of the scene, so growth means zooming out.
        Assert.True(CameraController.Instance.Main.OrthographicSize > zoom);
    }
}
