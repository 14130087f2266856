using Vantor.Console.Parsing;

namespace Vantor.Console.Commands.Shell;

public static partial class FileCommands
{
    [Command(kMakeDirCmdName, Description = "Creates the specified directory"), Essential]
    public static void MakeDirectory([Positional(Description = "A path to the directory to be created.")] string path)
    {
        if (!TryNavigatePath(path, out var directory))
        {
            LogWarning(kMakeDirCmdName, "invalid path name");
            return;
        }

        var cannot = "cannot create directory '" + path + "': ";
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (PathTooLongException)
        {
            LogWarning(kMakeDirCmdName, cannot + "path too long");
        }
        catch (DirectoryNotFoundException)
        {
            LogWarning(kMakeDirCmdName, cannot + "the specified path is invalid");
        }
        catch (NotSupportedException)
        {
            LogWarning(kMakeDirCmdName, cannot + "path contains a colon (:) that is not part of a drive label (e.g. 'C:\\')");
        }
        catch (IOException)
        {
            LogWarning(kMakeDirCmdName, cannot + "encountered IO exception");
        }
        catch (UnauthorizedAccessException)
        {
            LogWarning(kMakeDirCmdName, cannot + "unauthorized access");
        }
        catch (ArgumentException)
        {
            LogWarning(kMakeDirCmdName, "invalid path name");
        }
    }
}
