namespace Vantor.Orvo.Control;

/// <summary>
/// One button's or one action's state in one frame. A single button is exactly one of None, Pressed, Held and
/// Released; the unions appear when several sources feed one action, so readers test bits, never whole values.
/// </summary>
[Flags]
public enum ButtonState
{
    /// <summary>Up, and was up.</summary>
    None = 0,

    /// <summary>Went down this frame.</summary>
    Pressed = 1,

    /// <summary>Down, and was already down.</summary>
    Held = 2,

    /// <summary>Went up this frame.</summary>
    Released = 4,

    Changed = 5,
    Active = 7,
    HeldOrPressed = 3,
}
