/*
 * Feeds hand-written JSON to SaveState.Deserialize and checks what comes out, then what
 * SaveStateSerializer.EnsureStateComformity makes of the level list. The two steps divide the
 * work: reading tolerates missing, null and unknown members but throws on ill-typed ones, and
 * reconciling fits the level states to the Levels of the running game. The last tests turn to live
 * state, namely the description built from progress and the play clock.
 */
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Serialization.Packages;
using Vantor.Orvo.Serialization.Serializers;

namespace Orvo.Tests.Saves;

/// <summary>How a save.txt of another hand or age is read, and reconciled with the game's levels.</summary>
public sealed class ReadingTests : SaveTest
{
    /// <summary>
    /// The root claims a file class and the level state claims HubState, yet a PuzzleState comes
    /// back with its members read.
    /// </summary>
    [Fact]
    public void Type_names_are_ignored_and_never_choose_what_is_made()
    {
        var state = SaveState.Deserialize(
            "{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"PlayTime\":5.0,\"LevelStates\":[{\"$type\":\"HubState, Vantor.Orvo\",\"ScenePath\":\"a\",\"Completed\":true}]}");

        Assert.Equal(5f, state.PlayTime);
        var only = Assert.Single(state.LevelStates);
        Assert.IsType<PuzzleState>(only);
        Assert.True(only.Completed);
        Assert.Equal("a", only.ScenePath);
    }

    /// <summary>
    /// The array gets at least eight flags: [true,false,true] keeps its three and gains five false
    /// ones, while nine flags stay nine.
    /// </summary>
    [Theory]
    [InlineData("{}", "FFFFFFFF")]
    [InlineData("{\"TutorialArray\":null}", "FFFFFFFF")]
    [InlineData("{\"TutorialArray\":[true,false,true]}", "TFTFFFFF")]
    [InlineData("{\"TutorialArray\":[true,true,true,true,true,true,true,true,true]}", "TTTTTTTTT")]
    public void Missing_or_short_tutorial_flags_are_filled_up(string text, string flags) =>
        Assert.Equal(flags, string.Concat(SaveState.Deserialize(text).TutorialArray.Select(b => b ? 'T' : 'F')));

    /// <summary>
    /// A level state that is null or lacks a path matches no level, so reconciling leaves one state
    /// per level in the order of Levels.
    /// </summary>
    [Theory]
    [InlineData("{\"Description\":null,\"CurrentLevel\":null,\"LevelStates\":null,\"PlayTime\":null,\"Unknown\":{\"deep\":[1,2]}}")]
    [InlineData("{\"LevelStates\":[null,{\"ScenePath\":null}]}")]
    public void Nulls_and_unknown_members_read_as_fresh_values(string text)
    {
        var state = SaveState.Deserialize(text);
        SaveStateSerializer.EnsureStateComformity(state);

        Assert.Equal(string.Empty, state.Description);
        Assert.Equal(string.Empty, state.CurrentLevel);
        Assert.Equal(0f, state.PlayTime);
        Assert.Equal(Levels.Select(l => l.linkedScene), state.LevelStates.Select(s => s.ScenePath));
    }

    /// <summary>
    /// The cases are a string for a number, an object for an array, a fraction for a whole number,
    /// a number for a flag, and an array as the root.
    /// </summary>
    [Theory]
    [InlineData("{\"PlayTime\":\"1\"}")]
    [InlineData("{\"LevelStates\":{}}")]
    [InlineData("{\"LevelStates\":[{\"MinMoves\":1.5}]}")]
    [InlineData("{\"CreditsBeenShown\":1}")]
    [InlineData("[]")]
    public void An_ill_typed_member_makes_the_save_state_unreadable(string text) =>
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => SaveState.Deserialize(text));

    [Fact]
    public void Reconciliation_drops_unknown_levels_adds_missing_ones_and_keeps_the_first_of_a_path()
    {
        var state = SaveState.Deserialize("{\"LevelStates\":[{\"ScenePath\":\"gone\"},{\"ScenePath\":\"" + Levels[1].linkedScene + "\",\"MinMoves\":3},{\"ScenePath\":\"" + Levels[1].linkedScene + "\",\"MinMoves\":9}]}");
        SaveStateSerializer.EnsureStateComformity(state);

        // The unknown path goes, both states of Levels[1] stay in their order, and the missing
        // levels 0 and 2 follow at the end. The lookup returns the first match, hence MinMoves 3
        // and not 9.
        Assert.Equal([Levels[1].linkedScene, Levels[1].linkedScene, Levels[0].linkedScene, Levels[2].linkedScene], state.LevelStates.Select(s => s.ScenePath));
        Assert.True(state.GetLevelState(Levels[1], out var first));
        Assert.Equal(3, ((PuzzleState)first!).MinMoves);
    }

    [Fact]
    public void The_description_counts_completed_levels_that_are_not_special()
    {
        ((PuzzleState)State.LevelStates[0]).Completed = true;
        ((PuzzleState)State.LevelStates[2]).Completed = true;

        // Levels[2] is special, so this is one completed level of two. Counting the special one
        // would give two of three, which the absent 3 rules out.
        Assert.Contains("1", SerializationManager.GetSaveDescription());
        Assert.Contains("2", SerializationManager.GetSaveDescription());
        Assert.DoesNotContain("3", SerializationManager.GetSaveDescription());
    }

    [Fact]
    public void The_saved_description_is_the_one_of_the_progress_saved_with_it()
    {
        ((PuzzleState)State.LevelStates[0]).Completed = true;
        Assert.True(SerializationManager.SaveSaveState());
        var described = State.Description;
        Start();

        Assert.Contains("1", described);
        Assert.Equal(described, State.Description);
    }

    [Fact]
    public void The_play_clock_keeps_counting_a_frame_at_a_time_after_weeks_of_play()
    {
        const double kFrame = 1000d / 60d;
        // Thirty days are 2,592,000,000 ms, where neighbouring float values lie 256 apart. A frame
        // of about 16.7 ms added to a float would round away, so the running sum needs a finer
        // type.
        var state = new SaveState { PlayTime = 30f * 24f * 3600f * 1000f };
        var start = state.PlayTimeMilliseconds;
        // 216,000 frames at 60 a second make one hour, 3,600,000 ms; the total may be off by 1 ms.
        for (var i = 0; i < 3600 * 60; i++) state.AddPlayTime(kFrame);

        Assert.Equal(3600d * 1000d, state.PlayTimeMilliseconds - start, 1d);
    }
}
