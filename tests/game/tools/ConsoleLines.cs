using Vantor.Console;
using Vantor.Console.UI;
using Vantor.Engine;

namespace Orvo.Tests.Tools;

/// <summary>Runs console commands as typed and reads back the lines they wrote, each with its level.</summary>
public static class ConsoleLines
{
    public static List<(string Level, string Text)> All =>
        [.. SceneObject.FindFirst<ConsoleView>(includeInactive: true)?.Entries.OfType<TextEntry>().Reverse().Select(e => (Level(e), e.Text)) ?? []];

    static string Level(TextEntry e) =>
        e.TextColor == ConsoleSettings.ConsoleFontErrorColor ? "error" : e.TextColor == ConsoleSettings.ConsoleFontWarningColor ? "warn" : "info";

    /// <summary>The line after the command's name goes to the command, as the console hands it on.</summary>
    public static List<(string Level, string Text)> Run(string line)
    {
        var before = All.Count;
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        var (name, rest) = space < 0 ? (line, string.Empty) : (line[..space], line[(space + 1)..]);
        DeveloperConsole.Commands.Single(c => c.Name == name).Command.Invoke(rest);
        return [.. All.Skip(before)];
    }
}
