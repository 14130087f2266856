/*
 * Drives a scroll view with simulated wheel, mouse and touch input and checks where its content
 * comes to rest. MakeLog builds the view and steps one frame, so that layout has run before a test
 * reads positions. The content's anchored Y is the distance scrolled down: 0 at the top and, for
 * 20 rows, 20 × 50 - 300 = 700 at the bottom. The normalized position runs the other way, from 1
 * at the top to 0 at the bottom.
 */
using System.Numerics;
using Vantor.Engine.UI;
using static Vantor.Engine.Tests.UiDriver;

namespace Vantor.Engine.Tests;

public sealed class ScrollRectTests : EngineTest
{
    /// <summary>
    /// The middle of the view, which spans 100 to 300 across and 100 to 400 upwards.
    /// </summary>
    static readonly Vector2 sInside = new(200, 250);

    /// <summary>Sees the view as its own wheel handling runs after the base class's.</summary>
    sealed class WatchedScroll : ScrollRect
    {
        public List<float> Seen { get; } = [];

        public override void OnScroll(PointerEventData data)
        {
            base.OnScroll(data);
            Seen.Add(Content!.AnchoredPosition.Y);
        }
    }

    /// <summary>A 200 × 300 view at (100, 100) over a column of rows 50 high.</summary>
    WatchedScroll MakeLog(int rows, ScrollMovement movement = ScrollMovement.Clamped)
    {
        // Inertia is switched off for this view, so the content doesn't coast on after a release
        // and positions can be compared exactly.
        var scroll = Widgets.ScrollView<WatchedScroll>(Canvas().Transform, new Vector2(200, 300));
        At(scroll, new Vector2(100, 100));
        (scroll.MovementType, scroll.Inertia) = (movement, false);
        var column = scroll.Content!.SceneObject.Add<VerticalLayoutGroup>();
        // Rows keep their preferred 50, and the fitter makes the content as tall as their sum, so
        // the scroll range follows from the number of rows.
        column.ChildForceExpandHeight = false;
        scroll.Content.SceneObject.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        AddRows(scroll, rows);
        Host.Step();
        return scroll;
    }

    static void AddRows(ScrollRect scroll, int rows)
    {
        for (var i = 0; i < rows; i++)
        {
            var row = new SceneObject("Row", scroll.Content!.Transform);
            row.Add<RectTransform>();
            row.Add<Image>();
            row.Add<LayoutElement>().PreferredHeight = 50f;
        }
    }

    [Fact]
    public void The_wheel_moves_the_content_by_steps_and_stops_at_its_ends()
    {
        var scroll = MakeLog(20);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);

        Wheel(Host, sInside, -1f);
        Assert.Equal(40f, scroll.Content!.AnchoredPosition.Y, 3);
        Assert.Equal(1f - 40f / 700f, scroll.VerticalNormalizedPosition, 4);
        // One wheel step is 40 units, so 30 more would lead to 1240; the content stops at 700
        // instead, and the large turn back stops at 0.
        Wheel(Host, sInside, -30f);
        Assert.True(scroll.IsAtBottom);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 4);
        Wheel(Host, sInside, 100f);

        Assert.Equal([40f, 700f, 0f], scroll.Seen);
        Assert.False(scroll.IsAtBottom);
    }

    /// <summary>
    /// The two pulled values are the ends of the range allowed while the pointer holds the content
    /// past its top, and settled is where it rests 60 frames after the release.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, -100f, 0f, 0f)]
    [InlineData(ScrollMovement.Clamped, 0f, 0f, 0f)]
    [InlineData(ScrollMovement.Unrestricted, -100f, -100f, -100f)]
    public void Dragging_past_the_top_is_resisted_as_the_movement_type_says(ScrollMovement movement, float pulledAbove, float pulledBelow, float settled)
    {
        var scroll = MakeLog(20, movement);

        Press(Host, sInside);
        // This move only starts the drag, and the content follows from here on: the pointer at 220
        // gives 200, and at -80 it gives -100 if nothing resists.
        MoveTo(Host, sInside + new Vector2(0, 20));
        MoveTo(Host, sInside + new Vector2(0, 220));
        var dragged = scroll.Content!.AnchoredPosition.Y;
        MoveTo(Host, sInside + new Vector2(0, -80));
        var pulled = scroll.Content.AnchoredPosition.Y;
        Release(Host);
        Host.Steps(60);

        Assert.Equal(200f, dragged, 3);
        Assert.InRange(pulled, Math.Min(pulledAbove, pulledBelow), Math.Max(pulledAbove, pulledBelow));
        // The range above includes both ends, so this narrower one is needed to show that elastic
        // content gives way, but by less than the pointer moved.
        if (movement == ScrollMovement.Elastic) Assert.InRange(pulled, -99f, -1f);
        Assert.Equal(settled, scroll.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_view_at_the_bottom_stays_there_as_lines_arrive_and_one_scrolled_up_stays_put()
    {
        var scroll = MakeLog(10);
        scroll.StickToBottom = true;
        scroll.ScrollToBottom();
        Assert.True(scroll.IsAtBottom);

        AddRows(scroll, 3);
        Host.Step();
        Assert.True(scroll.IsAtBottom);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 4);

        // Thirteen rows put the bottom at 350, and two steps up lead to 270. Being away from the
        // bottom, the view must now ignore new rows although it is set to stick.
        Wheel(Host, sInside, 2f);
        var reading = scroll.Content!.AnchoredPosition.Y;
        AddRows(scroll, 3);
        Host.Step();

        Assert.False(scroll.IsAtBottom);
        Assert.Equal(reading, scroll.Content.AnchoredPosition.Y, 3);
        scroll.ScrollToBottom();
        Assert.Equal(16 * 50f - 300f, scroll.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Scrolling_to_the_bottom_lays_out_lines_added_this_frame()
    {
        var scroll = MakeLog(6);
        AddRows(scroll, 4);

        // No frame has passed since the rows were added. Six rows just fill the view and leave
        // nothing to scroll, so the bottom at 200 is reached only if this call lays out the new
        // rows itself.
        scroll.ScrollToBottom();

        Assert.Equal(10 * 50f - 300f, scroll.Content!.AnchoredPosition.Y, 3);
        Assert.True(scroll.IsAtBottom);
    }

    /// <summary>
    /// Row n covers 50n to 50n + 50 of the content, and the view shows 300 of it. From 0, row 9
    /// ends at 500, so the content moves to 200; from 400, row 2 starts at 100, so it moves back to
    /// 100. Row 9 is already visible from 400 and causes no move.
    /// </summary>
    [Theory]
    [InlineData(0f, 2, 0f)]
    [InlineData(0f, 9, 200f)]
    [InlineData(400f, 2, 100f)]
    [InlineData(400f, 9, 400f)]
    [InlineData(0f, 19, 700f)]
    public void A_row_is_brought_into_view_by_the_least_move_and_one_in_view_stays(float from, int row, float expected)
    {
        var scroll = MakeLog(20);
        scroll.Content!.AnchoredPosition = new Vector2(0f, from);

        scroll.ScrollIntoView(scroll.Content.Transform.Children[row].SceneObject.Get<RectTransform>()!);

        Assert.Equal(expected, scroll.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_row_scrolled_out_of_the_view_takes_no_pointer_where_the_mask_hides_it()
    {
        var scroll = MakeLog(20);
        // Five steps of 40 scroll by exactly four rows, which puts a row boundary on the view's
        // top edge.
        Wheel(Host, sInside, -5f);
        Assert.Equal(200f, scroll.Content!.AnchoredPosition.Y, 3);

        // The fourth row now lies just above the view's top edge, at 400, and the fifth just below it.
        Assert.Null(EventSystem.RaycastAll(new Vector2(200f, 425f)));
        Assert.Same(scroll.Content.Transform.Children[4].SceneObject, EventSystem.RaycastAll(new Vector2(200f, 375f)));
    }

    [Fact]
    public void A_finger_dragged_over_the_rows_scrolls_them_as_the_mouse_does_and_takes_no_row()
    {
        var scroll = MakeLog(20);
        var taken = 0;
        // Each row becomes a button, so a touch that was taken as a click as well as a scroll
        // would raise the count.
        foreach (var row in scroll.Content!.Transform.Children) row.SceneObject.Add<Button>().AddListener(() => taken++);

        Input.Push(new InputEvent(InputEventKind.TouchDown, 1, Vector: sInside));
        Host.Step();
        // The first move of 20 starts the drag and isn't scrolled, which leaves 150 - 20 = 130 at
        // the end.
        foreach (var rise in new[] { 20f, 120f, 150f })
        {
            Input.Push(new InputEvent(InputEventKind.TouchMove, 1, Vector: sInside + new Vector2(0f, rise)));
            Host.Step();
        }

        Input.Push(new InputEvent(InputEventKind.TouchUp, 1, Vector: sInside + new Vector2(0f, 150f)));
        Host.Step();

        Assert.Equal(130f, scroll.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0, taken);
    }
}
