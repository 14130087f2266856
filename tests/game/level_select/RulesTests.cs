/*
 * Checks the map's angle and framing arithmetic, the JSON text of its save and thumbnail files,
 * and the mesh built from a level's blocks. The tests call the functions directly, without
 * MapGame; only the framing test starts an engine, because GetOrthoSize takes the screen's shape
 * from the running host.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Serialization.Wrappers;

namespace Orvo.Tests.LevelSelect;

/// <summary>The map's arithmetic and file formats.</summary>
public class RulesTests
{
    /// <summary>
    /// The result is target minus source, moved by 360 where needed to get the sign asked for: true
    /// gives a positive turn and false a negative one. From 90 to 0 the difference is -90, which
    /// becomes 270 when true. Equal angles give 0 either way.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, true, 90f)]
    [InlineData(90f, 0f, false, -270f)]
    [InlineData(0f, 90f, true, 270f)]
    [InlineData(0f, 90f, false, -90f)]
    [InlineData(45f, 45f, true, 0f)]
    [InlineData(45f, 45f, false, 0f)]
    [InlineData(350f, 10f, true, 340f)]
    public void A_forced_turn_goes_the_asked_way_and_less_than_a_full_turn(float target, float source, bool dir, float expected) =>
        Assert.Equal(expected, MathFunctions.AngleDirection(target, source, dir), 3);

    /// <summary>
    /// The size is half the view's height: width / scale * h / w / 2. For the second row, 20 / 0.75
    /// is 26.67, times 720 / 1280 is 15, and half of that is 7.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 10f, 1f, 2.8125f)]
    [InlineData(1280, 720, 20f, 0.75f, 7.5f)]
    [InlineData(720, 1280, 10f, 1f, 8.888889f)]
    public void The_framing_size_fits_the_width_on_any_screen(int w, int h, float width, float scale, float expected)
    {
        using var host = new HeadlessHost(w, h);
        Application.Start(host);
        var size = MathFunctions.GetOrthoSize(width, scale);
        Assert.Equal(expected, size, 4);
        // The width asked for, over the scale, spans exactly the screen's width.
        Assert.Equal(width / scale, 2f * size * w / h, 3);
    }

    [Fact]
    public void The_level_map_file_reads_as_the_game_writes_it()
    {
        const string text = """{"Hubs":[{"Puzzles":[{"Visible":true,"Completion":1},{"Visible":true,"Completion":0}]},{"Puzzles":[{"Visible":false,"Completion":0}]}],"SelectedHubIndex":0,"SelectedPuzzleIndex":1}""";
        Assert.Equal(text, SController.Serialize(SController.Deserialize(text)));
        // A missing Hubs list and an unknown field are both tolerated, and -1 survives the
        // reading.
        Assert.Equal(-1, SController.Deserialize("""{"SelectedHubIndex":-1,"Extra":[1,2]}""").SelectedHubIndex);
    }

    [Fact]
    public void A_thumbnail_file_keeps_its_exact_numbers()
    {
        var package = new MeshPackage
        {
            verts = [new Vector3Wrapper(0.5f, 0.5f, -0.5f)],
            normals = [new Vector3Wrapper(0f, 1f, 0f)],
            tris = [],
            uv = [new Vector2Wrapper(0f, 1f)],
            colors = [new Color32(255, 255, 255, 255)],
            uv3 = null,
            uv4 = null,
            cameraOrthographicSize = 3.5f,
        };
        var text = MeshPackage.Serialize(package);
        // The orientation was not set above, yet it is written as the identity rotation. Whole
        // floats keep their ".0" and null arrays are written as null.
        Assert.Equal("""{"verts":[{"x":0.5,"y":0.5,"z":-0.5}],"normals":[{"x":0.0,"y":1.0,"z":0.0}],"tris":[],"uv":[{"x":0.0,"y":1.0}],"colors":[{"r":255,"g":255,"b":255,"a":255}],"uv3":null,"uv4":null,"levelOrientation":{"x":0.0,"y":0.0,"z":0.0,"w":1.0},"cameraOrthographicSize":3.5}""", text);
        Assert.Equal(text, MeshPackage.Serialize(MeshPackage.Deserialize(text)));
    }

    /// <summary>
    /// A lone block has 6 faces, and two that touch lose the shared pair: 12 - 2 = 10. The block at
    /// 3 still counts while the one at 9 adds nothing. Two blocks in one cell do not hide each
    /// other, which gives 12.
    /// </summary>
    public static TheoryData<(int X, int Y, int Z)[], int> Blocks => new()
    {
        { [(0, 0, 0)], 6 },
        { [(0, 0, 0), (1, 0, 0)], 10 },
        { [(3, 3, 3)], 6 },
        { [(0, 0, 0), (9, 0, 0)], 6 },
        { [(0, 0, 0), (0, 0, 0)], 12 },
    };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void A_thumbnail_has_a_face_wherever_a_block_meets_empty_space_or_the_edge((int X, int Y, int Z)[] cells, int faces)
    {
        var package = LevelMeshGenerator.FromBlocks(cells.Select(c => (new Vector3(c.X, c.Y, c.Z), Color.White)), 3, 4f);
        Assert.Equal(4 * faces, package.verts!.Length);
        Assert.Equal(6 * faces, package.tris!.Length);
        Assert.True(package.IsUsable);
    }

    [Fact]
    public void A_block_beyond_the_grid_goes_with_its_own_colour()
    {
        // Green lies outside the grid and is dropped, so blue must not inherit its colour. Red and
        // blue do not touch: 12 faces of 4 vertices make 48, the first 24 of them red.
        var blocks = new[] { (new Vector3(0, 0, 0), Color.Red), (new Vector3(7, 0, 0), Color.Green), (new Vector3(0, 2, 0), Color.Blue) };
        var package = LevelMeshGenerator.FromBlocks(blocks, 3, 4f);
        Assert.Equal(48, package.colors!.Length);
        Assert.All(package.colors[..24], c => Assert.Equal(new Color32(255, 0, 0, 255), c));
        Assert.All(package.colors[24..], c => Assert.Equal(new Color32(0, 0, 255, 255), c));
    }
}
