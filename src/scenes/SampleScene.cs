/*
 * Registers and builds a small demonstration scene entirely in code. Build runs when the catalogue
 * opens the scene's path: it sets the sky and ambient light, adds a camera and a light, then lays
 * out single cubes and one joined piece. Place makes every cube object, and PieceMesh bakes
 * several cells into one mesh for the piece. The renderer of that piece and the button from
 * Interface both end up on a ColourToggle, which ties the interface to the scene.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Scenes;

/// <summary>A few lit cubes before a sky: the first thing the window shows until the levels exist.</summary>
public static class SampleScene
{
    public const string kPath = "Assets/_scenes/_Sample.scene";

    public static void Register() => SceneCatalog.Register(kPath, Build);

    static void Build(Scene scene)
    {
        // The lookup can yield null and is asserted here, so Shaders.Register has to run before
        // this scene is built.
        var sky = Material.FromShader(Shaders.kSky)!;
        sky.SetColor("_Top", Color.FromHex("#2b2452"));
        sky.SetColor("_Bottom", Color.FromHex("#c9739a"));
        sky.SetFloat("_Midpoint", 0.55f);
        sky.SetVector("_UpVector", new Vector4(0, 1, 0, 0));
        RenderSettings.Skybox = sky;
        RenderSettings.Ambient = new Color(0.55f, 0.53f, 0.6f);

        var camera = new SceneObject("Camera") { Tag = Camera.kMainCameraTag };
        camera.Add<Camera>().OrthographicSize = 4f;
        camera.Transform.Rotation = Rotations.Euler(30f, -45f, 0f);
        // Steps 20 units back along the camera's own z axis, which keeps the origin in the middle
        // of the view for any angles. It reads the rotation, so it must follow the line that sets
        // it.
        camera.Transform.Position = camera.Transform.Rotation.Rotate(new Vector3(0, 0, -20));

        var light = new SceneObject("Light");
        light.Add<Light>().Color = new Color(0.55f, 0.52f, 0.5f);
        light.Transform.Rotation = Rotations.Euler(50f, 30f, 0f);

        var cube = LevelLook.Cube();
        // Three blocks in a row along x, one behind the right end and one on top of that; all five
        // share a single mesh.
        foreach (var (x, y, z) in new[] { (-1, 0, 0), (0, 0, 0), (1, 0, 0), (1, 0, 1), (1, 1, 1) }) Place(cube, LevelLook.Block(), new Vector3(x, y, z));
        var toggle = new SceneObject("Piece").Add<ColourToggle>();
        // The cell offsets are baked into the vertices, so the object itself stays at zero while
        // the piece rests on the two left blocks.
        toggle.Targets.Add(Place(PieceMesh([new Vector3(-1, 1, 0), new Vector3(0, 1, 0)]), LevelLook.Piece(), Vector3.Zero));
        toggle.Colours.AddRange([Color.FromHex("#f2594b"), Color.FromHex("#3cc0ea"), Color.FromHex("#ffc04d")]);
        toggle.Button = Interface();
    }

    /// <summary>A canvas with one button along the bottom edge.</summary>
    static Button Interface()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>().ReferenceResolution = new Vector2(1280, 720);
        var button = new SceneObject("Button", canvas.Transform);
        button.Add<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(260, 64), new Vector2(0, 48));
        button.Add<Image>().Color = new Color(1f, 1f, 1f, 0.16f);
        var b = button.Add<Button>();
        // Repeats the image's own colour; from rest to hover to press only the alpha climbs, 0.16,
        // 0.28, 0.4.
        b.NormalColor = new Color(1f, 1f, 1f, 0.16f);
        b.HighlightedColor = new Color(1f, 1f, 1f, 0.28f);
        b.PressedColor = new Color(1f, 1f, 1f, 0.4f);
        var label = new SceneObject("Label", button.Transform);
        label.Add<RectTransform>().Fill();
        label.Add<Label>().Text = "Recolour";
        var title = new SceneObject("Title", canvas.Transform);
        title.Add<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(900, 80), new Vector2(0, -40));
        var text = title.Add<Label>();
        text.Text = "<b>Orvo</b> · lit cubes before a <color=#ffc04d>sky</color>, <i>small</i> <size=60%>and</size> <smallcaps>Crisp</smallcaps>";
        text.FontSize = 34f;
        return b;
    }

    /// <summary>
    /// Returns the renderer rather than the object, because the toggle collects renderers as its
    /// targets.
    /// </summary>
    static MeshRenderer Place(Mesh mesh, Material material, Vector3 position)
    {
        var o = new SceneObject("Cube");
        o.Add<MeshFilter>().Mesh = mesh;
        var renderer = o.Add<MeshRenderer>();
        renderer.SharedMaterial = material;
        o.Transform.Position = position;
        return renderer;
    }

    /// <summary>Cubes joined into one mesh, with smoothed normals for the outline.</summary>
    static Mesh PieceMesh(Vector3[] cells)
    {
        var cube = LevelLook.Cube();
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var cell in cells)
        {
            // Must be read before the cell's vertices are added: with n vertices to a cube, index
            // 0 of the second cell becomes n.
            var start = vertices.Count;
            vertices.AddRange(cube.Vertices.Select(v => v + cell));
            normals.AddRange(cube.Normals);
            triangles.AddRange(cube.Triangles.Select(t => t + start));
        }

        var mesh = new Mesh("Piece") { Vertices = [.. vertices], Normals = [.. normals], Triangles = [.. triangles] };
        // Runs once on the joined mesh, not per cell, so it sees the vertices of all cells
        // together, and it changes the mesh in place.
        Util.VertexMerge.Merge(mesh);
        return mesh;
    }
}
