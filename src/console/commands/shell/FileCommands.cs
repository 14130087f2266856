namespace Vantor.Console.Commands.Shell;

/// <summary>
/// The file commands: cd, ls, pwd, rm and mkdir, on paths relative to the console's working directory. A leading
/// "~" stands for the home directory, as the prompt writes it. A blank path never resolves: it would name the
/// working directory itself, which is at first the folder with every save of the player.
/// </summary>
public static partial class FileCommands
{
    public const string kRmCmdName = "rm";
    public const string kMakeDirCmdName = "mkdir";

    // The platform's list; fetched once, on first use.
    static char[]? invalidChars;

    static char[] InvalidChars => invalidChars ??= Path.GetInvalidPathChars();

    /// <summary>The path made absolute against the working directory; false for a blank path or a character no path may hold.</summary>
    public static bool TryNavigatePath(string path, out string newPath)
    {
        newPath = string.Empty;
        var trimmed = (path ?? string.Empty).Trim();
        if (trimmed.Length == 0 || trimmed.IndexOfAny(InvalidChars) >= 0) return false;
        trimmed = ExpandHome(trimmed);
        // A plain join: ".." stays in the path, as the user typed it.
        newPath = Path.IsPathRooted(trimmed) ? trimmed : Path.Join(DeveloperConsole.WorkingDirectory, trimmed);
        return true;
    }

    public static bool TryNavigateDirectory(string path, out string newPath) =>
        TryNavigatePath(path, out newPath) && Directory.Exists(newPath);

    public static bool TryNavigateFile(string path, out string newPath) =>
        TryNavigatePath(path, out newPath) && File.Exists(newPath);

    public static void LogWarning(string commandName, object? message) =>
        DeveloperConsole.LogWarning(string.Format(null, "{0}: {1}", commandName, message));

    static string ExpandHome(string path)
    {
        if (DeveloperConsole.HomeDirectory is not { } home || path[0] != '~') return path;
        if (path.Length == 1) return home;
        return path[1] is '/' or '\\' ? Path.Join(home, path[2..]) : path;
    }
}
