/*
 * Measures what each audio filter does to rendered sound. RenderAlone plays a clip on a source of
 * its own, where the setup callback adds the filters before playback starts, and returns
 * interleaved stereo. The tests then compare loudness, single samples or zero crossings, usually
 * between two renders that differ in one setting.
 */
namespace Vantor.Engine.Tests;

public sealed class AudioFilterTests : AudioTest
{
    /// <summary>
    /// The range is for the filtered loudness divided by the unfiltered: near 0 where the tone lies
    /// beyond the cutoff, near 1 where it passes.
    /// </summary>
    [Theory]
    [InlineData("low", 8000f, 500f, 0.0, 0.02)]
    [InlineData("low", 100f, 2000f, 0.95, 1.05)]
    [InlineData("high", 100f, 2000f, 0.0, 0.02)]
    [InlineData("high", 8000f, 500f, 0.95, 1.05)]
    public void Pass_filters_take_away_tones_beyond_the_cutoff(string kind, float toneHz, float cutoff, double min, double max)
    {
        var clip = Sine(toneHz, 1f);
        float[] Run(bool enabled) => RenderAlone(clip, 0.5f, s =>
        {
            if (kind == "low") s.SceneObject.Add<AudioLowPassFilter>().CutoffFrequency = cutoff;
            else s.SceneObject.Add<AudioHighPassFilter>().CutoffFrequency = cutoff;
            s.SceneObject.Get<AudioFilter>()!.Enabled = enabled;
        });

        // Skips the first 4800 frames, 0.1 s, so that the start of the sound does not count.
        var ratio = Rms(Run(true), from: 4800) / Rms(Run(false), from: 4800);
        Assert.InRange(ratio, min, max);
    }

    public static TheoryData<string> Kinds => ["low", "high", "distortion", "chorus", "echo", "reverb"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_filter_changes_the_sound_only_while_enabled(string kind)
    {
        var clip = Sine(440f, 1f);
        // Null adds no filter at all, while false adds one and disables it; the two must match
        // sample for sample.
        float[] Run(bool? enabled) => RenderAlone(clip, 0.3f, s =>
        {
            if (enabled is null) return;
            AudioFilter filter = kind switch
            {
                "low" => s.SceneObject.Add<AudioLowPassFilter>(),
                "high" => s.SceneObject.Add<AudioHighPassFilter>(),
                "distortion" => s.SceneObject.Add<AudioDistortionFilter>(),
                "chorus" => s.SceneObject.Add<AudioChorusFilter>(),
                "echo" => s.SceneObject.Add<AudioEchoFilter>(),
                _ => s.SceneObject.Add<AudioReverbFilter>(),
            };
            // Brings the cutoff below the 440 Hz tone, which would otherwise have to be changed by
            // the default setting.
            if (filter is AudioLowPassFilter low) low.CutoffFrequency = 200f;
            // Short enough for echoes to fall within the 0.3 s rendered.
            if (filter is AudioEchoFilter echo) echo.Delay = 50f;
            filter.Enabled = enabled.Value;
        });

        var dry = Run(null);
        Assert.Equal(dry, Run(false));
        Assert.True(RmsDifference(dry, Run(true)) > 0.05, $"{kind} barely changed the sound");
    }

    [Fact]
    public void Echoes_repeat_after_the_delay_each_quieter_than_the_last_by_the_decay()
    {
        // A single sample that isn't zero, so each echo is a single sample too.
        var click = new float[64];
        click[0] = 0.5f;
        var sound = RenderAlone(new AudioClip("click", click), 0.35f, s =>
        {
            var echo = s.SceneObject.Add<AudioEchoFilter>();
            echo.Delay = 100f;
            echo.DecayRatio = 0.5f;
        });

        // A delay of 100 ms is 4800 frames, and frame n starts at index 2n. The first echo is as
        // loud as the click; the decay applies from the second on: 0.5, 0.25, 0.125.
        Assert.Equal(0.5f, sound[0], 4);
        Assert.Equal(0.5f, sound[2 * 4800], 4);
        Assert.Equal(0.25f, sound[2 * 9600], 4);
        Assert.Equal(0.125f, sound[2 * 14400], 4);
        // Starts after both channels of the click and ends before the first echo: nothing may
        // sound between them.
        Assert.Equal(0d, Peak(sound[2..(2 * 4800)]), 6);
    }

    [Fact]
    public void A_larger_room_rings_longer()
    {
        // The fixed seed gives the same noise on every run, and both rooms get the same burst.
        var rng = new Random(7);
        var burst = new AudioClip("burst", [.. Enumerable.Range(0, 2400).Select(_ => (float)(rng.NextDouble() - 0.5))]);
        // Measures from 0.25 s to 0.75 s, when the burst of 2400 samples is over and only the
        // reverb sounds.
        double Tail(float room) => Rms(RenderAlone(burst, 0.8f, s =>
        {
            s.SceneObject.Add<AudioReverbFilter>().RoomSize = room;
        }), from: kRate / 4, to: kRate * 3 / 4);

        var small = Tail(0.1f);
        var large = Tail(0.9f);
        // Without this, a silent small room would let any sound from the large one pass the next
        // check.
        Assert.True(small > 1e-5, $"No tail at all: {small}");
        Assert.True(large > 3 * small, $"Large room {large} against small {small}");
    }

    [Fact]
    public void Filters_run_in_the_order_they_were_added()
    {
        var clip = Sine(440f, 1f, 0.8f);
        void Distort(AudioSource s) => s.SceneObject.Add<AudioDistortionFilter>().DistortionLevel = 0.9f;
        void Smooth(AudioSource s) => s.SceneObject.Add<AudioLowPassFilter>().CutoffFrequency = 600f;
        // Both chains have the same settings; only the order of adding differs.
        var distortedThenSmoothed = RenderAlone(clip, 0.2f, s => { Distort(s); Smooth(s); });
        var smoothedThenDistorted = RenderAlone(clip, 0.2f, s => { Smooth(s); Distort(s); });

        // Smoothing last takes the distortion's overtones away; distorting last puts them back.
        Assert.True(ZeroCrossings(distortedThenSmoothed) <= ZeroCrossings(smoothedThenDistorted) + 4);
        Assert.True(RmsDifference(distortedThenSmoothed, smoothedThenDistorted) > 0.05);
    }
}
