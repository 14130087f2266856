namespace Vantor.Console.Parsing;

/// <summary>An optional value: written like a <typeparamref name="T"/>, it is present; left out, it is absent.</summary>
public sealed class NullableParser<T> : ParameterParser<T?>
    where T : struct
{
    public override bool TryParse(ArgumentInput input, out T? result)
    {
        result = null;
        if (!Parser.RequireParser<T>().TryParse(input, out var value)) return false;
        result = value;
        return true;
    }

    public override string? GetFormat() => Parser.RequireParser<T>().GetFormat();

    public override string GetTypeName() => Parser.GetTypeName<T>() + "?";
}
