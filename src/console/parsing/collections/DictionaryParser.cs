namespace Vantor.Console.Parsing;

/// <summary>{a: 1, b: 2}; a repeated key fails the whole value.</summary>
public sealed class DictionaryParser<TKey, TValue> : ParameterParser<Dictionary<TKey, TValue>>
    where TKey : notnull
{
    // Made at the first parse, not with the parser: braces become special characters only once a map is read.
    static KVIEnumerableParser? mParser;

    public override bool TryParse(ArgumentInput input, out Dictionary<TKey, TValue> result)
    {
        result = null!;
        mParser ??= new KVIEnumerableParser();
        if (!mParser.TryParse(input, out var pairs)) return false;
        var map = new Dictionary<TKey, TValue>();
        foreach (var (key, value) in pairs)
            // A custom key parser may give null, which no map can hold.
            if (key is null || !map.TryAdd(key, value)) return false;
        result = map;
        return true;
    }

    public override string GetFormat() => "{" + Parser.RequireParser<KeyValuePair<TKey, TValue>>().GetFormat() + " ...}";

    public override string GetTypeName() => "Dictionary<" + Parser.GetTypeName<TKey>() + "," + Parser.GetTypeName<TValue>() + ">";

    sealed class KVIEnumerableParser : IEnumerableParser<KeyValuePair<TKey, TValue>>
    {
        public override (char Open, char Close)[] GroupingChars => [('{', '}')];
    }
}
