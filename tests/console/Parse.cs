using Vantor.Console.Parsing;

namespace Vantor.Console.Tests;

/// <summary>Runs a registry parser over a text and reports the value and the unread rest.</summary>
static class Parse
{
    public static (bool Ok, object? Value, string Left) With(Type type, string text)
    {
        var input = new ArgumentInput(text);
        var ok = Parser.GetParser(type).TryParse(input, out var value);
        return (ok, value, input.ToString());
    }

    public static (bool Ok, T Value, string Left) As<T>(string text)
    {
        var (ok, value, rest) = With(typeof(T), text);
        return (ok, (T)value!, rest);
    }
}
