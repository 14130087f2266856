using Vantor.Console.Parsing;

namespace Vantor.Console.Tests;

public sealed class HelpTests
{
    [Theory]
    [InlineData("Copy", "copy", "usage: copy from [to] [-n count] [-v] ")]
    [InlineData("Copy", "  COPY ", "usage: copy from [to] [-n count] [-v] ")]
    [InlineData("Words", "w", "usage: w second [first [third]] ")]
    [InlineData("Required", "req", "usage: req -r r [-o o] ")]
    [InlineData("None", "none", "usage: none ")]
    [InlineData("None", "Levels List", "usage: \"levels list\" ")]
    [InlineData("None", "say\"hi\"", "usage: say\\\"hi\\\" ")]
    [InlineData("None", "say \"hi\"", "usage: \"say \\\"hi\\\"\" ")]
    public void Usage_lines(string method, string name, string expected)
    {
        Assert.Equal(expected, Commands.Binder(method).CalculateUsage(name));
    }

    [Fact]
    public void Names_of_sub_commands_can_be_left_unquoted()
    {
        var binder = Commands.Binder("None");
        binder.QuoteCommandNames = false;
        Assert.Equal("usage: levels list ", binder.CalculateUsage("levels list"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(" \t")]
    public void A_blank_command_name_is_refused(string? name)
    {
        var binder = Commands.Binder("Copy");
        Assert.Equal("commandName", Assert.Throws<ArgumentException>(() => binder.CalculateUsage(name!)).Message);
        Assert.Equal("commandName", Assert.Throws<ArgumentException>(() => binder.CalculateHelp(name!)).Message);
    }

    public static TheoryData<string, string, string> Pages => new()
    {
        {
            "Copy", "copy",
            "usage: copy from [to] [-n count] [-v] \n" +
            "Format:\n" +
            "    from, to           string        \n" +
            "    count              int           \n" +
            "\n" +
            "Optional Parameters:\n" +
            "    -n, --count        How many\n"
        },
        {
            // Rows with a format come first, in the order of their first parameter.
            "Mixed", "mixed",
            "usage: mixed a v [-c c] [-n n] \n" +
            "Format:\n" +
            "    v           Vector3        (x y z)\n" +
            "    c           Color          (r g b a)\n" +
            "    a, n        int            \n"
        },
        {
            "Required", "req",
            "usage: req -r r [-o o] \n" +
            "Format:\n" +
            "    r, o        int        \n" +
            "\n" +
            "Mandatory Parameters:\n" +
            "    -r          Needed\n"
        },
        {
            "Bounded", "bounded",
            "usage: bounded name [-l list] \n" +
            "Format:\n" +
            "    list        List<int>        [foo bar ...]\n" +
            "    name        string           \n" +
            "\n" +
            "Mandatory Parameters:\n" +
            "    name        Must have at least 2 elements\n" +
            "\n" +
            "Optional Parameters:\n" +
            "    -l          Can have at most 3 elements\n"
        },
        {
            // A parser of the parameter's own names its type.
            "Day", "day",
            "usage: day day count \n" +
            "Format:\n" +
            "    day          day        mon..sun\n" +
            "    count        int        \n" +
            "\n" +
            "Mandatory Parameters:\n" +
            "    day          Day of the week\n"
        },
        {
            // A description over two lines keeps its column.
            "Described", "described",
            "usage: described path [rest] \n" +
            "Format:\n" +
            "    rest        string[]        [foo bar ...]\n" +
            "    path        string          \n" +
            "\n" +
            "Mandatory Parameters:\n" +
            "    path        Line one\n" +
            "                Line two\n"
        },
        { "Flags", "flags", "usage: flags [-a] [-b] [-c] " },
        { "None", "none", "usage: none " },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Help_pages(string method, string name, string expected)
    {
        Assert.Equal(expected, Commands.Binder(method).CalculateHelp(name));
    }

    [Theory]
    [InlineData(2, 2, "May contain 2 and only 2 elements")]
    [InlineData(1, 1, "May contain 1 and only 1 element")]
    [InlineData(-1, 1, "Can have at most 1 element")]
    [InlineData(-1, 3, "Can have at most 3 elements")]
    [InlineData(0, -1, "Must have at least 0 elements")]
    [InlineData(1, -1, "Must have at least 1 element")]
    [InlineData(1, 3, "May have between 1 and 3 elements")]
    [InlineData(-1, 0, "May not contain any elements")]
    [InlineData(0, 0, "May not contain any elements")]
    public void Element_bounds_are_put_in_words(int min, int max, string line)
    {
        var binder = Commands.Binder("Number");
        var value = binder.Positionals[0];
        (value.Min, value.Max) = (min, max);
        Assert.EndsWith("\nMandatory Parameters:\n    value        " + line + "\n", binder.CalculateHelp("n"));
    }

    [Fact]
    public void A_help_page_for_a_type_without_a_parser_raises()
    {
        Assert.Throws<ParserNotFoundException>(() => Commands.Binder("NoParser").CalculateHelp("x"));
    }
}
