using Orvo.Tests.Monkeys;
using Vantor.Engine;
using Vantor.Orvo.Integration;
using Vantor.Orvo.Integration.Local;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus;
using Vantor.Orvo.Menus.Credits;
using Vantor.Orvo.Serialization;
using MapPuzzle = Vantor.Orvo.LevelSelect.Puzzle;

namespace Orvo.Tests.Playthrough;

/// <summary>
/// The whole game from a first start to the ending credits, played by keys alone: every puzzle, the secret one
/// too, with the game quit and started again on the way, every achievement earned, and nothing logged as a
/// warning or an error.
/// </summary>
public sealed class PlaythroughTests
{
    const int kPuzzles = 70;

    /// <summary>The ordinary level where a curious player can crush a fixed block, which reveals the secret puzzle.</summary>
    const string kCrushingLevel = "Assets/_scenes/merge/hidden_post.scene";

    /// <summary>The detour there: the other piece, over its corner onto the ledge, and up into the block behind it.</summary>
    const string kCrush = "@-1,0 right up";

    /// <summary>Steps of the crushing level's solution played before the game is quit in the middle of it.</summary>
    const int kStepsBeforeQuitting = 2;

    /// <summary>Puzzles solved (the first hub) before the game is quit on the map.</summary>
    const int kSolvedBeforeQuittingOnTheMap = 5;

    [Fact]
    public void A_new_player_plays_every_puzzle_through_restarts_to_the_credits_and_earns_every_achievement()
    {
        using var game = new WholeGame();
        var player = new Player(game);
        var solved = new List<string>();
        while (NextPuzzle() is { } puzzle)
        {
            player.Select(puzzle).Enter();
            var steps = Player.SolutionOf(puzzle);
            if (puzzle.LinkedLevel!.linkedScene == kCrushingLevel) steps = CrushThenQuitHalfway(game, player, steps);
            player.Play(steps).LeaveSolved();
            solved.Add(puzzle.GetTitle());
            if (solved.Count == kSolvedBeforeQuittingOnTheMap) QuitOnTheMap(game);
        }

        Assert.Equal(kPuzzles, solved.Distinct().Count());
        Assert.True(SelectController.EndingStarted, "The last puzzle did not begin the ending.");

        game.Until(() => GameCredits.Instance is not null, kLongestFade);
        Assert.Equal(GameCredits.CreditsMode.Ending, GameCredits.Mode);
        game.Until(() => GameCredits.Instance is null && Player.OnTheMapBehindTheMenu, kLongestRoll);
        Assert.True(GameMenu.IsOpen, "The credits did not hand back to the map with the menu open.");

        game.Press(Key.Escape).Until(() => Player.OnTheMap);
        var map = MapPicture();
        game.Start();
        Assert.Equal(map, MapPicture());
        Assert.All(Player.Map.AllPuzzles, p => Assert.Equal(CompletionType.Complete, p.Completion));
        Assert.False(SelectController.EndingStarted, "The ending began again after the restart.");
        AssertEveryAchievement(game);
        AssertClean(game);
    }

    const double kLongestFade = 30d;
    const double kLongestRoll = 600d;

    /// <summary>The first puzzle on the map, in the map's order, that shows and is not complete.</summary>
    static MapPuzzle? NextPuzzle() =>
        SelectController.EndingStarted ? null : Player.Map.AllPuzzles.FirstOrDefault(p => p.Visible && p.Completion != CompletionType.Complete);

    /// <summary>
    /// Crushes the block, resets the level, plays the first steps of the solution and quits; the game comes back
    /// in the level as it was left, with the crush remembered. Gives the steps still to play.
    /// </summary>
    static string[] CrushThenQuitHalfway(WholeGame game, Player player, string[] steps)
    {
        player.Play(kCrush);
        Assert.True(SerializationManager.SaveState!.DestroyedBlockEasterEgg, "The detour crushed no block.");
        player.Press(Key.R).Play(steps[..kStepsBeforeQuitting]);
        var (picture, moves) = (Player.Picture, LevelUndoList.Moves);

        game.Start(() => Player.InALevel);
        Assert.Equal(kCrushingLevel, Player.Level.levelMeta?.linkedScene);
        Assert.Equal((picture, moves), (Player.Picture, LevelUndoList.Moves));
        Assert.True(SerializationManager.SaveState!.DestroyedBlockEasterEgg, "The crush was forgotten over the restart.");
        return steps[kStepsBeforeQuitting..];
    }

    /// <summary>Quits on the map and starts again: the map comes back as it was left.</summary>
    static void QuitOnTheMap(WholeGame game)
    {
        var map = MapPicture();
        game.Start();
        Assert.Equal(map, MapPicture());
    }

    /// <summary>What the map shows: the selection, and each puzzle's visibility and completion.</summary>
    static string MapPicture()
    {
        var map = Player.Map;
        return $"hub {map.SelectedHubIndex}, puzzle {map.SelectedPuzzleIndex}\n" +
            string.Join("\n", map.AllPuzzles.Select(p => $"{p.GetTitle()}: {(p.Visible ? "shown" : "hidden")}, {p.Completion}"));
    }

    /// <summary>Every achievement, as the online service keeps it on this computer after the last quit.</summary>
    static void AssertEveryAchievement(WholeGame game)
    {
        var service = new LocalGameService(game.Host.DataFolder);
        var missing = Achievement.Achievements.Where(a => !service.IsUnlocked(a.GooglePlayAchievementId)).Select(a => a.ToString()).ToList();
        Assert.True(missing.Count == 0, "Not earned: " + string.Join(", ", missing));
    }

    static void AssertClean(WholeGame game) =>
        Assert.True(game.Logged.Count == 0, "Logged:\n" + string.Join("\n", game.Logged.Select(e => $"{e.Level}: {e.Text}\n{e.StackTrace}")));
}
