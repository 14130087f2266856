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

    /// <summary>The detour there: the piece at (-1, 0) one step right, then up, where its tumble ends inside a fixed block.</summary>
    const string kCrush = "@-1,0 right up";

    /// <summary>Steps of the crushing level's solution played before the game is quit in the middle of it.</summary>
    const int kStepsBeforeQuitting = 2;

    /// <summary>Puzzles solved (the first hub) before the game is quit on the map.</summary>
    const int kSolvedBeforeQuittingOnTheMap = 5;

    /// <summary>Game seconds of the ending's fade before the credits come up.</summary>
    const double kLongestFade = 30d;

    /// <summary>Game seconds the ending credits may roll before they hand back.</summary>
    const double kLongestRoll = 600d;

    [Fact]
    public void A_new_player_plays_every_puzzle_through_restarts_to_the_credits_and_earns_every_achievement()
    {
        using var game = new WholeGame();
        var player = new Player(game);

        var solved = PlayEveryPuzzle(game, player);
        Assert.Equal(kPuzzles, solved.Distinct().Count());
        Assert.True(SelectController.EndingStarted, "The last puzzle did not begin the ending.");

        game.Until(() => GameCredits.Instance is not null, kLongestFade);
        Assert.Equal(GameCredits.CreditsMode.Ending, GameCredits.Mode);
        AssertEveryAchievement(((LocalGameService)GameService.Current).IsUnlocked);

        game.Until(() => GameCredits.Instance is null && Player.OnTheMapBehindTheMenu, kLongestRoll);
        game.Press(Key.Escape).Until(() => Player.OnTheMap);
        QuitOnTheMap(game);
        Assert.All(Player.Map.AllPuzzles, p => Assert.Equal(CompletionType.Complete, p.Completion));
        AssertEveryAchievement(new LocalGameService(game.Host.DataFolder).IsUnlocked);

        player.Select(Player.Map.AllPuzzles[0]).Enter().LeaveSolved();
        Assert.False(SelectController.EndingStarted, "The ending began again after it had been shown.");
        AssertClean(game);
    }

    /// <summary>
    /// Plays the next puzzle that the map shows until the ending begins: the crushing level with its detour and a
    /// quit half way, and a quit on the map after the first hub. Gives the titles of the puzzles solved.
    /// </summary>
    static List<string> PlayEveryPuzzle(WholeGame game, Player player)
    {
        var solved = new List<string>();
        while (NextPuzzle() is { } puzzle)
        {
            var crushing = puzzle.LinkedLevel!.linkedScene == kCrushingLevel;
            player.Select(puzzle).Enter();
            var steps = Player.SolutionOf(puzzle);
            if (crushing) steps = CrushThenQuitHalfway(game, player, steps);
            player.Play(steps).LeaveSolved();
            if (crushing) Assert.True(Player.Map.DestroyedBlockPuzzle?.Visible, "The crushed block did not reveal the secret puzzle.");
            AssertEarnedSoFar();
            solved.Add(puzzle.GetTitle());
            if (solved.Count == kSolvedBeforeQuittingOnTheMap) QuitOnTheMap(game);
        }

        return solved;
    }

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

    /// <summary>
    /// What the progress so far has earned by the end of the return: the first puzzle's, the crush's and every
    /// finished hub's achievement.
    /// </summary>
    static void AssertEarnedSoFar()
    {
        var service = (LocalGameService)GameService.Current;
        var due = Player.Map.Hubs.Where(h => h.Puzzles.All(p => p.Completion == CompletionType.Complete)).Select(h => Achievement.Get(h.HMeta)!).Append(Achievement.BabySteps);
        if (SerializationManager.SaveState!.DestroyedBlockEasterEgg) due = due.Append(Achievement.DestructionEasterEgg);
        var missing = due.Where(a => !service.IsUnlocked(a.GooglePlayAchievementId)).Select(a => a.ToString()).ToList();
        Assert.True(missing.Count == 0, "Not earned yet: " + string.Join(", ", missing));
    }

    /// <summary>Every achievement, as the online service of this computer holds it.</summary>
    static void AssertEveryAchievement(Func<string, bool> unlocked)
    {
        var missing = Achievement.Achievements.Where(a => !unlocked(a.GooglePlayAchievementId)).Select(a => a.ToString()).ToList();
        Assert.True(missing.Count == 0, "Not earned: " + string.Join(", ", missing));
    }

    static void AssertClean(WholeGame game) =>
        Assert.True(game.Logged.Count == 0, "Logged:\n" + string.Join("\n", game.Logged.Select(e => $"{e.Level}: {e.Text}\n{e.StackTrace}")));
}
