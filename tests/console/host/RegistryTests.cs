using Vantor.Console.Commands;

namespace Vantor.Console.Tests;

public sealed class CommandRegistryTests : ConsoleTest
{
    public static TheoryData<Action, Type, string> Refusals => new()
    {
        { () => DeveloperConsole.RegisterCommand(" ", () => { }, null), typeof(ArgumentException), "Command name cannot be null or whitespace." },
        { () => DeveloperConsole.RegisterCommand("x", (Delegate)null!, null), typeof(ArgumentException), "Command delegate cannot be null." },
        { () => DeveloperConsole.RegisterCommand("x", (IConsoleCommand)null!, null), typeof(ArgumentException), "IConsoleCommand instance cannot be null." },
        { () => DeveloperConsole.RegisterCommandManual("x", null!, null, null), typeof(ArgumentException), "Command parsing callback cannot be null." },
        { () => DeveloperConsole.RegisterCommand("HELP ", () => { }, null), typeof(InvalidOperationException), "A command with name \"help\" already exists." },
        { () => DeveloperConsole.UnregisterCommand("\t"), typeof(ArgumentException), "name" },
        { () => DeveloperConsole.UnregisterCommand("Missing"), typeof(InvalidOperationException), "No command found with name \"missing\" to unregister." },
        { () => DeveloperConsole.UnregisterCommand("cd"), typeof(InvalidOperationException), "Could not unregister command \"cd\": it is essential." },
        { () => DeveloperConsole.CommandExists(""), typeof(ArgumentException), "name" },
        { () => DeveloperConsole.RegisterCommand("bad", (RefAction)Bump, null), typeof(InvalidOperationException), "Parameter v in method Bump in type CommandRegistryTests cannot be marked ref or out." },
    };

    delegate void RefAction(ref int v);

    static void Bump(ref int v) => v++;

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Bad_registrations_are_refused_and_change_nothing(Action register, Type error, string message)
    {
        var before = DeveloperConsole.Commands.Count();
        Assert.Equal(message, Assert.Throws(error, register).Message);
        Assert.Equal(before, DeveloperConsole.Commands.Count());
    }

    [Fact]
    public void Keys_are_trimmed_and_lower_cased_but_existence_asks_for_the_key_itself()
    {
        DeveloperConsole.RegisterCommand("Foo", () => DeveloperConsole.Log("foo ran"), "Does foo");
        var taken = Assert.Throws<InvalidOperationException>(() => DeveloperConsole.RegisterCommand("foo ", () => { }, null));
        Assert.Equal("A command with name \"foo\" already exists.", taken.Message);
        Assert.False(DeveloperConsole.CommandExists("Foo"));
        Assert.True(DeveloperConsole.CommandExists("foo"));
        Assert.Equal("Foo", DeveloperConsole.Commands.Single(c => c.Description == "Does foo").Name);

        Assert.Equal(("info", "foo ran"), RunOne("  FOO"));
        DeveloperConsole.UnregisterCommand(" FOO");
        Assert.False(DeveloperConsole.CommandExists("foo"));
    }

    [Fact]
    public void Typed_callbacks_bind_their_parameters()
    {
        DeveloperConsole.RegisterCommand("pair", (int a, string b) => DeveloperConsole.Log(b + a), null);
        DeveloperConsole.RegisterCommandManual("raw", text => DeveloperConsole.Log("<" + text + ">"), null, "raw help");
        Assert.Equal(("info", "x3"), RunOne("pair 3 x"));
        Assert.Equal(("info", "<'my dir'  \"b\">"), RunOne("raw   'my dir'  \"b\"  "));
        Assert.Equal("raw help", DeveloperConsole.Commands.Single(c => c.Name == "raw").Command.Help);
    }

    [Theory]
    [InlineData("sum 1 -b 2", "info", "3")]
    [InlineData("sum 1 --by=5", "info", "6")]
    [InlineData("sum", "warn", "usage: sum a [-b b] \nTry 'help sum' for more information.")]
    [InlineData("sum 1 -x", "warn", "usage: sum a [-b b] \nTry 'help sum' for more information.")]
    [InlineData("Nothing here", "warn", "nothing: command not found")]
    [InlineData("tool echo  'a b' ", "info", "[  'a b']")]
    [InlineData("TOOL ZAP", "info", "zapped")]
    [InlineData("tool add 2", "info", "4")]
    [InlineData("tool add 2 5", "info", "7")]
    public void Lines_reach_their_commands(string line, string level, string text)
    {
        Assert.Equal((level, text), RunOne(line));
    }

    [Fact]
    public void A_line_without_any_word_does_nothing()
    {
        var seen = new List<string>();
        DeveloperConsole.OnInputSubmitted += seen.Add;
        Assert.Empty(Run("'"));
        Assert.Empty(Run("\"   "));
        Assert.Equal(["'", "\"   "], seen);
    }

    [Fact]
    public void Verbs_are_listed_when_none_or_a_wrong_one_is_given()
    {
        var list = "Possible subcommands are:\n" +
            "    * tool add     Adds two numbers\n" +
            "                   or one to itself\n" +
            "    * tool echo\n" +
            "    * tool Zap     Zaps\n";
        ToolCommand.Invoked = 0;
        Assert.Equal(("info", list), RunOne("tool"));
        Assert.Equal(1, ToolCommand.Invoked);
        Assert.Equal(
            [("warn", "'tool': no such verb with name 'Frob' could be found."),
             ("warn", "Possible subcommands are: \n    * tool add\n    * tool echo\n    * tool Zap")],
            Run("tool Frob x"));
        // A verb that does not bind shows its own page, as information.
        Assert.Equal(("info", "usage: tool add a [b] \nFormat:\n    a, b        int        \n"), RunOne("tool add x"));
    }

    [Fact]
    public void Verbs_are_refused_with_their_own_messages()
    {
        var tool = new EmptyTool();
        var zap = new DynamicCommand(_ => { }, null);
        Assert.Equal("Verb name cannot be null or whitespace", Assert.Throws<ArgumentException>(() => tool.Add(" ", zap)).Message);
        Assert.Equal("Command cannot be null", Assert.Throws<ArgumentException>(() => tool.Add("a", null!)).Message);
        Assert.Equal("Command cannot be null", Assert.Throws<ArgumentException>(() => tool.AddManual("a", null!)).Message);
        tool.Add("Go", zap);
        Assert.Equal("Another verb with name 'GO ' already exists.", Assert.Throws<InvalidOperationException>(() => tool.Add("GO ", zap)).Message);
        Assert.Equal("Verb name cannot be null or whitespace.", Assert.Throws<ArgumentException>(() => tool.Remove("")).Message);
        Assert.Equal("No such verb to unregister", Assert.Throws<InvalidOperationException>(() => tool.Remove("stop")).Message);
        tool.Remove(" go");
        Assert.Empty(tool.Verbs);
        Assert.Null(tool.Help);
    }
}
