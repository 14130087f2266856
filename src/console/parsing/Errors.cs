namespace Vantor.Console.Parsing;

static class Errors
{
    // Several declaration errors carry just the name of what was wrong as their message; callers match on it.
    public static ArgumentException Invalid(string message) => new(message);
}
