/*
 * Tests CameraController on a bare scene object that carries a Camera. Make builds the pair and
 * steps a frame so that the controller has set itself up before a test looks at it. The controller
 * keeps a static Instance, which is why the order in which controllers are made matters in the
 * last test.
 */
using Vantor.Console;
using Vantor.Engine;
using Vantor.Orvo.Control;

namespace Orvo.Tests.Shell;

public sealed class CameraControllerTests : GameTest
{
    /// <summary>
    /// The size is set before the controller is added, since the controller takes it as the
    /// InitialZoom that later scaling starts from.
    /// </summary>
    CameraController Make(float size = 6f)
    {
        var o = new SceneObject("Camera");
        o.Add<Camera>().OrthographicSize = size;
        var controller = o.Add<CameraController>();
        Step();
        return controller;
    }

    [Fact]
    public void Initialising_sets_up_both_cameras_once()
    {
        var controller = Make();

        Assert.Equal(CameraController.kCameraName, controller.Name);
        Assert.Equal(CameraController.kParentName, controller.SceneObject.Parent?.Name);
        Assert.Equal((50f, ClearMode.DepthOnly), (controller.Main!.Depth, controller.Main.ClearMode));
        // Bits 7 and 8, together 384, must both be clear in the main camera's mask.
        Assert.Equal(0, controller.Main.CullingMask & ((1 << 7) | (1 << 8)));
        Assert.Equal((-50f, ClearMode.Skybox, 0), (controller.SkyboxRender!.Depth, controller.SkyboxRender.ClearMode, controller.SkyboxRender.CullingMask));
        var sky = controller.SkyboxRender;
        // A repeated call must keep the sky camera it finds instead of making another.
        controller.InitializeCameras();
        Assert.Same(sky, controller.SkyboxRender);
        Assert.Equal(6f, controller.InitialZoom);
    }

    /// <summary>
    /// With an authored size of 6 the limits are 2 and 12: a scale of 10 asks for 60 and gets 12,
    /// and 0.1 asks for 0.6 and gets 2.
    /// </summary>
    [Theory]
    [InlineData(10f, 12f)]
    [InlineData(0.1f, 2f)]
    [InlineData(1f, 6f)]
    public void Zoom_scaling_stays_within_a_third_and_twice_the_authored_size(float scale, float size)
    {
        var controller = Make();
        controller.ScaleZoom(scale);
        Assert.Equal(size, controller.Main!.OrthographicSize, 4);
    }

    [Fact]
    public void The_wheel_zooms_the_level_but_not_while_it_scrolls_the_open_console()
    {
        // The engine started before anything here touched the console library, as the game's entry point does.
        DeveloperConsole.Install();
        // The catalog is static and may still hold the scene from an earlier test, so it is
        // registered only when absent.
        if (!SceneCatalog.Contains("Camera Test")) SceneCatalog.Register("Camera Test", _ => new SceneObject("Empty"));
        Scenes.Load("Camera Test");
        _ = Controls.CameraDrag;
        var controller = Make();
        DeveloperConsole.Open();
        Wheel(1f);
        Step(3);
        Assert.Equal(6f, controller.Main!.OrthographicSize);

        DeveloperConsole.Close();
        Wheel(1f);
        Step(3);
        // The same wheel step now takes effect, which shows that the open console held it back
        // before.
        Assert.True(controller.Main.OrthographicSize < 6f);
    }

    [Fact]
    public void Zooming_out_without_a_duration_jumps_at_once_and_ends_pan_and_zoom()
    {
        var controller = Make();
        Assert.Null(controller.ZoomOut(0f));
        // Zooming out goes to one and a half times the authored size, 6 to 9. ScaleZoom(1) would
        // normally return to 6, so the 9 that remains after five frames shows that zooming has
        // ended.
        Assert.Equal(9f, controller.Main!.OrthographicSize);
        controller.ScaleZoom(1f);
        Step(5);
        Assert.Equal(9f, controller.Main.OrthographicSize);
    }

    [Fact]
    public void A_second_controller_removes_itself_and_a_preview_flag_needs_a_live_one()
    {
        Assert.False(CameraController.AnimatingPreview);
        // No controller exists yet, so the set is ignored and the flag still reads false. This
        // part has to come before the first Make.
        CameraController.AnimatingPreview = true;
        Assert.False(CameraController.AnimatingPreview);

        var first = Make();
        var second = Make();
        Assert.Same(first, CameraController.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
        CameraController.AnimatingPreview = true;
        Assert.True(CameraController.AnimatingPreview);
    }
}
