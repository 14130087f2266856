/*
 * Exercises the parts that recipes are built from, on short tapes whose outcome can be worked out
 * beforehand: what Tape does past its ends, how Reverb treats loops, the power of a Pan and the
 * choice Mastering makes between loudness and ceiling. A second class, which needs the game
 * fixture for its scene objects, checks that the library's containers hold the recipes' sounds.
 */
using Vantor.Engine;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Scenes.Sounds;

namespace Orvo.Tests.Sounds;

public sealed class SynthesisTests
{
    /// <summary>
    /// On ten frames, 12 wraps to 2 and -3 to 7. A landsAt of -1 means that the sample must be
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(true, 12, 2)]
    [InlineData(true, -3, 7)]
    [InlineData(false, 12, -1)]
    [InlineData(false, -3, -1)]
    [InlineData(false, 4, 4)]
    public void A_loop_wraps_what_runs_past_its_ends_and_a_one_shot_drops_it(bool loops, long frame, int landsAt)
    {
        var tape = new Tape(10, 1, 1000, loops);
        tape.Add(frame, 0, 1f);
        Assert.Equal(landsAt < 0 ? 0 : 1, tape.Samples.Count(x => x != 0f));
        if (landsAt >= 0) Assert.Equal(1f, tape.Samples[landsAt]);
    }

    [Fact]
    public void A_room_on_a_loop_rings_from_its_end_into_its_start()
    {
        const int kRate = 8000;
        var tape = new Tape(kRate, 1, kRate, true);
        // A single impulse ten frames before the end, so that nearly all of its tail runs past it.
        // The loop must carry that tail into its first quarter, while the one-shot must stay at
        // exactly zero there.
        tape.Samples[kRate - 10] = 1f;
        new Reverb(1.0, wet: 1f).Apply(tape);
        var start = tape.Samples.AsSpan(0, kRate / 4);
        Assert.True(Mastering.Rms(start) > 1e-3f, "no tail at the start");
        var oneShot = new Tape(kRate, 1, kRate, false);
        oneShot.Samples[kRate - 10] = 1f;
        new Reverb(1.0, wet: 1f).Apply(oneShot);
        Assert.Equal(0f, Mastering.Peak(oneShot.Samples.AsSpan(0, kRate / 4)));
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(-0.3f)]
    [InlineData(0f)]
    [InlineData(0.8f)]
    public void Pans_keep_the_power_wherever_they_place_a_sound(float place)
    {
        var pan = Pan.At(place);
        // The squares of the two gains sum to 1, so at the centre both are about 0.707. There
        // neither side is louder, which fits place < 0 being false.
        Assert.Equal(1f, pan.Left * pan.Left + pan.Right * pan.Right, 5);
        Assert.Equal(place < 0, pan.Left > pan.Right);
    }

    [Theory]
    [InlineData(0.01f, false)]
    [InlineData(0.5f, true)]
    public void Loudness_is_set_unless_the_ceiling_would_be_passed(float spike, bool ceilingRules)
    {
        const float kRmsDb = -20f;
        const float kCeilingDb = -6f;
        var tape = new Tape(48000, 1, 48000, true);
        var rng = new SeededRng(3);
        for (var i = 0; i < tape.Frames; i++) tape.Samples[i] = rng.Noise() * 0.01f;
        // The louder spike, 0.5, is already about -6 dB, so the ceiling stops the gain long before
        // the quiet noise reaches -20 dB. At 0.01 the spike is no larger than the noise's own
        // scale, and the loudness target is met.
        tape.Samples[100] = spike;
        Mastering.LoudnessAt(tape, kRmsDb, kCeilingDb);
        var rms = Mastering.Decibels(Mastering.Rms(tape.Samples));
        var peak = Mastering.Decibels(Mastering.Peak(tape.Samples));
        Assert.Equal(ceilingRules ? kCeilingDb : kRmsDb, ceilingRules ? peak : rms, 2);
        Assert.InRange(rms, -60f, kRmsDb + 0.01f);
        Assert.InRange(peak, -60f, kCeilingDb + 0.01f);
    }
}

public sealed class SoundContainerTests : GameTest
{
    [Fact]
    public void The_library_files_every_sound_under_a_root_for_the_registry()
    {
        var root = new SceneObject("Sounds");
        SoundLibrary.AddContainers(root.Transform);
        var held = root.GetAllInChildren<SoundContainer>().Select(c => c.ContainingSound!.Name).ToList();
        // Compared in order, so the containers must be found in the order of the recipes, one for
        // each.
        Assert.Equal(SoundLibrary.Recipes.Select(r => r.Name), held);
    }
}
