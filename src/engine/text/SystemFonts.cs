namespace Vantor.Engine.Text;

/// <summary>Finds fonts installed with the operating system, for the console when no face is shipped.</summary>
public static class SystemFonts
{
    // In order of preference: the first that is found wins.
    static readonly string[] sMonospaceFiles =
    [
        "DejaVuSansMono.ttf", "LiberationMono-Regular.ttf", "NotoSansMono-Regular.ttf", "UbuntuMono-R.ttf",
        "consola.ttf", "lucon.ttf", "cour.ttf", "SFNSMono.ttf", "Menlo.ttc", "Monaco.ttf", "Courier New.ttf",
    ];

    public static IEnumerable<string> Directories()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            yield break;
        }

        if (OperatingSystem.IsMacOS())
        {
            yield return "/System/Library/Fonts";
            yield return "/Library/Fonts";
            yield return Path.Combine(home, "Library/Fonts");
            yield break;
        }

        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        yield return Path.Combine(home, ".local/share/fonts");
        yield return Path.Combine(home, ".fonts");
    }

    /// <summary>Path of a monospaced font of the system, or null when there is none.</summary>
    public static string? FindMonospace() => FindMonospace(Directories());

    public static string? FindMonospace(IEnumerable<string> directories)
    {
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 6 };
        foreach (var directory in directories)
        {
            if (string.IsNullOrEmpty(directory) || !Directory.Exists(directory)) continue;
            try
            {
                foreach (var path in Directory.EnumerateFiles(directory, "*.tt?", options))
                    found.TryAdd(Path.GetFileName(path), path);
            }
            catch (IOException)
            {
                // A directory that vanishes while listed just contributes nothing.
            }
        }

        foreach (var file in sMonospaceFiles)
        {
            if (found.TryGetValue(file, out var path)) return path;
        }

        return null;
    }
}
