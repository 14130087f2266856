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

    // The radii are in world units, where a thumbnail is a level of some seven blocks across, and the camera frames
    // each view by them: a hub close up spans its ring's diameter over three quarters of the width, the ring of hubs
    // is framed at 1.2 times the width. So the radii set how small the thumbnails look. The first start's single
    // puzzle takes about a sixth of the width; the full hub of five about a ninth each, with a thumbnail's width of
    // room between neighbours. In the view of the hubs the selected hub's ring stands upright at the small radius,
    // just wide enough for five thumbnails side by side, and the ring of hubs is wide from the start, so that
    // the view of a lone hub is tall enough for that upright ring under the title.
    public const float kHubUnselectedRadius = 8.5f;
    public const float kHubSelectedRadiusBase = 14.5f;
    public const float kHubSelectedRadiusIncrement = 1.9f;
    public const float kHubSelectedRadiusIncrementUpright = 1.9f;
    public const float kRosterRadiusBase = 42f;
    public const float kRosterRadiusIncrement = 0.9f;

    public const float kHubSpinCycle = 90f;
    public const float kPuzzleSpinCycle = 24f;

    /// <summary>
    /// The nearest member at full size; the next ones fall off quickly to some half, so that the neighbouring hubs
    /// beside the selected one stay small and clear of it, and the farthest are some two fifths.
    /// </summary>
    public static AnimationCurve ScaleCurve() => new(new Keyframe(0f, 1f), new Keyframe(0.08f, 0.6f), new Keyframe(0.45f, 0.5f), new Keyframe(1f, 0.4f));

    /// <summary>
    /// Steep enough that a hub straight behind the selected one, with two or three hubs shown, lies above the view
    /// rather than under the title; the camera stands well outside the widest ring of hubs.
    /// </summary>
    public const float kCameraPitch = 20f;

    public const float kCameraDistance = 160f;
    public const float kCameraFar = 480f;
    public const float kStartSize = 12f;

    public static readonly Color kSkyTop = Color.FromHex("#1e1a3c");
    public static readonly Color kSkyBottom = Color.FromHex("#c9a3b8");
    public static readonly Vector3 kLightAngles = new(45f, 45f, 45f);

    public static readonly Color kSeamColor = new(0.62f, 0.58f, 0.6f, 0.45f);
    public const float kSeamWidth = 0.035f;
    public const float kGradientHeight = 7f;
    public const float kHubTintAmount = 0.35f;

    /// <summary>
    /// The thumbnails' soft light, fixed to the map's camera (x right, y up, z away from it): from above and a
    /// little to the left, so tops and left faces read as light as the level's front, right faces a touch darker.
    /// </summary>
    public static readonly Vector4 kThumbnailLight = new(-0.4f, 1f, -0.8f, 0f);

    /// <summary>What a face turned right away from that light keeps of the blocks' colour.</summary>
    public const float kThumbnailShadeFloor = 0.65f;

    public const string kMusicName = "Theme.Map";

    /// <summary>The interface's reference size and the title panel's measures, in reference pixels.</summary>
    public static readonly Vector2 kReference = new(1280f, 720f);

    public const float kTitleSize = 52f;
    public const float kTitleTop = 44f;
    public const float kBoxesSize = 20f;
    public const float kMovesSize = 20f;

    /// <summary>The boxes and the move line share one line under the title; only one of them shows at a time.</summary>
    public const float kBoxesBelowTitle = 66f;
    public const float kCapSize = 34f;
    public const float kCapMargin = 26f;

    public const string kFallbackMoves = "{0} moves";
    public const string kFallbackCompletion = "Complete";
    public const string kFallbackUnlocked = "Unlocked";
}
