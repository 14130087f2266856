/*
 * Builds the credits scene and, separately, the template of the veil that leads into it from the
 * map. Build creates the camera, the spawn area, the text roll and a fade veil, then hands them
 * all to one GameCredits component, which works only with what it is given here. Cluster supplies
 * the template for the drifting cubes. Loader is independent of Build and meets it only through
 * the scene path.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Text;
using Vantor.Engine.UI;
using Vantor.Orvo.Menus.Credits;
using Vantor.Orvo.Scenes.Interface;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Scenes.Credits;

/// <summary>
/// The credits: the roll scrolls up in the middle of the screen over a deep sky where clusters of the hubs'
/// colours drift down and turn. Both the menu's roll and the ending's are built from <see cref="CreditsText"/>.
/// </summary>
public static class CreditsScene
{
    public const string kPath = "Assets/_scenes/_Credits.scene";
    const float kRollWidth = 1200f;
    const float kRollText = 40f;
    const float kCameraSize = 6f;
    static readonly Color kSky = Color.FromHex("#1a1633");
    static readonly Color kFade = Color.FromHex("#0e0c1c");
    /// <summary>
    /// Cluster reads both arrays by index, 0 for the minimum and 1 for the maximum colour, so each
    /// needs two entries and their order matters.
    /// </summary>
    static readonly Color[] kWarm = [Color.FromHex("#f25c4b"), Color.FromHex("#ffb627")];
    static readonly Color[] kCool = [Color.FromHex("#4c4ee0"), Color.FromHex("#1fa38f")];

    public static void Register()
    {
        TextGradients.Register("CreditsGradient", TextGradient.Horizontal(Color.FromHex("#ffb0a0"), Color.FromHex("#b8c4ff")));
        SceneCatalog.Register(kPath, _ => Build());
    }

    /// <summary>The ending's loader: a dark veil over the map that the credits then take the place of.</summary>
    public static Template Loader() => new("CreditsLoader", parent =>
    {
        // Sort order 90 lies far above the 20 of the credits' own canvas and the 4 of the level
        // hints, so the veil covers them.
        var canvas = Ui.Canvas("Credits loader", 90, parent);
        var veil = Ui.Panel("Fade", canvas.Transform, r => r.Fill());
        Ui.Fill(veil, kFade);
        var loader = canvas.Add<GameCreditsLoader>();
        loader.FadePanel = Ui.Group(veil, 0f);
        loader.CreditsScene = new SceneField(kPath);
        loader.LevelSelectScene = new SceneField(GameController.LevelSelectLevelPath);
        return canvas;
    });

    static void Build()
    {
        var camera = new SceneObject("Credits camera");
        camera.Transform.Position = new Vector3(0f, 0f, -20f);
        var view = camera.Add<Camera>();
        view.ClearMode = ClearMode.SolidColor;
        view.Background = kSky;
        view.OrthographicSize = kCameraSize;
        new SceneObject("Light").Add<Light>().Transform.EulerAngles = new Vector3(40f, 35f, 0f);

        var cubes = new SceneObject("Cubes");
        var spawn = new SceneObject("Spawn area");
        // With a camera size of 6 the centre lies at y = 8, and the box, one unit tall, spans 7.5
        // to 8.5: above the top of the view, so clusters appear out of sight. Both position and
        // width follow kCameraSize, and the width of 24 reaches 12 to either side.
        spawn.Transform.Position = new Vector3(0f, kCameraSize + 2f, 4f);
        var area = spawn.Add<BoxCollider>();
        area.Size = new Vector3(kCameraSize * 4f, 1f, 6f);
        // Disabled, the box only carries a position and size to GameCredits and takes no part in
        // collisions, although the clusters have colliders of their own.
        area.Enabled = false;

        var canvas = Ui.Canvas("Credits", 20);
        // Anchored at the bottom edge but pivoted at its own top, the roll begins just below the
        // screen, and moving it up brings in the first line first.
        var rollObject = Ui.Panel("Roll", canvas.Transform, r => r.Place(new Vector2(0.5f, 0f), new Vector2(kRollWidth, 100f), default, new Vector2(0.5f, 1f)));
        var roll = rollObject.Add<Label>();
        roll.FontSize = kRollText;
        roll.LineSpacing = 1.2f;
        roll.Color = Theme.kText;
        // Created after the roll so that it lies over the text when it fades in.
        var veil = Ui.Panel("Fade", canvas.Transform, r => r.Fill());
        Ui.Fill(veil, kFade);

        var credits = canvas.Add<GameCredits>();
        credits.Cam = view;
        credits.FadePanel = Ui.Group(veil, 0f);
        // The veil fills the screen even while transparent and would otherwise take the pointer's
        // clicks.
        credits.FadePanel.BlocksRaycasts = false;
        credits.CreditsRollRect = rollObject.Get<RectTransform>();
        credits.CreditsRoll = CreditsText.Roll();
        credits.CubeGenCollider = area;
        credits.CubesRoot = cubes.Transform;
        credits.CubeTemplate = Cluster();
        credits.LevelSelectScene = new SceneField(GameController.LevelSelectLevelPath);
    }

    static Template Cluster() => new("Credits cluster", parent =>
    {
        var o = new SceneObject("Cluster", parent);
        // Neither this filter nor the collider is given a mesh here; the template only provides
        // the components and the colour range.
        o.Add<MeshFilter>();
        o.Add<MeshRenderer>().SharedMaterial = LevelLook.Piece();
        o.Add<MeshCollider>();
        var gen = o.Add<CubeGen>();
        gen.ColorMinOne = kCool[0];
        gen.ColorMinTwo = kWarm[0];
        gen.ColorMaxOne = kCool[1];
        gen.ColorMaxTwo = kWarm[1];
        return o;
    });
}
