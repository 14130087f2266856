/*
 * Plays the transient text, the splash and the gradient shifter through simulated time. Each test
 * builds its components inside Template.Build, runs frames with Seconds and then reads the alpha,
 * label, flag or colour keys that result. The text and the splash are reached through static
 * members, so each test starts its own host and disposes it afterwards.
 */
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.DemoTools;
using Vantor.Orvo.Game.Splash;
using Vantor.Orvo.Game.Util;

namespace Orvo.Tests;

public sealed class ShellUiTests : IDisposable
{
    readonly HeadlessHost mHost = new();

    public ShellUiTests() => Application.Start(mHost);

    public void Dispose() => mHost.Dispose();

    (EphemeralText Text, CanvasGroup Group, Label Label) MakeEphemeral()
    {
        var o = new SceneObject("Ephemeral");
        var group = o.Add<CanvasGroup>();
        var label = o.Add<Label>();
        // The group is assigned inside the callback, so the component already has it when Build
        // returns.
        var text = Template.Build(() =>
        {
            var t = o.Add<EphemeralText>();
            t.Group = group;
            return t;
        });
        mHost.Step();
        return (text, group, label);
    }

    /// <summary>
    /// Counts 60 frames to the second. Rounding keeps a product just under a whole number from
    /// losing a frame; 3.2 s is 192 frames.
    /// </summary>
    void Seconds(double s) => mHost.Steps((int)Math.Round(s * 60));

    [Fact]
    public void A_transient_text_shows_holds_and_fades_and_a_new_one_restarts_the_timing()
    {
        var (_, group, label) = MakeEphemeral();
        Assert.Equal(0f, group.Alpha);

        EphemeralText.Text("first");
        Seconds(2.0);
        Assert.Equal(1f, group.Alpha);
        EphemeralText.Text("second");
        Assert.Equal("second", label.Text);
        // This is 5.2 s after the first text but 3.2 s after the second, so a visible group proves
        // that the timing started again. At 3.8 s it has faded, and the label keeps its text.
        Seconds(3.2);
        Assert.True(group.Alpha > 0.1f, "the new text runs its full 3.7 s");
        Seconds(0.6);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal("second", label.Text);
    }

    [Fact]
    public void Hiding_fades_out_and_clears_unless_a_new_text_comes_first()
    {
        var (_, group, label) = MakeEphemeral();
        EphemeralText.Text("one");
        Seconds(1.0);
        EphemeralText.Hide();
        Seconds(0.7);
        // Unlike a text that runs out, a hidden one also empties the label.
        Assert.Equal((0f, ""), (group.Alpha, label.Text));

        EphemeralText.Text("two");
        EphemeralText.Hide();
        EphemeralText.Text("three");
        // Longer than the 0.7 s that was enough for hiding above, so a clear left pending by Hide
        // would have emptied the label by now.
        Seconds(1.0);
        Assert.Equal("three", label.Text);
    }

    [Fact]
    public void A_splash_holds_input_back_while_it_runs_and_lets_go_when_it_ends_or_is_unloaded()
    {
        Splash Begin(float seconds)
        {
            var o = new SceneObject("Splash");
            var screen = new SceneObject("Screen", o.Transform);
            var splash = Template.Build(() =>
            {
                o.Add<CanvasGroup>();
                // The child screen's time sets how long the splash runs: 0.5 s is over after the
                // 0.6 s waited below.
                screen.Add<SplashScreen>().Time = seconds;
                return o.Add<Splash>();
            });
            mHost.Step();
            splash.BeginSplash();
            return splash;
        }

        var completed = 0;
        var shown = Begin(0.5f);
        // Attached after the splash has begun, which is early enough because completion comes only
        // after the screen's time.
        shown.OnSplashComplete += () => completed++;
        Assert.True(Splash.Splashing);
        Seconds(0.6);
        Assert.Equal((false, 1), (Splash.Splashing, completed));

        var cut = Begin(10f);
        Seconds(1.0);
        // Splashing is static, so it would stay true after the object is gone unless the removal
        // resets it. Nine of the ten seconds are still left here.
        SceneObject.Destroy(cut.SceneObject);
        mHost.Step();
        Assert.False(Splash.Splashing);
    }

    [Fact]
    public void The_gradient_keys_travel_one_colour_per_step_and_stop_on_the_base_colour()
    {
        Color a = Color.Red, b = Color.Green, c = Color.Blue;
        var o = new SceneObject("Row");
        var effect = o.Add<GradientEffect>();
        var shifter = Template.Build(() =>
        {
            var s = o.Add<Gradient2Shifter>();
            s.Gradient = effect;
            s.Colors = [a, b, c];
            s.CycleTime = 2f;
            return s;
        });
        string[] Keys() => [.. effect.Gradient.ColorKeys.Select(k => k.Color.ToHex())];
        string[] Hex(params Color[] colors) => [.. colors.Select(x => x.ToHex())];

        shifter.Begin();
        // A second Begin must not add a second run, which would move the colours two places in one
        // cycle.
        shifter.Begin();
        Assert.Equal(Hex(a, b, c), Keys());
        Assert.Equal([0f, 0.5f, 1f], effect.Gradient.ColorKeys.Select(k => k.Time));
        // One cycle of 2 s moves each colour one key along, so three cycles return to the starting
        // order.
        Seconds(2.0);
        Assert.Equal(Hex(b, c, a), Keys());
        Seconds(2.0);
        Assert.Equal(Hex(c, a, b), Keys());
        Seconds(2.0);
        Assert.Equal(Hex(a, b, c), Keys());

        shifter.Stop();
        // Stopping replaces the three keys with two white ones, as the test sets no other base
        // colour.
        Assert.Equal(Hex(Color.White, Color.White), Keys());
        shifter.SetColors([c, a]);
        // New colours given to a stopped shifter must not start it.
        Assert.False(shifter.Running);
    }
}
