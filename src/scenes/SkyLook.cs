using System.Text.Json;
using Vantor.Engine;
using Vantor.Orvo.Level.Misc;

namespace Vantor.Orvo.Scenes;

/// <summary>
/// The sky behind a hub's levels: its two colours from the hub's file, and a second key a little warmer and lower,
/// which the level drifts to and from so the sky breathes without anyone noticing.
/// </summary>
public static class SkyLook
{
    /// <summary>Seconds the sky takes to drift from one key to the other.</summary>
    public const float kTransitionTime = 24f;

    const float kMidpoint = 0.55f;
    const float kDrift = 0.06f;
    static readonly Color kDefaultTop = Color.FromHex("#1d1a40");
    static readonly Color kDefaultBottom = Color.FromHex("#c77c98");
    static readonly Dictionary<string, (Color Top, Color Bottom)> sSkies = [];

    [OnEngineStart]
    static void Forget() => sSkies.Clear();

    public static Gradient2[] For(string? hub)
    {
        var (top, bottom) = Colors(hub);
        return
        [
            new Gradient2 { Top = top, Bottom = bottom, Midpoint = kMidpoint, Intensity = 1f },
            new Gradient2 { Top = Color.Lerp(top, bottom, kDrift), Bottom = Color.Lerp(bottom, Color.White, kDrift), Midpoint = kMidpoint - 0.05f, Intensity = 1f },
        ];
    }

    static (Color Top, Color Bottom) Colors(string? hub)
    {
        if (hub is null) return (kDefaultTop, kDefaultBottom);
        if (sSkies.TryGetValue(hub, out var known)) return known;
        var found = Read(hub) ?? (kDefaultTop, kDefaultBottom);
        sSkies[hub] = found;
        return found;
    }

    static (Color, Color)? Read(string hub)
    {
        var path = Path.Combine(Content.PathOf("hubs"), hub + ".json");
        if (!File.Exists(path)) return null;
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        if (!document.RootElement.TryGetProperty("sky", out var sky)) return null;
        return Color.TryParseHex(sky.GetProperty("top").GetString(), out var top) && Color.TryParseHex(sky.GetProperty("bottom").GetString(), out var bottom)
            ? (top, bottom)
            : null;
    }
}
