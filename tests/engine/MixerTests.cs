/*
 * Checks the audio mixer by rendering sound into float buffers and measuring it: level, zero
 * crossings, jumps between samples, and distance from an ideal wave. A test sets up a source,
 * calls Sync so that the change reaches the mixer, then renders a stretch of time. Buffers are
 * interleaved stereo, so sound[2 * i] is the left sample of frame i and half the length is the
 * number of frames. The later tests cover clips synthesised on demand, using a gate to hold the
 * generator back while the clip's state is examined.
 */
using System.Diagnostics;
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests;

public sealed class MixerTests : AudioTest
{
    /// <summary>
    /// The two volumes multiply: 0.5 and 0.5 give a gain of 0.25. A sine of amplitude 0.5 has an
    /// RMS of 0.5/√2 ≈ 0.354, so that row expects about 0.088. Both channels must carry the same
    /// level.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.25f)]
    [InlineData(0f, 1f, 0f)]
    public void Source_and_master_volume_scale_the_amplitude(float volume, float master, float gain)
    {
        var source = Source(Sine(440f, 1f));
        source.Volume = volume;
        AudioListener.Volume = master;
        source.Play();
        Sync();
        var sound = Render(0.5f);
        Assert.Equal(0.5 / Math.Sqrt(2) * gain, Rms(sound), 3);
        Assert.Equal(Rms(sound, 0), Rms(sound, 1), 6);
    }

    [Fact]
    public void A_tweened_fade_falls_smoothly_and_ends_silent()
    {
        var source = Source(Sine(220f, 2f, 0.8f));
        source.Loop = true;
        source.Play();
        Sync();
        Output.FollowsFrames = true;
        Output.StartRecording();
        Tween.To(() => source.Volume, v => source.Volume = v, 0f, 0.5f).SetEase(Ease.Linear);
        // The fade takes 30 of these 45 frames at 60 a second. The rest leaves room for the last
        // eight levels to be exactly zero.
        Host.Steps(45);
        var sound = Output.TakeRecording();

        const int kFrame = kRate / 60;
        var levels = Enumerable.Range(0, sound.Length / 2 / kFrame).Select(f => Rms(sound, 0, f * kFrame, (f + 1) * kFrame)).ToArray();
        for (var f = 1; f < levels.Length; f++) Assert.True(levels[f] <= levels[f - 1] + 1e-3, $"Louder at frame {f}: {levels[f]} after {levels[f - 1]}");
        Assert.True(levels[0] > 0.4, $"Started at {levels[0]}");
        Assert.All(levels[^8..], l => Assert.Equal(0d, l));
        // A sine's steepest step between samples is 2πf/rate times its amplitude, here about
        // 0.023, and 10 % is allowed on top. Volume applied as one jump per frame could add about
        // 0.8/30 ≈ 0.027 at a crest, so this catches a fade that is not ramped within the frame.
        Assert.True(MaxJump(sound) < 2 * Math.PI * 220 / kRate * 0.8 * 1.1, $"Jump of {MaxJump(sound)}");
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(1f, kRate)]
    [InlineData(2f, kRate)]
    [InlineData(0.5f, kRate)]
    [InlineData(1f, 22050)]
    [InlineData(1.5f, 32000)]
    public void Pitch_scales_the_frequency_at_any_clip_rate(float pitch, int clipRate)
    {
        const float kHz = 300f;
        var source = Source(Sine(kHz, 3f, 0.5f, clipRate));
        source.Pitch = pitch;
        source.Play();
        Sync();
        var sound = Render(1f);
        // A sine crosses zero twice a period, so pitch 1.5 on 300 Hz gives 900 crossings in one
        // second. The clip lasts 3 s, so even at pitch 2 it outlasts the render.
        Assert.InRange(ZeroCrossings(sound), 2 * kHz * pitch - 2, 2 * kHz * pitch + 2);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.75f)]
    public void A_loop_of_whole_periods_has_no_seam(float pitch)
    {
        // 480 Hz is exactly 100 samples a period: ten periods make the clip. As a cosine it starts and ends at
        // its peak, where a seam or a fade would show.
        var clip = Sine(480f, 1000f / kRate, phase: 0.25);
        Assert.Equal(1000, clip.LengthSamples);
        var source = Source(clip);
        source.Loop = true;
        source.Pitch = pitch;
        source.Play();
        Sync();
        var sound = Render(0.25f);
        var worst = 0d;
        // At pitch 1 these 12000 frames pass the loop point about twelve times. At 1.5 and 0.75
        // the read position also falls between samples, so interpolation must reach across the end
        // of the clip.
        for (var i = 0; i < sound.Length / 2; i++) worst = Math.Max(worst, Math.Abs(sound[2 * i] - 0.5 * Math.Cos(2 * Math.PI * 480 * pitch * i / kRate)));
        Assert.True(worst < 1e-3, $"Off the ideal sine by {worst}");
        Assert.True(source.IsPlaying);
        Assert.InRange(source.TimeSamples, 0, 999);
    }

    [Fact]
    public void One_shots_overlap_and_follow_the_current_volume()
    {
        var clip = Sine(330f, 1f, 0.2f);
        var source = Source();
        source.PlayOneShot(clip);
        Sync();
        var one = Rms(Render(0.1f));
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        Sync();
        Render(0.1f);
        // The one-second shots would still be sounding during the next measurement. Stop ends
        // them, and the discarded render lets the output run out, so that exactly three shots are
        // measured.
        source.Stop();
        Sync();
        Render(0.1f);

        // Three started together sum to three times the amplitude; then the volume reaches them all.
        for (var i = 0; i < 3; i++) source.PlayOneShot(clip);
        Sync();
        var three = Rms(Render(0.1f));
        source.Volume = 0.5f;
        Sync();
        // Skips the first 2400 frames, 50 ms, so that the change of volume is over before
        // measuring. Three shots at half volume make 1.5 times one.
        var halved = Rms(Render(0.2f), from: 2400);
        Assert.Equal(3 * one, three, 3);
        Assert.Equal(1.5 * one, halved, 3);
    }

    [Fact]
    public void The_limiter_keeps_a_loud_sum_within_range_without_squaring_it()
    {
        var clip = Sine(200f, 2f, 0.9f);
        // Together these would peak at 32 × 0.9 = 28.8, far beyond the range of -1 to 1.
        for (var i = 0; i < 32; i++) Source(clip).Play();
        Sync();
        var sound = Render(1f);
        Assert.All(sound, s => Assert.InRange(s, -1f, 1f));

        // Once the limiter has settled the output is still a sine (crest factor √2), not a square (crest 1).
        var settled = sound[(2 * kRate / 10)..];
        var crest = Peak(settled) / Rms(settled);
        Assert.InRange(crest, Math.Sqrt(2) * 0.95, Math.Sqrt(2) * 1.05);
        // The lower bound catches a limiter that stays in range merely by turning the sound down
        // too far.
        Assert.InRange(Peak(settled), 0.8, 1.0);
    }

    [Fact]
    public void Steady_rendering_allocates_nothing()
    {
        var source = Source(Sine(440f, 1f));
        source.Loop = true;
        source.SceneObject.Add<AudioLowPassFilter>();
        source.SceneObject.Add<AudioHighPassFilter>().CutoffFrequency = 100f;
        source.SceneObject.Add<AudioDistortionFilter>();
        source.SceneObject.Add<AudioChorusFilter>();
        source.SceneObject.Add<AudioEchoFilter>();
        source.SceneObject.Add<AudioReverbFilter>();
        source.Play();
        source.PlayOneShot(Sine(880f, 0.5f));
        Sync();
        var buffer = new float[1024];
        // One render before counting lets first-use allocations happen outside the measured
        // stretch. The volume and cutoff change after it, so the counted calls also include
        // reacting to new settings.
        Audio.Mixer.Render(buffer);
        source.Volume = 0.3f;
        source.SceneObject.Get<AudioLowPassFilter>()!.CutoffFrequency = 800f;
        Sync();
        // Allowing a few kilobytes, once, for the runtime's own tiering of hot methods; a real allocation in the
        // render path would cost at least a small object every call, 100 kB over these calls.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Rendering is called directly on this thread because the counter covers only the current
        // thread's allocations.
        for (var i = 0; i < 4000; i++) Audio.Mixer.Render(buffer);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32 * 1024);
    }

    [Fact]
    public async Task A_synthesised_clip_never_blocks_and_starts_once_ready()
    {
        using var gate = new ManualResetEventSlim();
        var clip = AudioClip.Synthesized("slow", () =>
        {
            // The timeout frees the generator's thread even if the test fails before opening the
            // gate.
            gate.Wait(TimeSpan.FromSeconds(10));
            return [.. Enumerable.Range(0, kRate).Select(i => 0.5f * MathF.Sin(2f * MathF.PI * 440f * i / kRate))];
        });
        var source = Source(clip);
        var clock = Stopwatch.StartNew();
        source.Play();
        Sync();
        var waiting = Render(0.1f);
        // The generator may be held for 10 s, so finishing within 2 s shows that neither Play nor
        // Render waited for it.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"Play and a frame took {clock.Elapsed}");
        Assert.False(clip.IsReady);
        Assert.True(source.IsPlaying);
        Assert.Equal(0d, Peak(waiting));

        gate.Set();
        await clip.Prepare().WaitAsync(TimeSpan.FromSeconds(10));
        var sound = Render(0.1f);

        // It starts late, from its first sample.
        Assert.Equal(0f, sound[0]);
        // Index 20 is the left sample of frame 10. A match with the tenth sample of the sine shows
        // that the time spent waiting was not skipped over.
        Assert.Equal(0.5f * MathF.Sin(2f * MathF.PI * 440f * 10 / kRate), sound[20], 5);
        Assert.Equal(0.5 / Math.Sqrt(2), Rms(sound), 2);
    }

    [Fact]
    public async Task An_unloaded_synthesised_clip_lets_go_of_its_samples_and_makes_the_same_again_when_next_needed()
    {
        var made = 0;
        var clip = AudioClip.Synthesized("theme", () =>
        {
            made++;
            return [.. Enumerable.Range(0, kRate).Select(i => 0.5f * MathF.Sin(2f * MathF.PI * 440f * i / kRate))];
        });
        var given = new AudioClip("given", [0.25f, 0.5f]);
        await clip.Prepare().WaitAsync(TimeSpan.FromSeconds(10));
        var first = Render(Source(clip));

        // Unload reports whether it released samples. A clip made from a generator can, since it
        // can make them again; one given its samples directly refuses and stays ready.
        Assert.True(clip.Unload());
        Assert.False(clip.IsReady);
        Assert.False(given.Unload());
        Assert.True(given.IsReady);

        await clip.Prepare().WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(2, made);
        Assert.Equal(first, Render(Source(clip)));
    }

    [Fact]
    public async Task A_clip_unloaded_while_it_is_made_drops_what_comes_unless_it_is_wanted_again_first()
    {
        using var gate = new ManualResetEventSlim();
        // Weak references let the test see which arrays are still held without keeping them alive
        // itself. The queue is concurrent because the two generators may run at the same time.
        var made = new System.Collections.Concurrent.ConcurrentQueue<WeakReference>();
        float[] Make()
        {
            gate.Wait(TimeSpan.FromSeconds(10));
            var samples = new float[kRate];
            made.Enqueue(new WeakReference(samples));
            return samples;
        }

        var dropped = AudioClip.Synthesized("left", Make);
        var kept = AudioClip.Synthesized("back", Make);
        _ = dropped.Prepare();
        var keptReady = kept.Prepare();
        // Both calls return false because there are no samples to release yet, but they still
        // withdraw the request. Preparing "back" again before the gate opens restores its claim,
        // and the task from its first Prepare still completes.
        Assert.False(dropped.Unload());
        Assert.False(kept.Unload());
        _ = kept.Prepare();
        gate.Set();

        await keptReady.WaitAsync(TimeSpan.FromSeconds(10));
        var clock = Stopwatch.StartNew();
        // Collects until one array is left, the one held by "back". Polling is needed because the
        // other clip's result may be let go a little after this one is ready.
        while (made.Count(w => w.IsAlive) != 1 && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            GC.Collect();
            Thread.Sleep(1);
        }

        Assert.Equal(2, made.Count);
        Assert.Equal(1, made.Count(w => w.IsAlive));
        Assert.True(kept.IsReady);
        Assert.False(dropped.IsReady);

        // Dropping a result does not spoil the clip: asking again runs the generator a third time.
        await dropped.Prepare().WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(3, made.Count);
    }

    /// <summary>
    /// Plays the source briefly and returns what was heard. The stop and the short discarded render
    /// afterwards keep its tail out of the next recording, which the sample-for-sample comparison
    /// above relies on.
    /// </summary>
    float[] Render(AudioSource source)
    {
        source.Play();
        Sync();
        var sound = Render(0.05f);
        source.Stop();
        Sync();
        Render(0.01f);
        return sound;
    }
}
