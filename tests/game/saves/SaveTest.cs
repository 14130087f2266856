using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Serialization.Packages;

namespace Orvo.Tests.Saves;

/// <summary>
/// A game on a data folder of its own that can be started again on the same folder, as a player restarts it. Any
/// error logged fails the test unless the test expects errors.
/// </summary>
public abstract class SaveTest : IDisposable
{
    protected static readonly Color kRed = new(1f, 0f, 0f);
    protected static readonly Color kBlue = new(0f, 0f, 1f);

    readonly string mFolder = Directory.CreateTempSubdirectory("orvo-saves-").FullName;
    HeadlessHost? mHost;
    bool mErrorsExpected;

    protected SaveTest()
    {
        Log.Message += Logged.Add;
        Start();
    }

    protected List<LogEntry> Logged { get; } = [];

    protected LevelMeta[] Levels { get; set; } =
    [
        new() { LocalizationKey = "First Steps", linkedScene = "Assets/_scenes/home/first_steps.scene" },
        new() { LocalizationKey = "Two", linkedScene = "Assets/_scenes/home/two.scene" },
        new() { LocalizationKey = "Bonus", linkedScene = "Assets/_scenes/home/bonus.scene", isSpecial = true },
    ];

    protected static SaveState State => SerializationManager.SaveState!;

    protected string Archive => SaveArchiveWriter.pathCommitedSaveSlot;

    protected string Backup => SaveArchiveWriter.pathBackupSaveSlot;

    protected string SaveFolder => SaveArchiveWriter.pathCommitedSaveData;

    /// <summary>
    /// A fresh engine and game on the same data folder; the save state is loaded as at start-up. The run before
    /// ends as a sudden stop would, without an exit save.
    /// </summary>
    protected void Start()
    {
        SerializationManager.SaveState = null;
        Quit();
    }

    /// <summary>Ends the run as the player's quit would, the level's exit save included, and starts again.</summary>
    protected void Quit()
    {
        mHost?.Dispose();
        // The game controller loads the recorded level at start-up when the catalog knows it: scenes that an
        // earlier test registered would come up beside the levels these tests build by hand.
        SceneCatalog.Clear();
        mHost = new HeadlessHost(dataFolder: mFolder);
        Application.Start(mHost);
        new SceneObject("Game").Add<GameController>().Levels = Levels;
        SerializationManager.LoadSaveState();
    }

    protected void Step(int frames = 1) => mHost!.Steps(frames);

    protected void ExpectErrors() => mErrorsExpected = true;

    protected IEnumerable<string> Warnings => Logged.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text);

    /// <summary>
    /// A level of one-block pieces at the given cells and one fixed block, set up as a level scene sets itself up.
    /// </summary>
    protected LevelController OpenLevel(LevelMeta meta, params (Color Color, Vector3 At)[] pieces)
    {
        var root = new SceneObject("Level");
        _ = new SceneObject(LevelController.CENTER_ALIAS, root.Transform);
        _ = new SceneObject("Block", root.Transform) { Tag = LevelUndoList.TAG_WORLDBLOCK };
        foreach (var (color, at) in pieces)
        {
            var piece = new SceneObject("Piece", root.Transform);
            piece.Transform.LocalPosition = at;
            var player = piece.Add<CustomPlayer>();
            player.color = color;
            player.chunks.Add(Vector3.Zero);
        }

        var level = root.Add<LevelController>();
        level.levelMeta = meta;
        Step();
        return level;
    }

    protected LevelController OpenFirstLevel() => OpenLevel(Levels[0], (kRed, new Vector3(0f, 0f, 0f)), (kBlue, new Vector3(2f, 0f, 0f)));

    /// <summary>Moves a piece and records it as a completed step.</summary>
    protected static void Move(LevelController level, int piece, Vector3 to)
    {
        LevelUndoList.MoveBegin(level.selectedPlayer, level.Transform.Rotation);
        level.players[piece].Transform.LocalPosition = to;
        LevelUndoList.MoveEnd(false);
    }

    protected byte[]? Bytes(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    protected static void Put(string path, byte[]? bytes)
    {
        if (bytes is null)
        {
            if (File.Exists(path)) File.Delete(path);
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Dispose()
    {
        mHost?.Dispose();
        Log.Message -= Logged.Add;
        Directory.Delete(mFolder, recursive: true);
        GC.SuppressFinalize(this);
        var errors = Logged.Where(e => e.Level == LogLevel.Error).ToList();
        Assert.True(mErrorsExpected || errors.Count == 0, "Logged errors:\n" + string.Join("\n", errors.Select(e => e.Text + "\n" + e.StackTrace)));
    }
}
