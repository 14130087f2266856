/*
 * Checks how a binder turns a command line into the argument array for a method, from building it
 * to reading its parameter records. The tests name a method of Commands as text, and the
 * declaration of that method supplies the rules under test, so the names and parameter orders
 * there must match the tables here. Faults are expected at three separate moments: when an
 * attribute is made, when a binder is built and when a line is parsed. A line that merely does not
 * fit gives false, while a faulty declaration or a missing parser throws.
 */
using Vantor.Console.Parsing;

namespace Vantor.Console.Tests;

public sealed class BinderTests
{
    /// <summary>
    /// Each row is a method, a line and the expected arguments, with null for a line that must be
    /// refused. Values stand in parameter order, not in the order typed: "x y" for Words gives y,
    /// x, null, because the first word goes to the second parameter. A leading minus depends on the
    /// method: "-5" is a value for Number, but in "-5 7" for NumberOrFive it sets the flag and 7 is
    /// the value. After a bare "--", "-v" is plain text.
    /// </summary>
    public static TheoryData<string, string, object?[]?> Lines => new()
    {
        { "Copy", "a b", ["a", "b", 0, false] },
        { "Copy", "a", ["a", null, 0, false] },
        { "Copy", "  a   b  ", ["a", "b", 0, false] },
        { "Copy", "a -n 3", ["a", null, 3, false] },
        { "Copy", "a -n3", ["a", null, 3, false] },
        { "Copy", "a --count 3", ["a", null, 3, false] },
        { "Copy", "a --count=3", ["a", null, 3, false] },
        { "Copy", "-v a -n 3 b", ["a", "b", 3, true] },
        { "Copy", "a --count= 3", null },
        { "Copy", "a -vn 3", null },
        { "Copy", "a -v -v", null },
        { "Copy", "a b c", null },
        { "Copy", "-x", null },
        { "Copy", "", null },
        { "Copy", "a --coun 3", null },
        { "Copy", "a --counts 3", null },
        { "Copy", "a --count", null },
        { "Copy", "a -n", null },
        { "Copy", "a -- -v", ["a", "-v", 0, false] },
        { "Copy", "a - ", ["a", "-", 0, false] },
        { "Copy", "a -", ["a", "-", 0, false] },
        { "Number", "-5", [-5] },
        { "Number", "-.5", null },
        { "Number", "5 6", null },
        { "NumberOrFive", "-5", null },
        { "NumberOrFive", "-5 7", [7, true] },
        { "Words", "x y", ["y", "x", null] },
        { "Words", "x", [null, "x", null] },
        { "Words", "x y z", ["y", "x", "z"] },
        { "Bounded", "ab", ["ab", null] },
        { "Bounded", "a", null },
        { "Bounded", "ab -l [1 2 3]", ["ab", new List<int> { 1, 2, 3 }] },
        { "Bounded", "ab -l [1 2 3 4]", null },
        { "Toggle", "-e f", [false] },
        { "Toggle", "-e t", [true] },
        { "Toggle", "-e", null },
        // A long name that begins another declared after it does not hide that one.
        { "Prefixes", "--alpha 5", [0, 5, false] },
        { "Prefixes", "--al=1 --alpha=2", [1, 2, false] },
        { "Prefixes", "--al 5 --extra", [5, 0, true] },
        { "Prefixes", "--extra=1", null },
        { "Required", "-o 1", null },
        { "Required", "-r 2", [2, 0] },
        { "Flags", "-cab", [true, true, true] },
        { "Flags", "-ab -c", [true, true, true] },
        { "Flags", "-aa", null },
        { "Flags", "-a-b", null },
        { "Day", "tue 3", [DayOfWeek.Tuesday, 3] },
        { "Day", "xyz 3", null },
        { "None", "   ", [] },
        { "None", "x", null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Lines_bind_to_the_parameters_in_declaration_order(string method, string line, object?[]? expected)
    {
        // Only the parse may fail here; a binder that cannot be built throws and fails the row,
        // even one that expects a refusal.
        var ok = Commands.Binder(method).TryParse(line, out var arguments);
        Assert.Equal(expected is not null, ok);
        // This also runs for refused lines, so a failed parse must hand back null and not a partly
        // filled array. Lists inside the array are compared by their elements.
        Assert.Equal(expected, arguments);
    }

    [Fact]
    public void Defaults_are_values_of_the_type_or_texts_parsed_as_one()
    {
        // The empty line is accepted and supplies nothing, so all five values come from the
        // defaults.
        Assert.True(Commands.Binder("Defaults").TryParse("", out var arguments));
        Assert.Equal([12, 0, 7, 0, new System.Numerics.Vector3(1, 2, 0)], arguments);
    }

    [Fact]
    public void A_binder_serves_line_after_line_with_fresh_state()
    {
        var binder = Commands.Binder("Copy");
        // The refused line comes first on purpose: it has already offered "a" and "b" when the
        // third word fails it. Had either been kept, the next line would not give null for its
        // second value.
        Assert.False(binder.TryParse("a b c", out _));
        Assert.True(binder.TryParse("-v x", out var arguments));
        Assert.Equal(["x", null, 0, true], arguments);
    }

    [Fact]
    public void Records_describe_each_parameter()
    {
        var binder = Commands.Binder("Copy");
        Assert.Equal(["from", "to"], binder.Positionals.Select(p => p.MetaVariable));
        // Switches and flags are listed apart from positionals and numbered from zero within their
        // own list, so count is 0 and verbose is 1.
        var count = binder.NonPositionals[0];
        Assert.Equal((Parser.ParameterType.Switch, "count", 'n', false, typeof(int)), (count.ParamType, count.LongName, count.ShortName, count.Required, count.FieldType));
        var verbose = binder.NonPositionals[1];
        Assert.Equal((Parser.ParameterType.Flag, (string?)null, false), (verbose.ParamType, verbose.LongName, verbose.Required));
        // An attribute refuses a maximum of -1, so in a record that number marks a positional with
        // no maximum set. The 3 below is the limit that lets [1 2 3] bind and refuses [1 2 3 4] in
        // the table of lines.
        Assert.Equal(-1, Commands.Binder("Bounded").Positionals[0].Max);
        Assert.Equal(3, Commands.Binder("Bounded").NonPositionals[0].Max);
    }

    /// <summary>
    /// Messages are compared whole, including the method, parameter and type names inside them, so
    /// renaming any of these in Commands breaks a row.
    /// </summary>
    public static TheoryData<string, string> DeclarationErrors => new()
    {
        { "SameMeta", "Multiple parameters found with the same metavariable: x. Each parameter must have a distinct metavariable." },
        { "SameShort", "Multiple switches or flag parameters found with the same short name: a. Each switch or flag parameter must have a distinct short name." },
        { "LongIsPositional", "Multiple switch parameters found with the same long name: count. Each switch parameter must have a distinct long name." },
        { "SameLong", "Multiple switch parameters found with the same long name: all. Each switch parameter must have a distinct long name." },
        { "Generic", "Method Generic in Commands cannot be generic." },
        { "ByRef", "Parameter value in method ByRef in type Commands cannot be marked ref or out." },
        { "Out", "Parameter value in method Out in type Commands cannot be marked ref or out." },
    };

    [Theory]
    [MemberData(nameof(DeclarationErrors))]
    public void Faulty_declarations_raise_when_the_binder_is_built(string method, string message)
    {
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => Commands.Binder(method)).Message);
    }

    [Fact]
    public void A_type_without_a_parser_raises_at_the_first_parse_not_at_build()
    {
        // Building stands outside the assertion, so an exception raised this early would fail the
        // test. The missing parser may only show once there is a value to convert.
        var binder = Commands.Binder("NoParser");
        Assert.Throws<ParserNotFoundException>(() => binder.TryParse("mon", out _));
    }

    /// <summary>
    /// Each attribute is wrapped in an action so that it throws inside the assertion and not while
    /// the table is being filled.
    /// </summary>
    public static TheoryData<Action, string> AttributeErrors => new()
    {
        { () => new PositionalAttribute { Min = -2 }, "Min" },
        { () => new PositionalAttribute { Max = -1 }, "Max" },
        { () => new PositionalAttribute { Description = " " }, "Description" },
        { () => new PositionalAttribute { Meta = "" }, "Meta" },
        { () => new PositionalAttribute { Meta = " two words " }, "Metavariable names may not contain whitespace characters." },
        { () => new PositionalAttribute { Parser = null }, "Parser" },
        { () => new PositionalAttribute { Parser = typeof(string) }, "String: Custom parser must inherit from ParameterParser." },
        { () => new PositionalAttribute { Parser = typeof(ListParser<>) }, "ListParser`1: Custom parser must not contain any generic parameters." },
        { () => new SwitchAttribute(' '), "shortName" },
        { () => new SwitchAttribute('a') { LongName = "\t" }, "LongName" },
    };

    [Theory]
    [MemberData(nameof(AttributeErrors))]
    public void Attributes_refuse_bad_values_when_made(Action make, string message)
    {
        // The match is on the exact type, so an ArgumentNullException would fail even for the null
        // parser. The message must be the bare text: a parameter name passed to the exception
        // would be appended to it.
        Assert.Equal(message, Assert.Throws<ArgumentException>(make).Message);
    }

    [Fact]
    public void A_faulty_attribute_on_a_command_parameter_raises_when_the_binder_is_built()
    {
        // The attribute's own exception has to come out of the build unwrapped, since an outer
        // exception of another type would not match.
        Assert.Equal("Min", Assert.Throws<ArgumentException>(() => Commands.Binder("BadMin")).Message);
    }

    [Fact]
    public void Attributes_keep_trimmed_values_and_refuse_a_null_default()
    {
        // In a long name the ends are trimmed and each inner run of whitespace becomes one hyphen,
        // giving "dry-run-now". A meta name is trimmed too, but whitespace inside it is refused,
        // as the table above shows.
        var option = new SwitchAttribute('n') { LongName = "  dry   run \t now ", Meta = " n ", Description = " Does it " };
        Assert.Equal(("dry-run-now", "n", "Does it", true, false), (option.LongName, option.Meta, option.Description, option.Flag, option.Required));
        Assert.Equal("Default", Assert.Throws<ArgumentNullException>(() => new SwitchAttribute('x') { Default = null }).ParamName);
    }
}
