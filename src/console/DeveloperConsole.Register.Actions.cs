/*
 * Offers registration for delegates of zero to sixteen parameters, one overload for each count.
 * They hold no logic of their own: each passes its arguments to the overload that takes a
 * Delegate, where the registration itself happens. A change to how commands are registered
 * therefore belongs there, not here.
 */
namespace Vantor.Console;

// Typed forms of RegisterCommand, so that a lambda or method group needs no cast to Delegate.
public sealed partial class DeveloperConsole
{
    /// <summary>
    /// The cast is essential. Without it the call would bind to this same overload, the closer
    /// match for an Action, and recurse until the stack overflows. The same holds for every generic
    /// form below. The cast changes only the static type: the delegate object, with its target and
    /// parameter types, is passed on as it is.
    /// </summary>
    public static void RegisterCommand(string name, Action command, string? description) => RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0>(string name, Action<T0> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    /// <summary>
    /// The type arguments can be inferred from a lambda with typed parameters: (int a, int b) =&gt;
    /// Move(a, b) gives T0 and T1 as int. With (a, b) =&gt; Move(a, b) there is nothing to infer
    /// from, so the caller writes RegisterCommand&lt;int, int&gt;.
    /// </summary>
    public static void RegisterCommand<T0, T1>(string name, Action<T0, T1> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2>(string name, Action<T0, T1, T2> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3>(string name, Action<T0, T1, T2, T3> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3, T4>(string name, Action<T0, T1, T2, T3, T4> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    /// <summary>
    /// Action parameters are passed by value and nothing is returned, so a method with ref or out
    /// parameters does not fit any of these forms.
    /// </summary>
    public static void RegisterCommand<T0, T1, T2, T3, T4, T5>(string name, Action<T0, T1, T2, T3, T4, T5> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3, T4, T5, T6>(string name, Action<T0, T1, T2, T3, T4, T5, T6> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3, T4, T5, T6, T7>(string name, Action<T0, T1, T2, T3, T4, T5, T6, T7> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3, T4, T5, T6, T7, T8>(string name, Action<T0, T1, T2, T3, T4, T5, T6, T7, T8> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9>(string name, Action<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(string name, Action<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11>(string name, Action<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12>(string name, Action<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13>(string name, Action<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    public static void RegisterCommand<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, T14>(string name, Action<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, T14> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);

    /// <summary>
    /// Sixteen parameters is the most that the library's Action types take. A longer signature
    /// needs a delegate type of its own, passed to the Delegate overload directly.
    /// </summary>
    public static void RegisterCommand<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, T14, T15>(string name, Action<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, T14, T15> command, string? description) =>
        RegisterCommand(name, (Delegate)command, description);
}
