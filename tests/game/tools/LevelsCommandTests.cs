/*
 * Types "levels" lines into the developer console of a running game and checks both the printed
 * lines and the state the game ends up in. xUnit builds a new instance for every case, so each one
 * starts on the map with its own MapGame; the constructor then installs the console, and Dispose
 * ends the game. Lines that should load a level go through Load, which returns only once the scene
 * change is over, so a test can query or play the level at once. Lines that should only print go
 * straight to ConsoleLines.Run.
 */
using Orvo.Tests.LevelSelect;
using Vantor.Console;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Serialization;

namespace Orvo.Tests.Tools;

/// <summary>"levels" in the game of the map fixture: hub One (Alpha, Bravo, Charlie) and hub Two (Delta, Echo).</summary>
public sealed class LevelsCommandTests : IDisposable
{
    readonly MapGame mGame = new();

    public LevelsCommandTests() => DeveloperConsole.Install();

    public void Dispose() => mGame.Dispose();

    static string? LoadedLevel => LevelController.Level?.levelMeta?.levelName;

    /// <summary>Types the line into the open console, closes it, and waits until the level stands alone.</summary>
    List<(string Level, string Text)> Load(string line, string level)
    {
        DeveloperConsole.Open();
        // The level left behind saves itself, which the game's log tells the console too.
        var lines = ConsoleLines.Run(line).Where(l => !l.Text.Contains("[GAME]", StringComparison.Ordinal)).ToList();
        // An open console pauses the game, so it closes before the stepping starts.
        DeveloperConsole.Close();
        // The name is compared as levelMeta reports it, so callers pass the displayed name in the
        // current language. The name alone is not enough: the map must be gone and no scene work
        // pending before a test may touch the level.
        mGame.Until(() => LoadedLevel == level && SelectController.Instance is null && !Scenes.Busy && !GameController.Loading).Step(3);
        return lines;
    }

    [Fact]
    public void Levels_load_by_name_or_misspelt_from_the_map_from_a_level_and_in_mid_tumble_and_play_goes_on()
    {
        // "Chralie" has two letters swapped and is loaded from the map; "  ECHO " has padding and
        // the wrong case and is loaded from inside Charlie. The colour in the message is the
        // hub's, so it differs between the two.
        Assert.Equal([("info", "Loading level '<color=#F25C4B>Charlie</color>'")], Load("levels load Chralie", "Charlie"));
        Assert.Equal([("info", "Loading level '<color=#2F8FE8>Echo</color>'")], Load("levels load '  ECHO '", "Echo"));

        // A tumble that the load cuts short leaves no lock on the next level.
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.RightArrow));
        mGame.Step(2);
        // Guards the setup: with no tumble under way, the load below would cut nothing short and
        // the later check would prove nothing.
        Assert.True(CustomPlayer.Tumbling);
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.RightArrow));
        Load("levels load alpha", "Alpha");
        Assert.False(CustomPlayer.Tumbling);

        mGame.Solve();
        Assert.True(LevelController.Level!.complete);
        Assert.Equal(4, LevelController.Level.levelStatePuzzle!.MinMoves);
        mGame.Leave();
        Assert.NotNull(SelectController.Instance);
    }

    /// <summary>
    /// A level left by loading another is saved once the unload has taken its blocks: the thumbnail it had stays, for
    /// an empty one would leave the puzzle blank on the map.
    /// </summary>
    [Fact]
    public void A_level_left_for_another_keeps_its_thumbnail()
    {
        Load("levels load charlie", "Charlie");
        // Held before the next load, after which LevelController.Level is Echo.
        var charlie = LevelController.Level!.levelMeta!;
        Load("levels load echo", "Echo");
        Assert.True(SerializationManager.LoadLevelMesh(charlie) is { tris.Length: > 0 }, "Charlie's thumbnail has faces");
    }

    [Theory]
    [InlineData("levels load '   '", "warn: Please give a valid level name to load.")]
    [InlineData("levels load qqqq", "warn: No such level found: 'qqqq'")]
    [InlineData("levels load xyz", "warn: No such level found: 'xyz'")]
    public void Names_that_find_nothing_load_nothing(string line, string expected)
    {
        Assert.Equal([expected], ConsoleLines.Run(line).Select(l => l.Level + ": " + l.Text));
        // A load started by mistake gets a few steps to show itself before the checks.
        mGame.Step(5);
        Assert.Null(LevelController.Level);
        Assert.NotNull(SelectController.Instance);
    }

    [Fact]
    public void A_name_close_to_two_levels_is_not_guessed_but_suggested()
    {
        var one = GameController.Instance!.Hubs[0];
        // Case aside, "bravo t" is two letters short of both "Bravo Two" and "Bravo Too", so
        // neither is the better match.
        one.Levels[1].authoredName = "Bravo Two";
        one.Levels[2].authoredName = "Bravo Too";
        var lines = ConsoleLines.Run("levels load 'bravo t'").Select(l => l.Level + ": " + l.Text).ToList();
        Assert.Equal(["warn: No such level found: 'bravo t'", "warn: Did you mean to load one of the following levels?"], lines.Take(2));
        // Sorted here because the order of the two suggestions is left open; lines after them are
        // not checked either.
        Assert.Equal(["info:     Bravo Too", "info:     Bravo Two"], lines.Skip(2).Take(2).Order(StringComparer.Ordinal));
        Assert.Equal(
            ["warn: No such level found: 'bravo t'", "warn: Did you mean to show info about one of the following levels?"],
            ConsoleLines.Run("levels info 'bravo t'").Select(l => l.Level + ": " + l.Text).Take(2));
        Assert.Null(LevelController.Level);
    }

    [Fact]
    public void A_level_is_found_by_the_name_shown_in_the_current_language()
    {
        // The key and the language together replace the name Alpha with "Primeros pasos"; the
        // typed "primeros psos" lacks one letter of that.
        var alpha = GameController.Instance!.Hubs[0].Levels[0];
        alpha.LocalizationKey = "levels.home.first_steps";
        Vantor.Orvo.Localization.Localizer.Language = Vantor.Orvo.Localization.Language.Spanish;

        Assert.Equal([("info", "Loading level '<color=#F25C4B>Primeros pasos</color>'")], Load("levels load 'primeros psos'", "Primeros pasos"));
    }

    [Fact]
    public void The_list_and_the_info_show_progress_in_the_hub_colour()
    {
        Assert.Equal("<b>One (0/3)</b>\n    * Alpha \n    * Bravo \n    * Charlie \n<b>Two (0/2)</b>\n    * Delta \n    * Echo \n", ConsoleLines.Run("levels list").Single().Text);

        mGame.Enter().Solve().Leave();
        // Solving Alpha moves its hub from 0/3 to 1/3 and gives its line a colour and a move count
        // in place of the bare name with its trailing space. Hub Two stays as it was.
        Assert.Equal("<b>One (1/3)</b>\n    * <color=#F25C4B>Alpha (4 moves)</color>\n    * Bravo \n    * Charlie \n<b>Two (0/2)</b>\n    * Delta \n    * Echo \n", ConsoleLines.Run("levels list").Single().Text);
        Assert.Equal("<b><color=#F25C4B>Alpha</color></b>\n * Completed in 4 moves\n * Unlocked\n * Opened\n * Scene: <i>Assets/_scenes/one/a.scene</i>\n", ConsoleLines.Run("levels info alpha").Single().Text);
    }
}
