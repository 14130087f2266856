/*
 * Checks the "previews" verbs on a small level that carries three authored previews, comparing
 * printed lines with the state of the director, the camera and the board. The constructor installs
 * the console and settles the level, so every test starts at rest with nothing selected. A test
 * first selects a preview, then plays, stops or loads its undo state, stepping the game in
 * between. "Right" covers the normal run; "Broken" and "Misfit" cover starting states that are
 * refused.
 */
using Orvo.Tests.Puzzle;
using Vantor.Console;
using Vantor.Engine;
using Vantor.Engine.Timeline;
using Vantor.Orvo.Level;
using Vantor.Orvo.Previews;

namespace Orvo.Tests.Tools;

/// <summary>"previews" in a level of three previews: one plays two steps right, two start from states that cannot be used.</summary>
public sealed class PreviewsCommandTests : IDisposable
{
    /// <summary>
    /// Begins with a comma because it continues the level's own JSON. Broken's start has text where
    /// an array belongs; Misfit's parses but lists one fixed block, while the floor "#####" has
    /// five.
    /// </summary>
    const string kPreviews = """
        , "previews": [
          { "name": "Right", "camera": [{ "time": 0 }, { "time": 1, "orbit": [10, 20, 0], "pan": [1, 0], "zoom": 1.2 }], "inputs": ["0.4 right", "1.2 right"] },
          { "name": "Broken", "start": { "positions": "nowhere" }, "inputs": ["0.4 right"] },
          { "name": "Misfit", "start": "{\"chunks\": [], \"positions\": [], \"rotations\": [], \"active\": [], \"colors\": [], \"selected\": -1, \"worldBlockPositions\": [true]}" }
        ]
        """;

    readonly PuzzleGame mGame = Play.Level(["r....", "#####"], apo: 4, kPreviews);

    public PreviewsCommandTests()
    {
        DeveloperConsole.Install();
        mGame.Settle();
    }

    public void Dispose() => mGame.Dispose();

    static List<string> Run(string line) => [.. ConsoleLines.Run(line).Select(l => l.Level + ": " + l.Text)];

    /// <summary>
    /// Matches the exact authored name, unlike the console's select, and throws unless exactly one
    /// director has it.
    /// </summary>
    static PreviewDirector Director(string name) => SceneObject.FindAll<PreviewDirector>().Single(d => d.SceneObject.Name == name);

    [Fact]
    public void Without_a_selection_the_verbs_say_how_to_pick_one_and_a_picked_one_answers()
    {
        // The same list is expected under three levels: error when nothing is selected, info when
        // asked for, warn after an unknown name.
        const string list = "Possible previews are:\n    * Right\n    * Broken\n    * Misfit\n";
        string[] none = ["error: No preview has been selected. Please select one using 'previews select PREVIEW_NAME'.", "error: " + list];
        Assert.Equal(none, Run("previews preview play"));
        Assert.Equal(none, Run("previews undo load"));
        Assert.Equal(["info: " + list], Run("previews list"));
        Assert.Equal(["warn: No such preview found.", "warn: " + list], Run("previews select Left"));
        Assert.Equal(["warn: 'previews': no such verb with name 'input' could be found.", "warn: Possible subcommands are: \n    * previews list\n    * previews preview\n    * previews select\n    * previews undo"], Run("previews input start"));

        // Selecting ignores case, and the reply uses the authored spelling.
        Assert.Equal(["info: Selected Right"], Run("previews select RIGHT"));
        Assert.Equal("info: Currently selected preview: Right", Run("previews")[0]);
        Assert.StartsWith("info: Play Status: <color=#b8b8b8>Paused</color>", Run("previews preview")[0]);
        Assert.Equal(["warn: This preview has no saved undo state. You can save one with 'previews undo save'"], Run("previews undo load"));
        Assert.Equal(["error: Failed to save undo state for Right"], Run("previews undo save"));
        Assert.Equal(["warn: Cannot pause 'Right' as it is not currently playing."], Run("previews preview stop"));
    }

    [Fact]
    public void Play_waits_for_the_level_to_rest_refuses_a_second_play_and_stop_gives_the_camera_back()
    {
        var camera = CameraController.Instance!;
        var rest = (camera.Transform.LocalPosition, camera.Transform.LocalRotation, camera.Main!.OrthographicSize);
        // Leaves the piece in mid-tumble, so that play has to deal with a level that is not at
        // rest.
        mGame.Press(Key.RightArrow);
        Assert.True(CustomPlayer.Tumbling);
        Run("previews select right");
        DeveloperConsole.Open();
        Assert.Equal(["info: Previewing 'Right'..."], Run("previews preview play"));
        // Play closes the console by itself; the test never does.
        Assert.False(DeveloperConsole.IsOpen);
        Assert.Equal(["info: Failed to start preview for 'Right'"], Run("previews preview play"));

        // The level goes back to its start before the timeline runs, then takes the markers' two steps.
        var director = Director("Right");
        // Enough steps to pass the second input at 1.2 while the timeline still runs; otherwise
        // stop would only warn that nothing is playing.
        mGame.Step(100);
        Assert.True(director.IsPlaying);
        Assert.True(CameraController.AnimatingPreview);
        Assert.NotEqual(rest.LocalRotation, camera.Transform.LocalRotation);
        Assert.Equal(["info: Stopped preview 'Right'"], Run("previews preview stop"));
        mGame.Settle();
        // The piece began in column 0 and the key press had already sent it right. Column 2 and
        // two moves, not column 3 and three, show that the press was taken back before the
        // preview's own two steps.
        Assert.Equal(["..r..", "#####"], mGame.Picture);
        Assert.Equal(2, LevelUndoList.Moves);
        // Stop also rewinds: the time is back at zero, not held where it was.
        Assert.Equal(0d, director.Time);
        Assert.Equal(PlayState.Paused, director.Player!.State);
        Assert.False(CameraController.AnimatingPreview);
        Assert.Equal(rest, (camera.Transform.LocalPosition, camera.Transform.LocalRotation, camera.Main!.OrthographicSize));

        // The player has the level back.
        mGame.Press(Key.RightArrow).Settle();
        Assert.Equal(["...r.", "#####"], mGame.Picture);
    }

    /// <summary>
    /// Broken fails while being read, Misfit when compared with the level. Play adds a failure line
    /// of its own after the error; undo load prints the error alone, hence the null.
    /// </summary>
    [Theory]
    [InlineData("Broken", "previews preview play", "The starting state of the preview 'Broken' cannot be loaded: it is no undo entry (Expected an array, found String.)", "info: Failed to start preview for 'Broken'")]
    [InlineData("Misfit", "previews undo load", "The starting state of the preview 'Misfit' cannot be loaded: it does not fit the level: it holds 1 fixed blocks, not 5", null)]
    public void A_starting_state_that_does_not_read_or_fit_is_refused_and_the_level_stays(string preview, string line, string error, string? after)
    {
        // One move is made first, so that a level wrongly reset to its start would differ in both
        // picture and move count.
        mGame.Press(Key.RightArrow).Settle();
        var picture = mGame.Picture;
        Run("previews select " + preview);
        string[] expected = after is null ? ["error: " + error] : ["error: " + error, after];
        Assert.Equal(expected, Run(line));
        // Gives a change that comes late time to appear before the board is compared.
        mGame.Step(30);
        Assert.Equal(picture, mGame.Picture);
        Assert.Equal(1, LevelUndoList.Moves);
        Assert.False(Director(preview).IsPlaying);
        Assert.False(CameraController.AnimatingPreview);
    }
}
