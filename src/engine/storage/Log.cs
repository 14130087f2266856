using System.Diagnostics;
using System.Text;

namespace Vantor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log; the text may carry rich-text tags.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string? StackTrace);

/// <summary>
/// The engine log. Every line goes to whoever listens: the host's terminal, the log file, the developer console.
/// </summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<LogEntry>? Message;

    public static void Info(object? message) => Write(LogLevel.Info, message, null);

    public static void Warning(object? message) => Write(LogLevel.Warning, message, null);

    public static void Error(object? message) => Write(LogLevel.Error, message, new StackTrace(1, true).ToString());

    /// <summary>Logs an exception as an error, with its own stack.</summary>
    public static void Exception(Exception exception, string? context = null)
    {
        var text = context is null ? $"{exception.GetType().Name}: {exception.Message}" : $"{context}: {exception.GetType().Name}: {exception.Message}";
        Write(LogLevel.Error, text, exception.ToString());
    }

    public static void Write(LogLevel level, object? message, string? stackTrace)
    {
        var entry = new LogEntry(level, message?.ToString() ?? string.Empty, stackTrace);
        Message?.Invoke(entry);
    }

    /// <summary>The text without its rich-text tags, for plain sinks such as the log file.</summary>
    public static string StripTags(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        var plain = new StringBuilder(text.Length);
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var close = text.IndexOf('>', i + 1);
                if (close > i && LooksLikeTag(text.AsSpan(i + 1, close - i - 1)))
                {
                    i = close + 1;
                    continue;
                }
            }

            plain.Append(text[i]);
            i++;
        }

        return plain.ToString();
    }

    static bool LooksLikeTag(ReadOnlySpan<char> inner)
    {
        if (inner.IsEmpty) return false;
        if (inner[0] == '/') inner = inner[1..];
        if (inner.IsEmpty || !char.IsAsciiLetter(inner[0])) return false;
        foreach (var c in inner)
        {
            if (c == '<') return false;
        }

        return true;
    }
}
