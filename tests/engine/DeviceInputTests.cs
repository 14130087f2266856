/*
 * Pushes raw device events into Input, steps the headless host and checks what the polling calls
 * report for that frame. Pushed events are read after the next Step, so each test pushes first and
 * steps before asserting. The last test instead writes a tagged line through Log and reads the log
 * file back.
 */
namespace Vantor.Engine.Tests;

public sealed class DeviceInputTests : EngineTest
{
    [Fact]
    public void A_press_shorter_than_a_frame_still_reads_as_pressed_for_one_frame()
    {
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.W));
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.W));
        Host.Step();
        // Both edges show in the same frame although the key is already up at its end.
        Assert.True(Input.GetKeyDown(Key.W) && Input.GetKeyUp(Key.W));
        Assert.False(Input.GetKey(Key.W));

        Host.Step();
        Assert.False(Input.GetKeyDown(Key.W) || Input.GetKeyUp(Key.W));
    }

    [Fact]
    public void Losing_focus_lets_go_of_held_keys_buttons_and_the_pointer()
    {
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.D));
        Input.Push(new InputEvent(InputEventKind.MouseButtonDown, (int)MouseButton.Left));
        Input.CursorLocked = true;
        Host.Step();
        Assert.True(Input.GetKey(Key.D) && Input.GetMouseButton(0));

        Application.SetFocused(false);
        Host.Step();
        Assert.False(Input.GetKey(Key.D) || Input.GetMouseButton(0));
        // Keys dropped by the loss of focus still report a release, though no KeyUp was pushed.
        Assert.True(Input.GetKeyUp(Key.D));
    }

    [Fact]
    public void A_pad_stick_inside_its_dead_zone_reads_as_rest()
    {
        Input.Push(new InputEvent(InputEventKind.PadAdded, Device: 7, Text: "Xbox Controller"));
        // A deflection of 0.15 has to read as exactly 0, while full deflection passes unchanged.
        Input.Push(new InputEvent(InputEventKind.PadAxis, (int)PadAxis.LeftX, 7, Value: 0.15f));
        Input.Push(new InputEvent(InputEventKind.PadAxis, (int)PadAxis.LeftY, 7, Value: -1f));
        Host.Step();
        var pad = Assert.Single(Input.Pads);
        Assert.Equal(0f, pad.GetAxis(PadAxis.LeftX));
        Assert.Equal(-1f, pad.GetAxis(PadAxis.LeftY));
        Assert.Equal(["Xbox Controller"], Input.JoystickNames);

        Input.Push(new InputEvent(InputEventKind.PadRemoved, Device: 7));
        Host.Step();
        Assert.Empty(Input.Pads);
        // The removed pad leaves an empty name in its place, so the list does not shrink.
        Assert.Equal([""], Input.JoystickNames);
    }

    [Fact]
    public void The_log_file_keeps_the_text_without_its_tags()
    {
        var path = Path.Combine(Host.DataFolder, "test.log");
        // The file is disposed before it is read. The lone "<" in the text starts no tag and must
        // survive.
        using (new LogFile(path))
        {
            Log.Info("<b><color=#8f461f>[GAME]</color></b> ready < 3");
        }

        Assert.EndsWith("[GAME] ready < 3", File.ReadAllText(path).TrimEnd());
    }
}
