using Vantor.Console.Commands;

namespace Vantor.Console;

public sealed partial class DeveloperConsole
{
    static readonly (char Open, char Close)[] sQuotePairs = [('"', '"'), ('\'', '\'')];

    /// <summary>Every registered command; empty without a console.</summary>
    public static IEnumerable<CommandData> Commands => Console?.mCommands.Values ?? Enumerable.Empty<CommandData>();

    /// <summary>The registry, by key, for the help command's look-up.</summary>
    internal static IReadOnlyDictionary<string, CommandData> CommandTable =>
        Console?.mCommands ?? (IReadOnlyDictionary<string, CommandData>)new Dictionary<string, CommandData>();

    /// <summary>A command whose argument text is bound to the delegate's parameters.</summary>
    public static void RegisterCommand(string name, Delegate command, string? description)
    {
        CheckName(name);
        if (command is null) throw new ArgumentException("Command delegate cannot be null.");
        if (Console is not { } console) return;
        var method = new MethodCommand(CommandData.KeyOf(name), command.Method, command.Target);
        console.Register(name, new CommandData(name, false, description, method));
    }

    public static void RegisterCommand(string name, IConsoleCommand command, string? description)
    {
        CheckName(name);
        if (command is null) throw new ArgumentException("IConsoleCommand instance cannot be null.");
        Console?.Register(name, new CommandData(name, false, description, command));
    }

    /// <summary>A command that takes its argument text raw, with a help text of its own.</summary>
    public static void RegisterCommandManual(string name, Action<string> callback, string? description, string? help)
    {
        CheckName(name);
        if (callback is null) throw new ArgumentException("Command parsing callback cannot be null.");
        Console?.Register(name, new CommandData(name, false, description, new DynamicCommand(callback, help)));
    }

    public static void UnregisterCommand(string name)
    {
        if (Console is not { } console) return;
        if (string.IsNullOrWhiteSpace(name)) throw Parsing.Errors.Invalid("name");
        var key = CommandData.KeyOf(name);
        if (!console.mCommands.TryGetValue(key, out var entry))
            throw new InvalidOperationException("No command found with name \"" + key + "\" to unregister.");
        if (entry.Essential) throw new InvalidOperationException("Could not unregister command \"" + key + "\": it is essential.");
        console.mCommands.Remove(key);
    }

    /// <summary>Whether the name, exactly as passed (neither trimmed nor lower-cased), is a key.</summary>
    public static bool CommandExists(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) throw Parsing.Errors.Invalid("name");
        return Console?.mCommands.ContainsKey(name) ?? false;
    }

    /// <summary>Splits at white space, with double and single quotes grouping.</summary>
    public static string[] SplitArgs(string? input) => ConsoleUtilities.SplitArgs(input, sQuotePairs);

    public static string[] SplitArgs(string? input, IReadOnlyList<(char Open, char Close)>? pairs) => ConsoleUtilities.SplitArgs(input, pairs);

    /// <summary>Where each argument of the last split ends; read it right after your own split.</summary>
    public static IReadOnlyList<int> SplitPositions => ConsoleUtilities.Splits;

    internal void Register(string name, CommandData entry)
    {
        var key = CommandData.KeyOf(name);
        if (!mCommands.TryAdd(key, entry)) throw new InvalidOperationException("A command with name \"" + key + "\" already exists.");
    }

    internal bool IsTaken(string name) => mCommands.ContainsKey(CommandData.KeyOf(name));

    internal Vantor.Engine.SceneObject? ComponentCommandsRoot => mComponentCommandsRoot;

    static void CheckName(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("Command name cannot be null or whitespace.");
    }
}
