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
        var (baseBlocks, baseMs) = Measure(json, key);
        var grown = Grow(json, kGrowth);
        var (grownBlocks, grownMs) = Measure(grown, key);
        Report.Value("move.blocks", baseBlocks);
        Report.Value("move.work_ms", baseMs);
        Report.Value("move10.blocks", grownBlocks);
        Report.Value("move10.work_ms", grownMs);
        Report.Value("move10.ratio", grownMs / baseMs);
    }

    static (int Blocks, double WorkMs) Measure(string json, Key key)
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

        var work = new List<double>();
        for (var i = 0; i < kMoves; i++)
        {
            var frames = new List<double>();
            Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
            frames.Add(Timed(host));
            Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
            frames.Add(Timed(host));
            Settle(host, frames);
            if (LevelUndoList.States.Count == 0) throw new InvalidOperationException($"The move {key} does nothing in this level.");
            work.Add(frames.Sum(ms => Math.Max(0, ms - idle)));

            // Back to the start for the next move, untimed.
            level.PerformUndo();
            Settle(host, []);
        }

        return (CountBlocks(json), Report.Median(work));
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
