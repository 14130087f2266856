/*
 * Groups four buttons as a cross and polls them clockwise from Up, so their events fire in that
 * order.
 */
namespace Vantor.Orvo.Control;

public class DPad(IButton up, IButton right, IButton down, IButton left) : IDPad
{
    public IButton Up { get; } = up;
    public IButton Right { get; } = right;
    public IButton Down { get; } = down;
    public IButton Left { get; } = left;

    public void Update()
    {
        Up.Update();
        Right.Update();
        Down.Update();
        Left.Update();
    }
}
