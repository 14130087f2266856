using System.Reflection;

namespace Vantor.Console.Commands;

/// <summary>A method bound as one verb of a <see cref="VerbCommand"/>; a bad argument text shows the verb's help.</summary>
public sealed class VerbMethodCommand : MethodCommand
{
    public VerbMethodCommand(VerbCommand parent, string name, MethodInfo method, object? target)
        : base(name, method, target)
    {
        Parent = parent ?? throw new ArgumentNullException(nameof(parent));
        // The two-word name is never quoted in the usage line.
        MethodParser.QuoteCommandNames = false;
    }

    public VerbCommand Parent { get; }

    /// <summary>The parent's name, a space and the verb's.</summary>
    public string FullName => Parent.Name + " " + Name;

    public override string? Help => MethodParser.CalculateHelp(FullName);

    public override void Invoke(string data)
    {
        if (!TryRun(data)) DeveloperConsole.Log(Help);
    }
}
