/*
 * Tests the stream of touches that the control hub hands to its gestures, whether they come from
 * fingers or from the mouse. A TouchSpy joins the hub and writes each call as a line of text, and
 * the tests compare those lines with the exact sequence expected. The last tests put a UI
 * rectangle on the screen and check whether a touch that begins there gets through to the spy.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;

namespace Orvo.Tests;

public sealed class TouchPointTests : GameTest
{
    readonly TouchSpy mSpy;

    public TouchPointTests()
        : base(dpi: 160f)
    {
        _ = Controls.Instance;
        Step();
        // Attached after the first frame, so that the log starts empty and holds only what the
        // test itself causes.
        mSpy = TouchSpy.Attach();
    }

    [Fact]
    public void Each_finger_is_reported_until_it_ends_and_its_end_is_reported_once()
    {
        TouchDown(0, new(10, 10));
        TouchDown(1, new(20, 20));
        Step();
        TouchUp(0, new(10, 10));
        Step();
        TouchMove(1, new(60, 20));
        Step(2);

        // Four frames in turn. A new touch is added but not yet part of that frame's update, hence
        // the empty one. A finger that ends is left out of the update and removed after it. The 40
        // pixels of finger 1 read as moved once and as still in the next frame.
        Assert.Equal(["add 0 10 10 1", "add 1 20 20 1", "update ", "update 1s", "remove 0", "update 1m", "update 1s"], mSpy.Heard);
        Assert.Equal(1, Controls.TouchCount);
    }

    [Fact]
    public void A_sixth_finger_reaches_no_gesture()
    {
        for (var finger = 0; finger <= 5; finger++) TouchDown(finger, new(10 * finger, 0));
        // All six fingers land in one frame; the last, with id 5, is not offered and not counted.
        Step();

        Assert.Equal(["add 0", "add 1", "add 2", "add 3", "add 4"], mSpy.Calls("add").Select(c => c[..5]));
        Assert.Equal(5, Controls.TouchCount);
    }

    [Fact]
    public void Every_gesture_hears_one_update_per_frame_even_with_no_touch()
    {
        Step(3);

        Assert.Equal(["update ", "update ", "update "], mSpy.Heard);
    }

    [Fact]
    public void A_click_within_one_frame_still_begins_and_ends()
    {
        MouseTo(new(30, 40));
        MouseDown(MouseButton.Left);
        MouseUp(MouseButton.Left);
        Step();
        // The release is held back for a frame, so a gesture sees the click begin in one frame and
        // end in the next, never both together.
        Assert.Equal(["add 0 30 40 1", "update "], mSpy.Heard);
        Step();

        Assert.Equal(["add 0 30 40 1", "update ", "update ", "remove 0"], mSpy.Heard);
    }

    // At 160 dpi the held pointer stands still up to 0.15 inch (24 pixels) of motion per frame.
    [Theory]
    [InlineData(24f, "update 0s")]
    [InlineData(25f, "update 0m")]
    public void A_held_button_moves_only_past_a_small_radius(float pixels, string expected)
    {
        MouseTo(new(100, 100));
        MouseDown(MouseButton.Left);
        Step();
        MouseTo(new(100 + pixels, 100));
        Step();

        // The limit itself still counts as still: 0.15 * 160 = 24 pixels gives s, and 25 gives m.
        Assert.Equal(expected, mSpy.Heard[^1]);
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(15, 1)]
    public void A_second_press_soon_after_the_first_counts_as_a_double_tap(int framesApart, int tapCount)
    {
        MouseDown(MouseButton.Left);
        Step();
        MouseUp(MouseButton.Left);
        // With the frame before it this makes the presses framesApart frames apart: 6 frames are
        // 0.1 s and count as a double tap, 15 are 0.25 s and start afresh.
        Step(framesApart - 1);
        MouseDown(MouseButton.Left);
        Step();

        Assert.EndsWith($" {tapCount}", mSpy.Calls("add")[^1]);
    }

    [Fact]
    public void The_right_button_is_two_coincident_fingers_and_wins_over_the_left()
    {
        MouseTo(new(50, 60));
        MouseDown(MouseButton.Left);
        MouseDown(MouseButton.Right);
        Step();
        MouseTo(new(90, 60));
        Step();

        // With both buttons down there are two touches and not three, and they move as one.
        Assert.Equal(["add 0 50 60 1", "add 1 50 60 1", "update ", "update 0m,1m"], mSpy.Heard);
        Assert.Equal(2, Controls.TouchCount);
    }

    /// <summary>
    /// The group sits on the canvas above the button, so its settings reach the button only through
    /// the hierarchy.
    /// </summary>
    static RectTransform Button(Vector2 at, out CanvasGroup group)
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        group = canvas.Add<CanvasGroup>();
        var button = new SceneObject("Button", canvas.Transform).Add<RectTransform>();
        button.Place(Vector2.Zero, new Vector2(100, 50), at, Vector2.Zero);
        return button;
    }

    [Theory]
    [InlineData(true, true, true, "50 25", false)]
    [InlineData(false, true, true, "50 25", true)]
    [InlineData(true, false, true, "50 25", true)]
    [InlineData(true, true, false, "50 25", true)]
    [InlineData(true, true, true, "100 25", true)]
    [InlineData(true, true, true, "0 0", false)]
    public void A_touch_that_begins_on_a_shown_interactive_rectangle_is_hidden_from_the_gestures(bool interactable, bool blocks, bool shown, string at, bool reaches)
    {
        // The rectangle runs from (0, 0) to (100, 50). Its lower left corner belongs to it and x =
        // 100 does not. Being interactive, blocking raycasts and being active are all needed: with
        // any one of them missing the touch gets through.
        var rect = Button(Vector2.Zero, out var group);
        group.Interactable = interactable;
        group.BlocksRaycasts = blocks;
        rect.SceneObject.SetActive(shown);
        Controls.RectExcluder!.AddRect(rect);
        var xy = at.Split(' ').Select(float.Parse).ToArray();
        TouchDown(0, new(xy[0], xy[1]));
        Step();

        Assert.Equal(reaches, mSpy.Calls("add").Count == 1);
    }

    [Fact]
    public void A_destroyed_rectangle_no_longer_hides_touches()
    {
        var rect = Button(Vector2.Zero, out _);
        Controls.RectExcluder!.AddRect(rect);
        // Destroying the canvas takes the button with it. The rectangle is never taken off the
        // excluder's list, so the excluder has to cope with a dead entry by itself.
        SceneObject.Destroy(rect.SceneObject.Parent);
        Step();
        TouchDown(0, new(10, 10));
        Step();

        Assert.Single(mSpy.Calls("add"));
    }
}
