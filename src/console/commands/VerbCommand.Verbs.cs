using System.Text;

namespace Vantor.Console.Commands;

public abstract partial class VerbCommand
{
    const string kIndent = "    ";
    const int kColumnGap = 4;

    /// <summary>The verb list, one verb a line with its description in a column; null without verbs.</summary>
    public virtual string? Help
    {
        get
        {
            if (mVerbs.Count == 0) return null;
            var verbs = SortedVerbs().Select(v => (Label: "* " + Name + " " + v.Name, v.Description)).ToList();
            var width = verbs.Max(v => v.Label.Length) + kColumnGap;
            var help = new StringBuilder("Possible subcommands are:\n");
            foreach (var (label, description) in verbs)
            {
                if (description is null)
                {
                    help.Append(kIndent).Append(label).Append('\n');
                    continue;
                }

                var lines = ConsoleUtilities.SplitLines(description);
                help.Append(kIndent).Append(label.PadRight(width)).Append(lines[0]).Append('\n');
                foreach (var line in lines.Skip(1)) help.Append(kIndent).Append(string.Empty.PadRight(width)).Append(line).Append('\n');
            }

            return help.ToString();
        }
    }

    /// <summary>Binds a method as a verb named by its key.</summary>
    protected void RegisterVerb(string name, Delegate command, string? description)
    {
        CheckVerbName(name, "Verb name cannot be null or whitespace");
        if (command is null) throw new ArgumentException("Command cannot be null");
        var key = CommandData.KeyOf(name);
        RegisterVerb(key, new VerbMethodCommand(this, key, command.Method, command.Target), description);
    }

    protected void RegisterVerb(string name, IConsoleCommand command, string? description)
    {
        CheckVerbName(name, "Verb name cannot be null or whitespace");
        if (command is null) throw new ArgumentException("Command cannot be null");
        var key = CommandData.KeyOf(name);
        if (mVerbs.ContainsKey(key)) throw new InvalidOperationException("Another verb with name '" + name + "' already exists.");
        mVerbs[key] = new Verb(name, command, description);
    }

    /// <summary>A verb that takes its argument text raw.</summary>
    protected void RegisterVerbManual(string name, Action<string> command, string? description)
    {
        CheckVerbName(name, "Verb name cannot be null or whitespace");
        if (command is null) throw new ArgumentException("Command cannot be null");
        RegisterVerb(name, new DynamicCommand(command, null), description);
    }

    protected void UnregisterVerb(string name)
    {
        CheckVerbName(name, "Verb name cannot be null or whitespace.");
        if (!mVerbs.Remove(CommandData.KeyOf(name))) throw new InvalidOperationException("No such verb to unregister");
    }

    static void CheckVerbName(string name, string message)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException(message);
    }
}
