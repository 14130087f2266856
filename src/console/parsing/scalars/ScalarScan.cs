namespace Vantor.Console.Parsing;

/// <summary>The scan rules the scalar parsers share.</summary>
static class ScalarScan
{
    /// <summary>A scalar value must start exactly at the cursor: not at its end and not on white space.</summary>
    public static bool CanStart(ArgumentInput input) => input.Length > 0 && !char.IsWhiteSpace(input[0]);

    /// <summary>Whether an unquoted value ends before <paramref name="c"/>.</summary>
    public static bool Ends(char c) => char.IsWhiteSpace(c) || Parser.IsSpecial(c);
}
