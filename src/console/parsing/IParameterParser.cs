namespace Vantor.Console.Parsing;

/// <summary>Reads one value of some type from the front of an <see cref="ArgumentInput"/>.</summary>
public interface IParameterParser
{
    /// <summary>The name shown for the parsed type in help pages.</summary>
    string GetTypeName();

    /// <summary>A short hint of the written form for help pages, or null.</summary>
    string? GetFormat();

    /// <summary>Consumes one value from the front of <paramref name="input"/>; false on bad text, never an exception.</summary>
    bool TryParse(ArgumentInput input, out object? value);
}
