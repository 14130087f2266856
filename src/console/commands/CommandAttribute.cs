namespace Vantor.Console.Commands;

/// <summary>
/// Declares a console command on a type that implements <see cref="IConsoleCommand"/>, or on a static method whose
/// parameters the argument binder fills. The console finds these when it starts.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Method, Inherited = false, AllowMultiple = false)]
public sealed class CommandAttribute : Attribute
{
    public CommandAttribute(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("Console command names cannot be null or whitespace.");
        Name = name.Trim().ToLowerInvariant();
    }

    /// <summary>The command's key: trimmed and lower-cased.</summary>
    public string Name { get; }

    /// <summary>What the command does; the first line of its help. May span several lines.</summary>
    public string? Description { get; set; }
}

/// <summary>Marks a command that is registered before all others and can never be unregistered.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Method, Inherited = false, AllowMultiple = false)]
public sealed class EssentialAttribute : Attribute;
