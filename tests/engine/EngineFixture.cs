// The engine keeps static state, so its tests never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vantor.Engine.Tests;

/// <summary>
/// A fresh engine on a headless host for each test. Any error logged that the test did not expect fails it.
/// </summary>
public abstract class EngineTest : IDisposable
{
    readonly List<LogEntry> mErrors = [];
    int mExpectedErrors;

    protected EngineTest()
    {
        SceneCatalog.Clear();
        Resources.Clear();
        Host = new HeadlessHost();
        Log.Message += Record;
        Application.Start(Host);
    }

    protected HeadlessHost Host { get; }

    /// <summary>Declares that the test means to provoke this many logged errors.</summary>
    protected void ExpectErrors(int count) => mExpectedErrors += count;

    protected IReadOnlyList<LogEntry> Errors => mErrors;

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) mErrors.Add(entry);
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Message -= Record;
        GC.SuppressFinalize(this);
        Assert.True(mErrors.Count == mExpectedErrors, $"Expected {mExpectedErrors} logged errors, saw {mErrors.Count}:\n" + string.Join("\n", mErrors.Select(e => e.Text + "\n" + e.StackTrace)));
    }
}

