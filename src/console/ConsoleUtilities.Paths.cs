namespace Vantor.Console;

public static partial class ConsoleUtilities
{
    /// <summary>
    /// The path of <paramref name="to"/> relative to the directory <paramref name="from"/> when it lies inside it
    /// (a directory keeps its trailing separator; <paramref name="from"/> itself gives ""); else false and the full
    /// path of <paramref name="to"/>.
    /// </summary>
    public static bool TryGetRelative(string from, string to, out string formatted)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        var root = Normalise(from);
        var target = Normalise(to);
        formatted = target;
        var rootKey = Key(root);
        for (var dir = File.Exists(target) ? Path.GetDirectoryName(target) : target; dir is not null; dir = Path.GetDirectoryName(dir))
        {
            if (Key(dir) != rootKey) continue;
            // Cut at the length of the directory found rather than at the root's own text: the two may differ in case.
            var start = Math.Min(dir.TrimEnd('/', '\\').Length + 1, target.Length);
            formatted = target[start..];
            return true;
        }

        return false;
    }

    /// <summary>The full path; a file's without a trailing separator, anything else's with one.</summary>
    static string Normalise(string path)
    {
        var full = Path.GetFullPath(path);
        if (File.Exists(full)) return Path.TrimEndingDirectorySeparator(full);
        return Path.EndsInDirectorySeparator(full) ? full : full + Path.DirectorySeparatorChar;
    }

    static string Key(string directory) => directory.TrimEnd('/', '\\').ToUpperInvariant();
}
