using System.Numerics;
using static Vantor.Engine.UI.LayoutUtility;

namespace Vantor.Engine.UI;

/// <summary>
/// Places and sizes its children. Layout runs one axis at a time: first every group works out what it needs from
/// its children (deepest first), then every group places its children (outermost first), across and then up, so
/// that text can wrap to a width before its height is asked for.
/// </summary>
public abstract class LayoutGroup : LayoutComponent
{
    readonly float[] mTotals = new float[6];
    Padding mPadding;
    LayoutAnchor mChildAlignment;

    /// <summary>The children that take part, refreshed at each pass.</summary>
    protected List<RectTransform> Children { get; } = [];

    internal override bool IsController => true;

    public Padding Padding { get => mPadding; set => Set(ref mPadding, value); }

    public LayoutAnchor ChildAlignment { get => mChildAlignment; set => Set(ref mChildAlignment, value); }

    /// <summary>Works out, for one axis, the sizes this group asks of its own parent.</summary>
    internal abstract void CalculateInput(int axis);

    /// <summary>Places the children along one axis inside the group's current rectangle.</summary>
    internal abstract void Apply(int axis);

    internal float Total(int axis, LayoutSize kind) => mTotals[(int)kind * 2 + axis];

    protected void SetTotals(int axis, float min, float preferred, float flexible)
    {
        mTotals[axis] = min;
        mTotals[2 + axis] = preferred;
        mTotals[4 + axis] = flexible;
    }

    protected void GatherChildren()
    {
        Children.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var o = children[i].SceneObject;
            if (!IsIgnored(o) && o.Get<RectTransform>() is { } rect) Children.Add(rect);
        }
    }

    protected float Size(int axis) => Along(RectTransform.CanvasRect.Size, axis);

    protected float PaddingAlong(int axis) => axis == 0 ? mPadding.Horizontal : mPadding.Vertical;

    /// <summary>0 puts spare room after the children, 1 before them; along y, "before" is the top.</summary>
    protected float AlignmentOn(int axis) => axis == 0 ? (int)mChildAlignment % 3 * 0.5f : (int)mChildAlignment / 3 * 0.5f;

    /// <summary>Where children that need the given room start, measured from the left or the top.</summary>
    protected float StartOffset(int axis, float required)
    {
        var surplus = Size(axis) - required - PaddingAlong(axis);
        return (axis == 0 ? mPadding.Left : mPadding.Top) + surplus * AlignmentOn(axis);
    }

    /// <summary>
    /// Puts a child at a distance from the left (axis 0) or the top (axis 1) with the given size, anchoring it to that
    /// edge so that later changes to the group's size move it as the layout would.
    /// </summary>
    protected static void SetChild(RectTransform child, int axis, float position, float size)
    {
        child.AnchorMin = With(child.AnchorMin, axis, axis == 0 ? 0f : 1f);
        child.AnchorMax = With(child.AnchorMax, axis, axis == 0 ? 0f : 1f);
        child.SizeDelta = With(child.SizeDelta, axis, size);
        var pivot = Along(child.Pivot, axis);
        var anchored = axis == 0 ? position + size * pivot : -position - size * (1f - pivot);
        child.AnchoredPosition = With(child.AnchoredPosition, axis, anchored);
    }

    protected static float CurrentSize(RectTransform child, int axis) => Along(child.CanvasRect.Size, axis);
}
