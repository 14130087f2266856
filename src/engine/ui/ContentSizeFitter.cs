using static Vantor.Engine.UI.LayoutUtility;

namespace Vantor.Engine.UI;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>
/// Sizes its own rectangle to what its content asks for: the layout group on the object, which asks of the
/// children, or the object's label. It grows and shrinks about the pivot.
/// </summary>
public sealed class ContentSizeFitter : LayoutComponent
{
    FitMode mHorizontalFit, mVerticalFit;

    internal override bool IsController => true;

    public FitMode HorizontalFit { get => mHorizontalFit; set => Set(ref mHorizontalFit, value); }
    public FitMode VerticalFit { get => mVerticalFit; set => Set(ref mVerticalFit, value); }

    internal void Apply(int axis)
    {
        var mode = axis == 0 ? mHorizontalFit : mVerticalFit;
        if (mode == FitMode.Unconstrained) return;
        var rect = RectTransform;
        var size = mode == FitMode.MinSize ? GetMinSize(rect, axis) : GetPreferredSize(rect, axis);
        var parent = rect.ParentRect?.CanvasRect.Size ?? rect.Canvas?.Size ?? default;
        var spanned = Along(parent, axis) * (Along(rect.AnchorMax, axis) - Along(rect.AnchorMin, axis));
        rect.SizeDelta = With(rect.SizeDelta, axis, size - spanned);
    }
}
