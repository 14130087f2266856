using System.Numerics;

namespace Vantor.Orvo.Control;

/// <summary>One button of a pad, polled once per frame by its pad.</summary>
public interface IButton
{
    event Action? OnPress;
    event Action? OnRelease;

    ButtonState State { get; }

    void Update();
}

/// <summary>Four buttons laid out as a cross.</summary>
public interface IDPad
{
    IButton Up { get; }
    IButton Right { get; }
    IButton Down { get; }
    IButton Left { get; }

    void Update();
}

/// <summary>A stick: two axes, the direction they point in, and its four directions as buttons.</summary>
public interface IJoystick
{
    IDPad Cardinal { get; }
    IButton PressButton { get; }
    float Vertical { get; }
    float Horizontal { get; }

    /// <summary>Degrees counter-clockwise from right, in [0, 360), or -1 at rest.</summary>
    float Angle { get; }

    /// <summary>Unit length, or zero at rest.</summary>
    Vector2 Direction { get; }

    void Update();
}

/// <summary>A pad seen the same way whatever its make.</summary>
public interface IGamepad
{
    string JoystickName { get; }
    IJoystick LeftJoystick { get; }
    IJoystick RightJoystick { get; }

    /// <summary>The directional pad.</summary>
    IDPad LeftDpad { get; }

    /// <summary>The four face buttons as a pad: Up, Right, Down, Left.</summary>
    IDPad RightDpad { get; }

    IButton OptionButton { get; }
    IButton OptionButtonAlternate { get; }
    IButton LeftTrigger { get; }
    IButton RightTrigger { get; }
    IButton LeftBumper { get; }
    IButton RightBumper { get; }

    void Update();
}
