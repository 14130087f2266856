/*
 * Pins the sound library to names, layers and loop flags listed by hand, and checks that hubs,
 * themes and sound definitions agree with one another. Expected joins the fixed lists with the
 * theme names that the library itself reports, so those names get their own check, hub by hub,
 * against sHubs. The tests read the library's static tables and render no audio.
 */
using Vantor.Orvo.Audio;
using Vantor.Orvo.Scenes.Sounds;

namespace Orvo.Tests.Sounds;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// Names are compared exactly, so an effect added to, renamed in or removed from the library
    /// must change here as well.
    /// </summary>
    static readonly string[] sEffects =
    [
        "Player.Tumble.Fall", "Player.NoMove", "Player.SelectPlayer", "Level.LevelUndo", "Level.Complete.2",
        "Level.Reset.Whoosh", "Level.Rotate.2", "LevelSelect.EnterLevel", "LevelSelect.Swoosh", "LevelSelect.Swoosh.Fast",
        "LevelSelect.Complete", "LevelSelect.HubComplete", "LevelSelect.Reveal", "Menu.Ping", "Menu.Blip", "Menu.Bass",
        "Modal.Confirm", "Tutorial.Ping", "Credits.Warmup",
    ];

    static readonly string[] sHubs =
    [
        "home", "descent", "ascent", "misdirection", "merge", "colors", "stacks", "swap", "apples_and_oranges", "chaos",
        "void", "swap_ii", "pride", "complicated",
    ];

    public static readonly TheoryData<string> Hubs = [.. sHubs];

    static IEnumerable<(string Name, AudioLayer Layer, bool Loop)> Expected() =>
    [
        .. sEffects.Select(n => (n, AudioLayer.Effects, false)),
        ("Ambience", AudioLayer.Ambience, true),
        ("Ambient.BassWarble", AudioLayer.Ambience, false),
        ("Theme.Map", AudioLayer.Soundtrack, true),
        ("Credits", AudioLayer.Soundtrack, true),
        .. SoundLibrary.Themes.Select(t => (t.Theme, AudioLayer.Soundtrack, true)),
    ];

    [Fact]
    public void Every_sound_the_game_asks_for_is_defined_once_on_its_layer()
    {
        var defined = SoundLibrary.Recipes.Select(r => (r.Name, r.Layer, r.Loop)).ToList();
        Assert.Equal(defined.Count, defined.Select(d => d.Name).Distinct().Count());
        // Both sides are sorted by name, so the order of definition does not matter, but a
        // missing, extra or differently flagged sound fails.
        Assert.Equal(Expected().OrderBy(e => e.Name), defined.OrderBy(d => d.Name));
    }

    [Theory]
    [MemberData(nameof(Hubs))]
    public void Every_hub_has_a_theme_of_its_own(string hub)
    {
        var theme = SoundLibrary.ThemeFor(hub);
        // One entry for the hub and one for its theme mean that no two hubs share a theme. The
        // count then rules out entries for hubs that are not listed here.
        Assert.Single(SoundLibrary.Themes, t => t.Hub == hub);
        Assert.Single(SoundLibrary.Themes, t => t.Theme == theme);
        Assert.StartsWith("Theme.", theme);
        Assert.Equal(sHubs.Length, SoundLibrary.Themes.Count);
    }

    [Fact]
    public void Themes_are_distinct_in_key_pace_or_figure()
    {
        var plans = ThemeBook.All.ToList();
        // Two plans may share a root, a tempo or a figure, but not all three. The hub themes are
        // held to more: each needs a figure method of its own name.
        Assert.Equal(plans.Count, plans.Select(p => (p.Root, p.Bpm, p.Figure.Method.Name)).Distinct().Count());
        Assert.Equal(ThemeBook.Hubs.Length, ThemeBook.Hubs.Select(p => p.Figure.Method.Name).Distinct().Count());
    }

    [Fact]
    public void Effects_vary_a_little_and_definitions_carry_their_recipe()
    {
        foreach (var recipe in SoundLibrary.Recipes.Where(r => r.Layer == AudioLayer.Effects))
        {
            Assert.InRange(recipe.Volume.ConstantMin, 0.7f, 1f);
            // The lower bound may not exceed 1 nor the upper fall below it, so the random pitch
            // spreads around the recorded one by at most a tenth either way.
            Assert.InRange(recipe.Pitch.ConstantMin, 0.9f, 1f);
            Assert.InRange(recipe.Pitch.ConstantMax, 1f, 1.1f);
        }

        var sounds = SoundLibrary.Sounds();
        // Zip pairs by position, so Sounds has to keep the order of Recipes.
        Assert.All(sounds.Zip(SoundLibrary.Recipes), pair =>
        {
            Assert.Equal(pair.Second.Name, pair.First.Name);
            Assert.Equal(pair.Second.Name, pair.First.Clip!.Name);
            Assert.Equal(pair.Second.Channels, pair.First.Clip.Channels);
            Assert.Equal(pair.Second.Loop, pair.First.Loop);
            // Asking for the definitions must not make the clips ready; their samples are still to
            // come at this point.
            Assert.False(pair.First.Clip.IsReady);
        });
    }
}
