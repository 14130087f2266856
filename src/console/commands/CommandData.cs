namespace Vantor.Console.Commands;

/// <summary>One entry of the console's registry.</summary>
public sealed class CommandData(string name, bool essential, string? description, IConsoleCommand command)
{
    /// <summary>The name as it was registered; the registry's key is this trimmed and lower-cased.</summary>
    public string Name { get; } = name;

    public bool Essential { get; } = essential;

    public string? Description { get; } = description;

    public IConsoleCommand Command { get; } = command;

    /// <summary>The registry key of a name.</summary>
    public static string KeyOf(string name) => name.Trim().ToLowerInvariant();
}
