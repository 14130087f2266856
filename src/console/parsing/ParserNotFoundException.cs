namespace Vantor.Console.Parsing;

/// <summary>Raised when the registry has no parser for a type and cannot build one.</summary>
public class ParserNotFoundException : Exception
{
    public ParserNotFoundException()
    {
    }

    public ParserNotFoundException(string message) : base(message)
    {
    }

    public ParserNotFoundException(string message, Exception innerException) : base(message, innerException)
    {
    }
}
