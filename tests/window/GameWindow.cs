using System.Diagnostics;
using StbImageSharp;

namespace Orvo.WindowTests;

/// <summary>
/// The real game in a real window on the test display, driven with real input through the window system.
/// Each instance keeps its own data folder; screenshots stay in the repository's ignored "screenshots" folder.
/// </summary>
sealed class GameWindow : IDisposable
{
    static readonly string sRoot = FindRoot();

    readonly Process mProcess;
    readonly string mData;
    readonly bool mOwnsData;

    /// <summary>A game on a fresh data folder of its own, removed again when the window goes.</summary>
    public GameWindow()
        : this(Directory.CreateTempSubdirectory("orvo-window-").FullName, ownsData: true)
    {
    }

    /// <summary>A game on the given data folder, which stays for the next start, as a player's does.</summary>
    public GameWindow(string data)
        : this(data, ownsData: false)
    {
    }

    GameWindow(string data, bool ownsData)
    {
        (mData, mOwnsData) = (data, ownsData);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new InvalidOperationException("The window tests need a display; scripts/test starts one.");
        }

        var start = new ProcessStartInfo("dotnet", [ProgramPath])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,

            // Neither the working directory nor the number format may change what the game does.
            WorkingDirectory = "/",
        };
        start.Environment["XDG_DATA_HOME"] = mData;
        start.Environment["LANG"] = "de_DE.UTF-8";
        start.Environment["LC_ALL"] = "de_DE.UTF-8";
        mProcess = Process.Start(start)!;
        // Its own window, by its process: another game left open on the display must not take its input.
        WindowId = Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", mProcess.Id.ToString(), "--name", "^Orvo$").Split('\n')[0].Trim();
        Run("xdotool", "windowmove", WindowId, "0", "0");
        Run("xdotool", "windowsize", "--sync", WindowId, "1280", "720");
    }

    public string WindowId { get; }

    /// <summary>The game's own data folder, the console's home.</summary>
    public string DataFolder => Path.Combine(mData, "Orvo");

    public static string ScreenshotFolder => Path.Combine(sRoot, "screenshots");

    static string ProgramPath
    {
        get
        {
#if DEBUG
            const string kConfiguration = "Debug";
#else
            const string kConfiguration = "Release";
#endif
            return Path.Combine(sRoot, "src", "app", "bin", kConfiguration, "net10.0", "Orvo.dll");
        }
    }

    public void Click(int x, int y)
    {
        Run("xdotool", "mousemove", "--window", WindowId, x.ToString(), y.ToString());
        Thread.Sleep(150);
        Run("xdotool", "click", "1");
        Thread.Sleep(400);
    }

    public void Press(string key)
    {
        Run("xdotool", "windowfocus", "--sync", WindowId);
        Run("xdotool", "key", "--window", WindowId, key);
        Thread.Sleep(400);
    }

    /// <summary>Types a line as the player would, key by key, and submits it.</summary>
    public void Type(string line)
    {
        Run("xdotool", "windowfocus", "--sync", WindowId);
        Run("xdotool", "type", "--window", WindowId, "--delay", "30", line);
        Run("xdotool", "key", "--window", WindowId, "Return");
        Thread.Sleep(300);
    }

    /// <summary>The window's pixels, saved under the given name and decoded; rows from the top.</summary>
    public ImageResult Screenshot(string name)
    {
        Directory.CreateDirectory(ScreenshotFolder);
        var path = Path.Combine(ScreenshotFolder, name + ".png");
        Run("import", "-window", WindowId, path);
        using var file = File.OpenRead(path);
        return ImageResult.FromStream(file, ColorComponents.RedGreenBlue);
    }

    /// <summary>Takes screenshots until one satisfies the condition; fails with the last one saved when none does.</summary>
    public ImageResult WaitFor(string name, Func<ImageResult, bool> condition, double seconds)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (true)
        {
            var image = Screenshot(name);
            if (condition(image)) return image;
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"The window never showed '{name}'; see {Path.Combine(ScreenshotFolder, name + ".png")}.");
            Thread.Sleep(250);
        }
    }

    /// <summary>
    /// Presses the key until the window shows the condition: a level ignores keys while it is still being handed
    /// over, and how long that takes depends on the machine's load.
    /// </summary>
    public ImageResult PressUntil(string key, string name, Func<ImageResult, bool> condition, double seconds)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (true)
        {
            Press(key);
            var image = Screenshot(name);
            if (condition(image)) return image;
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Pressing {key} never showed '{name}'; see {Path.Combine(ScreenshotFolder, name + ".png")}.");
            Thread.Sleep(600);
            image = Screenshot(name);
            if (condition(image)) return image;
        }
    }

    /// <summary>Closes the window as the player would, with its close button, and returns the exit code.</summary>
    public int Close()
    {
        WindowClose.Request(nint.Parse(WindowId));
        if (!mProcess.WaitForExit(15000)) throw new TimeoutException("The game did not quit after its window was closed.");
        return mProcess.ExitCode;
    }

    public string Output => mProcess.HasExited ? mProcess.StandardOutput.ReadToEnd() + mProcess.StandardError.ReadToEnd() : string.Empty;

    public static string Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(20000)) throw new TimeoutException($"{program} {string.Join(' ', args)} did not finish.");
        if (p.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
        return output;
    }

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Orvo.sln"))) return dir.FullName;
        }

        throw new DirectoryNotFoundException("The repository root was not found above the tests.");
    }

    public void Dispose()
    {
        if (!mProcess.HasExited)
        {
            mProcess.Kill(entireProcessTree: true);
            mProcess.WaitForExit();
        }

        mProcess.Dispose();
        if (mOwnsData) Directory.Delete(mData, recursive: true);
    }
}
