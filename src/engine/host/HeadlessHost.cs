using Vantor.Engine.Audio;

namespace Vantor.Engine;

/// <summary>
/// A machine with no window: a manual clock, a display of a chosen size, an offline sound output and a renderer
/// that draws nothing. The real game runs on it in tests, driven by queued input.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    /// <summary>A 60 Hz frame.</summary>
    public const double kFrame = 1d / 60d;

    readonly ManualClock mClock = new();
    readonly HeadlessDisplay mDisplay;
    readonly bool mOwnsDataFolder;

    /// <param name="dpi">The screen's density; 0 for a screen that does not report one.</param>
    public HeadlessHost(int width = 1280, int height = 720, string? dataFolder = null, float dpi = 96f)
    {
        mDisplay = new HeadlessDisplay { Width = width, Height = height, Dpi = dpi };
        mOwnsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("orvo-headless-").FullName;
    }

    public IClock Clock => mClock;
    public IDisplay Display => mDisplay;
    public IRenderer Renderer { get; set; } = new NullRenderer();
    public IClipboard Clipboard { get; } = new MemoryClipboard();
    public IAudioOutput? Audio => AudioOutput;

    /// <summary>The mix, rendered along with each frame or on demand.</summary>
    public OfflineAudioOutput AudioOutput { get; } = new();
    public string DataFolder { get; }

    /// <summary>A desktop by default; set it false before the engine starts to stand in for a touch device.</summary>
    public bool HasMouse { get; init; } = true;
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Changes the display size, as a window resize would.</summary>
    public void Resize(int width, int height)
    {
        mDisplay.Width = width;
        mDisplay.Height = height;
    }

    /// <summary>Runs one frame of the given length, advancing the clock first.</summary>
    public void Step(double seconds = kFrame)
    {
        mClock.Advance(seconds);
        Application.Frame(seconds);
        AudioOutput.Advance(seconds);
    }

    public void Steps(int frames, double seconds = kFrame)
    {
        for (var i = 0; i < frames; i++) Step(seconds);
    }

    public void Dispose()
    {
        if (Application.Host == this) Application.Shutdown();
        if (mOwnsDataFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    sealed class ManualClock : IClock
    {
        public double Seconds { get; private set; }

        public void Advance(double seconds) => Seconds += seconds;
    }

    sealed class HeadlessDisplay : IDisplay
    {
        public int Width { get; set; }
        public int Height { get; set; }
        public float Dpi { get; set; }
        public bool Fullscreen { get; set; }
        public bool CursorLocked { get; set; }
    }

    sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = string.Empty;
    }

    sealed class NullRenderer : IRenderer
    {
        public void Render(Graphics.RenderFrame frame) { }

        public Texture2D ReadScreen() => new(Math.Max(Application.Host?.Display.Width ?? 1, 1), Math.Max(Application.Host?.Display.Height ?? 1, 1), "Screen");

        public Texture2D ReadTexture(RenderTexture texture) => new(texture.Width, texture.Height, texture.Name);
    }
}
