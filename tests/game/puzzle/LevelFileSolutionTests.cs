/*
 * Makes two test cases of each level file, one played by keys and one by mouse drags. Both pass
 * through Solve, which takes the way of playing as a delegate, so loading and checks are the same
 * for both.
 */
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Scenes.Levels;

namespace Orvo.Tests.Puzzle;

/// <summary>Every level file of the game is solved by the solution it carries, played through the real game.</summary>
public sealed class LevelFileSolutionTests
{
    static string Folder => Content.PathOf(LevelCatalog.kLevelsFolder);

    /// <summary>
    /// Ordinal sorting keeps the order of the cases independent of the file system and the culture.
    /// </summary>
    public static TheoryData<string> Levels => [.. Directory.GetFiles(Folder, "*.json", SearchOption.AllDirectories)
        .Select(f => Path.GetRelativePath(Folder, f)).Order(StringComparer.Ordinal)];

    static PuzzleGame Load(string level) => new(_ => LevelCatalog.Register(Path.Combine(Folder, level), new HubMeta { LocalizationKey = Path.GetDirectoryName(level)! }));

    static void Solve(string level, Action<PuzzleGame, string> play)
    {
        var solution = LevelFile.Read(Path.Combine(Folder, level)).Solution;
        var steps = Solutions.Steps(solution).ToList();
        Assert.NotEmpty(steps);
        using var game = Load(level);
        game.Settle();
        // A level complete from the start would make the check after the last step meaningless.
        Assert.False(game.Level.complete);
        foreach (var step in steps) play(game, step);

        Assert.True(game.Level.complete, $"{level} is not complete after \"{solution}\":\n{game.Lab}");
        // Turns of the level are steps too but add nothing to Moves, so just the steps that IsMove
        // accepts are counted.
        Assert.Equal(steps.Count(Solutions.IsMove), LevelUndoList.Moves);
        Assert.Equal(LevelUndoList.Moves, game.Level.levelStatePuzzle!.MinMoves);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_solution_played_by_keys_completes_the_level_in_its_moves(string level) => Solve(level, Solutions.Play);

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_solution_played_by_dragging_with_the_mouse_completes_the_level_in_its_moves(string level) => Solve(level, DragSolutions.Play);
}
