using Vantor.Console.Commands;

namespace Vantor.Console;

public sealed partial class DeveloperConsole
{
    /// <summary>
    /// Runs one submitted line: the first word names the command, the rest of the line, quotes and escapes kept,
    /// is its argument text. A command's own exceptions are not caught here.
    /// </summary>
    internal static void OnInputReceived(string input) => Console?.Dispatch(input);

    void Dispatch(string input)
    {
        mOnInputSubmitted?.Invoke(input);
        var args = SplitArgs(input);
        // A line that holds no word at all, such as a lone quote, or only a quoted blank, names no command.
        if (args.Length == 0 || string.IsNullOrWhiteSpace(args[0])) return;
        var data = input[SplitPositions[0]..].Trim();
        var name = CommandData.KeyOf(args[0]);
        foreach (var (key, entry) in mCommands)
        {
            if (!string.Equals(key, name, StringComparison.Ordinal)) continue;
            entry.Command.Invoke(data);
            return;
        }

        LogWarning(name + ": command not found");
    }
}
