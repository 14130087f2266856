using Vantor.Console;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus;

namespace Orvo.Tests.Monkeys;

/// <summary>
/// The monkey let loose on the whole game. A short run of fixed seeds goes with every build; a long one runs with
/// ORVO_MONKEY_STEPS set to its number of frames, and ORVO_MONKEY_SEEDS to a comma-separated list of seeds.
/// </summary>
public class MonkeyTests
{
    const int kShortFrames = 3000;

    /// <summary>Warnings that random input may fairly provoke; any other warning or error fails the run.</summary>
    static readonly string[] sAllowedWarnings = [];

    public static TheoryData<int> Seeds
    {
        get
        {
            var seeds = Environment.GetEnvironmentVariable("ORVO_MONKEY_SEEDS");
            return seeds is null ? [1, 2, 3] : [.. seeds.Split(',').Select(int.Parse)];
        }
    }

    static int Frames => int.TryParse(Environment.GetEnvironmentVariable("ORVO_MONKEY_STEPS"), out var frames) ? frames : kShortFrames;

    [Fact]
    public void The_whole_game_boots_to_the_map_and_saves_without_a_warning()
    {
        using var game = new WholeGame();
        Vantor.Orvo.Serialization.SerializationManager.SaveSaveState();
        AssertClean(game, "the boot", allowed: []);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_survives_the_monkey_and_still_answers_keys_and_loads_its_save(int seed)
    {
        using var game = new WholeGame();
        var monkey = new Monkey(game.Host, seed);
        monkey.Run(Frames);
        monkey.LetGo();
        game.Host.Resize(1280, 720);
        if (DeveloperConsole.IsOpen) game.Press(Key.BackQuote);
        game.Settle();
        Assert.False(WholeGame.Moving, "The game is still between states after the monkey stopped.");
        AssertClean(game, $"seed {seed}");

        BackToTheMap(game);
        AssertTheMapNavigates(game);
        AssertALevelAnswers(game);

        game.Logged.Clear();
        Vantor.Orvo.Serialization.SerializationManager.SaveSaveState();
        game.Start();
        AssertClean(game, $"the restart after seed {seed}", allowed: []);
    }

    static void AssertClean(WholeGame game, string run, string[]? allowed = null)
    {
        allowed ??= sAllowedWarnings;
        var bad = game.Logged.Where(e => e.Level == LogLevel.Error || !allowed.Any(a => e.Text.Contains(a, StringComparison.Ordinal))).ToList();
        Assert.True(bad.Count == 0, $"Logged in {run}:\n" + string.Join("\n", bad.Select(e => $"{e.Level}: {e.Text}\n{e.StackTrace}")));
    }

    /// <summary>
    /// Escape leaves a level, a menu or the credits; a few presses always reach the map with its menu closed (the
    /// credits hand back with the menu open).
    /// </summary>
    static void BackToTheMap(WholeGame game)
    {
        game.Dismiss();
        for (var i = 0; i < 5 && !(SelectController.Instance is not null && LevelController.Level is null && !GameMenu.IsOpen); i++) game.Press(Key.Escape).Settle();
        Assert.NotNull(SelectController.Instance);
        Assert.Null(LevelController.Level);
        Assert.False(GameMenu.IsOpen);
        Assert.Single(Scenes.Loaded, s => s.Path == GameController.LevelSelectLevelPath);
    }

    /// <summary>A new player may see a single hub, so any of the map's keys that moves the selection will do.</summary>
    static void AssertTheMapNavigates(WholeGame game)
    {
        var map = SelectController.Instance!;
        var before = (map.SelectedHubIndex, map.SelectedPuzzleIndex);
        var moved = false;
        foreach (var key in new[] { Key.D, Key.RightArrow, Key.Return })
        {
            game.Press(key).Settle();
            if (moved = (map.SelectedHubIndex, map.SelectedPuzzleIndex) != before) break;
        }

        Assert.True(moved, "No key moved the map's selection.");
    }

    /// <summary>
    /// Into the selected puzzle, where the arrows tumble the selected piece or, when every piece is hidden from the
    /// camera and none is selected, the level's keys turn it; then back to the map.
    /// </summary>
    static void AssertALevelAnswers(WholeGame game)
    {
        var map = SelectController.Instance!;
        if (map.SelectedPuzzleIndex < 0) game.Press(Key.Return).Settle();
        game.Press(Key.Return).Until(() => LevelController.Level is not null && SelectController.Instance is null).Settle().Dismiss();
        var answered = false;
        foreach (var key in new[] { Key.RightArrow, Key.LeftArrow, Key.UpArrow, Key.DownArrow, Key.D, Key.A, Key.W, Key.S })
        {
            Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
            for (var f = 0; f < 10 && !answered; f++)
            {
                game.Step();
                answered = CustomPlayer.Tumbling || LevelController.Rotating;
            }

            Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
            game.Settle();
            if (answered) break;
        }

        Assert.True(answered, $"No key tumbled a piece or turned the level: console {DeveloperConsole.IsOpen}, modal {Vantor.Orvo.Menus.Modals.ModalMenu.Active}, splash {Vantor.Orvo.Game.Splash.Splash.Splashing}, time scale {Time.TimeScale}.");
        game.Press(Key.Escape).Until(() => SelectController.Instance is not null && LevelController.Level is null).Settle();
    }
}
