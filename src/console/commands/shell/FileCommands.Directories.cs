namespace Vantor.Console.Commands.Shell;

public static partial class FileCommands
{
    [Command(kCommandName, Description = "Changes the current directory"), Essential]
    public sealed class ChangeDirectoryCommand : IConsoleCommand
    {
        public const string kCommandName = "cd";
        public const string kUsage = "usage: cd [dir]";

        public string Help { get; } = kUsage + "\nIf no directory is provided, navigates to the home directory.";

        public static void LogWarning(object? message) => FileCommands.LogWarning(kCommandName, message);

        public void Invoke(string data)
        {
            var args = DeveloperConsole.SplitArgs(data);
            if (args.Length > 1) LogWarning(kUsage);
            else if (args.Length == 0) GoTo(DeveloperConsole.HomeDirectory);
            else GoTo(TryNavigateDirectory(args[0], out var directory) ? directory : null);
        }

        // The home may have been removed since the console started; then it is no directory either.
        static void GoTo(string? directory)
        {
            if (directory is not null && Directory.Exists(directory)) DeveloperConsole.ChangeDirectory(directory);
            else LogWarning("not a directory");
        }
    }

    [Command(kCommandName, Description = "Prints the current directory"), Essential]
    public sealed class PrintWorkingDirectoryCommand : IConsoleCommand
    {
        public const string kCommandName = "pwd";

        public string Help { get; } = "usage: pwd";

        public static void LogWarning(object? message) => FileCommands.LogWarning(kCommandName, message);

        public void Invoke(string data)
        {
            if (DeveloperConsole.SplitArgs(data).Length > 0) LogWarning(Help);
            else DeveloperConsole.Log(DeveloperConsole.WorkingDirectory);
        }
    }
}
