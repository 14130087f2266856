using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Timeline;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Player;
using Vantor.Orvo.Previews;

namespace Vantor.Orvo.Scenes.Levels;

/// <summary>
/// Builds a level scene from a checked level file: the level root with its centre, the fixed blocks, the pieces
/// and the goals under it, a light, and the level camera. The file's coordinates are world coordinates with the
/// centre at the origin; the game's grid counts rows downward from the top of the level cube.
/// </summary>
public static class LevelScene
{
    public const string kRootName = "Level";
    public const string kPieceName = "CustomPlayer";
    public const int kFallFadeHeight = 4;
    public const int kMaxOverlapColliders = 8;

    /// <summary>The camera stands this far in front of the level cube.</summary>
    const float kCameraDistance = 10f;

    public static void Build(LevelData data, LevelMeta meta)
    {
        meta.authoredName = data.Name;
        var root = new SceneObject(kRootName);
        _ = new SceneObject(LevelController.CENTER_ALIAS, root.Transform);
        _ = new SceneObject(LevelController.CAMERACENTER_ALIAS, root.Transform);
        var level = root.Add<LevelController>();
        level.apo = data.Apo;
        level.maxDownwardScans = data.MaxDownwardScans;
        level.fallFadeHeight = kFallFadeHeight;
        level.maxOverlapColliders = kMaxOverlapColliders;
        level.levelMeta = meta;
        level.SkyGradients = SkyLook.For(meta.Hub);
        level.GradientTransitionTime = SkyLook.kTransitionTime;

        // The block mesh the level's cells share is made for this level alone and goes with it.
        var scene = root.Scene;
        var cube = scene.Own(PlayerUtility.GenerateMesh([Vector3.Zero], "Block"));
        var blockMaterial = LevelLook.Block();
        foreach (var cell in data.Blocks) Block(root.Transform, cell, cube, blockMaterial);
        var pieceMaterial = LevelLook.Piece();
        foreach (var piece in data.Pieces) Piece(root.Transform, piece, pieceMaterial);
        foreach (var goal in data.Goals) Goal(root.Transform, goal);

        new SceneObject("Light").Add<Light>();
        var camera = new SceneObject("Camera") { Tag = Camera.kMainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -(data.Apo + kCameraDistance));
        camera.Add<Camera>().OrthographicSize = data.CameraSize;
        camera.Add<CameraController>();
        var driver = camera.Add<CameraDriver>();
        driver.RestSize = data.CameraSize;
        driver.Enabled = false;
        foreach (var preview in data.Previews) Preview(preview, meta);
        Interface.HintBuilder.ForLevel(meta.linkedScene);
    }

    /// <summary>A preview is an object of its name with the timeline player and the director that plays it.</summary>
    static void Preview(PreviewData data, LevelMeta meta)
    {
        var timeline = new TimelineAsset { Name = data.Name, Duration = data.Length };
        var camera = new CameraTrack { Name = "Camera" };
        foreach (var key in data.Camera) camera.Add(key);
        var markers = new MarkerTrack { Name = "Inputs" };
        foreach (var (time, action) in data.Inputs) markers.Add(new InputMarker(action, time));
        timeline.Tracks.AddRange([camera, markers]);
        var o = new SceneObject(data.Name);
        o.Add<TimelinePlayer>().Asset = timeline;
        var director = o.Add<PreviewDirector>();
        director.PreviewAsset = new Preview { Timeline = timeline, Level = meta, UndoEntryJson = data.StartJson };
        director.ShowLevelUI = data.ShowLevelUI;
    }

    static void Block(Transform root, Cell cell, Mesh cube, Material material)
    {
        var block = new SceneObject("Block", root) { Tag = LevelUndoList.TAG_WORLDBLOCK };
        block.Transform.LocalPosition = cell.Position;
        block.Add<BoxCollider>();
        block.Add<MeshFilter>().Mesh = cube;
        block.Add<MeshRenderer>().SharedMaterial = material;
    }

    static void Piece(Transform root, PieceData data, Material material)
    {
        var o = new SceneObject(kPieceName, root);
        var origin = data.Cubes[0].Position;
        o.Transform.LocalPosition = origin;
        o.Add<MeshFilter>();
        o.Add<MeshRenderer>().SharedMaterial = material;
        o.Add<MeshCollider>();
        var piece = o.Add<CustomPlayer>();
        piece.color = data.Color;
        foreach (var cube in data.Cubes) piece.chunks.Add(cube.Position - origin);
        piece.CreateMesh(1f);
    }

    /// <summary>A goal object stands on its plane, looking along its facing; its cells are local (x, y, 0).</summary>
    static void Goal(Transform root, GoalData data)
    {
        var o = new SceneObject("LevelEnder", root);
        var up = MathF.Abs(data.Facing.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
        var rotation = Rotations.LookRotation(data.Facing, up);
        var plane = Vector3.Dot(data.Cells[0].Position, data.Facing) * data.Facing;
        o.Transform.LocalPosition = plane;
        o.Transform.LocalRotation = rotation;
        var inverse = Quaternion.Inverse(rotation);
        var faces = data.Cells.Select(c => LevelUtility.RoundVector(inverse.Rotate(c.Position - plane))).ToArray();
        var ender = o.Add<LevelEnder>();
        ender.colorType = data.Color;
        ender.color = data.Color;
        ender.faces = faces;
        o.Add<MeshFilter>();
        o.Add<MeshRenderer>().SharedMaterial = o.Scene.Own(LevelLook.Goal(data.Color));
        // Level files carry no meshes: the outline is made from the cells, as the goal itself would make it.
        ender.CreateMesh();
    }
}
