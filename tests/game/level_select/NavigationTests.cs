/*
 * Drives the map with raw key, wheel, pad, touch and mouse events, then checks which puzzle or hub
 * is selected. Events are pushed to Input and take effect when MapGame steps frames, so a press
 * and its release go into separate frames and most checks wait out the movement that follows. A
 * selected puzzle index of -1 stands for the hub itself, with no puzzle chosen. The last two tests
 * cover a restart on the same data folder and input that arrives during transitions.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;

namespace Orvo.Tests.LevelSelect;

/// <summary>Moving about the map, coming back to it after a restart, and input that comes at awkward moments.</summary>
public class NavigationTests
{
    /// <summary>
    /// A new save shows only Alpha, so tests that move among puzzles call this first. Visibility is
    /// set on all puzzles before the first SetupPuzzle, and the rosters are updated last, once
    /// every puzzle is set up.
    /// </summary>
    static void ShowAll(MapGame game)
    {
        foreach (var p in game.Map.AllPuzzles) p.Visible = true;
        foreach (var p in game.Map.AllPuzzles) p.SetupPuzzle();
        game.Map.DilateGlobalRoster(0f);
        foreach (var h in game.Map.Hubs) h.Roster!.UpdateRoster(0f);
    }

    [Fact]
    public void Keys_step_through_puzzles_and_hubs_wrapping_and_skipping_hidden_ones()
    {
        using var game = new MapGame();
        ShowAll(game);
        game["Bravo"].Visible = false;
        var seen = new List<string>();
        // Alpha is selected at the start and Bravo is hidden, so the first press wraps to Charlie,
        // the second skips Bravo to Alpha and the third wraps again. Single also fails if two
        // puzzles are ever selected at once.
        for (var i = 0; i < 3; i++) seen.Add(game.Press(Key.LeftArrow).Seconds(0.6).Map.AllPuzzles.Single(p => p.Selected).GetTitle());
        Assert.Equal(["Charlie", "Alpha", "Charlie"], seen);

        // The first press only rises from the puzzle to its hub, which keeps hub 0. The next two
        // move between hubs, and as there are two of them the third press is back at 0.
        game.Press(Key.A).Seconds(0.6);
        Assert.Equal((0, -1), (game.Map.SelectedHubIndex, game.Map.SelectedPuzzleIndex));
        game.Press(Key.A).Seconds(0.6);
        Assert.Equal((1, -1), (game.Map.SelectedHubIndex, game.Map.SelectedPuzzleIndex));
        game.Press(Key.A).Seconds(0.6);
        Assert.Equal(0, game.Map.SelectedHubIndex);
    }

    [Fact]
    public void The_wheel_and_a_pad_go_into_a_hub_and_back_up()
    {
        using var game = new MapGame();
        Input.Push(new InputEvent(InputEventKind.Wheel, Vector: new Vector2(0f, -1f)));
        game.Step(2).Seconds(0.6);
        Assert.Equal(-1, game.Map.SelectedPuzzleIndex);

        Input.Push(new InputEvent(InputEventKind.Wheel, Vector: new Vector2(0f, 1f)));
        game.Step(2).Seconds(0.6);
        Assert.Equal(0, game.Map.SelectedPuzzleIndex);

        // The pad is announced before its button events, which name it by the same device number,
        // 0.
        Input.Push(new InputEvent(InputEventKind.PadAdded, Device: 0, Text: "Xbox Wireless Controller"));
        game.Step(2);
        Input.Push(new InputEvent(InputEventKind.PadButtonDown, (int)PadButton.North, 0));
        game.Step(2);
        Input.Push(new InputEvent(InputEventKind.PadButtonUp, (int)PadButton.North, 0));
        game.Step(2).Seconds(0.6);
        Assert.Equal((0, -1), (game.Map.SelectedHubIndex, game.Map.SelectedPuzzleIndex));
    }

    [Fact]
    public void A_wheel_turn_still_easing_out_when_a_level_is_entered_leaves_the_entry_alone()
    {
        using var game = new MapGame();
        var entered = game.Map.AllPuzzles.Single(p => p.Selected);
        Input.Push(new InputEvent(InputEventKind.Wheel, Vector: new Vector2(0f, -1f)));
        // One frame is too short for the wheel turn to take effect, so Return arrives while the
        // puzzle is still selected. Left alone, the same turn would end at index -1, as the wheel
        // test shows.
        game.Step();
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.Return));
        game.Step();

        Assert.True(SelectController.Loading);
        Assert.True(entered.Selected);
        Assert.Equal(0, game.Map.SelectedPuzzleIndex);
    }

    /// <summary>A finger down at one point and up at another, moved in even steps over the given frames.</summary>
    static void Stroke(MapGame game, int finger, Vector2 from, Vector2 to, int frames = 6)
    {
        // The last move lands exactly on the end point, so lifting the finger adds no jump. From x
        // 900 to 300 in six frames, the moves are at 800, 700 and so on down to 300. The cast to
        // float matters: integer division would give 0 for every step but the last.
        Input.Push(new InputEvent(InputEventKind.TouchDown, finger, Vector: from, Value: 1f));
        game.Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Push(new InputEvent(InputEventKind.TouchMove, finger, Vector: Vector2.Lerp(from, to, i / (float)frames), Value: 1f));
            game.Step();
        }

        Input.Push(new InputEvent(InputEventKind.TouchUp, finger, Vector: to));
        game.Step(2);
    }

    [Fact]
    public void Swipes_pinches_and_clicks_navigate_from_the_device_events_on()
    {
        using var game = new MapGame();
        ShowAll(game);
        var first = game.Map.AllPuzzles.Single(p => p.Selected);
        Stroke(game, 0, new Vector2(900f, 400f), new Vector2(300f, 400f));
        game.Seconds(0.6);
        var swiped = game.Map.AllPuzzles.Single(p => p.Selected);
        Assert.NotEqual(first, swiped);

        // Two fingers drawing together squeeze the view up to the hub.
        Input.Push(new InputEvent(InputEventKind.TouchDown, 0, Vector: new Vector2(340f, 360f), Value: 1f));
        Input.Push(new InputEvent(InputEventKind.TouchDown, 1, Vector: new Vector2(940f, 360f), Value: 1f));
        game.Step();
        // Each step brings both fingers 30 pixels inward, so the gap shrinks from 600 to 120 and
        // they end at 580 and 700, where they are lifted.
        for (var i = 1; i <= 8; i++)
        {
            Input.Push(new InputEvent(InputEventKind.TouchMove, 0, Vector: new Vector2(340f + 30f * i, 360f), Value: 1f));
            Input.Push(new InputEvent(InputEventKind.TouchMove, 1, Vector: new Vector2(940f - 30f * i, 360f), Value: 1f));
            game.Step();
        }

        Input.Push(new InputEvent(InputEventKind.TouchUp, 0, Vector: new Vector2(580f, 360f)));
        Input.Push(new InputEvent(InputEventKind.TouchUp, 1, Vector: new Vector2(700f, 360f)));
        game.Step(2).Seconds(0.6);
        Assert.Equal(-1, game.Map.SelectedPuzzleIndex);

        // A click on a puzzle's picture selects it.
        game.Press(Key.S).Seconds(0.8);
        var target = game.Map.AllPuzzles.First(p => !p.Selected && p.Visible);
        // The puzzle is projected to the screen only after the view has had time to move, since an
        // earlier position could miss it. The pointer then gets a frame of its own before the
        // button goes down.
        var at = ClickManager.Instance!.Main!.WorldToScreenPoint(target.Transform.Position);
        Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: new Vector2(at.X, at.Y)));
        game.Step();
        Input.Push(new InputEvent(InputEventKind.MouseButtonDown, 0));
        game.Step();
        Input.Push(new InputEvent(InputEventKind.MouseButtonUp, 0));
        game.Step(2).Seconds(0.8);
        Assert.True(target.Selected);
    }

    [Fact]
    public void A_player_who_quits_finds_the_map_as_left()
    {
        using var game = new MapGame();
        game.Enter().Solve().Leave();
        // Start saves the preferences, disposes the engine and builds a new one on the same
        // folder, so what is checked below has to come from the saved files.
        game.Start();

        Assert.Equal(CompletionType.Complete, game["Alpha"].Completion);
        Assert.True(game["Bravo"].Visible);
        Assert.True(game["Bravo"].Selected);
        Assert.True(game["Alpha"].LoadedMesh);
    }

    [Fact]
    public void Input_hammered_and_a_resize_during_the_transitions_lock_nothing()
    {
        using var game = new MapGame();
        game.Press(Key.Return);
        // Each round puts five key presses, each followed by a mouse press, into one frame and all
        // the releases into the next. The window changes size in the eleventh round, with the
        // entry begun above possibly still under way.
        for (var i = 0; i < 40; i++)
        {
            foreach (var key in new[] { Key.Return, Key.A, Key.D, Key.LeftArrow, Key.Escape })
            {
                Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
                Input.Push(new InputEvent(InputEventKind.MouseButtonDown, 0));
            }

            if (i == 10) game.Host.Resize(900, 700);
            game.Step();
            foreach (var key in new[] { Key.Return, Key.A, Key.D, Key.LeftArrow, Key.Escape }) Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
            Input.Push(new InputEvent(InputEventKind.MouseButtonUp, 0));
            if (Scenes.Busy) Thread.Sleep(1);
            game.Step();
        }

        // The hammering ends on the map, in a level that stands still, or in one that is being left (it stays busy until it is gone).
        static bool LevelStandsStill() => LevelController.Level is not null && SelectController.Instance is null && !LevelController.Rotating && !CustomPlayer.Tumbling;
        static bool OnTheMap() => SelectController.Instance is not null && LevelController.Level is null;
        game.Until(() => !SelectController.Loading && !Scenes.Busy && (OnTheMap() || LevelStandsStill()));
        // Either resting state is accepted above, so the level is entered only if the hammering
        // ended on the map.
        if (LevelController.Level is null) game.Enter();

        // The level takes input once the map has handed over and the level stands still.
        game.Until(() => !SelectController.Loading && LevelStandsStill());
        game.Press(Key.Escape);
        // Thirty presses of Return and D by turns, two frames each, fall on the way out of the
        // level, with another resize before the sixth.
        for (var i = 0; i < 30; i++)
        {
            if (i == 5) game.Host.Resize(1280, 720);
            game.Press(i % 2 == 0 ? Key.Return : Key.D);
        }

        game.Until(() => SelectController.Instance is not null && LevelController.Level is null && !SelectController.Loading && !Scenes.Busy).Step(3);
        Assert.True(ClickManager.AllowClicks);
        // Entering once more shows that the map really takes input again, beyond what its flags
        // say.
        game.Enter();
        Assert.NotNull(LevelController.Level);
    }
}
