using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Scenes;
using Vantor.Orvo.Scenes.Levels;
using Vantor.Orvo.Scenes.LevelSelect;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Serialization.Packages;

namespace Orvo.Tests.LevelSelect;

/// <summary>
/// The game from its map: two hubs of the fixture folder (One: Alpha, Bravo, Charlie, the last one secret; Two:
/// Delta, Echo), each level the first level of the home hub, solved by four steps right. It runs on a data folder
/// of its own and can be started again on it, as a player quits and comes back.
/// </summary>
public sealed class MapGame : IDisposable
{
    readonly string mFolder = Directory.CreateTempSubdirectory("orvo-map-").FullName;
    readonly List<LogEntry> mErrors = [];
    HeadlessHost? mHost;

    public MapGame(int width = 1280, int height = 720)
    {
        Log.Message += Record;
        Start(width, height);
    }

    public static string Fixtures => Path.Combine(AppContext.BaseDirectory, "fixtures", "map");

    public HeadlessHost Host => mHost!;

    public SelectController Map => SelectController.Instance ?? throw new InvalidOperationException("The map is not loaded.");

    public Vantor.Orvo.LevelSelect.Puzzle this[string name] => Map.AllPuzzles.First(p => p.LinkedLevel?.levelName == name);

    public static SaveState State => SerializationManager.SaveState!;

    /// <summary>Errors that the test expects are taken out of the check at the end.</summary>
    public List<LogEntry> Errors => mErrors;

    /// <summary>A fresh engine on the same folder; the map comes up as at start-up. <paramref name="before"/> builds what the interface must find when it starts, such as the sound registry.</summary>
    public void Start(int width = 1280, int height = 720, Action? before = null)
    {
        // As the desktop host does: the preferences are written when the game quits and read when it starts.
        if (mHost is not null) Preferences.Save();
        mHost?.Dispose();
        SceneCatalog.Clear();
        Resources.Clear();
        mHost = new HeadlessHost(width, height, dataFolder: mFolder);
        Application.Start(mHost);
        Preferences.Load(mFolder);
        Shaders.Register();
        Resources.Register<byte[]>(Vantor.Orvo.Localization.Localizer.LocalizationResourcePath, () => Content.ReadBytes("localization.csv"));
        var hubs = LevelCatalog.RegisterAll(Fixtures);
        var game = new SceneObject("GameController").Add<GameController>();
        game.Hubs = hubs;
        game.Levels = [.. hubs.SelectMany(h => h.Levels)];
        before?.Invoke();
        Template.Build(() => Vantor.Orvo.Scenes.Interface.MenuBuilder.Build(game.Transform, hubs));
        SerializationManager.LoadSaveState();
        LevelSelectScene.Register();
        Scenes.LoadAsync(GameController.LevelSelectLevelPath);
        Until(() => SelectController.Instance is not null);
        Step(2);
    }

    public MapGame Step(int frames = 1)
    {
        mHost!.Steps(frames);
        return this;
    }

    public MapGame Seconds(double seconds) => Step((int)Math.Ceiling(seconds / HeadlessHost.kFrame));

    /// <summary>Runs frames until the condition holds; a level file is read on a worker, so it waits in real time too.</summary>
    public MapGame Until(Func<bool> condition, double timeoutSeconds = 30d)
    {
        for (var t = 0d; !condition(); t += HeadlessHost.kFrame)
        {
            if (t > timeoutSeconds) throw new TimeoutException("The game did not get there.");
            if (Scenes.Busy) Thread.Sleep(1);
            mHost!.Step();
        }

        return this;
    }

    public MapGame Press(Key key)
    {
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
        Step();
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
        Step();
        return this;
    }

    /// <summary>Waits until neither the map nor a level is in a transition.</summary>
    public MapGame Settle() => Until(() => !SelectController.Loading && !Scenes.Busy).Step(3);

    /// <summary>Enters the selected puzzle with the Activate key and waits until the level stands alone.</summary>
    public MapGame Enter() => Press(Key.Return).Until(() => LevelController.Level is not null && SelectController.Instance is null && !Scenes.Busy).Step(3);

    /// <summary>The four steps right that solve every fixture level.</summary>
    public MapGame Solve()
    {
        for (var i = 0; i < 4; i++) Press(Key.RightArrow).Until(() => !CustomPlayer.Tumbling && !LevelController.Rotating);
        return this;
    }

    /// <summary>Leaves the level with Escape and waits until the map has taken over and played its return.</summary>
    public MapGame Leave() => Press(Key.Escape).Until(() => SelectController.Instance is not null).Until(() => LevelController.Level is null && !SelectController.Loading && !Scenes.Busy).Step(3);

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) mErrors.Add(entry);
    }

    public void Dispose()
    {
        mHost?.Dispose();
        Log.Message -= Record;
        Directory.Delete(mFolder, recursive: true);
        Assert.True(mErrors.Count == 0, "Logged errors:\n" + string.Join("\n", mErrors.Select(e => e.Text + "\n" + e.StackTrace)));
    }
}
