/*
 * Checks a screenshot request step by step before any capture starts: the format, the output path,
 * its directory, a capture still running and the live controller, with each refusal logged to the
 * console. The capture itself runs as a routine on the controller and encodes with the same format
 * table that the check uses. The static routine field links the two: the command sets it, and the
 * routine clears it when its capture ends.
 */
using Vantor.Console;
using Vantor.Console.Commands;
using Vantor.Console.Parsing;
using Vantor.Engine;

#pragma warning disable CA1050

/// <summary>The console command "screenshot": the finished frame as a PNG, EXR, JPEG or TGA file.</summary>
public partial class GameController
{
    /// <summary>The formats, in the order the refusal lists them.</summary>
    static readonly Dictionary<string, Func<Texture2D, byte[]>> mScreenshotEncoders = new()
    {
        ["png"] = ImageEncoding.Png,
        ["exr"] = ImageEncoding.Exr,
        ["jpg"] = image => ImageEncoding.Jpg(image, 100),
        ["tga"] = ImageEncoding.Tga,
    };

    static Routine? mScreenshotRoutine;

    /// <summary>
    /// A static field can keep its value for the life of the process, so a routine from an earlier
    /// start is dropped here.
    /// </summary>
    [OnEngineStart]
    static void RestartScreenshots() => mScreenshotRoutine = null;

    [Command("screenshot", Description = "Take a screenshot of the game")]
    public static void TakeScreenshot(
        [Switch('f', Default = "png", Description = "Output file format (e.g. png, exr, jpg, tga). Default is png.")] string format,
        [Switch('o', Default = "", Description = "Absolute or relative output file path. If an extension is specified, it should match the specified file format.")] string output,
        [Switch('i', LongName = "ignore-existing", Description = "Whether or not output file should be overwritten if it already exists")] bool overwrite,
        [Switch('t', LongName = "transparent", Description = "Make the game background transparent in the resulting image, if possible")] bool transparent)
    {
        // The table's keys are lower case, so " PNG " is found as png; a null format becomes empty
        // and is refused.
        var f = (format ?? string.Empty).Trim().ToLowerInvariant();
        if (!mScreenshotEncoders.ContainsKey(f))
        {
            DeveloperConsole.LogWarning("No such file format: " + f);
            DeveloperConsole.LogWarning("Options are: " + string.Join(", ", mScreenshotEncoders.Keys));
            return;
        }

        if (ScreenshotPath(f, output, overwrite) is not { } path) return;
        // A path that is only a root or a bare file name leaves this empty, and an empty name
        // never exists as a directory, so it is refused below.
        var directory = Path.GetDirectoryName(path) ?? string.Empty;
        if (!Directory.Exists(directory))
        {
            DeveloperConsole.LogWarning("No such directory: '" + directory + "'");
            return;
        }

        if (mScreenshotRoutine is { IsRunning: true })
        {
            DeveloperConsole.LogError("Failed to save screenshot, as another screenshot is currently being saved.");
            return;
        }

        if (Instance is not { } controller)
        {
            DeveloperConsole.LogError("Cannot save the screenshot: there is no game controller to run the capture.");
            return;
        }

        // Closed first to keep the console out of the frame; the routine opens it again once it
        // has saved or failed.
        DeveloperConsole.Close();
        mScreenshotRoutine = controller.StartRoutine(ScreenshotEncode(path, f, transparent));
    }

    /// <summary>The file to write, or null when the output given is refused (the reason is in the console).</summary>
    static string? ScreenshotPath(string format, string? output, bool overwrite)
    {
        var here = DeveloperConsole.WorkingDirectory ?? Application.Host?.DataFolder ?? string.Empty;
        if (string.IsNullOrWhiteSpace(output))
        {
            // Takes the first free number, so with 000 and 001 present it gives Screenshot002;
            // three digits are a minimum, and 1000 follows 999. The overwrite switch plays no part
            // here.
            for (var i = 0; ; i++)
            {
                var candidate = Path.Join(here, "Screenshot" + i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture) + "." + format);
                if (!File.Exists(candidate)) return candidate;
            }
        }

        // Whatever follows the last dot counts as the extension: shot.PNG passes for png, while
        // shot.v2 is refused rather than becoming shot.v2.png.
        var extension = Path.GetExtension(output);
        if (extension.Length > 0 && !string.Equals(extension[1..], format, StringComparison.OrdinalIgnoreCase))
        {
            DeveloperConsole.LogWarning("Output path '" + output + "' with file type ." + extension[1..] + " is invalid.");
            DeveloperConsole.LogWarning("Output path should have a '." + format + "' extension (or no extension at all, in which case a suitable extension will be automatically appended).");
            return null;
        }

        var chosen = extension.Length == 0 ? output + "." + format : output;
        var path = Path.IsPathRooted(chosen) ? chosen : Path.Join(here, chosen);
        if (!File.Exists(path)) return path;
        if (overwrite)
        {
            DeveloperConsole.Log("Will overwrite file '" + output + "'");
            return path;
        }

        DeveloperConsole.LogWarning("File '" + output + "' already exists.\nIf you want to overwrite this file, run: 'screenshot -o \"" + output + "\" --ignore-existing'");
        return null;
    }
}
