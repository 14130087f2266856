using System.Reflection;
using Vantor.Console.Parsing;
using Vantor.Engine;

namespace Vantor.Console.Tests;

/// <summary>Command methods the binder and help tests are built from.</summary>
static class Commands
{
    public static Parser Binder(string method) =>
        Parser.FromMethodInfo(typeof(Commands).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!);

    static void Copy(string from, [Positional(Optional = true)] string to,
        [Switch('n', LongName = "count", Description = "How many")] int count, [Switch('v')] bool verbose)
    {
    }

    static void Number(int value)
    {
    }

    static void NumberOrFive(int value, [Switch('5')] bool five)
    {
    }

    static void Words([Positional(Optional = true)] string first, string second, [Positional(Optional = true)] string third)
    {
    }

    static void Bounded([Positional(Min = 2)] string name, [Switch('l', Max = 3)] List<int> list)
    {
    }

    static void Defaults([Switch('a', Default = "12")] int a, [Switch('b', Default = 12L)] int b, [Switch('c', Default = 7)] int c,
        [Switch('d', Default = "x")] int d, [Switch('v', Default = "(1 2)")] System.Numerics.Vector3 v)
    {
    }

    static void Toggle([Switch('e', Flag = false)] bool enabled)
    {
    }

    static void Prefixes([Switch('a', LongName = "al")] int al, [Switch('b', LongName = "alpha")] int alpha, [Switch('x', LongName = "extra")] bool extra)
    {
    }

    static void Required([Switch('r', Required = true, Description = "Needed")] int r, [Switch('o')] int o)
    {
    }

    static void Flags([Switch('a')] bool a, [Switch('b')] bool b, [Switch('c')] bool c)
    {
    }

    static void Mixed(int a, System.Numerics.Vector3 v, [Switch('c')] Color c, [Switch('n')] int n)
    {
    }

    static void Day([Positional(Parser = typeof(DayParser), Description = "Day of the week")] DayOfWeek day, int count)
    {
    }

    static void Described([Positional(Description = "Line one\nLine two", Meta = "path")] string p, [Positional(Optional = true)] string[] rest)
    {
    }

    static void None()
    {
    }

    static void SameMeta([Positional(Meta = "x")] int a, [Positional(Meta = "x")] int b)
    {
    }

    static void SameShort([Switch('a')] int first, [Switch('a')] int second)
    {
    }

    static void LongIsPositional(int count, [Switch('n', LongName = "count")] int n)
    {
    }

    static void SameLong([Switch('a', LongName = "all")] int first, [Switch('b', LongName = "all")] int second)
    {
    }

    static void Generic<T>(T value)
    {
    }

    static void ByRef(int fine, ref int value)
    {
    }

    static void Out(out int value) => value = 0;

    static void BadMin([Positional(Min = -2)] string text)
    {
    }

    static void NoParser(DayOfWeek day)
    {
    }
}

/// <summary>A parser of its own for a type the registry does not serve.</summary>
sealed class DayParser : ParameterParser<DayOfWeek>
{
    public override bool TryParse(ArgumentInput input, out DayOfWeek result)
    {
        result = default;
        foreach (var day in Enum.GetValues<DayOfWeek>())
        {
            var name = day.ToString()[..3].ToLowerInvariant();
            if (!input.Match(name)) continue;
            input.Claim(3);
            result = day;
            return true;
        }

        return false;
    }

    public override string GetFormat() => "mon..sun";

    public override string GetTypeName() => "day";
}
