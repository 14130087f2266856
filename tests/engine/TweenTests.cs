/*
 * Checks the tween engine by stepping Host through simulated time and reading the animated values.
 * Many tests animate the field mX through ToX, while others use local variables or the Transform
 * of a SceneObject. Run advances the clock in slices of at most 0.1 s, and the expected values
 * follow from the ease and the time played. The tests also cover how tweens end: by completing, by
 * being killed, or along with their owner, with Tweens.Count showing what is left.
 */
using System.Collections;
using System.Numerics;
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    /// <summary>
    /// Starts at 0 for each test, as xUnit makes a new instance of the class every time.
    /// </summary>
    float mX;

    Tween<float> ToX(float target, float duration) => Tween.To(() => mX, v => mX = v, target, duration);

    void Run(double seconds)
    {
        // The last slice is shortened, so Run(0.25) takes steps of 0.1, 0.1 and 0.05. The small
        // threshold keeps a rounding remainder from causing an extra step.
        for (; seconds > 1e-9; seconds -= 0.1) Host.Step(Math.Min(0.1, seconds));
    }

    [Fact]
    public void The_start_value_is_read_when_play_begins_after_the_delay()
    {
        var tween = ToX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        Run(0.3);
        Assert.Equal(0f, mX);
        // Changed while the delay still runs, so 5 has to become the start value. One second in,
        // the tween has played for half its duration, from 5 towards 10, which is 7.5.
        mX = 5f;
        Run(0.7);
        Assert.Equal(5f, tween.StartValue);
        Assert.Equal(7.5f, mX, 3);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        ToX(1f, 1f);
        Run(0.5);
        // Out-quad at the halfway point is 1 - 0.5 * 0.5 = 0.75; a linear ease would give 0.5.
        Assert.Equal(0.75f, mX, 4);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 1.25, 0.25f)]
    [InlineData(LoopType.Restart, 2, 5.0, 1f)]
    [InlineData(LoopType.Yoyo, 3, 1.25, 0.75f)]
    [InlineData(LoopType.Yoyo, 2, 5.0, 0f)]
    [InlineData(LoopType.Incremental, 3, 1.25, 1.25f)]
    [InlineData(LoopType.Incremental, 2, 5.0, 2f)]
    [InlineData(LoopType.Incremental, -1, 7.25, 7.25f)]
    public void Loops_restart_swing_back_or_carry_on(LoopType type, int loops, double seconds, float expected)
    {
        var stepEnds = 0;
        var tween = ToX(1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type).OnStepComplete(() => stepEnds++);
        Run(seconds);
        // At 1.25 s the second loop is a quarter done: Restart gives 0.25, Yoyo is on its way back
        // at 0.75, and Incremental adds to the first loop for 1.25. After two loops they rest at
        // 1, 0 and 2.
        Assert.Equal(expected, mX, 3);
        // One call per finished loop, limited by the loop count: 1 at 1.25 s and 2 at 5 s, while
        // the endless row has seen 7. An endless tween is not complete at any time.
        Assert.Equal(loops < 0 ? 7 : Math.Min(loops, (int)seconds), stepEnds);
        Assert.Equal(loops > 0 && seconds >= loops, tween.IsComplete);
    }

    [Fact]
    public void Additive_tweens_sum_with_each_other_and_with_other_code()
    {
        var t = new SceneObject("block").Transform;
        t.AddLocalPosition(new Vector3(2f, 0f, 0f), 1f).SetEase(Ease.Linear);
        t.AddLocalPosition(new Vector3(0f, 3f, 0f), 0.5f).SetEase(Ease.Linear);
        Run(0.2);
        // Moves the object while both tweens run. A tween that wrote absolute positions would wipe
        // out this change or the other tween's share.
        t.LocalPosition += new Vector3(0f, 0f, 4f);
        Run(0.8);
        Assert.Equal(new Vector3(2f, 3f, 4f), Round(t.LocalPosition));
    }

    [Fact]
    public void An_additive_spin_turns_the_whole_angle_beyond_a_full_turn()
    {
        var t = new SceneObject("spinner").Transform;
        t.AddRotation(Vector3.UnitY, 720f, 1f).SetEase(Ease.Linear);
        t.AddRotation(Vector3.UnitY, 90f, 1f).SetEase(Ease.Linear);
        foreach (var (at, degrees) in new[] { (0.3, 243f), (0.6, 486f), (1.0, 810f) })
        {
            // Runs just the time missing up to the next checkpoint. The early checkpoints matter,
            // since 810 degrees ends up at the same rotation as 90 and a lost turn would not show
            // at the end.
            Run(at - Time.Elapsed);
            Assert.True(Rotations.Angle(t.Rotation, Rotations.AngleAxis(degrees, Vector3.UnitY)) < 0.05f, $"at {at}: {t.Rotation.ToEuler()}");
        }
    }

    [Theory]
    [InlineData(Ease.Flash, 2, 0f, 0.5f, 1f)]
    [InlineData(Ease.Flash, 2, 0f, 1f, 0f)]
    [InlineData(Ease.Flash, 1, 0f, 1f, 1f)]
    [InlineData(Ease.Flash, 3, 0f, 1f, 1f)]
    [InlineData(Ease.InOutFlash, 2, 0f, 0.25f, 0.5f)]
    [InlineData(Ease.InOutFlash, 2, 0f, 0.5f, 1f)]
    [InlineData(Ease.InOutFlash, 2, 0f, 1f, 0f)]
    [InlineData(Ease.InFlash, 2, 0f, 0.25f, 0.25f)]
    [InlineData(Ease.Flash, 4, 1f, 0.75f, 0.5f)]
    [InlineData(Ease.Flash, 3, 1f, 2f / 3f, 0.5f)]
    [InlineData(Ease.Flash, 3, 1f, 1f, 1f)]
    public void Flashes_swing_out_and_back_and_later_ones_shrink_with_a_period(Ease ease, int flashes, float period, float p, float expected)
    {
        // An even number of flashes ends back at 0 and an odd one at 1. A period of 1 fades the
        // swing: the second peak of four flashes reaches 0.5 instead of 1, and with three flashes
        // the return at 2/3 stops at 0.5 instead of 0.
        Assert.Equal(expected, Easing.Evaluate(ease, p, flashes, period), 4);
    }

    [Fact]
    public void A_tween_with_two_flashes_reaches_its_target_and_comes_back()
    {
        ToX(10f, 1f).SetEase(Ease.Flash, 2f, 0f);
        Run(0.5);
        Assert.Equal(10f, mX, 3);
        Run(0.5);
        Assert.Equal(0f, mX);
    }

    [Fact]
    public void A_killed_tween_stops_where_it_stands_and_never_completes()
    {
        var calls = new List<string>();
        var killed = ToX(1f, 1f).SetEase(Ease.Linear).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        Run(0.5);
        killed.Kill();
        Run(1.0);
        Assert.Equal(0.5f, mX, 4);
        Assert.Equal(["kill"], calls);
        // IsComplete is true for a killed tween as well, so it does not tell how the tween ended;
        // what is held back is the OnComplete callback.
        Assert.True(killed.IsComplete);
        Assert.False(killed.IsActive);

        var y = 0f;
        var finished = Tween.To(() => y, v => y = v, 3f, 1f).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        Run(0.1);
        finished.Kill(complete: true);
        // Killing with completion writes the end value at once, without a further step, and calls
        // OnComplete before OnKill.
        Assert.Equal(3f, y);
        Assert.Equal(["kill", "complete", "kill"], calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Tweens_die_silently_with_their_owner_and_can_be_killed_by_target()
    {
        var doomed = new SceneObject("doomed");
        var keeper = new SceneObject("keeper");
        var fired = false;
        doomed.Transform.TweenLocalPosition(Vector3.One, 1f).OnComplete(() => fired = true).OnKill(() => fired = true);
        // A paused tween does not advance, yet it must go away with its owner too.
        var paused = doomed.Transform.TweenLocalScale(2f, 1f).Paused();
        var kept = keeper.Transform.TweenLocalY(5f, 1f);
        var other = keeper.Transform.TweenLocalScale(3f, 1f);
        var free = ToX(1f, 1f);
        Run(0.2);
        SceneObject.Destroy(doomed);
        Host.Step(0.1);
        // The tweens were started through the Transform but are found by their SceneObject, and
        // the call returns how many it killed.
        Assert.Equal(2, Tweens.Kill(keeper));
        Run(1.0);
        // Neither callback of the destroyed object's tween has run, although an explicit Kill does
        // call OnKill.
        Assert.False(fired);
        Assert.False(paused.IsActive || kept.IsActive || other.IsActive);
        Assert.Equal(1f, mX);
        // With no owner, this tween is untouched by both removals and plays to its end.
        Assert.True(free.IsComplete);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Pause_holds_a_tween_and_restart_replays_it_from_its_start_value()
    {
        mX = 2f;
        var tween = ToX(4f, 1f).SetEase(Ease.Linear);
        Run(0.5);
        tween.Pause();
        Run(0.5);
        Assert.Equal(3f, mX, 4);
        // The half second spent paused does not count as played time.
        Assert.Equal(0.5f, tween.ElapsedPercentage, 4);
        tween.Play();
        Run(0.5);
        Assert.True(tween.IsComplete);
        tween.Restart();
        // Restart writes the start value straight away, before the next step.
        Assert.Equal(2f, mX);
        Run(0.25);
        Assert.Equal(2.5f, mX, 4);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_other_tweens_go_on()
    {
        // Announces the one error that the callback below is going to cause.
        ExpectErrors(1);
        var y = 0f;
        var faulty = ToX(1f, 0.5f).OnComplete(ThrowingCallback);
        var healthy = Tween.To(() => y, v => y = v, 2f, 1f);
        Run(1.0);
        // The callback is a named method so that its name can be looked for in the logged stack
        // trace.
        Assert.Contains(nameof(ThrowingCallback), Errors[0].StackTrace);
        Assert.True(faulty.IsComplete && healthy.IsComplete);
        Assert.Equal(2f, y);
    }

    static void ThrowingCallback() => throw new InvalidOperationException("broken callback");

    [Fact]
    public void An_unscaled_tween_runs_while_time_stands_still()
    {
        var y = 0f;
        ToX(1f, 0.5f);
        Tween.To(() => y, v => y = v, 1f, 0.5f).SetUnscaled();
        Time.TimeScale = 0f;
        Run(0.6);
        Assert.Equal(0f, mX);
        Assert.Equal(1f, y);
    }

    [Fact]
    public void A_routine_waits_for_a_tween_to_complete()
    {
        var waiter = new SceneObject("waiter").Add<Waiter>();
        var tween = ToX(1f, 0.5f);
        waiter.StartRoutine(waiter.WaitFor(tween));
        Run(0.4);
        Assert.Null(waiter.DoneAt);
        Run(0.3);
        Assert.NotNull(waiter.DoneAt);
        // The tween ends on the step at 0.5 s; the upper bound leaves room for the routine to
        // resume one step later, at 0.6.
        Assert.InRange(waiter.DoneAt!.Value, 0.5, 0.65);
    }

    [Fact]
    public void Stepping_playing_tweens_does_not_allocate()
    {
        var t = new SceneObject("busy").Transform;
        // Long, endless tweens, so that none finishes and leaves during the measurement.
        for (var i = 0; i < 20; i++) ToX(i, 100f).SetLoops(-1, LoopType.Yoyo);
        t.TweenLocalRotation(Rotations.Euler(0f, 90f, 0f), 100f);
        t.AddRotation(Vector3.UnitX, 720f, 100f);
        Tween.Sequence().Append(t.TweenLocalY(3f, 50f)).AppendCallback(() => mX++).Append(t.TweenLocalScale(2f, 50f)).SetLoops(-1);
        // Lets every tween start and read its first value before the bytes are counted.
        Run(0.5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the tweens alone, so that allocations elsewhere in a frame are not counted.
        for (var i = 0; i < 100; i++) Tweens.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Twenty plus two rotations plus the sequence, which counts as one whatever was appended
        // to it.
        Assert.Equal(23, Tweens.Count);
    }

    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));

    sealed class Waiter : Component
    {
        public double? DoneAt;

        public IEnumerator WaitFor(Tween tween)
        {
            // Yielding the tween itself suspends the routine until the tween is done; DoneAt stays
            // null until then.
            yield return tween;
            DoneAt = Time.Elapsed;
        }
    }
}
