/*
 * Answers "help" by the number of words typed after it. With none, List builds one aligned table
 * of the registered commands; with one, Describe looks that command up and logs its description
 * and help text; with more, the usage line is logged as a warning. Both readers take the commands
 * from DeveloperConsole at the time of the call, so nothing is kept here between calls.
 */
using System.Text;
using Vantor.Engine;

namespace Vantor.Console.Commands.Shell;

/// <summary>"help": the list of every command with its description, or one command's help page.</summary>
[Command(kCommandName, Description = "Displays help information about available commands"), Essential]
public sealed class HelpCommand : IConsoleCommand
{
    public const string kCommandName = "help";
    public const string kUsage = "usage: help [command]";
    public const int kIndent = 4;
    public static readonly Color kEssentialColor = new(0.29803923f, 0.57254905f, 0.9607843f);

    public string Help { get; } = kUsage + "\nIf no command is provided, lists all available commands.";

    public static void LogWarning(object? message) => FileCommands.LogWarning(kCommandName, message);

    public void Invoke(string data)
    {
        var args = DeveloperConsole.SplitArgs(data);
        if (args.Length > 1) LogWarning(kUsage);
        else if (args.Length == 0) DeveloperConsole.Log(List());
        else Describe(CommandData.KeyOf(args[0]));
    }

    static string List()
    {
        var entries = DeveloperConsole.Commands.OrderBy(e => e.Name, StringComparer.CurrentCulture).ToList();
        // Max raises on an empty sequence, hence the zero. With a longest name of 7, descriptions
        // start 11 characters in: 7 + kIndent.
        var longest = entries.Count == 0 ? 0 : entries.Max(e => e.Name.Length);
        var open = "<color=#" + ConsoleUtilities.Hex(kEssentialColor) + ">";
        const string close = "</color>";
        var list = new StringBuilder();
        foreach (var entry in entries)
        {
            // Such a command gets its bare name, with neither padding nor the essential colour.
            if (string.IsNullOrWhiteSpace(entry.Description))
            {
                list.Append(entry.Name).Append('\n');
                continue;
            }

            // The colour tags take no room on screen, so the essential names' column is wider by their length.
            var name = entry.Essential ? open + entry.Name + close : entry.Name;
            var width = longest + kIndent + (entry.Essential ? open.Length + close.Length : 0);
            var lines = ConsoleUtilities.SplitLines(entry.Description);
            list.Append(name.PadRight(width)).Append(lines[0]).Append('\n');
            // Continuation lines carry no colour tags, so they are padded by the visible width
            // alone.
            foreach (var line in lines.Skip(1)) list.Append(string.Empty.PadRight(longest + kIndent)).Append(line).Append('\n');
        }

        return list.ToString();
    }

    static void Describe(string name)
    {
        // When no key matches, the default pair has a null Value, which the check below turns into
        // a warning.
        var entry = DeveloperConsole.CommandTable.FirstOrDefault(p => p.Key == name).Value;
        if (entry is null)
        {
            LogWarning("'" + name + "' is not a command");
            return;
        }

        var description = string.IsNullOrWhiteSpace(entry.Description) ? null : entry.Description;
        var help = entry.Command.Help is { } h && !string.IsNullOrWhiteSpace(h) ? h : null;
        // Help text alone is logged without the bold name; only a description puts the name in
        // front.
        DeveloperConsole.Log((description, help) switch
        {
            (null, null) => "No help information provided for <b>" + name + "</b>",
            (null, _) => help,
            (_, null) => "<b>" + name + ":</b> " + description,
            _ => "<b>" + name + ":</b> " + description + "\n\n" + help,
        });
    }
}
