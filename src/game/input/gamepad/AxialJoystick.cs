using System.Numerics;

namespace Vantor.Orvo.Control;

/// <summary>
/// A stick read from two axes. Its directions overlap at the diagonals (exactly 45 degrees is both up and right)
/// and have no dead zone of their own: whatever survives the axis settings selects a direction.
/// </summary>
public class AxialJoystick : IJoystick
{
    const float kRestLength = 0.00001f;
    const float kDegrees = 57.29578f;

    readonly Func<float> mHorizontalGetter;
    readonly Func<float> mVerticalGetter;

    public AxialJoystick(Func<float> horizontalGetter, Func<float> verticalGetter, IButton pressButton)
    {
        mHorizontalGetter = horizontalGetter;
        mVerticalGetter = verticalGetter;
        PressButton = pressButton;
        Cardinal = new DPad(
            new DelegateButton(() => Angle is >= 45f and <= 135f),
            new DelegateButton(() => Angle is >= 0f and <= 45f or >= 315f),
            new DelegateButton(() => Angle is >= 225f and <= 315f),
            new DelegateButton(() => Angle is >= 135f and <= 225f));
    }

    public IDPad Cardinal { get; }
    public IButton PressButton { get; }
    public float Vertical { get; private set; }
    public float Horizontal { get; private set; }
    public float Angle { get; private set; } = -1f;
    public Vector2 Direction { get; private set; }

    public void Update()
    {
        Vertical = mVerticalGetter();
        Horizontal = mHorizontalGetter();
        var raw = new Vector2(Horizontal, Vertical);
        var length = raw.Length();
        Direction = length <= kRestLength ? Vector2.Zero : raw / length;
        Angle = Direction == Vector2.Zero ? -1f : AngleOf(Direction);
        Cardinal.Update();
        PressButton.Update();
    }

    static float AngleOf(Vector2 direction)
    {
        var angle = MathF.Atan2(direction.Y, direction.X) * kDegrees;
        return direction.Y < 0f ? angle + 360f : angle;
    }
}
