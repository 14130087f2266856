/*
 * Tests how the game tells which device it is played with and which pad layout to use. The
 * constructor subscribes to the platform supplier and logs the effective platform at every change,
 * so tests can check both the present value and the order of changes. Pads are connected and
 * removed by id and name, and a frame is run for the change to be noticed. The later tests follow
 * what happens when pads go, come back or take a free slot.
 */
using Vantor.Engine;
using Vantor.Orvo.Control;

namespace Orvo.Tests;

public sealed class PadDetectionTests : GameTest
{
    readonly List<Platform> mChanges = [];

    public PadDetectionTests()
    {
        _ = Controls.Instance;
        // The platform is read inside the handler, so the log is right only if the supplier has
        // its new value before it raises the event.
        Controls.PlatformSupplier.OnEffectivePlatformChanged += () => mChanges.Add(Controls.PlatformSupplier.EffectivePlatform);
    }

    static Platform Effective => Controls.PlatformSupplier.EffectivePlatform;

    [Theory]
    [InlineData("Xbox Wireless Controller", typeof(XboxGamepad))]
    [InlineData("Playstation DualSense Wireless Controller", typeof(PlaystationGamepad))]
    [InlineData("Wireless PS4 pad", typeof(PlaystationGamepad))]
    [InlineData("Xbox pad in PS mode", typeof(XboxGamepad))]
    [InlineData("Generic USB Gamepad", typeof(XboxGamepad))]
    public void The_layout_follows_the_name(string name, Type layout)
    {
        // Xbox wins when a name fits both families, as in "Xbox pad in PS mode", and it is also
        // the layout for a name that fits neither.
        var pad = PlatformSupplier.CreateFromString(name);

        Assert.IsType(layout, pad);
        Assert.Equal(name, pad.JoystickName);
    }

    [Fact]
    public void A_desktop_build_starts_on_keyboard_and_mouse()
    {
        Assert.Equal(Platform.Standalone, Controls.PlatformSupplier.CurrentPlatform);
        Assert.Equal(Platform.Standalone, Effective);
        Assert.Null(Controls.CurrentGamepad);
    }

    [Fact]
    public void The_host_says_what_the_machine_is_played_with()
    {
        using var touch = new HeadlessHost { HasMouse = false };
        Application.Start(touch);
        // A new supplier is made after each Start, so that it answers for the host just started
        // and not for the one the test began with.
        Assert.Equal(Platform.Mobile, new PlatformSupplier().CurrentPlatform);

        using var desktop = new HeadlessHost();
        Application.Start(desktop);
        Assert.Equal(Platform.Standalone, new PlatformSupplier().EffectivePlatform);
    }

    [Fact]
    public void The_effective_platform_follows_the_device_used_last_a_connected_pad_first_and_reports_each_change_once()
    {
        // A key press on a machine that already counts as Standalone is no change and leaves no
        // entry in the log.
        KeyDown(Key.Space);
        Step();
        TouchDown(0, new(10, 10));
        Step();
        TouchUp(0, new(10, 10));
        Step();
        // A second touch while the platform is already Mobile must not be logged again.
        TouchDown(1, new(20, 20));
        Step();
        Assert.Equal(Platform.Mobile, Effective);
        TouchUp(1, new(20, 20));
        Step(2);

        MouseDown(MouseButton.Right);
        Step();
        Assert.Equal(Platform.Standalone, Effective);

        // A connected pad's family stays, whatever else is pressed or touched, and after it goes until the next key.
        AddPad(1, "Playstation Wireless Controller");
        Step();
        KeyDown(Key.A);
        TouchDown(2, new(30, 30));
        Step(2);
        Assert.Equal(Platform.Playstation, Effective);
        TouchUp(2, new(30, 30));
        PadDown(1, PadButton.South);
        Step();
        RemovePad(1);
        // Key A has been down since before the pad went, yet three frames pass without a change: a
        // key that is merely held does not count, and the new press of D below does.
        Step(3);
        Assert.Equal(Platform.Playstation, Effective);
        KeyDown(Key.D);
        Step();

        // One entry per real change: the touch, the right button, the pad, and the key pressed
        // after the pad was gone.
        Assert.Equal([Platform.Mobile, Platform.Standalone, Platform.Playstation, Platform.Standalone], mChanges);
        Assert.Null(Controls.CurrentGamepad);
    }

    [Fact]
    public void A_pad_seen_first_stays_in_use_and_its_own_slot_drives_the_actions()
    {
        AddPad(1, "Xbox One");
        AddPad(2, "Playstation 4");
        Step();
        Assert.IsType<XboxGamepad>(Controls.CurrentGamepad);

        // With the Xbox pad gone the Playstation pad in the second slot takes over, and keeps its place when a new
        // pad fills the free first slot.
        RemovePad(1);
        Step();
        AddPad(3, "Xbox Two");
        Step();
        Assert.Equal("Playstation 4", Controls.CurrentGamepad!.JoystickName);
        // The names stand in slot order, not in order of connection: the pad added last took the
        // free first slot.
        Assert.Equal(["Xbox Two", "Playstation 4"], Vantor.Engine.Input.JoystickNames);

        // Pad 3 sits in the first slot but is not the current one, so its button must do nothing.
        // An action that read the first slot, whichever pad was in use, would fail here.
        PadDown(3, PadButton.South);
        Step();
        Assert.Equal(ButtonState.None, Controls.Activate);
        PadDown(2, PadButton.South);
        Step();
        Assert.Equal(ButtonState.Pressed, Controls.Activate);
    }

    [Fact]
    public void A_pad_that_reconnects_gets_back_its_earlier_object()
    {
        AddPad(1, "Xbox One");
        Step();
        var first = Controls.CurrentGamepad;
        RemovePad(1);
        Step();
        // The pad comes back under another id, 4 instead of 1, with the same name, so it must be
        // the name that leads back to the earlier object.
        AddPad(4, "Xbox One");
        Step();

        Assert.Same(first, Controls.CurrentGamepad);
    }
}
