using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.DemoTools;
using Vantor.Orvo.LevelSelect;

namespace Vantor.Orvo.Scenes.Interface;

public static partial class MenuBuilder
{
    /// <summary>The layer of the preview's thumbnail: no camera but the preview's draws it.</summary>
    public const int kPreviewLayer = 8;

    const float kPreviewSize = 300f;
    const float kPreviewY = 345f;
    const int kPreviewPixels = 768;
    const float kPreviewTurnTime = 16f;
    const float kPreviewViewAngle = 28f;
    const float kPreviewPhase = 30f;

    /// <summary>Far below the map and every level, out of sight of their cameras.</summary>
    static readonly Vector3 kPreviewOrigin = new(0f, -5000f, 0f);

    /// <summary>
    /// The selected level's preview above the caption: a camera turning about the level's thumbnail draws it into a
    /// picture of its own, which the main screen shows. The picture is drawn larger than it is shown, for smooth edges.
    /// </summary>
    static void Preview(Transform root, Transform screen)
    {
        var picture = root.SceneObject.Scene.Own(new RenderTexture(kPreviewPixels, kPreviewPixels, "LevelPreview"));
        var rig = new SceneObject("LevelPreview", root) { Layer = kPreviewLayer };
        rig.Transform.Position = kPreviewOrigin;
        var pivot = new SceneObject("Pivot", rig.Transform) { Layer = kPreviewLayer };
        var eye = new SceneObject("Camera", pivot.Transform) { Layer = kPreviewLayer };
        var camera = eye.Add<Camera>();
        camera.ClearMode = ClearMode.SolidColor;
        camera.Background = kVeil.WithAlpha(0f);
        camera.CullingMask = 1 << kPreviewLayer;
        camera.TargetTexture = picture;
        camera.FarClip = 100f;
        var thumbnail = new SceneObject("Thumbnail", rig.Transform) { Layer = kPreviewLayer };
        thumbnail.Add<MeshFilter>();
        var preview = rig.Add<LevelAnim>();
        preview.Animator = new PlatterAnimator { Name = "MenuPreview", ViewAngle = kPreviewViewAngle, PhaseShift = kPreviewPhase };
        preview.CameraTransform = eye.Transform;
        preview.CameraParent = pivot.Transform;
        preview.Filter = thumbnail.Get<MeshFilter>();
        preview.Render = thumbnail.Add<MeshRenderer>();
        preview.AnimationTime = kPreviewTurnTime;

        var shown = Ui.Panel("Preview", screen, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(kPreviewSize), new Vector2(0f, kPreviewY)));
        var image = shown.Add<Image>();
        image.Texture = picture;
        image.RaycastTarget = false;
    }
}
