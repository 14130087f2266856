namespace Vantor.Console.Parsing;

/// <summary>
/// Any number of elements inside a pair of grouping characters, [1 2 3] or (1, 2, 3); the group grammar of the
/// compound parsers without its element count or defaults. The other collection parsers read through it.
/// </summary>
public class IEnumerableParser<T> : ParameterParser<IEnumerable<T>>
{
    public IEnumerableParser()
    {
        foreach (var (open, close) in GroupingChars)
        {
            Parser.AddSpecialChar(open);
            Parser.AddSpecialChar(close);
        }

        Parser.AddSpecialChar(Seperator);
    }

    public virtual char Seperator => ',';

    public virtual (char Open, char Close)[] GroupingChars => [('(', ')'), ('[', ']')];

    public override bool TryParse(ArgumentInput input, out IEnumerable<T> result)
    {
        result = null!;
        if (!CompoundGrammar.TryOpen(input, GroupingChars, out var closer)) return false;
        var list = new List<T>();
        var parser = Parser.RequireParser<T>();
        while (true)
        {
            input.TrimWhitespace();
            if (input.Length == 0) return false;
            if (input[0] == closer)
            {
                input.Claim(1);
                result = list;
                return true;
            }

            if (input[0] == Seperator) return false;
            // An element must consume something, or the same text would be read again and again.
            var before = input.Length;
            if (!parser.TryParse(input, out var element) || input.Length == before) return false;
            list.Add(element);
            if (!CompoundGrammar.SkipSeparator(input, Seperator, closer)) return false;
        }
    }

    public override string GetFormat() => FormatGroup('[', ']');

    public override string GetTypeName() => "IEnumerable<" + Parser.GetTypeName<T>() + ">";

    /// <summary>The written form of a group of T: the element's hint, or "foo bar", then " ..." inside the brackets.</summary>
    internal static string FormatGroup(char open, char close)
    {
        var format = Parser.RequireParser<T>().GetFormat();
        return open + (string.IsNullOrEmpty(format) ? "foo bar" : format) + " ..." + close;
    }
}
