using System.Text;
using Vantor.Engine;

namespace Vantor.Console.Commands.Shell;

public static partial class FileCommands
{
    [Command(kCommandName, Description = "Lists all files and subdirectories in the current directory"), Essential]
    public sealed class ListCommand : IConsoleCommand
    {
        public const string kCommandName = "ls";
        public const string kUsage = "usage: ls [dir]";
        public const string kDirectoryColorHtml = "6060FF";
        public static readonly Color kDirectoryColor = new(0.3764706f, 0.3764706f, 1f, 1f);

        public string Help { get; } = kUsage + "\nIf directory is not provided, lists all files and directories in the current directory.";

        public static void LogWarning(object? message) => FileCommands.LogWarning(kCommandName, message);

        public void Invoke(string data)
        {
            var args = DeveloperConsole.SplitArgs(data);
            if (args.Length > 1)
            {
                LogWarning(kUsage);
                return;
            }

            string? directory = DeveloperConsole.WorkingDirectory;
            if (args.Length == 1 && !TryNavigateDirectory(args[0], out directory))
            {
                LogWarning("not a directory");
                return;
            }

            if (directory is null) return;
            var shown = args.Length == 1 ? args[0] : directory;
            try
            {
                DeveloperConsole.Log(Listing(directory));
            }
            catch (UnauthorizedAccessException)
            {
                LogWarning("cannot open directory '" + shown + "': unauthorized access");
            }
            catch (IOException)
            {
                LogWarning("cannot open directory '" + shown + "': encountered IO exception");
            }
        }

        /// <summary>One line an entry, directories in their colour with a trailing separator, in the culture's order.</summary>
        static string Listing(string directory)
        {
            var listing = new StringBuilder();
            var entries = Directory.GetFileSystemEntries(directory);
            Array.Sort(entries, StringComparer.CurrentCulture);
            foreach (var entry in entries)
            {
                ConsoleUtilities.TryGetRelative(directory, entry, out var text);
                if (Directory.Exists(entry)) listing.Append("<color=#").Append(kDirectoryColorHtml).Append('>').Append(text).Append("</color>");
                else listing.Append(text);
                listing.Append('\n');
            }

            return listing.ToString();
        }
    }
}
