namespace Vantor.Console.Parsing;

/// <summary>The pieces of the group grammar that the compound and the list parsers share.</summary>
static class CompoundGrammar
{
    /// <summary>
    /// After an element: skips white space and one separator. False when the text ends, or when the separator is
    /// followed by another separator or the closer.
    /// </summary>
    public static bool SkipSeparator(ArgumentInput input, char separator, char closer)
    {
        input.TrimWhitespace();
        if (input.Length == 0) return false;
        if (input[0] != separator) return true;
        input.Claim(1);
        input.TrimWhitespace();
        return input.Length > 0 && input[0] != separator && input[0] != closer;
    }

    /// <summary>
    /// Consumes the opening character of the first pair that opens the text and gives that pair's closer; false,
    /// consuming nothing, when the text is empty, begins with white space or is opened by no pair.
    /// </summary>
    public static bool TryOpen(ArgumentInput input, (char Open, char Close)[] pairs, out char closer)
    {
        closer = default;
        if (input.Length == 0 || char.IsWhiteSpace(input[0])) return false;
        foreach (var (open, close) in pairs)
            if (open == input[0])
            {
                closer = close;
                input.Claim(1);
                return true;
            }

        return false;
    }

    /// <summary>An element's written form in a compound format: its format hint, or else its type name.</summary>
    public static string FormatOf(Type type)
    {
        var parser = Parser.GetParser(type);
        var format = parser.GetFormat();
        return string.IsNullOrEmpty(format) ? parser.GetTypeName() : format;
    }
}
