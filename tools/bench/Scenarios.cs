using System.Diagnostics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus;
using Vantor.Orvo.Scenes;
using Vantor.Orvo.Serialization;

namespace Orvo.Bench;

/// <summary>The scenarios that run in the real window; each reports its figures through <see cref="Report"/>.</summary>
static class Scenarios
{
    /// <summary>Frames left to settle before frames are counted: shaders compiled, caches warm, tweens at rest.</summary>
    const double kWarmUpSeconds = 3d;

    /// <summary>Frames counted for a median.</summary>
    const int kMeasuredFrames = 240;

    /// <summary>The undo history the leave scenario builds before leaving.</summary>
    const int kUndoSteps = 1000;

    /// <summary>How long the menu may take to open after Escape.</summary>
    const double kMenuTimeoutSeconds = 5d;

    const string kBareScene = "bench/bare";
    static readonly Color kBareTop = Color.FromHex("#1d1a40");
    static readonly Color kBareBottom = Color.FromHex("#c77c98");

    /// <summary>The window alone: the same host, size and multisampling, one sky gradient and nothing else.</summary>
    public static void Bare(string data, double launchedAt) => WindowRun.Run(data, launchedAt, () =>
    {
        Shaders.Register();
        SceneCatalog.Register(kBareScene, _ =>
        {
            var camera = new SceneObject("Camera").Add<Camera>();
            camera.ClearMode = ClearMode.Skybox;
            camera.Skybox = LevelLook.Sky(kBareTop, kBareBottom);
        });
        Scenes.LoadAsync(kBareScene);
    }, run => BareScript(run));

    static IEnumerable<object?> BareScript(WindowRun run)
    {
        foreach (var step in run.Until(() => Scenes.Count > 0 && !Scenes.Busy)) yield return step;
        yield return null;
        ReportLaunch(run, "bare");
        foreach (var step in Measure(run, "bare")) yield return step;
        Report.Value("bare.peak_mib", Report.PeakMemoryMiB());
    }

    /// <summary>The game from start to its first frame that shows a scene.</summary>
    public static void Launch(string data, double launchedAt) => WindowRun.Run(data, launchedAt, GameSteps.Start, run => LaunchScript(run));

    static IEnumerable<object?> LaunchScript(WindowRun run)
    {
        foreach (var step in run.Until(() => Scenes.Count > 0 && !Scenes.Busy)) yield return step;
        yield return null;
        ReportLaunch(run, "game");
    }

    /// <summary>The largest level at rest: its frame time and what an idle frame allocates.</summary>
    public static void Level(string data, string scenePath) => WindowRun.Run(data, 0, GameSteps.Start, run => LevelScript(run, scenePath));

    static IEnumerable<object?> LevelScript(WindowRun run, string scenePath)
    {
        foreach (var step in GameSteps.ToMap(run)) yield return step;
        foreach (var step in GameSteps.Enter(run, GameSteps.Level(scenePath))) yield return step;
        foreach (var step in Measure(run, "level")) yield return step;
    }

    /// <summary>The map at rest on the data folder given, the full map when every puzzle there is complete.</summary>
    public static void Map(string data) => WindowRun.Run(data, 0, GameSteps.Start, run => MapScript(run));

    static IEnumerable<object?> MapScript(WindowRun run)
    {
        foreach (var step in GameSteps.ToMap(run)) yield return step;
        Report.Value("map.puzzles_complete", SerializationManager.SaveState?.LevelStates.Count(s => s is PuzzleState { Completed: true }) ?? 0);
        Report.Value("map.thumbnails_drawn", SelectController.Instance!.AllPuzzles.Count(p => p.Visible && p.LoadedMesh && p.CurrentMesh is { VertexCount: > 0 }));
        foreach (var step in Measure(run, "map")) yield return step;
    }

    /// <summary>The first level of every hub in turn, then the process's peak memory.</summary>
    public static void Memory(string data) => WindowRun.Run(data, 0, GameSteps.Start, run => MemoryScript(run));

    static IEnumerable<object?> MemoryScript(WindowRun run)
    {
        foreach (var step in GameSteps.ToMap(run)) yield return step;
        foreach (var hub in GameSteps.Game.Hubs)
        {
            foreach (var step in GameSteps.Enter(run, hub.Levels[0])) yield return step;
        }

        Report.Value("game.hubs_visited", GameSteps.Game.Hubs.Length);
        Report.Value("game.peak_mib", Report.PeakMemoryMiB());
    }

    /// <summary>
    /// Leaves the largest level for the map with a long undo history: the save and the hand-over. The level is
    /// entered from the map, the only way a player has into one.
    /// </summary>
    public static void Leave(string data, string scenePath) => WindowRun.Run(data, 0, GameSteps.Start, run => LeaveScript(run, scenePath));

    static IEnumerable<object?> LeaveScript(WindowRun run, string scenePath)
    {
        foreach (var step in GameSteps.ToMap(run)) yield return step;
        foreach (var step in GameSteps.EnterFromMap(run, GameSteps.Level(scenePath))) yield return step;
        var level = LevelController.Level!;

        // Identical snapshots of the level as it stands: as many entries to write as a long session leaves.
        for (var i = 0; i < kUndoSteps; i++)
        {
            LevelUndoList.MoveBegin(level.selectedPlayer, level.Transform.Rotation);
            LevelUndoList.MoveEnd(isRotate: false);
        }

        Report.Value("leave.undo_steps", LevelUndoList.States.Count);
        foreach (var step in Transition(run, "leave", level.LoadLevelSelectScreen)) yield return step;
    }

    /// <summary>From the largest level back to the map, on a data folder whose save holds every level's thumbnail.</summary>
    public static void MapOpen(string data, string scenePath) => WindowRun.Run(data, 0, GameSteps.Start, run => MapOpenScript(run, scenePath));

    static IEnumerable<object?> MapOpenScript(WindowRun run, string scenePath)
    {
        foreach (var step in GameSteps.ToMap(run)) yield return step;
        foreach (var step in GameSteps.Enter(run, GameSteps.Level(scenePath))) yield return step;
        Report.Value("mapopen.thumbnails", SerializationManager.SaveState?.LevelStates.Count(s => s.Opened) ?? 0);
        foreach (var step in Transition(run, "mapopen", () => GameSteps.Game.LoadLevel(GameController.LevelSelectLevelPath))) yield return step;
    }

    /// <summary>
    /// A save in which every puzzle is opened, solved and unlocked and every level has left its thumbnail: each level
    /// is entered and saved as leaving it would, and the game ends on the map so that it starts there again.
    /// </summary>
    public static void Prepare(string data) => WindowRun.Run(data, 0, GameSteps.Start, run => PrepareScript(run));

    static IEnumerable<object?> PrepareScript(WindowRun run)
    {
        foreach (var step in GameSteps.ToMap(run)) yield return step;
        var state = SerializationManager.SaveState ?? throw new InvalidOperationException("The game has no save state.");
        foreach (var level in GameSteps.Game.Levels)
        {
            GameSteps.Game.LoadLevel(level);
            foreach (var step in run.Until(() => GameSteps.LevelReady)) yield return step;
            state.UpdateStatesMap();
            if (!state.GetLevelState(level, out var found) || found is not PuzzleState puzzle)
            {
                puzzle = new PuzzleState { ScenePath = level.linkedScene };
                state.LevelStates.Add(puzzle);
            }

            (puzzle.Opened, puzzle.Completed, puzzle.Unlocked) = (true, true, true);
            state.UpdateStatesMap();
            if (!SerializationManager.SaveLevel()) throw new InvalidOperationException($"Saving {level.linkedScene} failed.");

            // Saved once more as leaving it saves it, which also spares it the save of its unload: an unload takes
            // the level's blocks first, and a thumbnail made then would picture nothing.
            LevelController.Level!.SaveLevelOnExit();
        }

        // A player who has solved everything has also seen the ending, which would otherwise start on the map.
        state.CreditsBeenShown = true;
        GameSteps.Game.LoadLevel(GameController.LevelSelectLevelPath);
        foreach (var step in GameSteps.ToMap(run)) yield return step;

        // The map's own record: every puzzle shown and complete, as after the last reveal.
        foreach (var puzzle in SelectController.Instance!.AllPuzzles)
        {
            (puzzle.Visible, puzzle.Completion) = (true, CompletionType.Complete);
        }

        if (!SerializationManager.SaveLevelMap()) throw new InvalidOperationException("Saving the level map failed.");
        if (!SerializationManager.SaveSaveState()) throw new InvalidOperationException("Saving the save state failed.");
        Report.Value("prepare.levels", state.LevelStates.Count(s => s is PuzzleState { Completed: true }));
    }

    /// <summary>The game menu opened on the map with Escape, as a player opens it, measured once it has faded in.</summary>
    public static void Menu(string data) => WindowRun.Run(data, 0, GameSteps.Start, run => MenuScript(run));

    static IEnumerable<object?> MenuScript(WindowRun run)
    {
        foreach (var step in GameSteps.ToMap(run)) yield return step;
        foreach (var step in run.Press(Key.Escape)) yield return step;
        foreach (var step in run.Until(() => GameMenu.IsOpen, kMenuTimeoutSeconds)) yield return step;
        foreach (var step in Measure(run, "menu")) yield return step;
        if (!GameMenu.IsOpen) throw new InvalidOperationException("The game menu closed while it was measured.");
    }

    static void ReportLaunch(WindowRun run, string name)
    {
        if (run.LaunchedAt > 0) Report.Value(name + ".launch_ms", WindowRun.UnixMilliseconds - run.LaunchedAt);
    }

    /// <summary>Warms up, then reports the median frame, its two halves, and what the median frame allocated.</summary>
    static IEnumerable<object?> Measure(WindowRun run, string name)
    {
        foreach (var step in run.ForSeconds(kWarmUpSeconds)) yield return step;
        var start = run.Frames.Count;
        foreach (var step in run.ForFrames(kMeasuredFrames)) yield return step;
        var frames = run.Frames.Since(start);
        Report.Value(name + ".frame_ms", Report.Median(frames.Milliseconds));
        Report.Value(name + ".engine_ms", Report.Median(frames.EngineMilliseconds));
        Report.Value(name + ".swap_ms", Report.Median(frames.SwapMilliseconds));
        Report.Value(name + ".frame_p95_ms", frames.Milliseconds.Order().ElementAt(frames.Frames * 95 / 100));
        Report.Value(name + ".alloc_bytes", Report.Median(frames.Allocated));
    }

    /// <summary>
    /// Times a hand-over to the map: the resting level's median frame first, then the call that starts it and every
    /// frame until the map has settled. What the frames cost beyond the resting frame is the transition's own work,
    /// reported in frames at 60 Hz, beside its longest single frame.
    /// </summary>
    static IEnumerable<object?> Transition(WindowRun run, string name, Action begin)
    {
        var rest = run.Frames.Count;
        foreach (var step in run.ForFrames(60)) yield return step;
        var baseline = Report.Median(run.Frames.Since(rest).Milliseconds);
        var call = Stopwatch.StartNew();
        begin();
        var callMs = call.Elapsed.TotalMilliseconds;
        var start = run.Frames.Count;
        foreach (var step in run.Until(() => GameSteps.MapReady)) yield return step;
        var frames = run.Frames.Since(start).Milliseconds;
        frames[0] += callMs;
        var extra = frames.Sum(ms => Math.Max(0, ms - baseline));
        Report.Value(name + ".call_ms", callMs);
        Report.Value(name + ".longest_ms", frames.Max());
        Report.Value(name + ".extra_frames", extra / WindowRun.kFrameMilliseconds);
        Report.Value(name + ".total_frames", frames.Length);
    }
}
