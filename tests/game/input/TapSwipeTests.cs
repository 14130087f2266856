/*
 * Tests the limits of time and distance that part a tap from a swipe and a swipe from nothing. The
 * constructor subscribes to both gestures, so each test only plays touches and then looks at the
 * two lists. Frames stand for time: a touch held for n frames lasts n/60 s, and distances are set
 * against the 48 pixels of half an inch. Two tests call the direction and lift helpers directly,
 * without any touches.
 */
using System.Numerics;
using Vantor.Orvo.Control;
using Vantor.Orvo.Control.Gestures;

namespace Orvo.Tests;

// At 96 dpi half an inch is 48 pixels; frames last 1/60 s.
public sealed class TapSwipeTests : GameTest
{
    readonly List<TapGesture.Tap> mTaps = [];
    readonly List<SwipeGestureEventArgs> mSwipes = [];

    public TapSwipeTests()
    {
        Controls.Tap!.OnTap += mTaps.Add;
        Controls.Swipe!.OnSwipe += (sender, args) =>
        {
            Assert.Same(Controls.Swipe, sender);
            mSwipes.Add(args);
        };
        Step();
    }

    static readonly Vector2 sStart = new(300, 300);

    [Theory]
    [InlineData(8, 47f, true)]
    [InlineData(8, 48f, false)]
    [InlineData(10, 0f, false)]
    [InlineData(1, 30f, true)]
    public void A_tap_is_a_short_touch_that_ends_near_its_start(int frames, float drift, bool tap)
    {
        TouchDown(0, sStart);
        Step();
        // Read after the frame in which the touch began, because the tap reports that frame's
        // time, and the starting position rather than the place of the lift.
        var began = (float)Vantor.Engine.Time.Elapsed;
        // The touch lasts the given number of frames in all: 8 are 0.133 s and still a tap, 10 are
        // 0.167 s and too long even without drift.
        Step(frames - 1);
        TouchUp(0, sStart + new Vector2(0, drift));
        Step();

        Assert.Equal(tap ? [new TapGesture.Tap(began, sStart)] : [], mTaps);
    }

    [Theory]
    [InlineData(90f, SwipeDirection.Up, LimittedSwipeDirection.Up)]
    [InlineData(300f, SwipeDirection.DownRight, LimittedSwipeDirection.Down)]
    [InlineData(337.5f, SwipeDirection.Right, LimittedSwipeDirection.Right)]
    [InlineData(45f, SwipeDirection.UpRight, LimittedSwipeDirection.Up)]
    [InlineData(22.5f, SwipeDirection.UpRight, LimittedSwipeDirection.Right)]
    [InlineData(202.5f, SwipeDirection.DownLeft, LimittedSwipeDirection.Left)]
    [InlineData(-90f, SwipeDirection.Down, LimittedSwipeDirection.Down)]
    [InlineData(900f, SwipeDirection.Left, LimittedSwipeDirection.Left)]
    public void Swipe_angles_fall_into_eight_and_four_sectors_with_each_bound_in_the_sector_above(float angle, SwipeDirection eight, LimittedSwipeDirection four)
    {
        // The eight sectors are 45 degrees wide and the four are 90, both centred on their
        // directions. So 22.5 opens UpRight while the four-way answer is still Right, and 45 opens
        // Up. Angles outside 0 to 360 are wrapped first: -90 counts as 270 and 900 as 180.
        Assert.Equal((eight, four), SwipeGestureEventArgs.DirectionFromAngle(angle));
    }

    /// <summary>
    /// Sends no move on the way: the whole distance arrives with the lift. The default of 3 frames
    /// is 0.05 s, well inside the time limit.
    /// </summary>
    void Flick(int finger, Vector2 by, int frames = 3)
    {
        TouchDown(finger, sStart);
        Step(frames);
        TouchUp(finger, sStart + by);
        Step();
    }

    [Fact]
    public void A_flick_of_exactly_half_an_inch_is_a_swipe_and_a_shorter_one_is_not()
    {
        Flick(0, new(0, 47));
        Flick(0, new(-48, 0));

        // The flick of 47 pixels leaves no entry, so the single swipe is the one of 48, which goes
        // left. The limit itself counts as a swipe, just as it no longer counts as a tap.
        var swipe = Assert.Single(mSwipes);
        Assert.Equal((1, 1, 180f, 48f), (swipe.MinFingerCount, swipe.MaxFingerCount, swipe.Angle, swipe.Length));
        Assert.Equal((SwipeDirection.Left, LimittedSwipeDirection.Left), (swipe.Direction, swipe.LimittedDirection));
        Assert.Equal(-1f, swipe.DirectionVector.X, 5);
    }

    [Fact]
    public void A_swipe_that_lasts_longer_than_half_a_second_fails_however_far_it_goes()
    {
        // 31 frames are about 0.517 s, just over the limit.
        Flick(0, new(500, 0), frames: 31);

        Assert.Empty(mSwipes);
    }

    [Fact]
    public void Two_fingers_down_together_and_lifted_apart_swipe_with_the_last_group_of_lifts()
    {
        TouchDown(0, new(300, 300));
        TouchDown(1, new(400, 300));
        Step();
        TouchUp(0, new(300, 300));
        // 15 frames put 0.25 s between the lifts, more than the fifth of a second that holds a
        // group together, while the whole touch stays under half a second.
        Step(15);
        TouchUp(1, new(350, 400));
        Step();

        // The start centroid is (350, 300); only the later lift counts, 100 pixels up from it.
        var swipe = Assert.Single(mSwipes);
        Assert.Equal((1, 2, 90f, 100f), (swipe.MinFingerCount, swipe.MaxFingerCount, swipe.Angle, swipe.Length));
    }

    [Fact]
    public void Two_fingers_that_come_down_too_far_apart_make_no_swipe()
    {
        TouchDown(0, new(300, 300));
        // The second finger lands 0.3 s after the first. The whole touch takes 19 frames, about
        // 0.32 s, and goes 200 pixels, so neither its length nor its duration explains the missing
        // swipe.
        Step(18);
        TouchDown(1, new(400, 300));
        Step();
        TouchUp(0, new(300, 500));
        TouchUp(1, new(400, 500));
        Step();

        Assert.Empty(mSwipes);
    }

    [Fact]
    public void Lifts_more_than_a_fifth_of_a_second_before_the_next_are_dropped()
    {
        var touch = default(Vantor.Engine.Touch);
        SwipeGesture.RemovedTouch[] lifts = [new(0f, touch), new(0.3f, touch), new(0.45f, touch), new(0.6f, touch)];

        // Each lift is measured against the next one, not against the last. The gap of 0.3 s cuts
        // off the first; the other two gaps are 0.15 s, so the lift at 0.3 stays although it is
        // 0.3 s before the end.
        Assert.Equal([0.3f, 0.45f, 0.6f], SwipeGesture.GetFinalTouches(lifts).Select(l => l.TimeRemoved));
    }
}
