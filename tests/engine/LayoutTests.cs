/*
 * Builds layout groups on a canvas, lets them arrange their children and compares the resulting
 * canvas rectangles with hand-computed ones. Layout runs either as part of a host step or at once
 * through ForceRebuildLayoutImmediate, and the tests use both ways. Y grows upwards, so a group
 * 400 high has its first row at the top, near y = 400. Further tests cover automatic rebuilding
 * after changes, fitting to text, and idle checks that must not allocate.
 */
using System.Numerics;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;

namespace Vantor.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    static SceneObject MakeCanvas()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        return canvas;
    }

    /// <summary>A 300 × 400 group at the lower left of the screen.</summary>
    static T MakeGroup<T>(SceneObject canvas) where T : LayoutGroup, new()
    {
        var o = new SceneObject("Group", canvas.Transform);
        o.Add<RectTransform>().Place(Vector2.Zero, new Vector2(300, 400));
        return o.Add<T>();
    }

    /// <summary>
    /// The size is given both as SizeDelta and as the preferred size, so a child measures the same
    /// whether or not the group controls it. Tests change the returned child's LayoutElement for
    /// minimums and the like.
    /// </summary>
    static RectTransform MakeChild(LayoutGroup group, Vector2 preferred, bool active = true)
    {
        var o = new SceneObject("Child", group.Transform);
        var rect = o.Add<RectTransform>();
        rect.SizeDelta = preferred;
        var element = o.Add<LayoutElement>();
        element.PreferredWidth = preferred.X;
        element.PreferredHeight = preferred.Y;
        o.SetActive(active);
        return rect;
    }

    /// <summary>
    /// Three children of 100 × 50 are laid out. In the first case the top padding of 30 puts the
    /// first child at 400 - 30 - 50 = 320, and two steps of 50 + 5 put the last at 210. When
    /// expanded, 400 - 70 of padding - 10 of spacing leaves 320, a third for each. With own sizes
    /// in expanded slots, the spare 250 is split three ways and each child is centred, leaving
    /// 250/6 on either side of it.
    /// </summary>
    public static TheoryData<string, Padding, float, LayoutAnchor, bool, bool, Rect, Rect> VerticalCases => new()
    {
        // name, padding, spacing, alignment, control size, force expand, first child, last child
        { "packed at the top left", new Padding(10, 20, 30, 40), 5f, LayoutAnchor.UpperLeft, true, false, new Rect(10, 320, 100, 50), new Rect(10, 210, 100, 50) },
        { "pushed to the lower right", new Padding(10, 20, 30, 40), 5f, LayoutAnchor.LowerRight, true, false, new Rect(180, 150, 100, 50), new Rect(180, 40, 100, 50) },
        { "expanded to share the room", new Padding(10, 20, 30, 40), 5f, LayoutAnchor.UpperLeft, true, true, new Rect(10, 370 - 320f / 3f, 270, 320f / 3f), new Rect(10, 40, 270, 320f / 3f) },
        { "own sizes, centred", Padding.All(0), 0f, LayoutAnchor.MiddleCenter, false, false, new Rect(100, 225, 100, 50), new Rect(100, 125, 100, 50) },
        { "own sizes in expanded slots", Padding.All(0), 0f, LayoutAnchor.MiddleCenter, false, true, new Rect(100, 400 - 50 - 250f / 6f, 100, 50), new Rect(100, 250f / 6f, 100, 50) },
    };

    [Theory]
    [MemberData(nameof(VerticalCases))]
    public void A_column_places_its_active_children_by_padding_spacing_and_alignment(string name, Padding padding, float spacing, LayoutAnchor alignment, bool control, bool expand, Rect first, Rect last)
    {
        var group = MakeGroup<VerticalLayoutGroup>(MakeCanvas());
        (group.Padding, group.Spacing, group.ChildAlignment) = (padding, spacing, alignment);
        (group.ChildControlWidth, group.ChildControlHeight) = (control, control);
        (group.ChildForceExpandWidth, group.ChildForceExpandHeight) = (expand, expand);
        var a = MakeChild(group, new Vector2(100, 50));
        // The hidden and the ignored child stand between the others, so giving either of them a
        // slot would shift the last rectangle.
        var hidden = MakeChild(group, new Vector2(100, 50), active: false);
        var ignored = MakeChild(group, new Vector2(100, 50));
        ignored.Get<LayoutElement>()!.IgnoreLayout = true;
        MakeChild(group, new Vector2(100, 50));
        var c = MakeChild(group, new Vector2(100, 50));

        Host.Step();

        AssertRect(first, a.CanvasRect, name);
        AssertRect(last, c.CanvasRect, name);
        // It stays centred in the group: (300 - 100) / 2 = 100 and (400 - 50) / 2 = 175.
        AssertRect(new Rect(100, 175, 100, 50), ignored.CanvasRect, name + ": ignored child left alone");
    }

    [Fact]
    public void A_row_squeezed_below_its_padding_keeps_each_child_at_its_minimum_height()
    {
        var group = MakeGroup<HorizontalLayoutGroup>(MakeCanvas());
        (group.Padding, group.ChildControlHeight) = (Padding.All(20), true);
        var child = MakeChild(group, new Vector2(100, 50));
        (child.Get<LayoutElement>()!.MinHeight, child.Get<LayoutElement>()!.FlexibleHeight) = (30, 1);
        // A height of 10 less 40 of padding leaves -30 of room. The minimum of 30 must win over
        // that, so the child sticks out of its group.
        group.RectTransform.Place(Vector2.Zero, new Vector2(300, 10));

        LayoutRebuilder.ForceRebuildLayoutImmediate(group.RectTransform);

        Assert.Equal(30f, child.CanvasRect.Height, 3);
    }

    [Fact]
    public void A_row_squeezes_children_towards_their_minimum_when_short_of_room()
    {
        var group = MakeGroup<HorizontalLayoutGroup>(MakeCanvas());
        (group.Spacing, group.ChildForceExpandWidth, group.ChildForceExpandHeight) = (10f, false, false);
        var a = MakeChild(group, new Vector2(200, 50));
        var b = MakeChild(group, new Vector2(200, 60));
        // The two differ in how far they can shrink, by 100 and by 150, so an equal cut would give
        // wrong widths.
        a.Get<LayoutElement>()!.MinWidth = 100;
        b.Get<LayoutElement>()!.MinWidth = 50;

        LayoutRebuilder.ForceRebuildLayoutImmediate(group.RectTransform);

        // 290 of room between minimums of 150 and preferences of 400: each keeps 140/250 of its give.
        AssertRect(new Rect(0, 350, 100 + 100 * 140f / 250f, 50), a.CanvasRect, "a");
        // The widths come to 156 and 134, which with the spacing of 10 fill the 300 exactly. Both
        // children hang from the top edge, so the taller one starts lower.
        AssertRect(new Rect(10 + a.CanvasRect.Width, 340, 50 + 150 * 140f / 250f, 60), b.CanvasRect, "b");
    }

    [Fact]
    public void A_grid_with_a_fixed_row_count_fills_rows_first_from_the_upper_left()
    {
        var grid = MakeGroup<GridLayoutGroup>(MakeCanvas());
        (grid.CellSize, grid.Spacing) = (new Vector2(50, 30), new Vector2(10, 5));
        (grid.Constraint, grid.ConstraintCount) = (GridConstraint.FixedRowCount, 2);
        var cells = new List<RectTransform>();
        // Their preferred size of 10 × 10 has no effect, as the grid gives each child its cell
        // size.
        for (var i = 0; i < 5; i++) cells.Add(MakeChild(grid, new Vector2(10, 10)));

        Host.Step();

        (int Column, int Row)[] expected = [(0, 0), (1, 0), (2, 0), (0, 1), (1, 1)];
        for (var i = 0; i < cells.Count; i++)
        {
            var (column, row) = expected[i];
            // Five cells in two rows need three columns. One column step is 50 + 10 = 60 and one
            // row step is 30 + 5 = 35, counted down from the top.
            AssertRect(new Rect(60 * column, 400 - 30 - 35 * row, 50, 30), cells[i].CanvasRect, $"cell {i}");
        }
    }

    [Fact]
    public void Layout_follows_changed_settings_children_and_text_without_being_asked()
    {
        // The label is given no font of its own, so the default one has to be registered before it
        // is used.
        Resources.Register(Label.kDefaultFont, TestFonts.Light);
        var canvas = MakeCanvas();
        var group = MakeGroup<VerticalLayoutGroup>(canvas);
        (group.ChildForceExpandHeight, group.ChildControlWidth) = (false, false);
        var fitter = group.SceneObject.Add<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        MakeChild(group, new Vector2(100, 50));
        var text = new SceneObject("Text", group.Transform);
        text.Add<RectTransform>().SizeDelta = new Vector2(300, 10);
        var label = text.Add<Label>();
        label.Text = "One line";
        Host.Step();
        // With no spacing yet, the fitted height is simply the sum of both children.
        Assert.Equal(50 + label.PreferredHeight, group.RectTransform.CanvasRect.Height, 3);

        // Changes a setting, the text and the number of children together, without a rebuild call.
        // The tween also changes the spacing over many frames, so the layout has to keep
        // following.
        Tween.To(() => group.Spacing, v => group.Spacing = v, 20f, 0.5f);
        label.Text = "One line\nand another";
        MakeChild(group, new Vector2(100, 30));
        Host.Steps(40);

        // Makes sure the text really grew; otherwise the height check below would prove little.
        Assert.True(label.PreferredHeight > 1.5f * label.FontSize, "two lines of text");
        // The fixed children add 50 + 30 = 80, and three children have two gaps of 20.
        Assert.Equal(80 + label.PreferredHeight + 40, group.RectTransform.CanvasRect.Height, 3);
    }

    [Fact]
    public void A_fitter_sizes_a_label_to_its_text()
    {
        Resources.Register(Label.kDefaultFont, TestFonts.Light);
        var o = new SceneObject("Text", MakeCanvas().Transform);
        o.Add<RectTransform>().Place(Vector2.Zero, new Vector2(10, 10));
        var label = o.Add<Label>();
        label.Text = "Wider than ten";
        var fitter = o.Add<ContentSizeFitter>();
        (fitter.HorizontalFit, fitter.VerticalFit) = (FitMode.PreferredSize, FitMode.PreferredSize);

        Host.Step();
        var rect = label.RectTransform.CanvasRect;

        // The label started 10 wide, so this width can only come from its text.
        Assert.True(rect.Width > 100f, $"width {rect.Width}");
        Assert.Equal(label.PreferredWidth, rect.Width, 3);
        Assert.InRange(rect.Height, label.FontSize, 2f * label.FontSize);
    }

    [Fact]
    public void Checking_unchanged_layouts_each_frame_allocates_nothing()
    {
        Resources.Register(Label.kDefaultFont, TestFonts.Light);
        var group = MakeGroup<VerticalLayoutGroup>(MakeCanvas());
        for (var i = 0; i < 5; i++) MakeChild(group, new Vector2(100, 20));
        var text = new SceneObject("Text", group.Transform);
        text.Add<RectTransform>();
        text.Add<Label>().Text = "Steady";
        // The first layout happens here, so the measured loop below finds nothing to rebuild.
        Host.Step();
        var signature = group.Signature;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) LayoutRebuilder.RebuildDirty();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // An unchanged signature shows that the checks themselves altered nothing it covers.
        Assert.Equal(signature, group.Signature);
    }

    /// <summary>
    /// Compares each side within 0.01, as thirds and sixths are not exact in floats, and names the
    /// case when it fails.
    /// </summary>
    static void AssertRect(Rect expected, Rect actual, string what)
    {
        var close = MathF.Abs(expected.X - actual.X) < 0.01f && MathF.Abs(expected.Y - actual.Y) < 0.01f
            && MathF.Abs(expected.Width - actual.Width) < 0.01f && MathF.Abs(expected.Height - actual.Height) < 0.01f;
        Assert.True(close, $"{what}: expected {expected}, got {actual}");
    }
}
