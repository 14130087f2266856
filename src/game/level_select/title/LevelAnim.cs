using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.DemoTools;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// The level preview: one level's thumbnail, white or in its hub's colours when completed, turning under a camera
/// animator about its own centre. It shows something only beside the level select, which holds the thumbnails.
/// </summary>
public class LevelAnim : Component
{
    const float kCameraDistance = 15f;

    static LevelAnim? sInstance;

    public CameraAnimator? Animator;
    public Transform? CameraTransform;
    public Transform? CameraParent;
    public MeshFilter? Filter;
    public MeshRenderer? Render;
    public float AnimationTime = 10f;

    float _elapsed;

    // The preview's own copy of the puzzle's material: painting the puzzle's own would change how the map shows it.
    Material? mMaterial;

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

    void Clear()
    {
        if (Filter is not null) Filter.Mesh = null;
        if (Render is not null && Render.SharedMaterial == mMaterial) Render.SharedMaterial = null;
        mMaterial?.Destroy();
        mMaterial = null;
    }

    void Animate(LevelMeta meta)
    {
        Clear();
        if (SelectController.Instance?.AllPuzzles.FirstOrDefault(p => p.LinkedLevel == meta) is not { } puzzle || Filter is null) return;
        Filter.Mesh = puzzle.CurrentMesh;
        if (Render is not null && puzzle.Material is { } own)
        {
            var material = mMaterial = new Material(own);
            Render.SharedMaterial = material;
            var completed = SerializationBase.GetLevelState(meta) is PuzzleState { Completed: true };
            var colors = meta.Hub?.HubColors ?? [];
            material.SetFloat(Puzzle.kAlpha, 1f);
            material.SetColor(Puzzle.kTopColor, completed && colors.Length > 0 ? colors[0] : Color.White);
            material.SetColor(Puzzle.kBottomColor, completed && colors.Length > 1 ? colors[1] : Color.White);
        }

        Filter.Transform.LocalPosition = -Centre(puzzle.CurrentMesh);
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

    protected override void OnDestroy()
    {
        if (sInstance == this) Clear();
    }

    protected override void OnLateUpdate()
    {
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
