/*
 * Checks the text of the help command: the list of all commands when it has no argument, and the
 * page of one command when it has a name. Tests register extra commands where they need odd
 * descriptions, run the line through RunOne and compare the exact text, spaces and colour tags
 * included.
 */
namespace Vantor.Console.Tests;

public sealed class HelpCommandTests : ConsoleTest
{
    /// <summary>
    /// In the list, cd and ls are wrapped in this colour, while sum stands plain.
    /// </summary>
    const string kBlue = "<color=#4C92F5>";

    [Fact]
    public void The_list_names_every_command_in_order_with_the_descriptions_in_one_column()
    {
        DeveloperConsole.RegisterCommand("zz-long-command", () => { }, "First line\nSecond line");
        DeveloperConsole.RegisterCommand("bare", () => { }, " ");
        var (level, text) = RunOne("help");
        Assert.Equal("info", level);
        var lines = text.Split('\n');
        // The text ends in a newline, so splitting it leaves an empty last item, which SkipLast
        // drops below.
        Assert.Equal("", lines[^1]);
        // The descriptions start four columns after the longest name; zz-long-command has 15
        // letters, so the width is at least 19.
        var width = DeveloperConsole.Commands.Max(c => c.Name.Length) + 4;
        // Lines that start with a space continue a description and name no command. For the
        // others, the name is what precedes the first space or closing tag.
        Assert.Equal(DeveloperConsole.Commands.Select(c => c.Name).Order(StringComparer.CurrentCulture),
            lines.Where(l => !l.StartsWith(' ')).SkipLast(1).Select(l => l.Replace(kBlue, "", StringComparison.Ordinal).Split(' ', '<')[0]));
        // The closing tag takes 8 characters but no room on screen, so the padding grows by 8.
        Assert.Contains(kBlue + "cd</color>".PadRight(width + 8) + "Changes the current directory", lines);
        Assert.Contains(kBlue + "ls</color>".PadRight(width + 8) + "Lists all files and subdirectories in the current directory", lines);
        Assert.Contains("sum".PadRight(width) + "Adds numbers", lines);
        // A blank description leaves the bare name, without padding.
        Assert.Contains("bare", lines);
        var first = Array.IndexOf(lines, "zz-long-command".PadRight(width) + "First line");
        Assert.Equal(new string(' ', width) + "Second line", lines[first + 1]);
    }

    /// <summary>
    /// Names are matched without regard to case and reported in lower case. Help text without a
    /// description stands alone, and a command with neither gets a fixed sentence.
    /// </summary>
    [Theory]
    [InlineData("help LS", "info", "<b>ls:</b> Lists all files and subdirectories in the current directory\n\nusage: ls [dir]\nIf directory is not provided, lists all files and directories in the current directory.")]
    [InlineData("help  'PWD' ", "info", "<b>pwd:</b> Prints the current directory\n\nusage: pwd")]
    [InlineData("help nothing", "warn", "help: 'nothing' is not a command")]
    [InlineData("help NoThing", "warn", "help: 'nothing' is not a command")]
    [InlineData("help a b", "warn", "help: usage: help [command]")]
    [InlineData("help counter", "info", "<b>counter:</b> Counts")]
    [InlineData("help raw", "info", "raw help")]
    [InlineData("help quiet", "info", "No help information provided for <b>quiet</b>")]
    [InlineData("help mkdir", "info", "<b>mkdir:</b> Creates the specified directory\n\nusage: mkdir path \nFormat:\n    path        string        \n\nMandatory Parameters:\n    path        A path to the directory to be created.\n")]
    public void One_command_shows_its_description_and_its_help(string line, string level, string text)
    {
        DeveloperConsole.RegisterCommandManual("raw", _ => { }, null, "raw help");
        DeveloperConsole.RegisterCommandManual("quiet", _ => { }, "", null);
        Assert.Equal((level, text), RunOne(line));
    }

    [Fact]
    public void Rm_describes_its_switch()
    {
        // A switch is shown in brackets and listed as optional; both names are padded to 12
        // characters so that their descriptions line up.
        Assert.Equal(
            "<b>rm:</b> Deletes the specified file or directory\n\n" +
            "usage: rm path [-r] \n" +
            "Format:\n" +
            "    path        string        \n" +
            "\n" +
            "Mandatory Parameters:\n" +
            "    path        A path to a file (or a directory if '-r' is specified).\n" +
            "\n" +
            "Optional Parameters:\n" +
            "    -r          Removes directories recursively. Only works for directories.\n",
            RunOne("help rm").Text);
    }
}
