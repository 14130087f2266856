/*
 * Carries lines both ways between the console's view and the engine log. The public methods go
 * through Write, which adds an entry to the view and may copy the text to the engine log.
 * HandleEngineLog takes the other direction, writing a line at once or queuing it for OnUpdate or
 * the next engine line on the main thread. Unhooking the handler during a copy and passing
 * redirect as false keep a line from circling between the two.
 */
using Vantor.Engine;

namespace Vantor.Console;

public sealed partial class DeveloperConsole
{
    /// <summary>
    /// Without a console this does nothing, and the message is not even turned into text.
    /// </summary>
    public static void Log(object? message) => Console?.Write(message, Logger.LogLevel.Info, redirect: true);

    public static void LogWarning(object? message) => Console?.Write(message, Logger.LogLevel.Warn, redirect: true);

    public static void LogError(object? message) => Console?.Write(message, Logger.LogLevel.Error, redirect: true);

    /// <summary>
    /// Formatting uses the current culture and happens before the console is looked up, so a
    /// malformed format throws even without one.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) => Log(string.Format(null, format, args));

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(string.Format(null, format, args));

    public static void LogErrorFormat(string format, params object?[] args) => LogError(string.Format(null, format, args));

    /// <summary>One line in the view, in the colour of its level; a missing message is an empty line.</summary>
    void Write(object? message, Logger.LogLevel level, bool redirect)
    {
        var text = message?.ToString() ?? string.Empty;
        if (mUI is { } ui)
        {
            // Engine lines logged while the entry is being built see this flag and are queued.
            mWriting = true;
            try
            {
                var entry = ui.CreateTextEntry();
                entry.Text = text;
                var settings = ConsoleSettings.Settings;
                entry.TextColor = level switch
                {
                    Logger.LogLevel.Error => settings.mConsoleFontErrorColor,
                    Logger.LogLevel.Warn => settings.mConsoleFontWarningColor,
                    Logger.LogLevel.Info => settings.mConsoleFontColor,
                    _ => entry.TextColor,
                };
            }
            finally
            {
                mWriting = false;
            }
        }

        if (redirect) RedirectToEngineConsole(text, level);
    }

    void RedirectToEngineConsole(string text, Logger.LogLevel level)
    {
        if (!ConsoleSettings.LogConsoleOutput.IsEnabled()) return;
        // Unhooked meanwhile, so that the copy does not come back as a second line.
        Vantor.Engine.Log.Message -= HandleEngineLog;
        switch (level)
        {
            case Logger.LogLevel.Error: Vantor.Engine.Log.Error(text); break;
            case Logger.LogLevel.Warn: Vantor.Engine.Log.Warning(text); break;
            case Logger.LogLevel.Info: Vantor.Engine.Log.Info(text); break;
        }

        // Hooked again only under the setting that OnCreate checks, so a console that does not
        // listen to the engine log stays that way.
        if (ConsoleSettings.RedirectEngineConsoleOutput.IsEnabled()) Vantor.Engine.Log.Message += HandleEngineLog;
    }

    void HandleEngineLog(LogEntry entry)
    {
        // The view belongs to the main thread, and a line logged while another is written must not nest inside it.
        if (mWriting || Environment.CurrentManagedThreadId != mMainThread)
        {
            mPendingLines.Enqueue(entry);
            return;
        }

        // Queued lines came earlier, so they are written before this one.
        WritePendingLines();
        WriteEngineLine(entry);
    }

    void WritePendingLines()
    {
        while (mPendingLines.TryDequeue(out var entry)) WriteEngineLine(entry);
    }

    void WriteEngineLine(LogEntry entry)
    {
        // Any other engine level becomes 0 and is dropped below.
        var level = entry.Level switch
        {
            LogLevel.Error => Logger.LogLevel.Error,
            LogLevel.Warning => Logger.LogLevel.Warn,
            LogLevel.Info => Logger.LogLevel.Info,
            _ => (Logger.LogLevel)0,
        };
        if (level != 0) Write(entry.Text, level, redirect: false);
    }
}
