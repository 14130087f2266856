using System.Numerics;

namespace Vantor.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    /// <summary>Where a point at the given world x and y lands across the picture, from -1 to 1.</summary>
    static Vector2 Clip(Camera camera, float x, float y)
    {
        var clip = Vector4.Transform(new Vector4(x, y, 10f, 1f), camera.ViewProjection);
        return new Vector2(clip.X, clip.Y) / clip.W;
    }

    [Theory]
    [InlineData(200, 100, 0f, 0.5f, 0.5f)]
    [InlineData(100, 200, 0f, 2f, 0.5f)]
    [InlineData(100, 200, 1.5f, 2f / 3f, 1f / 6f)]
    [InlineData(200, 100, 1.5f, 0.5f, 0.5f)]
    public void An_upright_picture_keeps_the_width_it_is_asked_to(int width, int height, float uprightWidth, float edgeX, float edgeY)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.TargetTexture = new RenderTexture(width, height);
        camera.OrthographicSize = 2f;
        camera.UprightWidth = uprightWidth;

        // Half the width is at least one and a half sizes on an upright picture, and the height follows.
        var edge = Clip(camera, 2f, 1f);
        Assert.Equal(edgeX, edge.X, 3);
        Assert.Equal(edgeY, edge.Y, 3);
    }
}
