using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Game.Priority;
using Vantor.Orvo.Player;
using Vantor.Orvo.Previews;

// Named without a namespace, as every subsystem refers to it.
#pragma warning disable CA1050

/// <summary>
/// A player piece: a group of unit cubes of one colour that tumbles about a corner of its outline, falls with the
/// pieces of its colour that touch it, and is dragged. Its fields are the scratch state of the move geometry, kept
/// between moves so that a move allocates little.
/// </summary>
public partial class CustomPlayer : Component, IPrioritySender
{
    public const string SHADER_OUTLINECOLOR = "_OutlineColor";
    public const string SHADER_OUTLINEWIDTH = "_OutlineWidth";
    public const float SHADER_OUTLINEWIDTH_DEFAULT = 0.083f;

    /// <summary>A drag released at this angle or more completes its tumble.</summary>
    public const float kDragAngleThreshold = 25f;

    /// <summary>Raised with the move actions 0 to 3 for recording.</summary>
    public static event Action<PreviewMovement>? OnPreviewEvent;

    /// <summary>True while any piece tumbles, bumps, is dragged, falls or flashes; a busy check of the input priority table.</summary>
    public static bool Tumbling;

    /// <summary>The plane from which the movement rays start; the level sets it.</summary>
    public static float cameraZ;

    public List<Vector2> woEdges = [];
    public List<Vector2> plEdges = [];
    public int[,] blockArray = new int[0, 0];
    public Vector2 tl;
    public Direction direction = Direction.NONE;
    public Vector4 AABB;
    public Vector4 pivot;
    public List<Vector4> pivotCandidates = new(4);
    public List<Vector2> playerIndices = [];
    public List<Vector2> worldIndices = [];
    public List<Vector2> playerEdges = [];
    public List<Vector2> worldEdges = [];
    public List<CustomPlayer> merges = [];
    public List<Vector3> mergePositions = [];
    public Routine? CTumble;
    public Routine? CFade;
    public Routine? CMouseInput;
    public RaycastHit[] overlapHits = [];
    public List<Vector4> foundPivots = new(4);
    public List<float> foundAngles = new(4);

    /// <summary>Seen by the camera: selectable and draggable. False for hidden blocks and for pooled pieces.</summary>
    public bool active = true;

    /// <summary>The piece that takes the move actions.</summary>
    public bool selected = true;

    /// <summary>The piece colour; its alpha is the display alpha.</summary>
    public Color color = Color.White;

    /// <summary>The display colour that a fade writes.</summary>
    public Color tempColor;

    public MeshRenderer? _renderer;
    public MaterialPropertyBlock _pb = new();

    /// <summary>The piece's unit cubes as whole-number offsets in its own frame.</summary>
    public List<Vector3> chunks = [];

    public Tween? _colorFlash;

    public const string kTumbleSound = "Player.Tumble.Fall";
    public const string kNoMoveSound = "Player.NoMove";

    /// <summary>The landing of a tumble or a fall; none without a registry.</summary>
    public Sound? sfx_playerTumbleHit;

    /// <summary>A move key pressed against an obstacle.</summary>
    public Sound? sfx_playerNoMove;

    public virtual int Priority => -10;

    [OnEngineStart]
    static void Restart()
    {
        Tumbling = false;
        cameraZ = 0f;
        OnPreviewEvent = null;
    }

    static void RaisePreview(PreviewMovement movement) => OnPreviewEvent?.Invoke(movement);
}
