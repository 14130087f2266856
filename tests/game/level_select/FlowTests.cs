/*
 * Plays the map and a level from end to end through MapGame, which runs a headless engine on a
 * temporary folder and turns each key press into input events and frames. The first test enters a
 * puzzle, solves it and returns; the second asks for a level while the map is still playing that
 * return. Disposing the MapGame fails a test that has logged errors.
 */
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;

namespace Orvo.Tests.LevelSelect;

public class FlowTests
{
    [Fact]
    public void A_new_player_enters_the_first_puzzle_solves_it_and_comes_back_to_its_completion_and_reveal()
    {
        using var game = new MapGame();
        Assert.Equal(["Alpha"], game.Map.AllPuzzles.Where(p => p.Visible).Select(p => p.GetTitle()));
        Assert.True(game["Alpha"].Selected);
        // With one puzzle and no key hints, the title says how to go in, until the first solve.
        static float Prompt() => SceneObject.FindFirst<PlayPrompt>()!.Group!.Alpha;
        game.Seconds(0.6);
        Assert.Equal(1f, Prompt());

        game.Enter().Solve();
        game.Leave();

        Assert.Equal(CompletionType.Complete, game["Alpha"].Completion);
        Assert.True(game["Bravo"].Visible);
        Assert.True(game["Bravo"].Selected);
        Assert.Equal(TextAnimator.PuzzleShowMode.Unlock, game.Map.TextAnim!.LastMode);
        game.Seconds(0.6);
        Assert.Equal(0f, Prompt());
    }

    [Fact]
    public void A_level_asked_for_while_the_map_plays_its_return_comes_up_alone()
    {
        using var game = new MapGame();
        game.Enter().Solve();
        // Leave would wait for the whole transition, so this stops as soon as the map exists,
        // while Loading still holds.
        game.Press(Key.Escape).Until(() => SelectController.Instance is not null);
        Assert.True(SelectController.Loading);
        var left = LevelController.Level!.SceneObject.Scene;
        var next = game["Bravo"].LinkedLevel!;

        GameController.Instance!.LoadLevel(next);
        game.Until(() => !GameController.Loading && !Scenes.Busy).Step(3);

        Assert.False(left.IsLoaded);
        Assert.Null(SelectController.Instance);
        // The game controller's own scene stays loaded and is left out of the count.
        Assert.Equal(next.linkedScene, Assert.Single(Scenes.Loaded, s => s != GameController.Instance.SceneObject.Scene).Path);
        Assert.Single(SceneObject.FindAll<LevelController>());
    }
}
