/*
 * Tests how the raw axes of a connected pad become button states, stick angles and game actions.
 * The constructor connects one Xbox pad and runs a frame, after which the current gamepad is set.
 * Tests move an axis, run a frame and read either the pad itself or an action on Controls. A state
 * belongs to one frame: it goes from Pressed to Held and from Released to None as frames pass, so
 * the number of steps matters.
 */
using Vantor.Engine;
using Vantor.Orvo.Control;

namespace Orvo.Tests;

public sealed class GamepadTests : GameTest
{
    const int kPad = 7;

    public GamepadTests()
    {
        // The value is dropped; the read is made for what it sets going, before the pad is
        // connected.
        _ = Controls.Instance;
        AddPad(kPad, "Xbox Wireless Controller");
        Step();
    }

    static IGamepad Pad => Controls.CurrentGamepad!;

    /// <summary>
    /// The order Up, Right, Down, Left must match the order of the letters in the test data below.
    /// </summary>
    static ButtonState[] Cardinal(IJoystick stick) => [stick.Cardinal.Up.State, stick.Cardinal.Right.State, stick.Cardinal.Down.State, stick.Cardinal.Left.State];

    // Raw stick positions, the angle they give and which of Up, Right, Down, Left come down (P) or stay up (-).
    [Theory]
    [InlineData(0f, 0f, -1f, "----")]
    [InlineData(1f, 1f, 45f, "PP--")]
    [InlineData(-1f, 1f, 135f, "P--P")]
    [InlineData(0f, -1f, 270f, "--P-")]
    [InlineData(-1f, 0f, 180f, "---P")]
    [InlineData(1f, -0.1f, 0f, "-P--")]
    [InlineData(0.15f, -0.15f, -1f, "----")]
    public void The_left_stick_reads_its_angle_and_overlapping_cardinal_directions_past_the_dead_zone(float x, float y, float angle, string down)
    {
        // The angle runs counterclockwise from right, and -1 means the stick is at rest. A
        // diagonal brings down both of its neighbours. With x = 1 and y = -0.1 the small y is lost
        // in the dead zone, so the angle is exactly 0 and Down stays up.
        PadMove(kPad, PadAxis.LeftX, x);
        PadMove(kPad, PadAxis.LeftY, y);
        Step();

        Assert.Equal(angle, Pad.LeftJoystick.Angle, 3);
        Assert.Equal(down.Select(c => c == 'P' ? ButtonState.Pressed : ButtonState.None), Cardinal(Pad.LeftJoystick));
    }

    [Fact]
    public void A_held_direction_reads_pressed_then_held_and_a_release_reads_once()
    {
        var seen = new List<ButtonState>();
        PadMove(kPad, PadAxis.LeftX, -1f);
        for (var i = 0; i < 3; i++)
        {
            Step();
            seen.Add(Controls.PlayerMoveLeft);
        }

        PadMove(kPad, PadAxis.LeftX, 0f);
        Step();
        seen.Add(Controls.PlayerMoveLeft);
        Step();
        seen.Add(Controls.PlayerMoveLeft);

        Assert.Equal([ButtonState.Pressed, ButtonState.Held, ButtonState.Held, ButtonState.Released, ButtonState.None], seen);
    }

    [Fact]
    public void A_trigger_is_down_for_any_travel_past_the_dead_zone_and_up_at_rest()
    {
        // 0.2008 raw is 0.001 once the engine's dead zone is taken out.
        PadMove(kPad, PadAxis.RightTrigger, Gamepad.kDeadZone + 0.001f * (1f - Gamepad.kDeadZone));
        Step();
        Assert.Equal(ButtonState.Pressed, Pad.RightTrigger.State);
        Assert.Equal(ButtonState.Pressed, Controls.LevelUndo);

        PadMove(kPad, PadAxis.RightTrigger, 0f);
        // Two frames are needed, since the first one after letting go reads Released.
        Step(2);
        Assert.Equal(ButtonState.None, Pad.RightTrigger.State);
    }

    [Fact]
    public void A_key_held_from_before_and_a_stick_pushed_now_add_up_in_one_action()
    {
        KeyDown(Key.LeftArrow);
        Step();
        PadMove(kPad, PadAxis.LeftX, -1f);
        Step();

        // In the second frame the key reads Held and the stick Pressed, and the action carries
        // both flags at once.
        Assert.Equal(ButtonState.HeldOrPressed, Controls.PlayerMoveLeft);
    }

    [Fact]
    public void A_button_without_a_predicate_and_an_unknown_input_name_are_refused()
    {
        // Assert.Throws accepts the exact type only, so an ArgumentNullException, though derived
        // from ArgumentException, would fail here.
        var e = Assert.Throws<ArgumentException>(() => new DelegateButton(null));
        Assert.Equal("Button delegate is null!", e.Message);
        Assert.Throws<ArgumentException>(() => InputSettings.GetAxis("Xbox_Turbo"));
    }
}
