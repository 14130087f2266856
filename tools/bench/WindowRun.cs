using System.Diagnostics;
using Vantor.Desktop;
using Vantor.Engine;

namespace Orvo.Bench;

/// <summary>
/// One scenario in the real window: the desktop host runs its frame loop as the game does, and after each frame
/// is shown the scenario's script takes one step. A script yields once per frame it waits; when it ends the
/// window closes.
/// </summary>
sealed class WindowRun
{
    public const int kWidth = 1280;
    public const int kHeight = 720;

    /// <summary>A frame at the display rate the stall figures are counted in.</summary>
    public const double kFrameMilliseconds = 1000d / 60d;

    readonly Stopwatch mClock = Stopwatch.StartNew();

    WindowRun(double launchedAtUnixMilliseconds) => LaunchedAt = launchedAtUnixMilliseconds;

    public FrameLog Frames { get; } = new();

    /// <summary>When the script that measures the launch started this process, in Unix milliseconds; 0 when unknown.</summary>
    public double LaunchedAt { get; }

    public double Seconds => mClock.Elapsed.TotalSeconds;

    public static void Run(string dataFolder, double launchedAt, Action startup, Func<WindowRun, IEnumerable<object?>> script)
    {
        var run = new WindowRun(launchedAt);
        using var host = new DesktopHost("Orvo", kWidth, kHeight, dataFolder);
        Log.Message += entry =>
        {
            if (entry.Level == LogLevel.Error) Console.Error.WriteLine(Log.StripTags(entry.Text));
        };
        IEnumerator<object?>? steps = null;
        host.FrameShown += (engine, swap) =>
        {
            run.Frames.Record(engine, swap);
            steps ??= script(run).GetEnumerator();
            if (!steps.MoveNext()) host.RequestQuit();
        };
        host.Run(startup);
    }

    /// <summary>Waits frames until the condition holds; fails the run after the timeout.</summary>
    public IEnumerable<object?> Until(Func<bool> condition, double timeoutSeconds = 60d)
    {
        var deadline = Seconds + timeoutSeconds;
        while (!condition())
        {
            if (Seconds > deadline) throw new TimeoutException("The game never got where the bench waited for it.");
            yield return null;
        }
    }

    public IEnumerable<object?> ForSeconds(double seconds)
    {
        var end = Seconds + seconds;
        while (Seconds < end) yield return null;
    }

    /// <summary>A key pressed for one frame, as the window reports it: down, a frame, up, a frame.</summary>
    public IEnumerable<object?> Press(Key key)
    {
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
        yield return null;
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
        yield return null;
    }

    public IEnumerable<object?> ForFrames(int frames)
    {
        for (var i = 0; i < frames; i++) yield return null;
    }

    /// <summary>The unix time now, in milliseconds, on the same clock the launching script reads.</summary>
    public static double UnixMilliseconds => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
}
