using Vantor.Console;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Scenes;

namespace Orvo.Bench;

/// <summary>The game as the desktop program starts it, and the waits and moves the scenarios are made of.</summary>
static class GameSteps
{
    /// <summary>What src/app does inside the host's run: the game's content, the console, the boot scene.</summary>
    public static void Start()
    {
        GameContent.Register();
        DeveloperConsole.Install();
        Scenes.LoadAsync(GameContent.FirstScene);
    }

    public static GameController Game => GameController.Instance ?? throw new InvalidOperationException("The game is not running.");

    public static LevelMeta Level(string scenePath) =>
        Game.Levels.FirstOrDefault(l => l.linkedScene == scenePath) ?? throw new ArgumentException($"The game has no level '{scenePath}'.");

    public static bool MapReady => SelectController.Instance is not null && !SelectController.Loading && !Scenes.Busy && !GameController.Loading;

    public static bool LevelReady => LevelController.Level is not null && SelectController.Instance is null && !Scenes.Busy && !GameController.Loading;

    public static IEnumerable<object?> ToMap(WindowRun run) => run.Until(() => MapReady);

    /// <summary>
    /// Enters the level from its puzzle on the map, as a player does: the map frames the puzzle, the level comes up
    /// beside it and its picture fades in over the map. Then waits as <see cref="Enter"/> does.
    /// </summary>
    public static IEnumerable<object?> EnterFromMap(WindowRun run, LevelMeta level)
    {
        var map = SelectController.Instance ?? throw new InvalidOperationException("The map is not up.");
        map.LoadPuzzle(map.AllPuzzles.First(p => p.LinkedLevel == level));
        return Entered(run);
    }

    /// <summary>Swaps to the level and waits until it stands alone and its entrance has played.</summary>
    public static IEnumerable<object?> Enter(WindowRun run, LevelMeta level)
    {
        Game.LoadLevel(level);
        return Entered(run);
    }

    /// <summary>Until the level stands alone, then while its entrance plays.</summary>
    static IEnumerable<object?> Entered(WindowRun run) => run.Until(() => LevelReady).Concat(run.ForSeconds(1.5));
}
