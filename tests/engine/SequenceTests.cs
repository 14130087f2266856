/*
 * Tests tween sequences by stepping host frames and comparing a log of what fired. The tweens move
 * the shared mX, and Note adds a label with the value of mX at that moment to mLog, so one list
 * comparison checks both the order and the exact position. Run plays a stretch of time in frames
 * of a chosen length, because a timeline must give the same log whether it is crossed in small
 * steps or in a single one.
 */
using System.Globalization;
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests;

public sealed class SequenceTests : EngineTest
{
    readonly List<string> mLog = [];
    float mX;

    /// <summary>
    /// Linear, so that the value at any time can be worked out directly from the share of the
    /// duration that has passed.
    /// </summary>
    Tween<float> ToX(float target, float duration) => Tween.To(() => mX, v => mX = v, target, duration).SetEase(Ease.Linear);

    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the machine's settings, as
    /// the expected strings need.
    /// </summary>
    void Note(string what) => mLog.Add(string.Create(CultureInfo.InvariantCulture, $"{what}@{mX:0.###}"));

    /// <summary>Runs frames of the given length, through the time scale when a frame is longer than the host allows.</summary>
    void Run(double seconds, double frame)
    {
        // A 10 second frame is stepped as the longest real frame allowed, with the time scale
        // raised to make up the rest. Shorter frames keep a scale of 1.
        Time.TimeScale = (float)Math.Max(1d, frame / Time.kMaxDeltaTime);
        var real = frame / Time.TimeScale;
        // The small tolerance keeps rounding in the sum from adding an extra frame. A frame longer
        // than the whole stretch still runs once.
        for (var played = 0d; played < seconds - 1e-9; played += frame) Host.Step(real);
    }

    [Theory]
    [InlineData(1d / 60d)]
    [InlineData(0.35)]
    [InlineData(10d)]
    public void Everything_fires_in_timeline_order_and_lands_exactly_however_long_the_frames(double frame)
    {
        var inner = Tween.Sequence()
            .AppendCallback(() => Note("inner"))
            .Append(ToX(4f, 0.5f).OnStart(() => Note("inner-start")));
        var sequence = Tween.Sequence()
            .Append(ToX(1f, 1f))
            .InsertCallback(0.5f, () => Note("mid"))
            .AppendCallback(() => Note("a"))
            .Append(ToX(5f, 0.5f).OnStart(() => Note("b-start")).OnComplete(() => Note("b-end")));
        // The end of b, the zero-length tween and c all fall at 1.5 s and must fire in the order
        // they were added. The tween inserted at 1.501 ends at 1.751 and so extends the sequence;
        // inner is appended there and ends at 2.251.
        sequence.Insert(1.5f, ToX(2f, 0f).OnComplete(() => Note("zero")))
            .InsertCallback(1.5f, () => Note("c"))
            .Insert(1.501f, ToX(3f, 0.25f).OnStart(() => Note("d-start")))
            .Append(inner)
            .AppendCallback(() => Note("end"))
            .OnComplete(() => Note("done"));

        Run(3.0, frame);

        Assert.Equal(["mid@0.5", "a@1", "b-start@1", "b-end@5", "zero@2", "c@2", "d-start@2", "inner@3", "inner-start@3", "end@4", "done@4"], mLog);
        Assert.Equal(4f, mX);
        Assert.True(sequence.IsComplete && inner.IsComplete);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_sequence_eases_its_whole_timeline_nested_ones_too()
    {
        var zoomOut = Tween.Sequence().Append(ToX(1f, 1f)).Append(ToX(3f, 1f)).SetEase(Ease.InOutQuad);
        Tween.Sequence().AppendInterval(0.5f).Append(zoomOut);
        // Linear progress 0.25 eases to 0.125 of the two seconds, 0.75 to 0.875.
        foreach (var (at, expected) in new[] { (1.0, 0.25f), (2.0, 2.5f), (2.5, 3f) })
        {
            // At 1.0 s the nested sequence is 0.5 s in, which eases to 0.25 s and gives 0.25. At
            // 2.0 s it has eased to 1.75 s, three quarters of the way from 1 to 3, hence 2.5.
            Run(at - Time.Elapsed, 0.05);
            Assert.Equal(expected, mX, 3);
        }
    }

    [Fact]
    public void Events_inside_an_eased_nested_sequence_keep_their_place_among_the_outer_ones()
    {
        // InOutQuad reaches the middle of the inner timeline at half time: 1 s of the 2.
        var inner = Tween.Sequence()
            .Append(ToX(1f, 1f))
            .AppendCallback(() => Note("inner-mid"))
            .Append(ToX(2f, 1f))
            .AppendCallback(() => Note("inner-end"))
            .SetEase(Ease.InOutQuad);
        // Outer time 0.9 eases to 0.81 of inner time and 1.1 to 1.19, so the inner callback at 1
        // belongs between them, even though one frame crosses all of them.
        Tween.Sequence().Append(inner).InsertCallback(0.9f, () => Note("outer-0.9")).InsertCallback(1.1f, () => Note("outer-1.1"));
        Run(2.0, 10d);
        Assert.Equal(["outer-0.9@0.81", "inner-mid@1", "outer-1.1@1.19", "inner-end@2"], mLog);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 1f)]
    [InlineData(LoopType.Yoyo, 3, 1f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Incremental, 3, 3f)]
    public void A_sequence_loops_with_its_callbacks(LoopType type, int loops, float expected)
    {
        var beats = 0;
        var completions = 0;
        // Each pass adds 1. Restart returns to the starting value and ends at 1, a yoyo is back at
        // 0 after two passes, and incremental builds up to 3.
        Tween.Sequence()
            .Append(Tween.By(() => mX, v => mX = v, 1f, 0.5f))
            .AppendCallback(() => beats++)
            .SetLoops(loops, type)
            .OnComplete(() => completions++);
        Run(loops * 0.5 + 0.2, 0.05);
        Assert.Equal(expected, mX, 4);
        // Callbacks fire only when crossed going forward: a yoyo crosses on every second loop.
        Assert.Equal(type == LoopType.Yoyo ? (loops + 1) / 2 : loops, beats);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(1d / 60d)]
    [InlineData(0.07)]
    public void A_restarted_loop_fires_its_first_callback_before_its_tweens_move(double frame)
    {
        Tween.Sequence()
            .AppendCallback(() => Note("loop"))
            .Append(ToX(1f, 0.5f))
            .SetLoops(3);
        Run(1.6, frame);
        // The later passes log 1, not 0: the callback at the start of a pass runs while mX still
        // has the previous pass's end value.
        Assert.Equal(["loop@0", "loop@1", "loop@1"], mLog);
    }

    [Fact]
    public void A_tween_in_a_sequence_moves_only_with_its_sequence()
    {
        var tween = ToX(1f, 1f);
        var sequence = Tween.Sequence().AppendInterval(0.5f).Append(tween).Paused();
        Run(1.0, 0.1);
        Assert.Equal(0f, mX);
        // Only the sequence is counted, as the tween inside it no longer runs by itself.
        Assert.Equal(1, Tweens.Count);
        sequence.Play();
        // One second of play covers the half-second interval and half of the tween.
        Run(1.0, 0.1);
        Assert.Equal(0.5f, mX, 3);
        sequence.Kill();
        // Killing the sequence ends its tween too, and a tween that has ended is refused by
        // another sequence.
        Assert.True(tween.IsComplete && !tween.IsActive);
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(tween));
    }
}
