/*
 * Reads a key, a colon and a value in turn from one input, each step claiming its text so that the
 * next starts where it stopped. A failure part way does not give back what was claimed.
 */
namespace Vantor.Console.Parsing;

/// <summary>key: value, with or without blanks around the colon.</summary>
public sealed class KeyValuePairParser<TKey, TValue> : ParameterParser<KeyValuePair<TKey, TValue>>
{
    /// <summary>
    /// The registration is static, so it reaches beyond this instance.
    /// </summary>
    public KeyValuePairParser() => Parser.AddSpecialChar(':');

    public override bool TryParse(ArgumentInput input, out KeyValuePair<TKey, TValue> result)
    {
        result = default;
        if (!Parser.RequireParser<TKey>().TryParse(input, out var key)) return false;
        input.TrimWhitespace();
        // A missing colon fails the pair, even when the key itself was read.
        if (input.Length == 0 || input[0] != ':') return false;
        input.Claim(1);
        input.TrimWhitespace();
        if (!Parser.RequireParser<TValue>().TryParse(input, out var value)) return false;
        result = new KeyValuePair<TKey, TValue>(key, value);
        return true;
    }

    public override string GetFormat() => Hint(Parser.RequireParser<TKey>(), "key") + ": " + Hint(Parser.RequireParser<TValue>(), "value");

    public override string GetTypeName() => "KeyValuePair<" + Parser.GetTypeName<TKey>() + "," + Parser.GetTypeName<TValue>() + ">";

    /// <summary>
    /// Without hints on either side the format reads "key: value".
    /// </summary>
    static string Hint(IParameterParser parser, string fallback)
    {
        var format = parser.GetFormat();
        return string.IsNullOrEmpty(format) ? fallback : format;
    }
}
