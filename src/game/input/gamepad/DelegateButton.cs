/*
 * Derives press and release edges from a plain condition by comparing each poll with the previous
 * one. Polls of false, true, true, false give None, Pressed, Held, Released.
 */
namespace Vantor.Orvo.Control;

/// <summary>A button that is down while a predicate holds: a stick direction, a d-pad axis, a trigger.</summary>
public class DelegateButton : IButton
{
    readonly Func<bool> mButtonDownDelegate;
    bool mIsDown;
    bool mWasDown;

    public DelegateButton(Func<bool>? predicate)
    {
        mButtonDownDelegate = predicate ?? throw new ArgumentException("Button delegate is null!");
    }

    public event Action? OnPress;
    public event Action? OnRelease;

    public ButtonState State { get; private set; }

    public void Update()
    {
        mIsDown = mButtonDownDelegate();
        if (mIsDown && mWasDown)
        {
            State = ButtonState.Held;
        }
        else if (mIsDown)
        {
            // Set before the event, so a handler reading `State` already sees the press.
            State = ButtonState.Pressed;
            OnPress?.Invoke();
        }
        else if (mWasDown)
        {
            State = ButtonState.Released;
            OnRelease?.Invoke();
        }
        else
        {
            State = ButtonState.None;
        }

        // Must come last: the branches above need the previous poll's value.
        mWasDown = mIsDown;
    }
}
