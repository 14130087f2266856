using Vantor.Engine;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Level.Misc;
using Vantor.Orvo.Scenes.Levels;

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

    public static Gradient2[] For(HubMeta? hub)
    {
        var (top, bottom) = hub is not null && LevelCatalog.Skies.TryGetValue(hub, out var sky) ? sky : (kDefaultTop, kDefaultBottom);
        return
        [
            new Gradient2 { Top = top, Bottom = bottom, Midpoint = kMidpoint, Intensity = 1f },
            new Gradient2 { Top = Color.Lerp(top, bottom, kDrift), Bottom = Color.Lerp(bottom, Color.White, kDrift), Midpoint = kMidpoint - 0.05f, Intensity = 1f },
        ];
    }
}
