using System.Diagnostics;
using System.Runtime.InteropServices;
using Vantor.Desktop.Audio;
using Vantor.Desktop.Gl;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// The real machine: a window drawn with OpenGL, the keyboard, mouse, touch screen and gamepads, the system
/// clipboard and the player's data folder. <see cref="Run"/> owns the frame loop until the player quits.
/// </summary>
public sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>While minimised, how long the loop sleeps between looks at the window.</summary>
    const int kIdleMilliseconds = 50;

    readonly DesktopWindow mWindow;
    readonly DesktopDisplay mDisplay;
    readonly GlRenderer mRenderer;
    readonly EventPump mEvents;
    readonly StopwatchClock mClock = new();
    readonly DesktopAudio? mAudio;
    readonly List<PosixSignalRegistration> mSignals = [];
    LogFile? mLogFile;

    public unsafe DesktopHost(string title, int width, int height, string dataFolder)
    {
        DataFolder = dataFolder;
        mWindow = new DesktopWindow(title, width, height);
        mDisplay = new DesktopDisplay(mWindow.Handle);
        mDisplay.Refresh();
        mRenderer = new GlRenderer(mWindow.Gl, () => (mDisplay.Width, mDisplay.Height));
        mEvents = new EventPump(mDisplay);
        mAudio = DesktopAudio.Open();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            mSignals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                mEvents.QuitRequested = true;
            }));
        }
    }

    public IClock Clock => mClock;
    public IDisplay Display => mDisplay;
    public IRenderer Renderer => mRenderer;
    public IClipboard Clipboard => mDisplay;
    public IAudioOutput? Audio => mAudio;
    public string DataFolder { get; }

    /// <summary>This is a desktop build: it is played with a mouse and keys, whatever else is plugged in.</summary>
    public bool HasMouse => true;
    public string RendererDescription => mRenderer.Description;

    public void RequestQuit() => mEvents.QuitRequested = true;

    /// <summary>
    /// Raised after each frame has been drawn and shown, with the seconds its two halves took: the engine's frame
    /// (updates and the draw calls) and the swap that presents it. The wait that holds the loop to the display's
    /// rate comes after and is in neither. Measuring tools listen here.
    /// </summary>
    public event Action<double, double>? FrameShown;

    /// <summary>Writes the log, without its tags, to a file in the data folder from now on.</summary>
    public void StartLogFile(string fileName) => mLogFile ??= new LogFile(Path.Combine(DataFolder, fileName));

    /// <summary>Starts the engine, lets <paramref name="startup"/> load the first scene, and runs until quit.</summary>
    public void Run(Action startup)
    {
        Application.Start(this);
        Preferences.Load(DataFolder);
        startup();
        var last = mClock.Seconds;
        while (!mEvents.QuitRequested)
        {
            mEvents.Pump();
            if (mEvents.Minimized)
            {
                Thread.Sleep(kIdleMilliseconds);
                last = mClock.Seconds;
                continue;
            }

            var now = mClock.Seconds;
            Application.Frame(now - last);
            last = now;
            var drawn = mClock.Seconds;
            mWindow.Swap();
            FrameShown?.Invoke(drawn - now, mClock.Seconds - drawn);
            Pace(now);
        }

        Application.Shutdown();
        Preferences.Save();
    }

    /// <summary>Holds each frame to the display's rate when the driver does not wait for it (as under Xvfb).</summary>
    void Pace(double frameStart)
    {
        var target = 1d / mWindow.RefreshRate;
        var remaining = target - (mClock.Seconds - frameStart);
        if (remaining > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(remaining - 0.0002));
    }

    public void Dispose()
    {
        foreach (var s in mSignals) s.Dispose();
        mAudio?.Dispose();
        mRenderer.Dispose();
        mWindow.Dispose();
        mLogFile?.Dispose();
    }

    sealed class StopwatchClock : IClock
    {
        readonly long mStart = Stopwatch.GetTimestamp();

        public double Seconds => Stopwatch.GetElapsedTime(mStart).TotalSeconds;
    }
}
