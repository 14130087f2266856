namespace Vantor.Orvo.Control;

/// <summary>
/// The action table: each action's binding, OR-ed with the inputs injected for the frame. Injected inputs are
/// queued and become visible for exactly one frame at the next <see cref="NextFrame"/>.
/// </summary>
public class DiscreteInputManager
{
    public readonly record struct InjectedInput(DiscreteInputType Input, ButtonState State);

    readonly List<InjectedInput> mProcessingInput = [];
    readonly List<InjectedInput> mActiveInput = [];
    readonly Dictionary<DiscreteInputType, Func<ButtonState>> mInputFunctions = [];

    /// <summary>Sets the action's binding, replacing any earlier one.</summary>
    public void AddInput(DiscreteInputType action, Func<ButtonState> binding) => mInputFunctions[action] = binding;

    public ButtonState GetInput(DiscreteInputType action)
    {
        var state = mInputFunctions[action]();
        foreach (var injected in mActiveInput)
        {
            if (injected.Input == action) state |= injected.State;
        }

        return state;
    }

    /// <summary>Queues an input as if the player made it; it shows from the next frame switch, for one frame.</summary>
    public void InjectInput(DiscreteInputType action, ButtonState state) => mProcessingInput.Add(new InjectedInput(action, state));

    public void NextFrame()
    {
        mActiveInput.Clear();
        mActiveInput.AddRange(mProcessingInput);
        mProcessingInput.Clear();
    }
}
