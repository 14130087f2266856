namespace Vantor.Console.Parsing;

/// <summary>{1 2 3}; a repeated element falls together with the first.</summary>
public sealed class HashSetParser<T> : ParameterParser<HashSet<T>>
{
    // Made at the first parse, not with the parser: braces become special characters only once a set is read.
    static HashSetIEnumerableParser? mParser;

    public override bool TryParse(ArgumentInput input, out HashSet<T> result)
    {
        result = null!;
        mParser ??= new HashSetIEnumerableParser();
        if (!mParser.TryParse(input, out var elements)) return false;
        result = [.. elements];
        return true;
    }

    public override string GetFormat() => IEnumerableParser<T>.FormatGroup('{', '}');

    public override string GetTypeName() => "HashSet<" + Parser.GetTypeName<T>() + ">";

    sealed class HashSetIEnumerableParser : IEnumerableParser<T>
    {
        public override (char Open, char Close)[] GroupingChars => [('{', '}')];
    }
}
