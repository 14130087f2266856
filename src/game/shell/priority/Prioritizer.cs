namespace Vantor.Orvo.Game.Priority;

/// <summary>A component that may act on input, and the priority it asks with.</summary>
public interface IPrioritySender
{
    int Priority { get; }
}

/// <summary>
/// Arbitrates input between its readers: a sender is refused while a busy registration of equal or higher
/// priority stands, unless that registration was made for the type the sender asks to ignore.
/// </summary>
public class Prioritizer
{
    readonly record struct PriorityRegistrar(Func<bool> ActiveGetter, int Priority, Type CallingType);

    readonly List<PriorityRegistrar> _registrars = [];

    /// <summary>Adds a busy check made on behalf of component type T.</summary>
    public void Register<T>(Func<bool> activeGetter, int priority) => _registrars.Add(new PriorityRegistrar(activeGetter, priority, typeof(T)));

    /// <summary>True when the sender may act on input now.</summary>
    public bool GetPrioritized(IPrioritySender? sender, Type? excludeCallingType)
    {
        if (sender is null) return false;
        var priority = sender.Priority;
        foreach (var registrar in _registrars)
        {
            // Every check runs up to the one that refuses, whatever its priority.
            var active = registrar.ActiveGetter();
            if (registrar.Priority < priority || !active) continue;
            if (excludeCallingType is not null && excludeCallingType == registrar.CallingType) continue;
            return false;
        }

        return true;
    }
}
