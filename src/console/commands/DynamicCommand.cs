namespace Vantor.Console.Commands;

/// <summary>A command that hands its argument text, unchanged, to a callback.</summary>
public sealed class DynamicCommand(Action<string> parseCommand, string? help) : IConsoleCommand
{
    readonly Action<string> mParseCommand = parseCommand ?? throw new ArgumentNullException(nameof(parseCommand));

    public string? Help { get; } = help;

    public void Invoke(string data) => mParseCommand(data);
}
