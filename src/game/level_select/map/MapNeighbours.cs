using Vantor.Engine;
using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// What the map asks of the parts of the game around it (the menu, the hub cards, the hints, the credits and the
/// online achievements), each through one plain hook that the part puts in place when it comes up. Until then a
/// hook does what the map can do without that part: nothing is open, no card is shown, nothing is unlocked.
/// </summary>
public static class MapNeighbours
{
    /// <summary>The achievement names the map raises besides the hubs' own, which go by the hub's key.</summary>
    public const string kWonGame = "WonGame";
    public const string kDestructionEasterEgg = "DestructionEasterEgg";
    public const string kBabySteps = "BabySteps";

    /// <summary>The game menu is open.</summary>
    public static Func<bool> MenuOpen = () => false;

    /// <summary>A modal card sequence is up.</summary>
    public static Func<bool> ModalActive = () => false;

    /// <summary>Shows a hub's introduction cards and calls back once they close; without cards it calls back at once.</summary>
    public static Action<HubMeta, Action> ShowHubCards = (_, done) => done();

    /// <summary>Shows every hint of a scene.</summary>
    public static Action<Scene> ShowHints = _ => { };

    /// <summary>Shows one hint of the map.</summary>
    public static Action<Component> ShowHint = _ => { };

    /// <summary>Unlocks an achievement by name; ignored while no online service is signed in.</summary>
    public static Action<string> UnlockAchievement = _ => { };

    /// <summary>Begins the ending: a long fade, after which the credits take the map's place.</summary>
    public static Action<SceneObject?> BeginEnding = _ => { };

    /// <summary>Uploads the save to the online service, when one is signed in.</summary>
    public static Action UploadSave = () => { };

    [OnEngineStart]
    static void Restart()
    {
        MenuOpen = () => false;
        ModalActive = () => false;
        ShowHubCards = (_, done) => done();
        ShowHints = _ => { };
        ShowHint = _ => { };
        UnlockAchievement = _ => { };
        BeginEnding = _ => { };
        UploadSave = () => { };
    }
}
