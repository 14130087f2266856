using Vantor.Engine;

namespace Vantor.Console.Tests;

public sealed class DiscoveryTests : ConsoleTest
{
    const string kPrefix = "<b>[Developer Console]</b> ";

    [Theory]
    [InlineData("Type 'NotACommand' with attached CommandAttribute does not inherit from Vantor.Console.Commands.IConsoleCommand and therefore will not be registered as a command. Did you mean to inherit from Vantor.Console.Commands.IConsoleCommand?")]
    [InlineData("Type 'AbstractCommand' is marked with a CommandAttribute, but is not instantiable and therefore will not be registered as a command. Did you mean for this type to be a non-abstract class?")]
    [InlineData("Type 'GenericCommand`1' is marked with a CommandAttribute, but it contains unassigned generic type arguments and therefore will not be registered as a command.")]
    [InlineData("Type 'NoDefaultConstructor' is marked with a CommandAttribute, but it lacks a parameterless constructor and therefore will not be registered as a command.")]
    [InlineData("Method 'DeclaredMethods:OnInstance' is marked with a CommandAttribute, but it is not static and therefore will not be registered as a command. Did you mean to make this method static?")]
    [InlineData("Method 'DeclaredMethods:Generic' is marked with a CommandAttribute, but it contains open generic parameters and therefore will not be registered as a command. Did you mean for there to be generic parameters associated with this method?")]
    [InlineData("Type 'ImpostorPwd' with attached CommandAttribute has a command name, 'pwd,' that has already been taken and therefore will not be registered as a command. Did you mean to use a different name?")]
    [InlineData("Method 'DeclaredMethods:ByRef' is marked with a CommandAttribute, but its parameters cannot be bound: Parameter value in method ByRef in type DeclaredMethods cannot be marked ref or out.")]
    public void A_faulty_declaration_is_skipped_with_a_warning_in_the_engine_log_only(string warning)
    {
        Assert.Contains(new LogEntry(LogLevel.Warning, kPrefix + warning, null), EngineLog);
        Assert.DoesNotContain(Lines, l => l.Text.Contains(warning, StringComparison.Ordinal));
    }

    [Fact]
    public void The_good_declarations_are_registered_and_the_essential_ones_win()
    {
        var names = DeveloperConsole.Commands.Select(c => c.Name).ToList();
        Assert.Equal(["cd", "help", "ls", "mkdir", "pwd", "rm"], names.Take(6).Order(StringComparer.Ordinal));
        Assert.All(DeveloperConsole.Commands, c => Assert.Equal(names.IndexOf(c.Name) < 6, c.Essential));
        Assert.Contains("tool", names);
        Assert.Contains("sum", names);
        Assert.DoesNotContain("bad-ref", names);
        Assert.Equal(("info", Home), RunOne("pwd"));
    }

    [Fact]
    public void A_command_that_is_a_component_lives_under_the_console()
    {
        var counter = SceneObject.FindFirst<CounterCommand>()!;
        Assert.Equal(DeveloperConsole.kComponentCommandsName, counter.SceneObject.Name);
        Assert.Equal(DeveloperConsole.kObjectName, counter.SceneObject.Parent!.Name);
        Run("counter");
        Run("Counter x");
        Assert.Equal(2, counter.Count);
    }
}
