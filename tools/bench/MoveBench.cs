using System.Diagnostics;
using System.Text.Json.Nodes;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Scenes;
using Vantor.Orvo.Scenes.Levels;

namespace Orvo.Bench;

/// <summary>
/// The work of one move, on a headless machine: a key press, the tumble about its pivot, the fall, the rebuilt
/// pieces and the goal check, all inside the frames from the press until nothing moves. What those frames cost
/// beyond as many frames at rest is the move's work. It is measured in the largest level and in the same level
/// grown to ten times its blocks by more layers of its ground behind it, which the camera sees as one.
/// </summary>
static class MoveBench
{
    const int kMoves = 25;
    const int kRestFrames = 120;
    const double kGrowth = 10d;
    const string kScenePath = "Assets/_scenes/bench/move.scene";

    public static void Run(string levelFile, string move)
    {
        var json = File.ReadAllText(levelFile);
        var key = Enum.Parse<Key>(move switch { "left" => "LeftArrow", "right" => "RightArrow", "up" => "UpArrow", _ => "DownArrow" });
        var baseMs = Measure("move", json, key);
        var grownMs = Measure("move10", Grow(json, kGrowth), key);
        Report.Value("move10.ratio", grownMs / baseMs);
    }

    /// <summary>Reports the median move's work, its press frame and its dearest frame; returns the work.</summary>
    static double Measure(string name, string json, Key key)
    {
        using var host = new HeadlessHost();
        SceneCatalog.Clear();
        Resources.Clear();
        Application.Start(host);
        Shaders.Register();
        Resources.Register<byte[]>(Vantor.Orvo.Localization.Localizer.LocalizationResourcePath, () => Content.ReadBytes("localization.csv"));
        var meta = LevelCatalog.Register(kScenePath, json);
        Template.Build(() =>
        {
            var game = new SceneObject("GameController").Add<GameController>();
            game.Levels = [meta];
            game.enableLoadLastLevel = false;
            return game;
        });
        Scenes.LoadAsync(meta.linkedScene);
        for (var waited = 0; Scenes.Busy && waited < 10000; waited++)
        {
            Thread.Sleep(1);
            host.Step();
        }

        var level = LevelController.Level ?? throw new InvalidOperationException("The level did not load.");
        Settle(host, []);
        var rest = new List<double>();
        for (var i = 0; i < kRestFrames; i++) rest.Add(Timed(host));
        var idle = Report.Median(rest);

        var (work, press, dearest) = (new List<double>(), new List<double>(), new List<double>());
        for (var i = 0; i < kMoves; i++)
        {
            var frames = new List<double>();
            Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
            frames.Add(Timed(host));
            Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
            frames.Add(Timed(host));
            Settle(host, frames);
            if (LevelUndoList.States.Count == 0) throw new InvalidOperationException($"The move {key} does nothing in this level.");
            var excess = frames.Select(ms => Math.Max(0, ms - idle)).ToArray();
            work.Add(excess.Sum());
            press.Add(excess[0]);
            dearest.Add(excess.Max());

            // Back to the start for the next move, untimed.
            level.PerformUndo();
            Settle(host, []);
        }

        Report.Value(name + ".blocks", CountBlocks(json));
        Report.Value(name + ".world_blocks", LevelUndoList.WorldBlocks.Length);
        Report.Value(name + ".press_ms", Report.Median(press));
        Report.Value(name + ".dearest_frame_ms", Report.Median(dearest));
        Report.Value(name + ".work_ms", Report.Median(work));
        return Report.Median(work);
    }

    static bool Busy => CustomPlayer.Tumbling || LevelController.Rotating;

    static void Settle(HeadlessHost host, List<double> frames)
    {
        for (var quiet = 0; quiet < 3;)
        {
            frames.Add(Timed(host));
            quiet = Busy ? 0 : quiet + 1;
        }
    }

    static double Timed(HeadlessHost host)
    {
        var clock = Stopwatch.StartNew();
        host.Step();
        return clock.Elapsed.TotalMilliseconds;
    }

    static int CountBlocks(string json) =>
        JsonNode.Parse(json)!["layers"]!.AsObject().Sum(layer => layer.Value!.AsArray().Sum(row => row!.GetValue<string>().Count(c => c != '.')));

    /// <summary>
    /// The level with copies of its deepest layer that holds no piece stacked behind it until it has the given
    /// times its blocks; the level's size grows to hold them.
    /// </summary>
    static string Grow(string json, double factor)
    {
        var root = JsonNode.Parse(json)!.AsObject();
        var layers = root["layers"]!.AsObject();
        var target = CountBlocks(json) * factor;
        var depths = layers.Select(l => int.Parse(l.Key, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        var ground = layers.First(l => l.Value!.AsArray().All(row => row!.GetValue<string>().All(c => c is '.' or '#'))).Value!.ToJsonString();
        var far = depths.Max();
        while (CountBlocks(root.ToJsonString()) < target) layers[(++far).ToString(System.Globalization.CultureInfo.InvariantCulture)] = JsonNode.Parse(ground);
        root["apo"] = Math.Max(root["apo"]!.GetValue<int>(), far);
        return root.ToJsonString();
    }
}
