using Vantor.Console.Commands;
using Vantor.Console.Parsing;
using Vantor.Engine;

namespace Vantor.Console.Tests;

// Declarations that every console of these tests discovers, good and bad.

[Command("tool", Description = "Works on things")]
sealed class ToolCommand : VerbCommand
{
    public ToolCommand()
    {
        RegisterVerb("Add", Add, "Adds two numbers\nor one to itself");
        RegisterVerbManual("echo", text => DeveloperConsole.Log("[" + text + "]"), null);
        RegisterVerb("Zap", new DynamicCommand(_ => DeveloperConsole.Log("zapped"), null), "Zaps");
    }

    public static int Invoked { get; set; }

    public override void Invoke()
    {
        Invoked++;
        base.Invoke();
    }

    static void Add(int a, [Positional(Optional = true)] int b) => DeveloperConsole.Log(a + (b == 0 ? a : b));
}

/// <summary>A verb command with no verbs and no attribute of its own.</summary>
sealed class EmptyTool : VerbCommand
{
    public override string Name => "empty";

    public void Add(string name, IConsoleCommand command) => RegisterVerb(name, command, null);

    public void AddManual(string name, Action<string> command) => RegisterVerbManual(name, command, null);

    public void Remove(string name) => UnregisterVerb(name);
}

[Command("counter", Description = "Counts")]
sealed class CounterCommand : Component, IConsoleCommand
{
    public int Count { get; private set; }

    public string? Help => null;

    public void Invoke(string data) => Count++;
}

[Command("bad-iface")]
sealed class NotACommand;

[Command("bad-abstract")]
abstract class AbstractCommand : IConsoleCommand
{
    public string? Help => null;

    public void Invoke(string data) { }
}

[Command("bad-generic")]
sealed class GenericCommand<T> : IConsoleCommand
{
    public string? Help => typeof(T).Name;

    public void Invoke(string data) { }
}

[Command("bad-ctor")]
sealed class NoDefaultConstructor(int value) : IConsoleCommand
{
    public string? Help => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Invoke(string data) { }
}

/// <summary>Wants the name of an essential command, which wins.</summary>
[Command("PWD")]
sealed class ImpostorPwd : IConsoleCommand
{
    public string? Help => null;

    public void Invoke(string data) => DeveloperConsole.Log("impostor");
}

sealed class DeclaredMethods
{
    [Command("bad-instance")]
    public void OnInstance() { }

    [Command("bad-generic-method")]
    public static void Generic<T>() { }

    [Command("bad-ref")]
    public static void ByRef(ref int value) => value++;

    [Command("fail", Description = "Throws")]
    public static void Fail() => throw new InvalidOperationException("boom");

    [Command("sum", Description = "Adds numbers")]
    public static void Sum(int a, [Switch('b', LongName = "by")] int b) => DeveloperConsole.Log(a + b);
}
