using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Game.Priority;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Level.Misc;
using Vantor.Orvo.Previews;

namespace Vantor.Orvo.Level;

/// <summary>
/// The spine of a level scene, on the level's root object: it sets the level up, projects and merges it, reads
/// the level-wide input, turns the level, runs undo and reset, and tests and records completion.
/// </summary>
public partial class LevelController : Component, IPrioritySender
{
    public const string CENTER_ALIAS = "Center";
    public const string CAMERACENTER_ALIAS = "CameraCenter";

    static LevelController? sLevel;

    /// <summary>The current level, or null while no level scene is loaded.</summary>
    public static LevelController? Level => SceneObject.Alive(sLevel);

    /// <summary>Raised for recording the level's own input (values 4 to 10).</summary>
    public static event Action<PreviewMovement>? OnPreviewEvent;

    /// <summary>The z of the plane from which every projection ray starts: -(apo + 1).</summary>
    public static float cameraZ;

    /// <summary>The level is busy: a turn, a drag turn, a look-around, an undo or reset run, or leaving.</summary>
    public static bool Rotating;

    public LevelMeta? levelMeta;
    public LevelState? levelState;
    public PuzzleState? levelStatePuzzle;

    /// <summary>Cells between the centre cell and a face; the level cube is 2 apo + 1 cells a side.</summary>
    public int apo = 4;

    public int fallFadeHeight = 4;
    public int maxDownwardScans = 9;
    public int maxOverlapColliders = 8;
    public bool animateBackground = true;
    public List<CustomPlayer> players = [];
    public Stack<CustomPlayer> buffer = new();
    public LevelEnder[] enders = [];
    public Gradient2[] SkyGradients = [];
    public float GradientTransitionTime = 20f;
    public Gradient2 _gradient;
    public int _currentGradient;
    public Material? _skyboxMaterial;
    public SceneObject? center;
    public SceneObject? cameraCenter;
    public int selectedPlayer = -1;
    public bool _levelSaved;
    public bool _loadedLevelSelect;
    public bool _levelHadBeenOpened;
    public Routine? CRotate;
    public Routine? CUndo;
    public Routine? CFade;
    public Dictionary<Color, sbyte> colorInteger = [];
    public Dictionary<sbyte, Color> inverseColorInteger = [];
    public Node2[,] arr2D = new Node2[0, 0];
    public List<(int X, int Y)> playerIndices = [];
    public (int X, int Y, int Z) playerIndex;
    public Node3[,,] arr3D = new Node3[0, 0, 0];
    public Vector3 topleft;
    public Queue<(int X, int Y, int Z)> DFSQueue = new();
    public Action? OnLevelLoaded;

    /// <summary>The level's sounds, looked up when it is created; none without a registry.</summary>
    public Sound? sfx_switchPlayer, sfx_levelUndo, sfx_levelComplete, sfx_levelReset, sfx_levelRotate, sfx_levelExit;

    public Routine? mRotatingDragCoroutine;
    public Tween? mReturnRotation;

    public virtual int Priority => -10;

    public bool LoadedLevelSelect => _loadedLevelSelect;

    /// <summary>The level cube's side, n = 2 apo + 1.</summary>
    public int Side => 2 * apo + 1;

    /// <summary>The centre of cell (0, 0, 0), the front top-left cell, as the centre stands now.</summary>
    public Vector3 TopLeft => (center?.Transform.Position ?? Transform.Position) + new Vector3(-apo, apo, -apo);

    /// <summary>True when the level has a goal and every goal is filled.</summary>
    public bool complete
    {
        get
        {
            if (enders.Length == 0) return false;
            foreach (var ender in enders)
            {
                if (!ender.filled) return false;
            }

            return true;
        }
    }

    [OnEngineStart]
    static void Restart()
    {
        sLevel = null;
        cameraZ = 0f;
        Rotating = false;
        OnPreviewEvent = null;
    }

    static void RaisePreview(PreviewMovement movement) => OnPreviewEvent?.Invoke(movement);

    /// <summary>May the level act on input now? Without a game controller only the level's own busy flags count.</summary>
    bool Granted() => GameController.Instance is { } game ? game.Priority.GetPrioritized(this, null) : !Rotating && !CustomPlayer.Tumbling;

    static GameCallbacks Callbacks => GameController.Callbacks;
}
