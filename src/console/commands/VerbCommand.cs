using System.Reflection;

namespace Vantor.Console.Commands;

/// <summary>
/// A command made of named sub-commands, its verbs: "levels list", "levels load 3". Derived classes register their
/// verbs in their constructors; the first word of the argument text picks the verb, the rest goes to it.
/// </summary>
public abstract partial class VerbCommand : IConsoleCommand
{
    readonly Dictionary<string, Verb> mVerbs = [];

    /// <summary>One verb: its name as registered, what runs it, and its description.</summary>
    public sealed class Verb(string name, IConsoleCommand command, string? description)
    {
        public string Name { get; } = name;
        public IConsoleCommand Command { get; } = command;
        public string? Description { get; } = description;
    }

    public IEnumerable<Verb> Verbs => mVerbs.Values;

    /// <summary>The name on the concrete type's <see cref="CommandAttribute"/>; a type without one overrides this.</summary>
    public virtual string Name =>
        GetType().GetCustomAttribute<CommandAttribute>()?.Name
        ?? throw new InvalidOperationException(GetType().Name + " has no CommandAttribute and must override Name.");

    /// <summary>The command typed without arguments: shows the verb list.</summary>
    public virtual void Invoke() => DeveloperConsole.Log(Help ?? "'" + Name + "' has no subcommands.");

    public void Invoke(string data)
    {
        var args = DeveloperConsole.SplitArgs(data);
        if (args.Length == 0)
        {
            Invoke();
            return;
        }

        // Read the position now: the verb may split text of its own.
        var rest = data[DeveloperConsole.SplitPositions[0]..];
        var key = CommandData.KeyOf(args[0]);
        foreach (var (verbKey, verb) in mVerbs)
        {
            if (verbKey != key) continue;
            verb.Command.Invoke(rest);
            return;
        }

        DeveloperConsole.LogWarning("'" + Name + "': no such verb with name '" + args[0] + "' could be found.");
        if (mVerbs.Count == 0) return;
        var list = SortedVerbs().Select(v => "    * " + Name + " " + v.Name);
        DeveloperConsole.LogWarning("Possible subcommands are: \n" + string.Join("\n", list));
    }

    IEnumerable<Verb> SortedVerbs() => mVerbs.Values.OrderBy(v => v.Name, StringComparer.CurrentCulture);
}
