using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.DemoTools;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// The level preview: one level's thumbnail, white or in its hub's colours when completed, turning under a camera
/// animator about its own centre. It shows something only beside the level select, which holds the thumbnails.
/// The thumbnail is drawn with the map puzzle's own material, its colours set on this renderer alone, so that the
/// puzzle on the map keeps its look; the preview's camera frames the whole thumbnail at every angle and draws only
/// while a thumbnail is shown, and for one frame after, which clears its picture.
/// </summary>
public class LevelAnim : Component
{
    const float kCameraDistance = 15f;
    const float kFrameMargin = 1.08f;

    static LevelAnim? sInstance;

    public CameraAnimator? Animator;
    public Transform? CameraTransform;
    public Transform? CameraParent;
    public MeshFilter? Filter;
    public MeshRenderer? Render;
    public float AnimationTime = 10f;

    float _elapsed;
    readonly MaterialPropertyBlock mColors = new();
    bool mClearing;

    Camera? PreviewCamera => CameraTransform?.SceneObject.Get<Camera>();

    /// <summary>The live preview, found among the loaded scenes when none is known.</summary>
    public static LevelAnim? Instance => sInstance = SceneObject.Alive(sInstance) ?? SceneObject.FindFirst<LevelAnim>();

    [OnEngineStart]
    static void Restart() => sInstance = null;

    protected override void OnCreate()
    {
        if (SceneObject.Alive(sInstance) is { } other && other != this)
        {
            SceneObject.Destroy(this);
            return;
        }

        sInstance = this;
        Clear();
        if (CameraParent is not null) CameraParent.LocalRotation = Quaternion.Identity;
        if (CameraTransform is not null)
        {
            CameraTransform.LocalPosition = new Vector3(0f, 0f, -kCameraDistance);
            CameraTransform.LocalRotation = Quaternion.Identity;
        }
    }

    public static void BeginAnimation(LevelMeta meta) => Instance?.Animate(meta);

    public static void StopAnimation() => Instance?.Clear();

    /// <summary>The mesh shown, or none.</summary>
    public Mesh? Shown => Filter?.Mesh;

    void Clear()
    {
        if (Filter is not null) Filter.Mesh = null;
        mClearing = true;
    }

    void Animate(LevelMeta meta)
    {
        Clear();
        if (SelectController.Instance?.AllPuzzles.FirstOrDefault(p => p.LinkedLevel == meta) is not { } puzzle || Filter is null) return;
        Filter.Mesh = puzzle.CurrentMesh;
        if (Render is not null && puzzle.Material is { } material)
        {
            Render.SharedMaterial = material;
            var completed = SerializationBase.GetLevelState(meta) is PuzzleState { Completed: true };
            var colors = meta.Hub?.HubColors ?? [];
            mColors.Clear();
            mColors.SetFloat(Puzzle.kAlpha, 1f);
            mColors.SetColor(Puzzle.kTopColor, completed && colors.Length > 0 ? colors[0] : Color.White);
            mColors.SetColor(Puzzle.kBottomColor, completed && colors.Length > 1 ? colors[1] : Color.White);
            Render.SetPropertyBlock(mColors);
        }

        Filter.Transform.LocalPosition = -Centre(puzzle.CurrentMesh);
        Frame(puzzle.CurrentMesh);
    }

    /// <summary>Fits the whole thumbnail into the view whichever way the camera turns about it.</summary>
    void Frame(Mesh? mesh)
    {
        if (PreviewCamera is not { } camera) return;
        mClearing = false;
        camera.Enabled = true;
        if (mesh is not { VertexCount: > 0 }) return;
        var centre = Centre(mesh);
        var radius = 0f;
        foreach (var v in mesh.Vertices) radius = Math.Max(radius, Vector3.Distance(v, centre));
        camera.OrthographicSize = Math.Max(radius, 0.5f) * kFrameMargin / Math.Min(1f, camera.Aspect);
    }

    /// <summary>The middle of the box round the mesh's vertices.</summary>
    public static Vector3 Centre(Mesh? mesh)
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var v in mesh?.Vertices ?? [])
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }

        return mesh is { VertexCount: > 0 } ? (min + max) / 2f : Vector3.Zero;
    }

    protected override void OnLateUpdate()
    {
        // With nothing shown the camera draws one empty picture, then rests.
        if (PreviewCamera is { } camera && Shown is null)
        {
            camera.Enabled = mClearing;
            mClearing = false;
        }

        _elapsed += Time.DeltaTime;
        if (_elapsed > AnimationTime) _elapsed = 0f;
        if (Animator is null || AnimationTime <= 0f) return;
        var t = _elapsed / AnimationTime;
        switch (Animator.Mode)
        {
            case AnimatorMode.Rotation when CameraParent is not null:
                CameraParent.LocalRotation = Animator.GetRotation(t);
                break;
            case AnimatorMode.Position when CameraTransform is not null && CameraParent is not null:
                CameraTransform.Position = kCameraDistance * Animator.GetPosition(t);
                CameraTransform.LookAt(CameraParent.Position, Vector3.UnitY);
                break;
        }
    }
}
