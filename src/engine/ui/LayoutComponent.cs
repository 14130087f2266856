namespace Vantor.Engine.UI;

/// <summary>Where a layout puts children that leave room over.</summary>
public enum LayoutAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Space kept free inside a layout's rectangle, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}

/// <summary>
/// Something that takes part in automatic layout. Every setting it changes bumps its version, which is how the
/// rebuilder notices that a layout needs doing again without being told.
/// </summary>
public abstract class LayoutComponent : Component
{
    internal int Version { get; private set; }

    /// <summary>What the subtree looked like after the last rebuild, kept on the controller at its top.</summary>
    internal int Signature { get; set; }

    internal abstract bool IsController { get; }

    public RectTransform RectTransform => SceneObject.GetOrAdd<RectTransform>();

    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }

    protected internal override void OnEnable() => Version++;

    protected internal override void OnDisable() => Version++;
}

/// <summary>Overrides the sizes a layout reads for its object, or takes the object out of layout.</summary>
public sealed class LayoutElement : LayoutComponent
{
    float mMinWidth = -1f, mMinHeight = -1f, mPreferredWidth = -1f, mPreferredHeight = -1f, mFlexibleWidth = -1f, mFlexibleHeight = -1f;
    bool mIgnoreLayout;

    internal override bool IsController => false;

    /// <summary>The layout neither places nor sizes the object, and leaves no room for it.</summary>
    public bool IgnoreLayout { get => mIgnoreLayout; set => Set(ref mIgnoreLayout, value); }

    // A negative size means "not set": the object's own graphic or layout decides.
    public float MinWidth { get => mMinWidth; set => Set(ref mMinWidth, value); }
    public float MinHeight { get => mMinHeight; set => Set(ref mMinHeight, value); }
    public float PreferredWidth { get => mPreferredWidth; set => Set(ref mPreferredWidth, value); }
    public float PreferredHeight { get => mPreferredHeight; set => Set(ref mPreferredHeight, value); }

    /// <summary>Share of the room left over once every child has its preferred size.</summary>
    public float FlexibleWidth { get => mFlexibleWidth; set => Set(ref mFlexibleWidth, value); }

    public float FlexibleHeight { get => mFlexibleHeight; set => Set(ref mFlexibleHeight, value); }

    internal float Value(int axis, LayoutSize kind) => (kind, axis) switch
    {
        (LayoutSize.Min, 0) => mMinWidth,
        (LayoutSize.Min, _) => mMinHeight,
        (LayoutSize.Preferred, 0) => mPreferredWidth,
        (LayoutSize.Preferred, _) => mPreferredHeight,
        (_, 0) => mFlexibleWidth,
        _ => mFlexibleHeight,
    };
}
