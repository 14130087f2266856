using Vantor.Engine;

namespace Vantor.Console;

/// <summary>The library's own lines in the engine log, such as its start-up diagnostics, with a bold prefix.</summary>
public sealed class Logger
{
    public static readonly Logger RuntimeLog = new();

    readonly string mLogFormat = "<b>[Developer Console]</b> {0}";

    public enum LogLevel
    {
        Info = 1,
        Warn = 2,
        Error = 4,
    }

    public static void Out(object? s) => RuntimeLog.Write(LogLevel.Info, s);

    public static void Warn(object? s) => RuntimeLog.Write(LogLevel.Warn, s);

    public static void Error(object? s) => RuntimeLog.Write(LogLevel.Error, s);

    public void LogOut(object? s) => Write(LogLevel.Info, s);

    public void LogWarn(object? s) => Write(LogLevel.Warn, s);

    public void LogError(object? s) => Write(LogLevel.Error, s);

    public void Write(LogLevel level, object? s)
    {
        var text = string.Format(null, mLogFormat, s);
        switch (level)
        {
            case LogLevel.Info: Log.Info(text); break;
            case LogLevel.Warn: Log.Warning(text); break;
            case LogLevel.Error: Log.Error(text); break;
        }
    }
}
