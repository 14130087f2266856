/*
 * Checks which sounds play as a level is played, left and completed, and how the hub's theme and
 * another soundtrack fade. Most tests start through WithSounds, which puts a registry of looping
 * clips in place before the level loads; a sound once started therefore stays observable until
 * something stops it. The last test builds no registry and counts the warnings instead.
 */
using Vantor.Engine;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Scenes.Levels;

namespace Orvo.Tests.Puzzle;

public sealed class SoundTests
{
    // A cube in a slot, a cube on open ground, and a cube one step from its goal.
    const string kSlot = """{ "apo": 3, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["#.#", "#r#", "###"] }, "goals": [] }""";
    /// <summary>
    /// The cube starts at (-1, 1) on a floor three cells wide, so one step to the right lands on
    /// ground.
    /// </summary>
    const string kOpen = """{ "apo": 3, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r..", "###"] }, "goals": [] }""";
    /// <summary>
    /// The goal cell (0, 1, 0) is one step to the right of the cube's start at (-1, 1).
    /// </summary>
    const string kGoal = """{ "apo": 3, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r..", "###"] }, "goals": [{ "color": "r", "facing": "+z", "cells": [[0, 1, 0]] }] }""";

    /// <summary>
    /// The callback runs inside the PuzzleGame constructor, once the application has started but
    /// before the scene loads, so the level finds its sounds when it comes up. The before action
    /// comes after Build because it looks sounds up in that registry.
    /// </summary>
    static PuzzleGame WithSounds(string json, Action? before = null) => new(_ =>
    {
        SoundRegistry.Build();
        before?.Invoke();
        return LevelCatalog.Register(Play.kScenePath, json, new HubMeta { LocalizationKey = "test", ThemeName = SoundRegistry.kTheme });
    });

    /// <summary>
    /// The expected names must stand in the order of SoundRegistry.Effects, not in the order of the
    /// keys, because Playing filters that list and the comparison is ordered.
    /// </summary>
    public static TheoryData<string, Key[], string[]> Plays => new()
    {
        { kSlot, [Key.LeftArrow], ["Player.NoMove"] },
        { kOpen, [Key.RightArrow], ["Player.Tumble.Fall"] },
        { kOpen, [Key.Space], ["Player.SelectPlayer"] },
        { kOpen, [Key.D], ["Level.Rotate.2"] },
        { kOpen, [Key.RightArrow, Key.Z], ["Player.Tumble.Fall", "Level.LevelUndo"] },
        { kOpen, [Key.RightArrow, Key.R], ["Player.Tumble.Fall", "Level.Reset.Whoosh"] },
        { kGoal, [Key.RightArrow], ["Player.Tumble.Fall", "Level.Complete.2"] },
        { kOpen, [Key.Escape], ["LevelSelect.EnterLevel"] },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_action_plays_its_own_sound_and_no_other(string level, Key[] keys, string[] sounds)
    {
        using var game = WithSounds(level);
        game.Settle();
        // The hub's theme may already be playing here; it is not among Effects, so only a stray
        // effect would fail this.
        Assert.Empty(SoundRegistry.Playing(SoundRegistry.Effects));
        foreach (var key in keys)
        {
            // A level being left stays busy for good.
            game.Press(key);
            if (!game.Level.LoadedLevelSelect) game.Settle();
        }

        Assert.Equal(sounds, SoundRegistry.Playing(SoundRegistry.Effects));
    }

    [Fact]
    public void The_completion_sound_stops_once_the_level_is_no_longer_complete()
    {
        using var game = WithSounds(kGoal);
        game.Press(Key.RightArrow).Settle();
        Assert.Contains("Level.Complete.2", SoundRegistry.Playing(SoundRegistry.Effects));
        // The undo takes back the move onto the goal. As the clip loops, the sound could not have
        // ended by itself.
        game.Press(Key.Z).Settle();
        Assert.DoesNotContain("Level.Complete.2", SoundRegistry.Playing(SoundRegistry.Effects));
    }

    [Fact]
    public void The_hub_s_theme_rises_after_a_pause_while_the_other_soundtrack_fades_out()
    {
        // The other soundtrack is started before the level loads, so that there is something to
        // fade out when the hub's theme takes over.
        using var game = WithSounds(kOpen, () => AudioManager.GetSound(SoundRegistry.kOtherTheme)!.Play());
        var theme = AudioManager.GetSound(SoundRegistry.kTheme)!.Source!;
        var other = AudioManager.GetSound(SoundRegistry.kOtherTheme)!.Source!;
        Assert.True(theme.IsPlaying);
        game.Step(2 * 60);
        // The theme's source already plays during the pause, only at volume zero, so IsPlaying
        // alone does not tell that it can be heard.
        Assert.Equal(0f, theme.Volume);
        game.Step(4 * 60);
        // The quickest rise, ten seconds eased out, stands at about half three seconds after its pause.
        Assert.InRange(theme.Volume, 0.001f, 0.6f);
        Assert.False(other.IsPlaying);
    }

    [Fact]
    public void A_theme_left_in_the_pause_before_its_rise_stops_at_once_and_one_that_is_heard_fades()
    {
        using var game = WithSounds(kOpen, () => AudioManager.GetSound(SoundRegistry.kOtherTheme)!.Play());
        var theme = AudioManager.GetSound(SoundRegistry.kTheme)!;
        var other = AudioManager.GetSound(SoundRegistry.kOtherTheme)!;
        game.Step(60);
        Assert.Equal(0f, theme.Source!.Volume);

        // Both get the same five-second fade and then a single frame, so only their volume at this
        // moment sets them apart: the silent theme stops, the audible one goes on.
        theme.FadeOut(5f);
        other.FadeOut(5f);
        game.Step();
        Assert.False(theme.Source.IsPlaying);
        Assert.True(other.Source!.IsPlaying);
        Assert.InRange(other.Source.Volume, 0.1f, 1f);
    }

    [Fact]
    public void Without_a_registry_each_sound_is_missed_once_however_many_pieces_come_and_go()
    {
        var warnings = new List<string>();
        void Heard(LogEntry e)
        {
            if (e.Level == LogLevel.Warning) warnings.Add(e.Text);
        }

        // Listening starts before the game is built, so warnings logged while the level loads
        // count too. Log.Message is static, so the finally block must detach the handler even when
        // the play throws, or it would stay attached during later tests.
        Log.Message += Heard;
        try
        {
            using var game = Play.Cells(3, (2, 0, -3, 'b'), (-2, 0, -3, '#'), (0, 0, -1, 'r'), (-3, 0, 0, 'r'), (0, 2, 1, 'b'));
            game.Press(Key.A).Settle().Press(Key.D).Settle().Press(Key.Z).Settle();
        }
        finally
        {
            Log.Message -= Heard;
        }

        // Single fails on no match as well as on two, so this proves both that the missing sound
        // is reported and that the report is not repeated.
        Assert.Single(warnings, w => w.Contains("<Player.NoMove>"));
        Assert.Single(warnings, w => w.Contains("<Level.Rotate.2>"));
    }
}
