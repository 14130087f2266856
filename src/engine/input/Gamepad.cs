namespace Vantor.Engine;

public enum PadButton
{
    South,
    East,
    West,
    North,
    Back,
    Guide,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}

public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>
/// One connected gamepad in the standard layout: face buttons by position, sticks with up positive, triggers 0 to 1.
/// </summary>
public sealed class Gamepad
{
    /// <summary>Stick travel below this reads as rest, so a worn stick does not drift.</summary>
    public const float kDeadZone = 0.2f;

    static readonly int sButtonCount = Enum.GetValues<PadButton>().Length;
    static readonly int sAxisCount = Enum.GetValues<PadAxis>().Length;

    readonly bool[] mDown = new bool[sButtonCount];
    readonly bool[] mPressed = new bool[sButtonCount];
    readonly bool[] mReleased = new bool[sButtonCount];
    readonly float[] mAxes = new float[sAxisCount];

    internal Gamepad(int id, string name, int slot)
    {
        Id = id;
        Name = name;
        Slot = slot;
    }

    public int Id { get; }
    public string Name { get; }
    public int Slot { get; }

    public bool GetButton(PadButton button) => mDown[(int)button];
    public bool GetButtonDown(PadButton button) => mPressed[(int)button];
    public bool GetButtonUp(PadButton button) => mReleased[(int)button];

    /// <summary>The axis with the dead zone taken out and the rest rescaled to the full range.</summary>
    public float GetAxis(PadAxis axis)
    {
        var raw = mAxes[(int)axis];
        var magnitude = MathF.Abs(raw);
        if (magnitude < kDeadZone) return 0f;
        return MathF.Sign(raw) * Math.Min((magnitude - kDeadZone) / (1f - kDeadZone), 1f);
    }

    internal void BeginFrame()
    {
        Array.Clear(mPressed);
        Array.Clear(mReleased);
    }

    internal void SetButton(int button, bool down)
    {
        if ((uint)button >= (uint)sButtonCount) return;
        if (down && !mDown[button]) mPressed[button] = true;
        if (!down && mDown[button]) mReleased[button] = true;
        mDown[button] = down;
    }

    internal void SetAxis(int axis, float value)
    {
        if ((uint)axis < (uint)sAxisCount) mAxes[axis] = Math.Clamp(value, -1f, 1f);
    }

    internal void ReleaseAll()
    {
        for (var b = 0; b < sButtonCount; b++) SetButton(b, false);
        Array.Clear(mAxes);
    }
}
