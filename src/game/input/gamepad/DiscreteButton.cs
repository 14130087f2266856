namespace Vantor.Orvo.Control;

/// <summary>A named button of the input settings, as the pad in use reports it.</summary>
public class DiscreteButton(string buttonName) : IButton
{
    readonly string mButtonName = buttonName;

    public event Action? OnPress;
    public event Action? OnRelease;

    public ButtonState State { get; private set; }

    public void Update()
    {
        // A press and release within one frame reads as the press, so it is not lost.
        if (InputSettings.GetButtonDown(mButtonName))
        {
            State = ButtonState.Pressed;
            OnPress?.Invoke();
        }
        else if (InputSettings.GetButtonUp(mButtonName))
        {
            State = ButtonState.Released;
            OnRelease?.Invoke();
        }
        else
        {
            State = InputSettings.GetButton(mButtonName) ? ButtonState.Held : ButtonState.None;
        }
    }
}
