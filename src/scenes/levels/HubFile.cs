using System.Text.Json;
using Vantor.Engine;

namespace Vantor.Orvo.Scenes.Levels;

/// <summary>
/// A hub's file: its display name, its levels in order, its palette and its sky. A missing or faulty file
/// leaves the folder's name, the files in name order, a plain palette and a plain sky.
/// </summary>
public sealed record HubFile(string Name, string[] Levels, Color[] Colors, (Color Top, Color Bottom) Sky)
{
    public const string kHubsFolder = "hubs";

    /// <summary>The game's order of hubs; hubs not named here follow in name order.</summary>
    public static readonly string[] kGameOrder =
    [
        "home", "descent", "ascent", "misdirection", "merge", "colors", "stacks", "swap",
        "apples_and_oranges", "chaos", "void", "swap_ii", "pride", "complicated",
    ];

    static readonly Color[] sPlainColors = [Color.FromHex("#f25c4b"), Color.FromHex("#ffb627")];
    static readonly (Color, Color) sPlainSky = (Color.FromHex("#1c2d4f"), Color.FromHex("#f0a982"));

    public static IEnumerable<string> InGameOrder(IEnumerable<string> folders) =>
        folders.OrderBy(f => Array.IndexOf(kGameOrder, Path.GetFileName(f)) is var i && i >= 0 ? i : kGameOrder.Length)
               .ThenBy(f => Path.GetFileName(f), StringComparer.Ordinal);

    /// <summary>Hub files lie in a "hubs" folder beside the folder of levels, named after the hub's own folder.</summary>
    public static string PathOf(string hubFolder)
    {
        var levels = Path.GetDirectoryName(Path.GetFullPath(hubFolder))!;
        return Path.Combine(Path.GetDirectoryName(levels)!, kHubsFolder, Path.GetFileName(hubFolder) + ".json");
    }

    public static HubFile Read(string hubFolder)
    {
        var fallback = new HubFile(Path.GetFileName(hubFolder), [], sPlainColors, sPlainSky);
        var path = PathOf(hubFolder);
        if (!File.Exists(path)) return fallback;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            var name = root.TryGetProperty("name", out var n) ? n.GetString() ?? fallback.Name : fallback.Name;
            var levels = root.TryGetProperty("levels", out var l) ? [.. l.EnumerateArray().Select(e => e.GetString() ?? string.Empty)] : Array.Empty<string>();
            var colors = root.TryGetProperty("colors", out var c) ? [.. c.EnumerateArray().Select(e => Color.FromHex(e.GetString() ?? "#ffffff"))] : sPlainColors;
            var sky = root.TryGetProperty("sky", out var s) ? (Color.FromHex(s.GetProperty("top").GetString()!), Color.FromHex(s.GetProperty("bottom").GetString()!)) : sPlainSky;
            // The map needs two colours a hub: the tint and the lower colour of completed puzzles.
            return new HubFile(name, levels, colors.Length >= 2 ? colors : [.. colors, .. sPlainColors.Skip(colors.Length)], sky);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Warning($"The hub file {path} is unreadable ({e.Message}); the hub keeps plain values.");
            return fallback;
        }
    }

    /// <summary>The level files of the hub: those the hub file lists, in its order, then the rest by name.</summary>
    public static IEnumerable<string> LevelOrder(string hubFolder, HubFile hub)
    {
        var files = Directory.GetFiles(hubFolder, "*.json").ToList();
        int Rank(string f) => Array.IndexOf(hub.Levels, Path.GetFileNameWithoutExtension(f)) is var i && i >= 0 ? i : hub.Levels.Length;
        return files.OrderBy(Rank).ThenBy(f => f, StringComparer.Ordinal);
    }
}
