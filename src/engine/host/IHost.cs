namespace Vantor.Engine;

/// <summary>
/// The machine under the engine. The desktop implements it with a real window, devices and sound; the headless
/// host fakes it, so that the whole game runs in tests.
/// </summary>
public interface IHost
{
    IClock Clock { get; }
    IDisplay Display { get; }
    IRenderer Renderer { get; }
    IClipboard Clipboard { get; }

    /// <summary>The audio device, or null when there is none and the game runs silent.</summary>
    IAudioOutput? Audio { get; }

    /// <summary>The folder that holds the player's data: preferences, saves, the log file.</summary>
    string DataFolder { get; }

    /// <summary>True on a machine played with a mouse and keys; a game without one starts in its touch layout.</summary>
    bool HasMouse { get; }

    /// <summary>Asks the host to end the frame loop after this frame.</summary>
    void RequestQuit();
}

public interface IClock
{
    /// <summary>Seconds on a monotonic clock.</summary>
    double Seconds { get; }
}

/// <summary>The screen the game draws to.</summary>
public interface IDisplay
{
    /// <summary>Size in pixels of the drawing surface.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>Dots per inch, or 0 when the system does not say.</summary>
    float Dpi { get; }

    bool Fullscreen { get; set; }

    /// <summary>Hides the pointer and keeps it in place, reporting only its motion.</summary>
    bool CursorLocked { get; set; }
}

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>
/// Where the mix goes. An output pulls sound with <see cref="Audio.Mixer.Render"/>, on its own thread, at its
/// sample rate, in interleaved stereo.
/// </summary>
public interface IAudioOutput
{
    int SampleRate { get; }
}
