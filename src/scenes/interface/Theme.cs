using Vantor.Engine;

namespace Vantor.Orvo.Scenes.Interface;

/// <summary>The interface's sizes, colours and timings, in one place.</summary>
public static class Theme
{
    /// <summary>The HUD's authored scale: 1 when the screen's longer side is 1920 pixels.</summary>
    public const float kInterfaceScale = 2f;

    public const float kIconSize = 64f;
    public const float kIconMargin = 44f;
    public const float kButtonText = 40f;
    public const float kBannerText = 64f;
    public const float kTransientText = 34f;

    public static readonly Color kText = Color.White;
    public static readonly Color kTextDim = new(1f, 1f, 1f, 0.78f);
    public static readonly Color kIcon = new(1f, 1f, 1f, 0.82f);
    public static readonly Color kIconPressed = new(1f, 1f, 1f, 0.55f);
    /// <summary>The veil under the pause panel: as deep as the hub cards' own, since its words stand over the level's pale blocks.</summary>
    public static readonly Color kShade = new(0.06f, 0.05f, 0.12f, 0.74f);
    public static readonly Color kBannerUnderlay = new(0.05f, 0.04f, 0.1f, 0.55f);
    public static readonly Color kLoadingBackground = Color.FromHex("#1c1733");
}
