/*
 * Listens to Log.Message from construction to Dispose and writes each entry with a time stamp,
 * adding the stack trace for errors.
 */
using System.Globalization;

namespace Vantor.Engine;

/// <summary>Writes the log, without its rich-text tags, to a file in the data folder.</summary>
public sealed class LogFile : IDisposable
{
    readonly StreamWriter mWriter;
    readonly Lock mLock = new();

    public LogFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        mWriter = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        FilePath = path;
        // Subscribes last, because an entry may arrive from another thread at once and needs the
        // writer.
        Log.Message += Write;
    }

    public string FilePath { get; }

    void Write(LogEntry entry)
    {
        var stamp = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var level = entry.Level switch
        {
            LogLevel.Warning => "warning ",
            LogLevel.Error => "error ",
            _ => string.Empty,
        };
        // Entries come on whichever thread logged them; the lock keeps a line and its stack trace
        // together.
        lock (mLock)
        {
            mWriter.WriteLine($"{stamp} {level}{Log.StripTags(entry.Text)}");
            if (entry.Level == LogLevel.Error && entry.StackTrace is { Length: > 0 } stack) mWriter.WriteLine(stack);
        }
    }

    public void Dispose()
    {
        Log.Message -= Write;
        lock (mLock) mWriter.Dispose();
    }
}
