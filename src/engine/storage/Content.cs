/*
 * Finds the content folder on first use, remembers it, and resolves relative paths written with
 * '/' against it for the read methods.
 */
namespace Vantor.Engine;

/// <summary>Where the game's content lies: the "content" folder beside the program, or above it while developing.</summary>
public static class Content
{
    static string? sRoot;

    public static string Root
    {
        get => sRoot ??= Find() ?? throw new DirectoryNotFoundException($"No 'content' folder beside {AppContext.BaseDirectory} or above it.");
        set => sRoot = value;
    }

    public static string PathOf(string relative) => Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    public static bool Exists(string relative) => File.Exists(PathOf(relative));

    public static string ReadText(string relative) => File.ReadAllText(PathOf(relative));

    public static byte[] ReadBytes(string relative) => File.ReadAllBytes(PathOf(relative));

    static string? Find()
    {
        // A folder counts only if it holds "shaders". From game/bin/debug the search tries
        // debug/content, bin/content, then game/content; a failed search is not remembered, so the
        // next read of Root tries again.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "shaders"))) return candidate;
        }

        return null;
    }
}
