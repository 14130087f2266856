using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Scenes.LevelSelect;

/// <summary>
/// The authored values of the map: ring radii and spins, the camera, the sky, the thumbnails' look and the
/// title panel's measures. Tuned for the full game of fourteen hubs of five puzzles and for the first start,
/// where a single puzzle shows.
/// </summary>
public static class LevelSelectLook
{
    /// <summary>Everything of the map lies on this layer, which the level cameras leave out.</summary>
    public const int kMapLayer = 7;

    public const float kHubUnselectedRadius = 3f;
    public const float kHubSelectedRadiusBase = 4f;
    public const float kHubSelectedRadiusIncrement = 0.9f;
    public const float kHubSelectedRadiusIncrementUpright = 1.1f;
    public const float kRosterRadiusBase = 11f;
    public const float kRosterRadiusIncrement = 2f;

    public const float kHubSpinCycle = 90f;
    public const float kPuzzleSpinCycle = 24f;

    /// <summary>Nearest member at full size, the farthest well under half.</summary>
    public static AnimationCurve ScaleCurve() => AnimationCurve.Linear(0f, 1f, 1f, 0.42f);

    public const float kCameraPitch = 16f;
    public const float kCameraDistance = 120f;
    public const float kCameraFar = 400f;
    public const float kStartSize = 12f;

    public static readonly Color kSkyTop = Color.FromHex("#1e1a3c");
    public static readonly Color kSkyBottom = Color.FromHex("#c9a3b8");
    public static readonly Vector3 kLightAngles = new(45f, 45f, 45f);

    public static readonly Color kSeamColor = new(0.62f, 0.58f, 0.6f, 0.45f);
    public const float kSeamWidth = 0.035f;
    public const float kGradientHeight = 7f;
    public const float kHubTintAmount = 0.35f;

    public const string kMusicName = "Theme.Map";

    /// <summary>The interface's reference size and the title panel's measures, in reference pixels.</summary>
    public static readonly Vector2 kReference = new(1280f, 720f);

    public const float kTitleSize = 52f;
    public const float kTitleTop = 44f;
    public const float kBoxesSize = 20f;
    public const float kMovesSize = 20f;
    public const float kCapSize = 34f;
    public const float kCapMargin = 26f;

    public const string kFallbackMoves = "{0} moves";
    public const string kFallbackCompletion = "Complete";
    public const string kFallbackUnlocked = "Unlocked";
}
