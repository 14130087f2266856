/*
 * Registers the boot scene's builder with the catalog and, when that builder is called, assembles
 * a camera and a canvas with a backdrop and a line of text. Build does no loading itself: it hands
 * the two UI groups, the camera and the root scene's path to a LoadingScene component.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Game.Util;
using Vantor.Orvo.Scenes.Interface;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Scenes;

/// <summary>The first scene: a calm loading screen that brings up the root scene beside itself and then leaves.</summary>
public static class BootScene
{
    public const string kPath = "Assets/_scenes/_Boot.scene";
    public const string kName = "_Boot";

    public static void Register() => SceneCatalog.Register(kPath, Build);

    static void Build(Scene scene)
    {
        var camera = new SceneObject("Boot camera");
        var view = camera.Add<Camera>();
        view.ClearMode = ClearMode.SolidColor;
        view.Background = Theme.kLoadingBackground;
        view.Depth = -100f;

        var canvas = Ui.Canvas("Loading screen", sortOrder: 100);
        var global = Ui.Group(canvas, 0f);
        global.BlocksRaycasts = false;
        var back = Ui.Panel("Backdrop", canvas.Transform, r => r.Fill());
        // Same colour as the camera's background, so the screen behind the text looks the same
        // whether the backdrop is drawn or not.
        Ui.Fill(back, Theme.kLoadingBackground);
        var line = Ui.Panel("Loading", canvas.Transform, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(600f, 90f)));
        var textGroup = Ui.Group(line);
        var label = Ui.Text(line.Transform, string.Empty, 44f);
        label.Text = "Orvo";
        label.Color = Theme.kTextDim;

        var loading = canvas.Add<LoadingScene>();
        loading.GlobalGroup = global;
        loading.TextGroup = textGroup;
        loading.MainCamera = view;
        // The root scene is given by its path, although SceneField calls its value a name.
        loading.LoadScene = new SceneField(RootScene.kPath);
    }
}
