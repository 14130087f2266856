using System.Diagnostics.CodeAnalysis;

namespace Vantor.Console.Parsing;

/// <summary>Base of every parser: a typed parse, with the untyped interface forwarding to it.</summary>
public abstract class ParameterParser<T> : IParameterParser
{
    /// <summary>Consumes one value from the front of <paramref name="input"/>. What was read stays consumed on failure.</summary>
    public abstract bool TryParse(ArgumentInput input, [MaybeNullWhen(false)] out T result);

    public virtual string? GetFormat() => null;

    public virtual string GetTypeName() => typeof(T).Name;

    string IParameterParser.GetTypeName() => GetTypeName();

    string? IParameterParser.GetFormat() => GetFormat();

    bool IParameterParser.TryParse(ArgumentInput input, out object? value)
    {
        var parsed = TryParse(input, out var result);
        value = result;
        return parsed;
    }
}
