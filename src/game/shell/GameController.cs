using Vantor.Console;
using Vantor.Engine;
using Vantor.Orvo.Game.Priority;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;

// Named without a namespace, as every subsystem refers to it.
#pragma warning disable CA1050

/// <summary>
/// The one persistent controller of the game: the input-priority table, the event hub and the lists of all levels
/// and hubs. A second controller destroys its own object.
/// </summary>
public partial class GameController : Component
{
    static GameController? sInstance;

    /// <summary>The level-select scene, which a level loads when it is left.</summary>
    public const string LevelSelectLevelPath = "Assets/_scenes/_LevelSelect.scene";

    /// <summary>The live controller, or null when there is none.</summary>
    public static GameController? Instance => SceneObject.Alive(sInstance);

    /// <summary>The event hub, one for the whole game.</summary>
    public static GameCallbacks Callbacks { get; private set; } = new();

    /// <summary>True while a level swap runs.</summary>
    public static bool Loading;

    /// <summary>The input-priority table, built when the controller comes up.</summary>
    public Prioritizer Priority { get; private set; } = new();

    /// <summary>Each level camera may add the runtime camera animator.</summary>
    public bool AllowRuntimeCameraAnimation = true;

    public LevelMeta[] Levels = [];
    public HubMeta[] Hubs = [];

    [OnEngineStart]
    static void Restart()
    {
        sInstance = null;
        Callbacks = new GameCallbacks();
        Loading = false;
    }

    protected override void OnCreate()
    {
        Priority = BuildPriorityTable();
        if (Instance is { } survivor && survivor != this)
        {
            SceneObject.Destroy(SceneObject);
            survivor.OnRootSceneReloaded();
            return;
        }

        sInstance = this;
        SceneObject.MakePersistent();
        ConnectNeighbours();
        CLoad = StartRoutine(HandleGameInitiated());
    }

    /// <summary>
    /// The busy checks in the table's order. The splash, modal cards, menu and level select join the table at their
    /// places as those parts of the game arrive.
    /// </summary>
    static Prioritizer BuildPriorityTable()
    {
        var table = new Prioritizer();
        table.Register<DeveloperConsole>(() => DeveloperConsole.IsOpen, 1000);
        table.Register<Vantor.Orvo.Game.Splash.Splash>(() => Vantor.Orvo.Game.Splash.Splash.Splashing, 50);
        table.Register<Vantor.Orvo.Menus.Modals.ModalMenu>(() => Vantor.Orvo.Menus.Modals.ModalMenu.Active, 20);
        table.Register<Vantor.Orvo.Menus.GameMenu>(() => Vantor.Orvo.Menus.GameMenu.IsOpen, Vantor.Orvo.Menus.GameMenu.kPriority);
        table.Register<Vantor.Orvo.LevelSelect.SelectController>(() => Vantor.Orvo.LevelSelect.SelectController.Loading, 0);
        table.Register<CustomPlayer>(() => CustomPlayer.Tumbling, -10);
        table.Register<LevelController>(() => LevelController.Rotating, -10);
        return table;
    }
}
