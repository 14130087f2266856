/*
 * Checks how a source starts, stops, pauses, seeks and reports its place, by rendering sound and
 * measuring it. A change to a source reaches the mixer only when Sync runs a frame, and playback
 * moves on only when Render asks for samples, so each test goes through change, Sync, Render and
 * then the checks. Places are counted in samples of the clip.
 */
namespace Vantor.Engine.Tests;

public sealed class AudioSourceTests : AudioTest
{
    /// <summary>110 Hz at 0.8 moves at most this far from one sample to the next.</summary>
    static readonly double sSineStep = 2 * Math.PI * 110 / kRate * 0.8;

    /// <summary>An action and where the clip should go on from after it, or -1 for silence.</summary>
    public static TheoryData<string, int> Endings => new()
    {
        { "stop", -1 },
        { "pause", -1 },
        { "disable", -1 },
        { "destroy", -1 },
        { "restart", 0 },
        { "seek", 10000 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Stopping_or_jumping_never_clicks(string action, int resumeAt)
    {
        // A resume place of -1 means that silence is expected.
        var sounding = resumeAt >= 0;
        var source = Source(Sine(110f, 2f, 0.8f));
        source.Play();
        Sync();

        // 11.25 periods: the sound is at its peak when the action lands.
        var before = Output.Render(4909);
        switch (action)
        {
            case "stop": source.Stop(); break;
            case "pause": source.Pause(); break;
            case "disable": source.Enabled = false; break;
            case "destroy": SceneObject.Destroy(source.SceneObject); break;
            case "restart": source.Play(); break;
            case "seek": source.TimeSamples = 10000; break;
        }

        Sync();
        var after = Render(0.05f);
        // Joins both recordings so that the seam is measured too. The limit is about 0.023, while
        // cutting the sound at its peak would jump by 0.8.
        Assert.True(MaxJump(Concat(before, after)) < sSineStep * 2, $"Jump of {MaxJump(Concat(before, after))} against {sSineStep}");
        // Past the crossfade only the clip from its new place is heard: the old voice has gone.
        const int kSettled = kRate * 5 / 1000;
        // Leaves out the first 240 frames, 5 ms. After a seek to 10000, the first frame checked
        // must then be sample 10240 of the clip.
        for (var i = kSettled; i < after.Length / 2; i++)
        {
            var expected = sounding ? 0.8 * Math.Sin(2 * Math.PI * 110 * (resumeAt + i) / kRate) : 0;
            Assert.Equal(expected, after[2 * i], 4);
        }

        Assert.Equal(sounding, source.IsPlaying);
    }

    /// <summary>
    /// Stop ends the clip but lets its echoes ring out; disabling or destroying the source silences
    /// them as well.
    /// </summary>
    [Theory]
    [InlineData("stop", true)]
    [InlineData("disable", false)]
    [InlineData("destroy", false)]
    public void A_source_that_goes_away_takes_its_echoes_with_it(string action, bool rings)
    {
        var source = Source(Sine(110f, 2f, 0.8f));
        source.SceneObject.Add<AudioEchoFilter>().Delay = 50f;
        source.Play();
        Sync();
        Render(0.2f);
        if (action == "stop") source.Stop();
        else if (action == "disable") source.Enabled = false;
        else SceneObject.Destroy(source.SceneObject);
        Sync();
        var after = Render(0.2f);
        // Skips the first 10 ms, so that a short fade does not count as ringing.
        Assert.Equal(rings, Peak(after[(2 * kRate / 100)..]) > 0.1);
        // Twice the limit used for a plain clip, as overlapping echoes can add up to steeper
        // steps.
        Assert.True(MaxJump(after) < sSineStep * 4, $"Jump of {MaxJump(after)}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_listener_pause_holds_only_sources_that_do_not_ignore_it(bool ignore)
    {
        var source = Source(Sine(220f, 2f));
        source.IgnoreListenerPause = ignore;
        source.Play();
        Sync();
        Render(0.1f);
        AudioListener.Paused = true;
        Sync();
        var paused = Render(0.2f);
        // Read after the pause has taken effect, so a held source must still be here after another
        // 0.1 s.
        var held = source.TimeSamples;
        Render(0.1f);
        Assert.Equal(ignore, Peak(paused[(2 * kRate / 100)..]) > 0.4);
        Assert.Equal(ignore, source.TimeSamples > held);
        // Unlike the source's own Pause, the listener's leaves IsPlaying true even while the
        // source is held.
        Assert.True(source.IsPlaying);

        AudioListener.Paused = false;
        Sync();
        Assert.True(Peak(Render(0.1f)) > 0.4);
    }

    [Fact]
    public void Pause_keeps_the_place_and_unpause_goes_on_from_it()
    {
        var source = Source(Sine(220f, 2f));
        source.Play();
        Sync();
        Render(0.1f);
        source.Pause();
        Sync();
        Render(0.1f);
        Assert.False(source.IsPlaying);
        var place = source.TimeSamples;
        // 0.1 s is 4800 samples; up to 96 more, 2 ms, may pass while the sound fades out. The
        // render during the pause must add nothing beyond that.
        Assert.InRange(place, 4800, 4800 + 96);
        source.UnPause();
        Sync();
        Render(0.1f);
        // Counts on from the kept place; starting over would give about 4800 instead of about
        // 9600.
        Assert.InRange(source.TimeSamples, place + 4800 - 96, place + 4800);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// The clip has 8000 samples and 9600 frames are rendered. At pitch 2 the source covers 19200
    /// samples, two whole loops and 3200 more. Without a loop at pitch 1 the clip runs out, so the
    /// place returns to 0 and playing ends.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 4800, true)]
    [InlineData(1f, true, 9600 - 8000, true)]
    [InlineData(2f, true, 19200 - 2 * 8000, true)]
    [InlineData(1f, false, 0, false)]
    public void Time_samples_follow_the_clip_at_its_pitch(float pitch, bool loop, int expected, bool playing)
    {
        var source = Source(Sine(220f, 8000f / kRate));
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play();
        Sync();
        Render(0.2f);
        Assert.Equal(expected, source.TimeSamples);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void A_disabled_source_does_not_play()
    {
        var source = Source(Sine(220f, 1f));
        source.Enabled = false;
        // Play on a disabled source is ignored rather than an error, and the output stays exactly
        // silent.
        source.Play();
        Sync();
        Assert.False(source.IsPlaying);
        Assert.Equal(0d, Peak(Render(0.1f)));
    }
}
