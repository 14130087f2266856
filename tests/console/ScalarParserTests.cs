using Vantor.Console.Parsing;

namespace Vantor.Console.Tests;

public sealed class ScalarParserTests
{
    // type, text, parses, value, what is left unread
    public static TheoryData<Type, string, bool, object?, string> Cases => new()
    {
        { typeof(string), "ab,cd", true, "ab", ",cd" },
        { typeof(string), "ab(cd", true, "ab", "(cd" },
        { typeof(string), "ab cd", true, "ab", " cd" },
        { typeof(string), "(ab", true, "", "(ab" },
        { typeof(string), " ab", false, null, " ab" },
        { typeof(string), "", false, null, "" },
        { typeof(string), @"'it\'s' x", true, "it's", " x" },
        { typeof(string), "\"say \\\"hi\\\"\"", true, "say \"hi\"", "" },
        { typeof(string), "''", true, "", "" },
        { typeof(string), "'a \"b\" (c)'", true, "a \"b\" (c)", "" },
        { typeof(string), @"'a\b'", true, @"a\b", "" },
        { typeof(string), "'open to the end", true, "open to the end", "" },
        { typeof(string), "'ab'cd", true, "ab", "cd" },
        { typeof(char), "a", true, 'a', "" },
        { typeof(char), "a b", true, 'a', " b" },
        { typeof(char), "a,b", true, 'a', ",b" },
        { typeof(char), "(", true, '(', "" },
        { typeof(char), "ab", false, default(char), "ab" },
        { typeof(char), " a", false, default(char), " a" },
        { typeof(char), "'a'", false, default(char), "'a'" },
        { typeof(bool), "0", true, false, "" },
        { typeof(bool), "1", true, true, "" },
        { typeof(bool), "TRUE", true, true, "" },
        { typeof(bool), "T", true, true, "" },
        { typeof(bool), "F)", true, false, ")" },
        { typeof(bool), "yes", false, false, "" },
        { typeof(bool), "truex", false, false, "" },
        { typeof(bool), "", false, false, "" },
        { typeof(int), "-5", true, -5, "" },
        { typeof(int), "+7 x", true, 7, " x" },
        { typeof(int), "007", true, 7, "" },
        { typeof(int), "5a", false, 0, "a" },
        { typeof(int), "-", false, 0, "" },
        { typeof(int), "1.5", false, 0, ".5" },
        { typeof(int), "1,5", true, 1, ",5" },
        { typeof(int), "\u0663", false, 0, "" },
        { typeof(byte), "255", true, (byte)255, "" },
        { typeof(byte), "300", false, (byte)0, "" },
        { typeof(sbyte), "-128", true, (sbyte)-128, "" },
        { typeof(short), "-32769", false, (short)0, "" },
        { typeof(ushort), "-1", false, (ushort)0, "" },
        { typeof(uint), "-1", false, 0u, "" },
        { typeof(ulong), "-1", false, 0ul, "" },
        { typeof(ulong), "18446744073709551615", true, ulong.MaxValue, "" },
        { typeof(long), "9223372036854775807", true, long.MaxValue, "" },
        { typeof(long), "9223372036854775808", false, 0L, "" },
        { typeof(float), "-5", true, -5f, "" },
        { typeof(float), "1.5", true, 1.5f, "" },
        { typeof(float), ".5", true, 0.5f, "" },
        { typeof(float), "5.", true, 5f, "" },
        { typeof(float), ".", false, 0f, "" },
        { typeof(float), "1.5.2", false, 0f, ".2" },
        { typeof(float), "1e5", false, 0f, "e5" },
        { typeof(float), "1,5", true, 1f, ",5" },
        { typeof(float), "1" + new string('0', 39), false, 0f, "" },
        { typeof(double), "-2.25]", true, -2.25, "]" },
        { typeof(double), "1" + new string('0', 309), false, 0.0, "" },
        { typeof(decimal), "0.1", true, 0.1m, "" },
        { typeof(decimal), "79228162514264337593543950336", false, 0m, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Scalars_read_their_value_from_the_front(Type type, string text, bool ok, object? expected, string rest)
    {
        var (parsed, value, left) = Parse.With(type, text);
        Assert.Equal(ok, parsed);
        Assert.Equal(expected, value);
        Assert.Equal(rest, left);
    }

    [Fact]
    public void Numbers_use_the_point_whatever_the_culture()
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal((true, 2.5f, ""), Parse.As<float>("2.5"));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(typeof(string), "string", null)]
    [InlineData(typeof(char), "char", null)]
    [InlineData(typeof(bool), "bool", "t/f")]
    [InlineData(typeof(sbyte), "sbyte", null)]
    [InlineData(typeof(ushort), "ushort", null)]
    [InlineData(typeof(ulong), "ulong", null)]
    [InlineData(typeof(decimal), "decimal", null)]
    public void Scalars_name_themselves_for_help(Type type, string name, string? format)
    {
        Assert.Equal(name, Parser.GetTypeName(type));
        Assert.Equal(format, Parser.GetParser(type).GetFormat());
    }
}
