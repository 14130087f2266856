using static Vantor.Engine.UI.LayoutUtility;

namespace Vantor.Engine.UI;

/// <summary>
/// Lines its children up in a row or a column. Along the line each child gets its preferred size, squeezed towards
/// its minimum when room is short, with spare room shared by flexibility; across it fills the group as far as its
/// flexibility allows. Children it does not size keep their own size and are only moved.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    float mSpacing;
    bool mControlWidth = true, mControlHeight = true, mExpandWidth = true, mExpandHeight = true;

    /// <summary>Room between neighbours, in canvas units.</summary>
    public float Spacing { get => mSpacing; set => Set(ref mSpacing, value); }

    public bool ChildControlWidth { get => mControlWidth; set => Set(ref mControlWidth, value); }
    public bool ChildControlHeight { get => mControlHeight; set => Set(ref mControlHeight, value); }

    /// <summary>Children are at least flexible enough to share spare room, whatever they ask for.</summary>
    public bool ChildForceExpandWidth { get => mExpandWidth; set => Set(ref mExpandWidth, value); }

    public bool ChildForceExpandHeight { get => mExpandHeight; set => Set(ref mExpandHeight, value); }

    /// <summary>The axis the children line up along: 0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    internal override void CalculateInput(int axis)
    {
        GatherChildren();
        var padding = PaddingAlong(axis);
        float min = padding, preferred = padding, flexible = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            var (cMin, cPreferred, cFlexible) = ChildSizes(Children[i], axis);
            if (axis == MainAxis)
            {
                min += cMin + mSpacing;
                preferred += cPreferred + mSpacing;
                flexible += cFlexible;
            }
            else
            {
                min = Math.Max(min, cMin + padding);
                preferred = Math.Max(preferred, cPreferred + padding);
                flexible = Math.Max(flexible, cFlexible);
            }
        }

        if (axis == MainAxis && Children.Count > 0)
        {
            min -= mSpacing;
            preferred -= mSpacing;
        }

        SetTotals(axis, min, Math.Max(min, preferred), flexible);
    }

    internal override void Apply(int axis)
    {
        GatherChildren();
        if (axis == MainAxis) ApplyAlong(axis);
        else ApplyAcross(axis);
    }

    void ApplyAcross(int axis)
    {
        var size = Size(axis);
        var inner = size - PaddingAlong(axis);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            var (min, preferred, flexible) = ChildSizes(child, axis);
            // A group squeezed below its padding, as by a tiny window, still gives each child its minimum.
            var room = Math.Clamp(inner, min, Math.Max(min, flexible > 0f ? size : preferred));
            var start = StartOffset(axis, room);
            if (Controls(axis)) SetChild(child, axis, start, room);
            else Place(child, axis, start, room);
        }
    }

    void ApplyAlong(int axis)
    {
        var size = Size(axis);
        float min = Total(axis, LayoutSize.Min), preferred = Total(axis, LayoutSize.Preferred), flexible = Total(axis, LayoutSize.Flexible);
        var position = axis == 0 ? Padding.Left : Padding.Top;
        var perFlexible = 0f;
        var surplus = size - preferred;
        if (surplus > 0f && flexible == 0f) position = StartOffset(axis, preferred - PaddingAlong(axis));
        else if (surplus > 0f) perFlexible = surplus / flexible;

        // Short of room, every child gives up the same share of what it has above its minimum.
        var squeeze = min == preferred ? 0f : Math.Clamp((size - min) / (preferred - min), 0f, 1f);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            var (cMin, cPreferred, cFlexible) = ChildSizes(child, axis);
            var room = cMin + (cPreferred - cMin) * squeeze + cFlexible * perFlexible;
            if (Controls(axis)) SetChild(child, axis, position, room);
            else Place(child, axis, position, room);
            position += room + mSpacing;
        }
    }

    /// <summary>Moves a child it does not size within the room it was given, by the group's alignment.</summary>
    void Place(RectTransform child, int axis, float start, float room)
    {
        var own = CurrentSize(child, axis);
        SetChild(child, axis, start + (room - own) * AlignmentOn(axis), own);
    }

    bool Controls(int axis) => axis == 0 ? mControlWidth : mControlHeight;

    (float Min, float Preferred, float Flexible) ChildSizes(RectTransform child, int axis)
    {
        var expand = axis == 0 ? mExpandWidth : mExpandHeight;
        float min, preferred, flexible;
        if (Controls(axis))
        {
            min = GetMinSize(child, axis);
            preferred = GetPreferredSize(child, axis);
            flexible = GetFlexibleSize(child, axis);
        }
        else
        {
            min = preferred = CurrentSize(child, axis);
            flexible = 0f;
        }

        return (min, preferred, expand ? Math.Max(flexible, 1f) : flexible);
    }
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 0;
}

/// <summary>Stacks its children from the top down.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 1;
}
