using System.Numerics;
using Vantor.Engine.UI;

namespace Vantor.Engine.Tests;

public sealed class IdleFrameTests : EngineTest
{
    /// <summary>
    /// A scene at rest, with what the game's idle screens hold: a camera, meshes under a parent, a particle system
    /// whose count goes up and down, and an interface of a group, a picture and a label.
    /// </summary>
    static void BuildScene()
    {
        var shader = new Shader("Test/Plain", Shader.kOpaqueQueue, new ShaderPass("plain"));
        new SceneObject("Camera").Add<Camera>();
        var parent = new SceneObject("Blocks");
        var mesh = new Mesh("Quad") { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 2] };
        for (var i = 0; i < 4; i++)
        {
            var block = new SceneObject("Block", parent.Transform);
            block.Add<MeshFilter>().Mesh = mesh;
            block.Add<MeshRenderer>().SharedMaterial = new Material(shader);
        }

        var motes = new SceneObject("Motes").Add<ParticleSystem>();
        (motes.EmissionRate, motes.StartLifetime) = (30f, 1f);
        motes.Play();

        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<CanvasGroup>();
        var picture = new SceneObject("Picture", canvas.Transform);
        picture.Add<RectTransform>().Place(Vector2.Zero, new Vector2(100, 50), new Vector2(10, 10), Vector2.Zero);
        picture.Add<Image>();
        var title = new SceneObject("Title", canvas.Transform);
        title.Add<RectTransform>().Place(Vector2.Zero, new Vector2(300, 60), new Vector2(10, 100), Vector2.Zero);
        var label = title.Add<Label>();
        (label.Font, label.Text) = (TestFonts.Light, "First Steps");
    }

    [Fact]
    public void A_frame_at_rest_allocates_nothing()
    {
        BuildScene();
        // Long enough for the particles to reach the most they will have at once.
        Host.Steps(180);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Steps(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
