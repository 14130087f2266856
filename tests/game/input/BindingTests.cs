/*
 * Checks which actions each key and pad control presses, and how presses and releases read from
 * frame to frame. The tables Keys and sPadRows hold the expected actions, and the theories push
 * one control, step a frame and hand the row to AssertPressedExactly. That method goes through the
 * whole enum, so a surplus action fails a row just as a missing one does. The remaining tests
 * cover a release, a tap inside one frame and the movement flag.
 */
using Vantor.Engine;
using Vantor.Orvo.Control;
using static Vantor.Orvo.Control.DiscreteInputType;

namespace Orvo.Tests;

public sealed class BindingTests : GameTest
{
    public BindingTests()
    {
        // Reading the instance creates the hub, and the step gives it a frame before any test
        // input arrives.
        _ = Controls.Instance;
        Step();
    }

    /// <summary>
    /// An empty list, as for Q, says that the key presses nothing. Return and Escape both activate
    /// the level, but only Return also gives Activate and only Escape gives Leave.
    /// </summary>
    public static TheoryData<Key, DiscreteInputType[]> Keys => new()
    {
        { Key.LeftArrow, [PlayerMoveLeft, LevelSelectPuzzleLeft] },
        { Key.RightArrow, [PlayerMoveRight, LevelSelectPuzzleRight] },
        { Key.UpArrow, [PlayerMoveUp] },
        { Key.DownArrow, [PlayerMoveDown] },
        { Key.Space, [SwitchPlayer] },
        { Key.A, [LevelMoveLeft, LevelSelectHubLeft] },
        { Key.D, [LevelMoveRight, LevelSelectHubRight] },
        { Key.W, [LevelMoveUp] },
        { Key.S, [LevelMoveDown] },
        { Key.Z, [LevelUndo] },
        { Key.R, [LevelReset] },
        { Key.Return, [ActivateLevel, Activate] },
        { Key.KeypadEnter, [ActivateLevel, Activate] },
        { Key.Escape, [Leave, ActivateLevel] },
        { Key.Q, [] },
    };

    // A pad button (axis null) or an axis pushed to a value, and the actions it presses, for both layouts.
    static readonly (PadButton? Button, PadAxis? Axis, float Value, DiscreteInputType[] Actions)[] sPadRows =
    [
        (PadButton.South, null, 0f, [SwitchPlayer, Activate]),
        (PadButton.East, null, 0f, [LevelUndo, Back]),
        (PadButton.North, null, 0f, [LevelReset]),
        (PadButton.West, null, 0f, []),
        (PadButton.RightShoulder, null, 0f, [LevelReset]),
        (PadButton.LeftShoulder, null, 0f, []),
        (PadButton.Start, null, 0f, [Leave, ActivateLevel]),
        (PadButton.Back, null, 0f, [Leave, ActivateLevel]),
        (PadButton.LeftStick, null, 0f, [SwitchPlayer]),
        (PadButton.RightStick, null, 0f, [SwitchPlayer]),
        (PadButton.DPadLeft, null, 0f, [LevelSelectLeft]),
        (PadButton.DPadRight, null, 0f, [LevelSelectRight]),
        (PadButton.DPadUp, null, 0f, []),
        (null, PadAxis.LeftX, -1f, [PlayerMoveLeft, LevelSelectLeft]),
        (null, PadAxis.LeftX, 1f, [PlayerMoveRight, LevelSelectRight]),
        (null, PadAxis.LeftY, 1f, [PlayerMoveUp]),
        (null, PadAxis.LeftY, -1f, [PlayerMoveDown]),
        (null, PadAxis.RightX, -1f, [LevelMoveLeft, LevelSelectLeft]),
        (null, PadAxis.RightX, 1f, [LevelMoveRight, LevelSelectRight]),
        (null, PadAxis.RightY, 1f, [LevelMoveUp]),
        (null, PadAxis.RightY, -1f, [LevelMoveDown]),
        (null, PadAxis.RightTrigger, 1f, [LevelUndo]),
        (null, PadAxis.LeftTrigger, 1f, []),
    ];

    /// <summary>
    /// Hands out row numbers instead of the tuples, because xUnit can serialise plain strings and
    /// integers and so list each case separately. The 23 rows under two pad names make 46 cases.
    /// </summary>
    public static TheoryData<string, int> PadRows()
    {
        var data = new TheoryData<string, int>();
        foreach (var name in new[] { "Xbox Wireless Controller", "Playstation DualSense" })
        {
            for (var row = 0; row < sPadRows.Length; row++) data.Add(name, row);
        }

        return data;
    }

    static void AssertPressedExactly(DiscreteInputType[] expected)
    {
        foreach (var action in Enum.GetValues<DiscreteInputType>())
        {
            // The state is a set of flags, so only the Pressed bit is tested and a Released bit
            // beside it would not matter.
            var pressed = (Controls.DiscreteInput.GetInput(action) & ButtonState.Pressed) != 0;
            Assert.True(pressed == expected.Contains(action), $"{action} pressed: {pressed}");
        }
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_key_presses_exactly_its_actions(Key key, DiscreteInputType[] actions)
    {
        KeyDown(key);
        Step();

        AssertPressedExactly(actions);
    }

    [Theory]
    [MemberData(nameof(PadRows))]
    public void Each_pad_control_presses_exactly_its_actions_on_either_layout(string padName, int row)
    {
        AddPad(1, padName);
        // The pad gets a frame to connect before its control moves, so the row tests the binding
        // and not the arrival of a new pad.
        Step();
        var (button, axis, value, actions) = sPadRows[row];
        // Each row fills either the button or the axis and leaves the other null, so one event is
        // pushed.
        if (button is { } b) PadDown(1, b);
        if (axis is { } a) PadMove(1, a, value);
        Step();

        AssertPressedExactly(actions);
    }

    [Fact]
    public void A_key_released_reads_released_and_a_tap_within_one_frame_reads_pressed()
    {
        KeyDown(Key.Z);
        Step();
        KeyUp(Key.Z);
        Step();
        // The press belongs to the frame before, so only the release is left to read.
        Assert.Equal(ButtonState.Released, Controls.LevelUndo);

        KeyDown(Key.R);
        KeyUp(Key.R);
        // Down and up both reach this one frame. Looking only at keys still held would miss the
        // tap, and the expected state is Pressed alone, without the release.
        Step();
        Assert.Equal(ButtonState.Pressed, Controls.LevelReset);
    }

    [Theory]
    [InlineData(Key.LeftArrow, true)]
    [InlineData(Key.RightArrow, true)]
    [InlineData(Key.UpArrow, true)]
    [InlineData(Key.DownArrow, true)]
    [InlineData(Key.A, false)]
    public void Any_player_movement_means_a_piece_move_went_down(Key key, bool expected)
    {
        KeyDown(key);
        Step();
        Assert.Equal(expected, Controls.AnyPlayerMovementDown);
        // The key is still held in this second frame, so the flag must mark only the frame in
        // which it went down.
        Step();
        Assert.False(Controls.AnyPlayerMovementDown);
    }
}
