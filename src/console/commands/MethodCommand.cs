using System.Reflection;
using Vantor.Console.Commands.Shell;
using Vantor.Console.Parsing;

namespace Vantor.Console.Commands;

/// <summary>A command whose argument text is bound to a method's parameters by the argument binder.</summary>
public class MethodCommand : IConsoleCommand
{
    /// <summary>Builds the binder at once, so that a signature it cannot bind is refused at registration.</summary>
    public MethodCommand(string name, MethodInfo method, object? target)
    {
        ArgumentNullException.ThrowIfNull(method);
        Name = name;
        Method = method;
        Target = target;
        MethodParser = Parser.FromMethodInfo(method);
    }

    /// <summary>The command's key.</summary>
    public string Name { get; }

    public MethodInfo Method { get; }

    /// <summary>The object the method runs on; null for a static method.</summary>
    public object? Target { get; }

    public Parser MethodParser { get; }

    public virtual string? Help => MethodParser.CalculateHelp(Name);

    public virtual void Invoke(string data)
    {
        if (TryRun(data)) return;
        DeveloperConsole.LogWarning(MethodParser.CalculateUsage(Name) + "\nTry '" + HelpCommand.kCommandName + " " + Name + "' for more information.");
    }

    /// <summary>Binds the text and, when it binds, runs the method; its exceptions reach the caller unwrapped.</summary>
    protected bool TryRun(string data)
    {
        if (!MethodParser.TryParse(data, out var arguments)) return false;
        Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        return true;
    }
}
