/*
 * Holds the recipes in SoundLibrary to limits on level, offset, treble, silent edges, loop seams,
 * length and render time. The samples come from RenderedSounds, a fixture that xunit builds once
 * for the class and that renders each recipe in its constructor, and Measure does the arithmetic
 * on them. The theories draw their names from the library, split by the Loop flag, so a new recipe
 * is tested without a change here.
 */
using System.Diagnostics;
using System.Reflection;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Scenes.Sounds;

namespace Orvo.Tests.Sounds;

public sealed class ClipTests(RenderedSounds rendered) : IClassFixture<RenderedSounds>
{
    /// <summary>Peaks stay this far below full scale, so the mix's limiter has room and never has to bite.</summary>
    const float kHeadroomDb = -1f;

    /// <summary>One-shots start and end this close to silence, so they never click on or off.</summary>
    const float kSilentEdge = 1e-3f;

    /// <summary>
    /// Largest mean a channel may have, in units of full scale.
    /// </summary>
    const double kMaxOffset = 1e-3;

    /// <summary>
    /// Decibels by which sounds on other layers must peak below the quietest soundtrack clip.
    /// </summary>
    const float kBelowMusicDb = 2f;

    /// <summary>
    /// A theme is meant to take under two seconds on one core. Busy machines get twice that and more, and an
    /// unoptimised build, which runs the arithmetic several times slower, five times as much again.
    /// </summary>
    static readonly TimeSpan sThemeBudget = TimeSpan.FromSeconds(OptimisedBuild() ? 5 : 25);

    public static readonly TheoryData<string> Names = [.. SoundLibrary.Recipes.Select(r => r.Name)];
    public static readonly TheoryData<string> Loops = [.. SoundLibrary.Recipes.Where(r => r.Loop).Select(r => r.Name)];
    public static readonly TheoryData<string> OneShots = [.. SoundLibrary.Recipes.Where(r => !r.Loop).Select(r => r.Name)];

    static SoundRecipe Recipe(string name) => SoundLibrary.Recipes.Single(r => r.Name == name);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_clip_is_finite_below_full_scale_and_centred(string name)
    {
        var samples = rendered[name];
        var recipe = Recipe(name);
        Assert.NotEmpty(samples);
        // Samples are interleaved, so the length must be a whole number of frames.
        Assert.Equal(0, samples.Length % recipe.Channels);
        Assert.All(samples, x => Assert.True(float.IsFinite(x)));
        // The lower bound catches a clip that came out silent: PeakDb floors its input at 1e-9, so
        // all zeros read as -180 dB.
        Assert.InRange(Measure.PeakDb(samples), -60f, kHeadroomDb);
        for (var c = 0; c < recipe.Channels; c++) Assert.InRange(Measure.Mean(samples, recipe.Channels, c), -kMaxOffset, kMaxOffset);
        Assert.InRange(Measure.HighShare(samples, recipe.Channels, recipe.SampleRate), 0, 0.03);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void One_shots_start_and_end_in_silence(string name)
    {
        var samples = rendered[name];
        var channels = Recipe(name).Channels;
        for (var c = 0; c < channels; c++)
        {
            Assert.InRange(Math.Abs(samples[c]), 0, kSilentEdge);
            // The last frame is found from the end: in stereo, channel 0 is samples[^2] and
            // channel 1 is samples[^1].
            Assert.InRange(Math.Abs(samples[^(channels - c)]), 0, kSilentEdge);
        }
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loops_run_over_their_seam_like_any_other_sample(string name)
    {
        var samples = rendered[name];
        var channels = Recipe(name).Channels;
        for (var c = 0; c < channels; c++)
        {
            // The jump from the last frame back to the first, as heard when the loop restarts. It
            // may not exceed the step that all but about one in a thousand within the clip stay
            // under.
            var seam = Math.Abs(samples[c] - samples[^(channels - c)]);
            Assert.InRange(seam, 0, Measure.Steps(samples, channels, c).Ordinary);
        }
    }

    [Fact]
    public void Effects_and_ambience_peak_well_below_the_quietest_music()
    {
        var music = SoundLibrary.Recipes.Where(r => r.Layer == AudioLayer.Soundtrack).Min(r => Measure.PeakDb(rendered[r.Name]));
        Assert.All(SoundLibrary.Recipes.Where(r => r.Layer != AudioLayer.Soundtrack), r => Assert.InRange(Measure.PeakDb(rendered[r.Name]), -60f, music - kBelowMusicDb));
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Themes_are_whole_bars_of_one_to_two_minutes_made_within_budget(string name)
    {
        var plan = ThemeBook.All.SingleOrDefault(p => p.Name == name);
        // Loops also holds names that have no plan in ThemeBook; those have no bar count to
        // compare with.
        if (plan is null) return;
        // Themes are taken as stereo, two samples a frame.
        var frames = rendered[name].Length / 2;
        Assert.Equal(plan.Bars * plan.BeatsPerBar * plan.FramesPerBeat(SoundRates.kMusic), frames);
        Assert.InRange(frames / (double)SoundRates.kMusic, 60, 120);
        Assert.True(rendered.Took(name) < sThemeBudget, $"{name} took {rendered.Took(name).TotalSeconds:F2} s");
    }

    /// <summary>
    /// Compares a fresh render with the fixture's, sample for sample, so a recipe must seed its own
    /// randomness and carry no state from one Make to the next.
    /// </summary>
    [Theory]
    [InlineData("Player.Tumble.Fall")]
    [InlineData("LevelSelect.Reveal")]
    public void A_recipe_makes_the_same_sound_every_time(string name) => Assert.Equal(rendered[name], Recipe(name).Make());

    /// <summary>
    /// Only an attribute that says the optimiser is off counts as unoptimised; a missing attribute
    /// gives null, which is not true, and so the short budget.
    /// </summary>
    static bool OptimisedBuild() =>
        typeof(SoundLibrary).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled != true;
}
