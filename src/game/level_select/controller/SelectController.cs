using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Game.Priority;
using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// The controller of the level-select scene: it owns the hubs and puzzles of the map, keeps the selection (a hub,
/// or a puzzle and its hub), turns input into moves between them, arranges rings, camera, sky and looks for every
/// selection, carries the player into levels and back, and saves the map when its scene ends.
/// </summary>
public partial class SelectController : Component, IWidthSender, IPrioritySender
{
    public const float kSqueezeZoomThreshold = 0.25f;
    public const float _deselectedAlpha = 0.25f;
    public const float _deselectedAlphaComplete = 0.25f;
    public const float _deselectedAlphaGolden = 1f;
    public const float _hubSelectedAlpha = 1f;
    public const float _puzzleSelectedAlpha = 1f;

    public static readonly Color _deselectedColor = new(1f, 1f, 1f, 1f);
    public static readonly Color _camDeselectedBackgroundColor = new(0.7f, 0.7f, 0.7f, 1f);

    static SelectController? sInstance;

    /// <summary>A level transition runs: navigation, clicks and a second entry wait for it.</summary>
    public static bool Loading;

    public Puzzle? EntryPoint;
    public float HubUnselectedRadius;
    public float HubSelectedRadiusBase;
    public float HubSelectedRadiusIncrementUpright;
    public float HubSelectedRadiusIncrement;
    public float RosterRadiusBase;
    public float RosterRadiusIncrement;
    public CanvasGroup? GlobalCG;
    public CanvasGroup? LevelFadeCG;
    public Image? CameraImageLevel;
    public TextAnimator? TextAnim;
    public CanvasGroup? LevelSelectUi;
    public ParticleSystem? OnRevealParticles;
    public string MusicName = string.Empty;
    public Component? ArrowTutorial;
    public LevelMeta? ArrowTutorialTrigger;
    public Component? WASDTutorial;
    public LevelMeta? WASDTutorialTrigger;
    public LevelMeta? BabyStepsAchievementTrigger;
    public Puzzle[] ExemptPuzzles = [];
    public Template? CreditsLoaderTemplate;
    public Puzzle? DestroyedBlockPuzzle;
    public int SelectedHubIndex = -1;
    public int SelectedPuzzleIndex = -1;
    public Updatable[] UpdateArray = [];
    public SController? LevelMapState;
    public Hub[] Hubs = [];
    public Puzzle[] AllPuzzles = [];

    bool _saved;
    Sequence? _loadLevelSequence;
    Tween? _uiFadeTween;
    RenderTexture? _cameraTexLevel;
    Roster? _roster;
    List<Puzzle> _completedBuffer = [];
    List<Puzzle> _revealedBuffer = [];

    Sound? _sfx_swoosh, _sfx_swooshFast, _sfx_complete, _sfx_enterLevel, _sfx_hubWhoosh, _sfx_reveal, _sfx_levelBounce;

    /// <summary>The controller of the loaded level-select scene, or none.</summary>
    public static SelectController? Instance => SceneObject.Alive(sInstance);

    /// <summary>The ending has begun: the map takes no more input until the credits replace it.</summary>
    public static bool EndingStarted { get; private set; }

    public int Priority => 0;

    /// <summary>The ring of hubs, on the controller's own object.</summary>
    public Roster? GlobalRoster => _roster;

    /// <summary>Puzzles newly completed and newly revealed on the last return.</summary>
    public IReadOnlyList<Puzzle> CompletedBuffer => _completedBuffer;

    public IReadOnlyList<Puzzle> RevealedBuffer => _revealedBuffer;

    [OnEngineStart]
    static void Restart()
    {
        sInstance = null;
        Loading = false;
        EndingStarted = false;
    }
}
