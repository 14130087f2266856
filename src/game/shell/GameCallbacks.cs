/*
 * Lets subsystems hear of game events without knowing who raises them, each event being a plain
 * delegate paired with one bit of the flag enum. Registering and unregistering both go through
 * Walk, which runs over the flag list built in the constructor and changes each event whose bit is
 * in the mask. Raising uses neither list nor mask: each invoke method calls its own event
 * directly. The events are public too, so a handler can also be added or removed with += and -=,
 * and both ways share the same delegates.
 */
using System.Collections;

// The hub stands outside any namespace, so that every subsystem names it alike.
#pragma warning disable CA1050

/// <summary>
/// The game's event hub: twelve events, one for each flag of <see cref="Callback"/>. A listener may subscribe one
/// handler to several events at once by a mask; each event hands its own flag to its handlers.
/// </summary>
public class GameCallbacks : IEnumerable<GameCallbacks.Callback>
{
    /// <summary>
    /// Each value but None is its own power of two, so a mask can join them: OnPlayerMove |
    /// OnPlayerUndo is 1 + 4 = 5. A new flag also needs an event, a case in Walk and an invoke
    /// method; without the case Walk passes over it in silence.
    /// </summary>
    [Flags]
    public enum Callback
    {
        None = 0,
        OnPlayerMove = 1,
        OnLevelRotate = 2,
        OnPlayerUndo = 4,
        OnPlayerReset = 8,
        OnLevelStateRefresh = 16,
        OnLevelTransition = 32,
        OnPlayerSwitch = 64,
        OnLevelComplete = 128,
        OnCameraDrag = 256,
        OnPlayerBeginMove = 512,
        OnLevelSelected = 1024,
        OnHubSelected = 2048,
    }

    public event Action<Callback>? OnPlayerMove;
    public event Action<Callback>? OnLevelRotate;
    public event Action<Callback>? OnPlayerUndo;
    public event Action<Callback>? OnPlayerReset;
    public event Action<Callback>? OnLevelStateRefresh;
    public event Action<Callback>? OnLevelTransition;
    public event Action<Callback>? OnPlayerSwitch;
    public event Action<Callback>? OnLevelComplete;
    public event Action<Callback>? OnCameraDrag;
    public event Action<Callback>? OnPlayerBeginMove;
    public event Action<Callback>? OnLevelSelected;
    public event Action<Callback>? OnHubSelected;

    public GameCallbacks()
    {
        // Taken from the enum, so a new flag joins the list by itself; None is left out as it has
        // no bit and no event.
        Callbacks = [.. Enum.GetValues<Callback>().Where(c => c != Callback.None).Order()];
    }

    /// <summary>Every flag but <see cref="Callback.None"/>, in ascending order.</summary>
    public IReadOnlyList<Callback> Callbacks { get; }

    // A delegate's removal takes out its most recent equal entry (same receiver and method) and a raise calls the
    // handlers present when it starts, which is exactly how the hub's events must behave.
    public void RegisterCallback(Callback callback, Action<Callback> handler) => Walk(callback, handler, add: true);

    /// <summary>
    /// The mask need not be the one registered with: a handler put on 5 and taken off 4 still hears
    /// OnPlayerMove. Removing a handler that is not there changes nothing.
    /// </summary>
    public void UnregisterCallback(Callback callback, Action<Callback> handler) => Walk(callback, handler, add: false);

    void Walk(Callback mask, Action<Callback> handler, bool add)
    {
        foreach (var flag in Callbacks)
        {
            // With a mask of 5 only flags 1 and 4 get past this; with None no flag does, so
            // nothing changes.
            if ((mask & flag) == 0) continue;
            switch (flag)
            {
                case Callback.OnPlayerMove: if (add) OnPlayerMove += handler; else OnPlayerMove -= handler; break;
                case Callback.OnLevelRotate: if (add) OnLevelRotate += handler; else OnLevelRotate -= handler; break;
                case Callback.OnPlayerUndo: if (add) OnPlayerUndo += handler; else OnPlayerUndo -= handler; break;
                case Callback.OnPlayerReset: if (add) OnPlayerReset += handler; else OnPlayerReset -= handler; break;
                case Callback.OnLevelStateRefresh: if (add) OnLevelStateRefresh += handler; else OnLevelStateRefresh -= handler; break;
                case Callback.OnLevelTransition: if (add) OnLevelTransition += handler; else OnLevelTransition -= handler; break;
                case Callback.OnPlayerSwitch: if (add) OnPlayerSwitch += handler; else OnPlayerSwitch -= handler; break;
                case Callback.OnLevelComplete: if (add) OnLevelComplete += handler; else OnLevelComplete -= handler; break;
                case Callback.OnCameraDrag: if (add) OnCameraDrag += handler; else OnCameraDrag -= handler; break;
                case Callback.OnPlayerBeginMove: if (add) OnPlayerBeginMove += handler; else OnPlayerBeginMove -= handler; break;
                case Callback.OnLevelSelected: if (add) OnLevelSelected += handler; else OnLevelSelected -= handler; break;
                case Callback.OnHubSelected: if (add) OnHubSelected += handler; else OnHubSelected -= handler; break;
            }
        }
    }

    /// <summary>
    /// An event without handlers is null, hence the ?. here and below. Handlers run one after
    /// another before the call returns, and an exception from one skips the rest and reaches the
    /// caller.
    /// </summary>
    public void InvokeOnPlayerMove() => OnPlayerMove?.Invoke(Callback.OnPlayerMove);
    public void InvokeOnLevelRotate() => OnLevelRotate?.Invoke(Callback.OnLevelRotate);
    public void InvokeOnPlayerUndo() => OnPlayerUndo?.Invoke(Callback.OnPlayerUndo);
    public void InvokeOnPlayerReset() => OnPlayerReset?.Invoke(Callback.OnPlayerReset);
    public void InvokeOnLevelStateRefresh() => OnLevelStateRefresh?.Invoke(Callback.OnLevelStateRefresh);
    public void InvokeOnLevelTransition() => OnLevelTransition?.Invoke(Callback.OnLevelTransition);
    public void InvokeOnPlayerSwitch() => OnPlayerSwitch?.Invoke(Callback.OnPlayerSwitch);
    public void InvokeOnLevelComplete() => OnLevelComplete?.Invoke(Callback.OnLevelComplete);
    public void InvokeOnCameraDrag() => OnCameraDrag?.Invoke(Callback.OnCameraDrag);
    public void InvokeOnPlayerBeginMove() => OnPlayerBeginMove?.Invoke(Callback.OnPlayerBeginMove);
    public void InvokeOnLevelSelected() => OnLevelSelected?.Invoke(Callback.OnLevelSelected);
    public void InvokeOnHubSelected() => OnHubSelected?.Invoke(Callback.OnHubSelected);

    /// <summary>
    /// Enumerating the hub yields its flags, not the handlers.
    /// </summary>
    public IEnumerator<Callback> GetEnumerator() => Callbacks.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
