using System.Text;

namespace Vantor.Console.Parsing;

/// <summary>A whole number in base 10 with an optional sign: no hexadecimal, separators or exponent.</summary>
public sealed class IntegralParser<T> : ParameterParser<T>
{
    static readonly StringBuilder mBuilder = new();
    readonly string mTypeName;
    readonly Func<string, T> mParser;

    public IntegralParser(string typeName, Func<string, T> parser)
    {
        mTypeName = typeName;
        mParser = parser;
    }

    public override bool TryParse(ArgumentInput input, out T result)
    {
        result = default!;
        mBuilder.Clear();
        return NumberParsing.Collect(input, mBuilder, allowPoint: false)
            && NumberParsing.TryConvert(mParser, mBuilder.ToString(), out result);
    }

    public override string GetTypeName() => mTypeName;
}

/// <summary>A number with an optional sign and at most one '.', whatever the user's locale: 5, -2.5, .5 and 5.</summary>
public sealed class FloatingParser<T> : ParameterParser<T>
{
    static readonly StringBuilder mBuilder = new();
    readonly string mTypeName;
    readonly Func<string, T> mParser;

    public FloatingParser(string typeName, Func<string, T> parser)
    {
        mTypeName = typeName;
        mParser = parser;
    }

    public override bool TryParse(ArgumentInput input, out T result)
    {
        result = default!;
        mBuilder.Clear();
        return NumberParsing.Collect(input, mBuilder, allowPoint: true)
            && NumberParsing.TryConvert(mParser, mBuilder.ToString(), out result);
    }

    public override string GetTypeName() => mTypeName;
}
