using System.Text;
using System.Text.Json;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Scenes;
using Vantor.Orvo.Scenes.Levels;

namespace Orvo.Tests.Puzzle;

/// <summary>Starts a fresh game on a headless machine with one level loaded, drawn as text or read from a file.</summary>
public static class Play
{
    public const string kScenePath = "Assets/_scenes/test/level.scene";

    static readonly Dictionary<char, string> sPalette = new() { ['r'] = "#f2594b", ['b'] = "#3cc0ea", ['y'] = "#ffc04d", ['g'] = "#5fd068" };

    /// <summary>
    /// A level of one layer at z 0 drawn top row first, centred on the level's centre: '#' a block, '.' empty,
    /// a letter a cube of that colour. Goals and further layers come as extra members.
    /// </summary>
    public static PuzzleGame Level(params string[] rows) => Level(rows, apo: Math.Max(rows.Length, rows.Max(r => r.Length)));

    public static PuzzleGame Level(string[] rows, int apo, string extra = "")
    {
        var letters = rows.SelectMany(r => r).Where(char.IsAsciiLetter).Distinct();
        var colors = string.Join(", ", letters.Select(l => $"\"{l}\": \"{sPalette[l]}\""));
        var layer = string.Join(", ", rows.Select(r => JsonSerializer.Serialize(r)));
        var (x0, y0) = (-(rows.Max(r => r.Length) / 2), rows.Length / 2);
        var json = $"{{ \"apo\": {apo}, \"cameraSize\": {apo}, \"colors\": {{ {colors} }}, \"origin\": [{x0}, {y0}], \"layers\": {{ \"0\": [{layer}] }}, \"goals\": [] {extra} }}";
        var game = Json(json);
        game.Window = (x0, y0, rows.Max(r => r.Length), rows.Length);
        return game;
    }

    /// <summary>A level given cell by cell, in the level's own coordinates: '#' a block, a letter a cube.</summary>
    public static PuzzleGame Cells(int apo, params (int X, int Y, int Z, char C)[] cells)
    {
        var letters = cells.Select(c => c.C).Where(char.IsAsciiLetter).Distinct();
        var colors = string.Join(", ", letters.Select(l => $"\"{l}\": \"{sPalette[l]}\""));
        var layers = cells.GroupBy(c => c.Z).Select(layer =>
        {
            var rows = Enumerable.Range(0, 2 * apo + 1).Select(r => Enumerable.Range(0, 2 * apo + 1)
                .Select(x => layer.FirstOrDefault(c => c.X == x - apo && c.Y == apo - r).C is var ch && ch != default ? ch : '.').ToArray())
                .Select(r => JsonSerializer.Serialize(new string(r)));
            return $"\"{layer.Key}\": [{string.Join(", ", rows)}]";
        });
        return Json($"{{ \"apo\": {apo}, \"cameraSize\": {apo}, \"colors\": {{ {colors} }}, \"origin\": [{-apo}, {apo}], \"layers\": {{ {string.Join(", ", layers)} }}, \"goals\": [] }}");
    }

    public static PuzzleGame Json(string json) => new(game => LevelCatalog.Register(kScenePath, json));

    public static PuzzleGame File(string name) => new(game => LevelCatalog.Register(FixturePath(name), new Vantor.Orvo.Level.Meta.HubMeta { LocalizationKey = "test" }));

    public static string FixturePath(string name) => Path.Combine(AppContext.BaseDirectory, "fixtures", name);
}

/// <summary>The running game with one level, and the keys and pictures a test speaks in.</summary>
public sealed class PuzzleGame : IDisposable
{
    readonly HeadlessHost mHost = new();
    readonly List<LogEntry> mErrors = [];

    public PuzzleGame(Func<PuzzleGame, Vantor.Orvo.Level.Meta.LevelMeta> register)
    {
        SceneCatalog.Clear();
        Resources.Clear();
        Log.Message += Record;
        Application.Start(mHost);
        Shaders.Register();
        Resources.Register<byte[]>(Vantor.Orvo.Localization.Localizer.LocalizationResourcePath, () => Content.ReadBytes("localization.csv"));
        Meta = register(this);

        // The controller knows the level before it comes up, so the save state it loads has a record for it.
        Template.Build(() =>
        {
            var game = new SceneObject("GameController").Add<GameController>();
            game.Levels = [Meta];
            game.enableLoadLastLevel = false;
            return game;
        });
        Scenes.LoadAsync(Meta.linkedScene);
        // The file is read on a worker thread; the level comes up on the first frame after.
        for (var waited = 0; Scenes.Busy && waited < 5000; waited++)
        {
            Thread.Sleep(1);
            Step();
        }

        Step();
    }

    public Vantor.Orvo.Level.Meta.LevelMeta Meta { get; }

    public LevelController Level => LevelController.Level ?? throw new InvalidOperationException("No level is loaded.");

    public double FrameSeconds { get; set; } = HeadlessHost.kFrame;

    public IReadOnlyList<LogEntry> Errors => mErrors;

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) mErrors.Add(entry);
    }

    public PuzzleGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) mHost.Step(FrameSeconds);
        return this;
    }

    /// <summary>A key pressed for one frame and let go.</summary>
    public PuzzleGame Press(Key key)
    {
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
        Step();
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
        Step();
        return this;
    }

    public PuzzleGame Hold(Key key) => Push(InputEventKind.KeyDown, key);

    public PuzzleGame Release(Key key) => Push(InputEventKind.KeyUp, key);

    PuzzleGame Push(InputEventKind kind, Key key)
    {
        Input.Push(new InputEvent(kind, (int)key));
        return this;
    }

    public static bool Busy => CustomPlayer.Tumbling || LevelController.Rotating;

    /// <summary>Runs frames until nothing moves any more.</summary>
    public PuzzleGame Settle(double timeoutSeconds = 30d)
    {
        var quiet = 0;
        for (var t = 0d; t < timeoutSeconds && quiet < 3; t += FrameSeconds)
        {
            Step();
            quiet = Busy ? 0 : quiet + 1;
        }

        if (Busy) throw new TimeoutException("The level is still busy.");
        return this;
    }

    /// <summary>What the camera shows, one text line per row from the top of the level cube: letters, '#' and '.'.</summary>
    public string[] Picture => Pictures.Rows(Level, Window ?? (-Level.apo, Level.apo, Level.Side, Level.Side));

    /// <summary>The part of the screen a drawn level shows: its top-left cell, width and height.</summary>
    public (int X, int Y, int Width, int Height)? Window { get; set; }

    /// <summary>The picture in the form the level designer's tool prints it, goals and depths included.</summary>
    public string Lab => Pictures.Lab(Level);

    public void Dispose()
    {
        mHost.Dispose();
        Log.Message -= Record;
        Assert.True(mErrors.Count == 0, "Logged errors:\n" + string.Join("\n", mErrors.Select(e => e.Text + "\n" + e.StackTrace)));
    }

    public override string ToString() => string.Join("\n", Picture);
}
