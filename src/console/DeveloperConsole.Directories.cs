using Vantor.Engine;

namespace Vantor.Console;

public sealed partial class DeveloperConsole
{
    /// <summary>The working directory as a full path; null without a console.</summary>
    public static string? WorkingDirectory => Console?.mCurrentWorkingDirectory;

    /// <summary>The home directory, where "cd" alone goes; null without a console.</summary>
    public static string? HomeDirectory => Console?.mHomeDirectory;

    /// <summary>
    /// Makes an existing directory the working directory. A relative path is taken from the working directory, not
    /// from the process's, which means nothing to someone typing in the game.
    /// </summary>
    public static void ChangeDirectory(string directoryPath) => Console?.UpdateDirectory(directoryPath);

    void UpdateDirectory(string newDirectory)
    {
        ArgumentNullException.ThrowIfNull(newDirectory);
        var full = newDirectory.Length == 0 ? null : Path.GetFullPath(newDirectory, BaseForRelative());
        if (full is null || !Directory.Exists(full)) throw new DirectoryNotFoundException("No such directory exists: " + newDirectory);
        mCurrentWorkingDirectory = full;
        mOnDirectoryChanged?.Invoke(full);
    }

    string BaseForRelative() => mCurrentWorkingDirectory.Length > 0 ? mCurrentWorkingDirectory : PersistentDataFolder();

    /// <summary>The home of the settings' choice; a choice that does not exist falls back to the player's data folder.</summary>
    static string ChooseHomeDirectory()
    {
        var chosen = ConsoleSettings.HomeDirectoryMode switch
        {
            ConsoleSettings.HomeDirectoryType.StreamingAssetsPath => ContentFolder(),
            ConsoleSettings.HomeDirectoryType.DataPath => AppContext.BaseDirectory,
            ConsoleSettings.HomeDirectoryType.SystemHome => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            ConsoleSettings.HomeDirectoryType.Documents => Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments),
            ConsoleSettings.HomeDirectoryType.Custom => ConsoleSettings.CustomHomeDirectory is { } custom ? Environment.ExpandEnvironmentVariables(custom) : null,
            _ => null,
        };
        return !string.IsNullOrWhiteSpace(chosen) && Directory.Exists(chosen) ? chosen : PersistentDataFolder();
    }

    static string? ContentFolder()
    {
        try
        {
            return Content.Root;
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
    }

    static string PersistentDataFolder()
    {
        var folder = Application.Host?.DataFolder ?? AppContext.BaseDirectory;
        Directory.CreateDirectory(folder);
        return folder;
    }
}
