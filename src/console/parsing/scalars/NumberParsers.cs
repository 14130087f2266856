using System.Text;

namespace Vantor.Console.Parsing;

/// <summary>A whole number in base 10 with an optional sign: no hexadecimal, separators or exponent.</summary>
public sealed class IntegralParser<T>(string typeName, Func<string, T> parser) : NumberParser<T>(typeName, parser, allowPoint: false);

/// <summary>A number with an optional sign and at most one '.', whatever the user's locale: 5, -2.5, .5 and 5.</summary>
public sealed class FloatingParser<T>(string typeName, Func<string, T> parser) : NumberParser<T>(typeName, parser, allowPoint: true);

/// <summary>What the two number parsers share: the scan of sign and digits, then the type's own conversion.</summary>
public abstract class NumberParser<T> : ParameterParser<T>
{
    static readonly StringBuilder mBuilder = new();
    readonly string mTypeName;
    readonly Func<string, T> mParser;
    readonly bool mAllowPoint;

    private protected NumberParser(string typeName, Func<string, T> parser, bool allowPoint)
    {
        mTypeName = typeName;
        mParser = parser;
        mAllowPoint = allowPoint;
    }

    public override bool TryParse(ArgumentInput input, out T result)
    {
        result = default!;
        mBuilder.Clear();
        return NumberParsing.Collect(input, mBuilder, mAllowPoint)
            && NumberParsing.TryConvert(mParser, mBuilder.ToString(), out result);
    }

    public override string GetTypeName() => mTypeName;
}
