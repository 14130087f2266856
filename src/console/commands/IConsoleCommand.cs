namespace Vantor.Console.Commands;

/// <summary>A command of the console: it gets the argument text of a submitted line as typed.</summary>
public interface IConsoleCommand
{
    /// <summary>The help page shown by "help", or null when the command has none.</summary>
    string? Help { get; }

    void Invoke(string data);
}
