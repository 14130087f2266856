using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.LevelSelect;

/// <summary>One level on the map, drawn as its thumbnail: as the player last left it, or the level's own default.</summary>
public partial class Puzzle : ClickListener, ITitleSender
{
    public const string kAlpha = "_Alpha";
    public const string kTopColor = "_TopColor";
    public const string kBottomColor = "_BottomColor";
    public const string kHubTint = "_HubTint";

    public LevelMeta? LinkedLevel;
    public Puzzle[] Reveals = [];
    public bool Selected;
    public bool Visible;
    public CompletionType Completion;
    public Hub? MyHub;
    public Mesh? CurrentMesh;
    public Material? Material;
    public RosterElement? MyRosterElement;
    public MeshPackage? MeshPackage;
    public bool LoadedMesh;

    MeshFilter? _meshFilter;
    MeshRenderer? _meshRenderer;
    Sequence? _shaderSequence;
    Sequence? _animationSequence;
    Sequence? _completionSequence;
    public Vector3 _idleScale = new(0.95f);

    public void SchedulerAwake()
    {
        MyHub = SceneObject.GetInParent<Hub>();
        _meshFilter = Get<MeshFilter>();
        _meshRenderer = Get<MeshRenderer>();
        Material = _meshRenderer?.Material;
        if (MyHub?.HMeta is { HubColors.Length: > 0 } hub) Material?.SetColor(kHubTint, hub.HubColors[0]);
        Transform.LocalScale = _idleScale;
        MyRosterElement = Get<RosterElement>();
    }

    /// <summary>Reads the thumbnail from the save slot and shows it, or the level's default mesh.</summary>
    public void SetupPuzzle() => SetupPuzzle(LinkedLevel is null ? null : SerializationManager.LoadLevelMesh(LinkedLevel));

    /// <summary>Shows the thumbnail read from the save slot, or the level's default mesh when there is none.</summary>
    public void SetupPuzzle(MeshPackage? saved)
    {
        Clickable = Visible;
        if (LoadedMesh && CurrentMesh is { } old) old.Destroy();
        MeshPackage = saved;
        if (MeshPackage is not null)
        {
            CurrentMesh = MeshPackage.ToMesh();
            LoadedMesh = true;
        }
        else
        {
            CurrentMesh = LinkedLevel?.defaultLevelMapMesh;
            LoadedMesh = false;
        }

        if (_meshFilter is not null) _meshFilter.Mesh = CurrentMesh;
        if (Collider is { } collider) collider.Mesh = CurrentMesh;
    }

    /// <summary>The rotation the level had when the thumbnail was made, or the level's default.</summary>
    public Quaternion LevelOrientation => LoadedMesh && MeshPackage is not null ? MeshPackage.levelOrientation : LinkedLevel?.defaultLevelMeshRotation ?? Quaternion.Identity;

    /// <summary>The level camera's size when the thumbnail was made, or the level's default.</summary>
    public float LevelCameraSize => LoadedMesh && MeshPackage is not null ? MeshPackage.cameraOrthographicSize : LinkedLevel?.defaultCameraSize ?? 0f;

    public void Load() => SelectController.Instance?.LoadPuzzle(this);

    public string GetTitle() => LinkedLevel is null ? string.Empty : MapText.Get(LinkedLevel.LocalizationKey, LinkedLevel.levelName);

    public override string ToString() => GetTitle();

    /// <summary>
    /// A puzzle that cannot be seen is not drawn: the hidden puzzles of the map, and those faded out while a level
    /// is entered or left, would each be blended in at full cost in every frame.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_meshRenderer is { } renderer && Material is { } m) renderer.Enabled = m.GetFloat(kAlpha) > 0f;
    }

    protected override void OnDestroy()
    {
        _shaderSequence?.Kill();
        _animationSequence?.Kill();
        _completionSequence?.Kill();
        // The material is the renderer's own copy, which goes with the renderer.
        if (LoadedMesh) CurrentMesh?.Destroy();
    }
}
