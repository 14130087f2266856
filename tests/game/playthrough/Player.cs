using Orvo.Tests.Monkeys;
using Orvo.Tests.Puzzle;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus.Modals;
using Vantor.Orvo.Scenes.Levels;

namespace Orvo.Tests.Playthrough;

/// <summary>
/// A player at the keyboard of the whole game: finds a puzzle on the map by the map's keys, goes in, plays the
/// solution its level file carries, and leaves. Every act goes through the engine's input; the game's state is
/// only read, to know where to press and when the game is ready for the next key.
/// </summary>
public sealed class Player(WholeGame game)
{
    /// <summary>More presses than any walk across fourteen hubs of five puzzles needs.</summary>
    const int kMostPresses = 20;

    /// <summary>Game seconds a return may take: a hub's completion, its reveals and the bounce of the last.</summary>
    const double kLongestReturn = 60d;

    public static SelectController Map => SelectController.Instance ?? throw new InvalidOperationException("The map is not up: " + WholeGame.State);

    public static LevelController Level => LevelController.Level ?? throw new InvalidOperationException("No level is up: " + WholeGame.State);

    /// <summary>The map stands alone and takes input.</summary>
    public static bool OnTheMap => SelectController.Instance is not null && LevelController.Level is null && !WholeGame.Moving && !ModalMenu.Active;

    /// <summary>A level stands alone and still, and takes input.</summary>
    public static bool InALevel => LevelController.Level is not null && SelectController.Instance is null && !WholeGame.Moving && !ModalMenu.Active;

    /// <summary>The map is up behind the open game menu.</summary>
    public static bool OnTheMapBehindTheMenu => SelectController.Instance is not null && LevelController.Level is null && !WholeGame.Moving && Vantor.Orvo.Menus.GameMenu.IsOpen;

    /// <summary>The level as the camera shows it, with depths and goals.</summary>
    public static string Picture => Pictures.Lab(Level);

    /// <summary>The steps of the solution that the level file of a puzzle on the map carries.</summary>
    public static string[] SolutionOf(Vantor.Orvo.LevelSelect.Puzzle puzzle)
    {
        var scene = puzzle.LinkedLevel!.linkedScene;
        var relative = scene[LevelCatalog.kScenePrefix.Length..^LevelCatalog.kSceneExtension.Length] + ".json";
        return [.. Solutions.Steps(LevelFile.Read(Path.Combine(Content.PathOf(LevelCatalog.kLevelsFolder), relative)).Solution)];
    }

    /// <summary>
    /// Selects the puzzle as a player walks the map: A goes up from a puzzle to its hub and on to the next hub, the
    /// left arrow goes into a hub and on to its next puzzle.
    /// </summary>
    public Player Select(Vantor.Orvo.LevelSelect.Puzzle target)
    {
        var hub = Array.IndexOf(Map.Hubs, target.MyHub);
        var index = Array.IndexOf(target.MyHub!.Puzzles, target);
        if (Map.SelectedHubIndex != hub && Map.SelectedPuzzleIndex >= 0) game.Press(Key.A);
        PressUntil(Key.A, () => Map.SelectedHubIndex == hub);
        PressUntil(Key.LeftArrow, () => Map.SelectedPuzzleIndex == index);
        Assert.True(target.Selected, $"The keys did not select {target.GetTitle()}.");
        return this;
    }

    /// <summary>Return goes into the selected puzzle; the hub's cards, when it shows them, are read through.</summary>
    public Player Enter()
    {
        game.Press(Key.Return).Until(() => LevelController.Level is not null && SelectController.Instance is null && !WholeGame.Moving);
        game.Dismiss().Until(() => InALevel);
        return this;
    }

    /// <summary>Steps written as a level file's solution, each played when the level stands still again.</summary>
    public Player Play(string steps) => Play(Solutions.Steps(steps));

    public Player Play(IEnumerable<string> steps)
    {
        foreach (var step in steps) PlayStep(step);
        return this;
    }

    /// <summary>Keys pressed in a level, each once the level stands still.</summary>
    public Player Press(params Key[] keys)
    {
        foreach (var key in keys) game.Press(key).Until(() => InALevel);
        return this;
    }

    void PlayStep(string step)
    {
        if (Solutions.Selection(step) is not { } cell)
        {
            Press(Solutions.KeyOf(step));
            return;
        }

        var target = Pictures.PieceAt(cell.X, cell.Y) ?? throw new InvalidOperationException($"No piece shows at {step} in {Level.levelMeta?.linkedScene}.");
        for (var i = 0; i <= Level.players.Count && !target.selected; i++) Press(Key.Space);
        Assert.True(target.selected, $"No switch selects the piece at {step} in {Level.levelMeta?.linkedScene}.");
    }

    /// <summary>
    /// Return leaves the solved level; the map plays out what it earned until it takes input again, or until the
    /// ending has begun.
    /// </summary>
    public Player LeaveSolved()
    {
        Assert.True(Level.complete, $"{Level.levelMeta?.linkedScene} is not solved:\n{Pictures.Lab(Level)}");
        game.Press(Key.Return).Until(() => SelectController.EndingStarted || (SelectController.Instance is not null && LevelController.Level is null && !WholeGame.Moving), kLongestReturn);
        if (!SelectController.EndingStarted) game.Dismiss().Until(() => OnTheMap);
        return this;
    }

    void PressUntil(Key key, Func<bool> done)
    {
        for (var i = 0; i < kMostPresses && !done(); i++) game.Press(key);
        Assert.True(done(), $"{key} did not get there on the map: hub {Map.SelectedHubIndex}, puzzle {Map.SelectedPuzzleIndex}.");
    }
}
