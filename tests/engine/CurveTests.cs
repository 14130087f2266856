/*
 * Checks how AnimationCurve evaluates between, on and outside its keys. Weighted keys are held
 * against reference numbers, unweighted ones against the Hermite formula written out in the test,
 * and wrap modes against a straight line. The tests need no running engine, since each builds its
 * own curve and calls Evaluate on it.
 */
namespace Vantor.Engine.Tests;

public sealed class CurveTests
{
    /// <summary>
    /// The arriving weight of 1/3 and slope of pi put a control point at (2/3, 1 - pi/3), slightly
    /// below zero. That is why the curve dips under 0 near its start, as the case at 0.013 expects.
    /// </summary>
    static AnimationCurve EaseIn() => new(
        new Keyframe(0f, 0f, 0f, 0f) { WeightedMode = WeightedMode.Both, InWeight = 0f, OutWeight = 0f },
        new Keyframe(1f, 1f, MathF.PI, MathF.PI) { WeightedMode = WeightedMode.Both, InWeight = 1f / 3f, OutWeight = 0f });

    /// <summary>
    /// This is EaseIn turned half round: out(t) = 1 - in(1 - t), so 0.5331 at 0.25 pairs with
    /// 0.4669 at 0.75.
    /// </summary>
    static AnimationCurve EaseOut() => new(
        new Keyframe(0f, 0f, MathF.PI, MathF.PI) { WeightedMode = WeightedMode.Both, InWeight = 0f, OutWeight = 1f / 3f },
        new Keyframe(1f, 1f, 0f, 0f) { WeightedMode = WeightedMode.Both, InWeight = 0f, OutWeight = 0f });

    [Theory]
    [InlineData("in", 0.25f, 0.0481f)]
    [InlineData("in", 0.5f, 0.1924f)]
    [InlineData("in", 0.75f, 0.4669f)]
    [InlineData("in", 0.013f, -0.00032f)]
    [InlineData("out", 0.25f, 0.5331f)]
    [InlineData("out", 0.5f, 0.8076f)]
    [InlineData("out", 0.75f, 0.9519f)]
    [InlineData("out", 0.987f, 1.00032f)]
    public void Weighted_curves_match_reference_values(string curve, float time, float expected)
    {
        var value = (curve == "in" ? EaseIn() : EaseOut()).Evaluate(time);
        Assert.True(MathF.Abs(value - expected) < 0.00005f, $"{curve}({time}) = {value}, expected {expected}");
    }

    [Fact]
    public void A_curve_meets_its_keys_exactly_and_holds_its_end_values_outside()
    {
        var curve = EaseOut();
        Assert.Equal(0f, curve.Evaluate(0f));
        Assert.Equal(1f, curve.Evaluate(1f));
        Assert.Equal(1f, curve.Evaluate(7f));
        Assert.Equal(0f, curve.Evaluate(-3f));
    }

    [Fact]
    public void Two_unweighted_keys_make_the_cubic_hermite_segment()
    {
        // A fixed seed repeats the same twenty curves on each run.
        var random = new Random(3);
        for (var trial = 0; trial < 20; trial++)
        {
            float t0 = random.Next(-3, 3), v0 = (float)random.NextDouble(), m0 = (float)(random.NextDouble() * 8 - 4);
            // The keys lie at least 0.5 apart, so the segment never has zero length.
            float t1 = t0 + 0.5f + (float)random.NextDouble(), v1 = (float)random.NextDouble() * 5, m1 = (float)(random.NextDouble() * 8 - 4);
            var curve = new AnimationCurve(new Keyframe(t0, v0, 0f, m0), new Keyframe(t1, v1, m1, 0f));
            foreach (var s in new[] { 0.1f, 0.37f, 0.5f, 0.9f })
            {
                var d = t1 - t0;
                // The slopes are per unit of time while s runs from 0 to 1, so both are multiplied
                // by the segment's length d.
                var h = v0 * (2 * s * s * s - 3 * s * s + 1) + m0 * d * (s * s * s - 2 * s * s + s) + v1 * (-2 * s * s * s + 3 * s * s) + m1 * d * (s * s * s - s * s);
                Assert.Equal(h, curve.Evaluate(t0 + s * d), 4);
            }
        }
    }

    /// <summary>
    /// The line is 1 + 2t between 0 and 1. At 1.25 looping reads t = 0.25, giving 1.5, and
    /// ping-pong reads t = 0.75, giving 2.5. The fourth case shows that the mode after the keys has
    /// no say before them.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, CurveWrap.Clamp, 1.25f, 3f)]
    [InlineData(CurveWrap.Clamp, CurveWrap.Loop, 1.25f, 1.5f)]
    [InlineData(CurveWrap.Clamp, CurveWrap.PingPong, 1.25f, 2.5f)]
    [InlineData(CurveWrap.Clamp, CurveWrap.Loop, -0.75f, 1f)]
    [InlineData(CurveWrap.Loop, CurveWrap.Clamp, -0.75f, 1.5f)]
    [InlineData(CurveWrap.PingPong, CurveWrap.Clamp, -0.25f, 1.5f)]
    public void Wrap_modes_decide_what_lies_outside_the_keys(CurveWrap pre, CurveWrap post, float time, float expected)
    {
        var line = AnimationCurve.Linear(0f, 1f, 1f, 3f);
        line.PreWrap = pre;
        line.PostWrap = post;
        Assert.Equal(expected, line.Evaluate(time), 4);
    }

    [Fact]
    public void Curves_with_few_keys_lines_and_constants_read_as_expected()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.5f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(2f, 4f, 9f, 9f)).Evaluate(-10f));
        Assert.Equal(7f, AnimationCurve.Constant(0f, 1f, 7f).Evaluate(0.3f));
        Assert.Equal(2.5f, AnimationCurve.Linear(1f, 2f, 3f, 3f).Evaluate(2f), 5);
        var curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        curve.AddKey(new Keyframe(0.5f, 5f));
        Assert.Equal(5f, curve.Evaluate(0.5f));
        // The key was added last but has to be sorted in by time, between the two ends.
        Assert.Equal(0.5f, curve[1].Time);
    }

    [Fact]
    public void Evaluating_does_not_allocate()
    {
        var curve = EaseIn();
        // One call before measuring keeps first-call costs out of the count.
        var sum = curve.Evaluate(0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) sum += curve.Evaluate(i / 1000f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(sum > 0f);
    }
}
