using Vantor.Console;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus.Modals;
using Vantor.Orvo.Scenes;
using Vantor.Orvo.Scenes.Levels;

namespace Orvo.Tests.Monkeys;

/// <summary>
/// The shipped game, booted headless from its first scene with the developer console installed, as the desktop
/// starts it, on a data folder of its own that outlives a restart. It keeps every warning and error logged.
/// </summary>
public sealed class WholeGame : IDisposable
{
    /// <summary>More pages than any card sequence has.</summary>
    const int kMostCards = 30;

    readonly string mFolder = Directory.CreateTempSubdirectory("orvo-whole-").FullName;
    HeadlessHost? mHost;

    public WholeGame()
    {
        Log.Message += Record;
        Start();
    }

    public HeadlessHost Host => mHost!;

    /// <summary>Warnings and errors, in the order they were logged.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>
    /// Quits the running game, if any, and starts a fresh engine on the same folder, as the desktop does: the
    /// preferences are written after the quit and read before the first scene. It waits until the map is up, or
    /// until the given condition holds (a game quit in a level comes back in that level).
    /// </summary>
    public void Start(Func<bool>? ready = null)
    {
        if (mHost is not null)
        {
            mHost.Dispose();
            Preferences.Save();
        }

        SceneCatalog.Clear();
        Resources.Clear();
        mHost = new HeadlessHost(dataFolder: mFolder);
        Application.Start(mHost);
        Preferences.Load(mFolder);
        GameContent.Register();
        DeveloperConsole.Install();
        Scenes.LoadAsync(GameContent.FirstScene);
        Until(ready ?? (() => SelectController.Instance is not null && !SelectController.Loading && !Scenes.Busy));
    }

    /// <summary>True while a scene, the map or a level is between two states that input must wait for.</summary>
    public static bool Moving => Scenes.Busy || GameController.Loading || SelectController.Loading || LevelController.Rotating || CustomPlayer.Tumbling;

    /// <summary>Where the game stands, for a failure's message.</summary>
    public static string State =>
        $"level {LevelController.Level?.SceneObject.Scene.Name ?? "none"}, map {SelectController.Instance is not null}, scenes busy {Scenes.Busy}, " +
        $"game loading {GameController.Loading}, map loading {SelectController.Loading}, turning {LevelController.Rotating}, tumbling {CustomPlayer.Tumbling}, " +
        $"modal {ModalMenu.Active}, splash {Vantor.Orvo.Game.Splash.Splash.Splashing}, console {DeveloperConsole.IsOpen}, time scale {Time.TimeScale}, paused {Application.IsPaused}, pause menu {Vantor.Orvo.Menus.PauseMenu.Paused}";

    public WholeGame Step(int frames = 1)
    {
        mHost!.Steps(frames);
        return this;
    }

    /// <summary>
    /// Runs frames until the condition holds. Scenes load on a worker, which a busy machine may hold up, so it gives
    /// up only when the time has passed both in the game and on the clock.
    /// </summary>
    public WholeGame Until(Func<bool> condition, double timeoutSeconds = 30d)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var t = 0d; !condition(); t += HeadlessHost.kFrame)
        {
            if (t > timeoutSeconds && clock.Elapsed.TotalSeconds > timeoutSeconds) throw new TimeoutException("The game did not get there: " + State);
            if (Scenes.Busy) Thread.Sleep(1);
            mHost!.Step();
        }

        return this;
    }

    public WholeGame Press(Key key)
    {
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
        Step();
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
        return Step();
    }

    /// <summary>Closes the card or message on screen, as a player would, with the Activate key.</summary>
    public WholeGame Dismiss()
    {
        for (var i = 0; i < kMostCards && ModalMenu.CurrentMenu is { } menu && SceneObject.Alive(menu) is not null; i++)
        {
            Until(() => menu.IsDestroyed || !menu.InTransition).Press(Key.Return).Step();
        }

        Assert.False(ModalMenu.Active, "A modal stays open: " + State);
        return this;
    }

    /// <summary>Waits until nothing is in a transition.</summary>
    public WholeGame Settle() => Until(() => !Moving).Step(3);

    void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info) Logged.Add(entry);
    }

    public void Dispose()
    {
        mHost?.Dispose();
        // The shipped scenes stay registered past the engine; a test after this one must not find them.
        SceneCatalog.Clear();
        Resources.Clear();
        Log.Message -= Record;
        Directory.Delete(mFolder, recursive: true);
    }
}
