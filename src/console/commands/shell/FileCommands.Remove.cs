using Vantor.Console.Parsing;

namespace Vantor.Console.Commands.Shell;

public static partial class FileCommands
{
    [Command(kRmCmdName, Description = "Deletes the specified file or directory"), Essential]
    public static void RemoveDirectory(
        [Positional(Description = "A path to a file (or a directory if '-r' is specified).")] string path,
        [Switch('r', Description = "Removes directories recursively. Only works for directories.")] bool recursive)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            LogWarning(kRmCmdName, "invalid path name");
            return;
        }

        try
        {
            if (recursive) RemoveTree(path);
            else if (TryNavigateFile(path, out var file)) File.Delete(file);
            else LogWarning(kRmCmdName, "cannot remove '" + path + "': no such file");
        }
        catch (IOException)
        {
            LogWarning(kRmCmdName, "cannot remove '" + path + "': encountered IO exception");
        }
        catch (UnauthorizedAccessException)
        {
            LogWarning(kRmCmdName, "cannot remove '" + path + "': unauthorized access");
        }
        catch (ArgumentException)
        {
            LogWarning(kRmCmdName, "invalid path name");
        }
    }

    static void RemoveTree(string path)
    {
        if (!TryNavigateDirectory(path, out var directory))
            LogWarning(kRmCmdName, "cannot remove '" + path + "': no such directory");
        // ".", ".." and any folder above the working directory would pull the ground from under the console.
        else if (HoldsWorkingDirectory(directory))
            LogWarning(kRmCmdName, "refusing to remove '" + path + "': it holds the working directory");
        else Directory.Delete(directory, recursive: true);
    }

    static bool HoldsWorkingDirectory(string directory)
    {
        if (DeveloperConsole.WorkingDirectory is not { } working) return false;
        var target = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        var here = Path.TrimEndingDirectorySeparator(Path.GetFullPath(working));
        return here.Equals(target, StringComparison.OrdinalIgnoreCase)
            || here.StartsWith(Path.EndsInDirectorySeparator(target) ? target : target + Path.DirectorySeparatorChar, StringComparison.OrdinalIgnoreCase);
    }
}
