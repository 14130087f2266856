using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization.Packages;
using Vantor.Orvo.Serialization.Wrappers;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// Makes a level's thumbnail: every block of the level placed in a grid of the level's size, and a unit face
/// wherever a block borders an empty cell or the grid's edge. One generation runs at a time; the working lists
/// are shared and keep their capacity.
/// </summary>
public static partial class LevelMeshGenerator
{
    static readonly Color32 _blockColor = new(255, 255, 255, 255);
    const string _worldBlockTag = LevelUndoList.TAG_WORLDBLOCK;

    static readonly List<Vector3> _vertices = [];
    static readonly List<Vector3> _normals = [];
    static readonly List<int> _tris = [];
    static readonly List<Vector2> _uv = [];
    static readonly List<Color32> _colors = [];

    static readonly Vector3[] _directions = [Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitZ];
    static readonly Vector3[] _v1 = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, Vector3.UnitY];
    static readonly Vector3[] _v2 = [-Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX];
    static readonly Vector2[] sFaceUv = [new(0f, 1f), new(0f, 0f), new(1f, 1f), new(1f, 0f)];

    /// <summary>The thumbnail of the running level, as it stands now.</summary>
    public static MeshPackage GetLevelMesh(LevelController level)
    {
        var center = level.center?.Transform ?? level.Transform;
        return CreateMeshInternal(level, center, level.cameraCenter?.Transform, FindZoom(level.SceneObject.Scene, c => c.InitialZoom));
    }

    /// <summary>The authoring form: finds the centres by name and takes the camera's own size.</summary>
    public static MeshPackage GetLevelMeshEditor(LevelController level)
    {
        var center = level.Transform.Find(LevelController.CENTER_ALIAS) ?? level.Transform;
        return CreateMeshInternal(level, center, level.Transform.Find(LevelController.CAMERACENTER_ALIAS), FindZoom(level.SceneObject.Scene, c => c.Main?.OrthographicSize ?? 0f));
    }

    static MeshPackage CreateMeshInternal(LevelController level, Transform center, Transform? cameraCenter, float zoom)
    {
        var turn = level.Transform.Rotation;
        level.Transform.Rotation = Quaternion.Identity;
        var c = center.Position;
        var k = cameraCenter?.Position;
        var (cells, colors) = PlaceBlocks(CollectBlocks(level), c, level.apo);
        MakeFaces(cells, colors, level.apo);
        level.Transform.Rotation = turn;
        // A level saved in mid-turn is pictured at the nearest quarter turn, as its history stores it.
        return Package(c - (k ?? c), Lattice.Snap(turn), zoom);
    }

    /// <summary>
    /// The thumbnail of blocks given about the level's centre, for a level that is not running: the default of a
    /// level file, unturned, framed at the file's camera size.
    /// </summary>
    public static MeshPackage FromBlocks(IEnumerable<(Vector3 Position, Color Color)> blocks, int apo, float cameraSize)
    {
        var (cells, colors) = PlaceBlocks([.. blocks.Select(b => (b.Position, Color32.From(b.Color)))], Vector3.Zero, apo);
        MakeFaces(cells, colors, apo);
        return Package(Vector3.Zero, Quaternion.Identity, cameraSize);
    }

    static MeshPackage Package(Vector3 offset, Quaternion turn, float zoom)
    {
        var vertices = _vertices.ToArray();
        var normals = _normals.ToArray();
        if (offset != Vector3.Zero)
        {
            for (var i = 0; i < vertices.Length; i++) vertices[i] += offset;
        }

        VertexMerge.Merge(vertices, normals, out var uv3, out var uv4);
        return new MeshPackage
        {
            verts = [.. vertices.Select(v => (Vector3Wrapper)v)],
            tris = [.. _tris],
            normals = [.. normals.Select(n => (Vector3Wrapper)n)],
            uv = [.. _uv.Select(u => (Vector2Wrapper)u)],
            uv3 = [.. uv3.Select(u => (Vector2Wrapper)u)],
            uv4 = [.. uv4.Select(u => (Vector2Wrapper)u)],
            colors = [.. _colors],
            levelOrientation = turn,
            cameraOrthographicSize = zoom,
        };
    }

    /// <summary>The zoom of the first camera controller among the scene's roots or below them; 0 without one.</summary>
    static float FindZoom(Scene scene, Func<CameraController, float> zoom)
    {
        foreach (var root in scene.Roots)
        {
            if (root.IsDestroyed) continue;
            if ((root.Get<CameraController>() ?? root.GetInChildren<CameraController>(includeInactive: true)) is { } found) return zoom(found);
        }

        return 0f;
    }
}
