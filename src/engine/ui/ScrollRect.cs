using System.Numerics;

namespace Vantor.Engine.UI;

public enum ScrollMovement
{
    /// <summary>The content may be moved anywhere.</summary>
    Unrestricted,

    /// <summary>The content may be pulled past its edges, and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at its edges.</summary>
    Clamped,
}

/// <summary>
/// Moves a content rectangle about behind a viewport (which should have a <see cref="RectMask"/>), by dragging and
/// by the wheel. Subclasses may override the pointer handlers; calling the base first leaves the content already
/// moved when their own code runs.
/// </summary>
public partial class ScrollRect : Component
{
    /// <summary>How near the bottom, in canvas units, still counts as at the bottom.</summary>
    public const float kBottomTolerance = 1f;

    Rect mView, mContent;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when unset.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the content takes, roughly, to spring back inside its edges.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The content keeps moving after a flick, slowing down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a flick keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units one wheel step moves the content.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Keeps a view that is at the bottom there as the content grows, as a log wants.</summary>
    public bool StickToBottom { get; set; }

    /// <summary>Canvas units per second the content moves while coasting.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalized position in the frame's late update whenever the content moved.</summary>
    public UiEvent<Vector2> ValueChanged { get; } = new();

    /// <summary>0 shows the left or the bottom of the content, 1 its right or its top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }

    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    /// <summary>True when the bottom of the content is in view (or it all is).</summary>
    public bool IsAtBottom
    {
        get
        {
            UpdateBounds();
            return mContent.YMin >= mView.YMin - kBottomTolerance;
        }
    }

    /// <summary>Shows the end of the content as it stands now, laying it out first if it changed.</summary>
    public void ScrollToBottom()
    {
        if (Content is null) return;
        LayoutRebuilder.RebuildDirty(Content);
        StopMovement();
        VerticalNormalizedPosition = 0f;
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>
    /// Moves the content the least that shows the whole of one of its rectangles, such as the row a key selected;
    /// one larger than the view shows its start (its top, or its left). The content stops at its edges.
    /// </summary>
    public void ScrollIntoView(RectTransform target)
    {
        if (Content is null) return;
        LayoutRebuilder.RebuildDirty(Content);
        UpdateBounds();
        var rect = target.CanvasRect;
        var delta = new Vector2(IntoView(rect.XMin, rect.XMax, mView.XMin, mView.XMax, startIsMin: true), IntoView(rect.YMin, rect.YMax, mView.YMin, mView.YMax, startIsMin: false));
        StopMovement();
        MoveWithin(delta);
    }

    /// <summary>Moves the content by a distance in canvas units, as far as its edges allow: as a key steps a list.</summary>
    public void ScrollBy(Vector2 delta)
    {
        if (Content is null) return;
        UpdateBounds();
        StopMovement();
        MoveWithin(delta);
    }

    /// <summary>How far the content must move along one axis to bring [min, max] inside [viewMin, viewMax].</summary>
    static float IntoView(float min, float max, float viewMin, float viewMax, bool startIsMin)
    {
        if (max - min > viewMax - viewMin) return startIsMin ? viewMin - min : viewMax - max;
        if (min < viewMin) return viewMin - min;
        return max > viewMax ? viewMax - max : 0f;
    }

    void MoveWithin(Vector2 delta)
    {
        var position = Content!.AnchoredPosition + delta;
        if (MovementType != ScrollMovement.Unrestricted) position += Offset(position - Content.AnchoredPosition);
        Move(position);
    }

    float GetNormalized(int axis)
    {
        UpdateBounds();
        var hidden = Along(mContent.Size, axis) - Along(mView.Size, axis);
        var offset = Along(mView.Position, axis) - Along(mContent.Position, axis);
        if (hidden <= 0.001f) return offset > 0.001f ? 1f : 0f;
        return offset / hidden;
    }

    void SetNormalized(int axis, float value)
    {
        if (Content is null) return;
        UpdateBounds();
        var hidden = Along(mContent.Size, axis) - Along(mView.Size, axis);
        var delta = Along(mView.Position, axis) - value * hidden - Along(mContent.Position, axis);
        if (MathF.Abs(delta) > 0.001f) Content.AnchoredPosition = LayoutUtility.With(Content.AnchoredPosition, axis, Along(Content.AnchoredPosition, axis) + delta);
        mWasAtBottom = IsAtBottom;
    }

    /// <summary>
    /// The view and the content in canvas units. Content smaller than the view counts as the view's size, placed
    /// about its pivot, so that a short list rests where its pivot says (a top pivot keeps it at the top).
    /// </summary>
    void UpdateBounds()
    {
        mView = (Viewport ?? SceneObject.GetOrAdd<RectTransform>()).CanvasRect;
        if (Content is null)
        {
            mContent = mView;
            return;
        }

        var content = Content.CanvasRect;
        var position = content.Position;
        var size = content.Size;
        var excess = mView.Size - size;
        if (excess.X > 0f)
        {
            position.X -= excess.X * Content.Pivot.X;
            size.X = mView.Width;
        }

        if (excess.Y > 0f)
        {
            position.Y -= excess.Y * Content.Pivot.Y;
            size.Y = mView.Height;
        }

        mContent = new Rect(position.X, position.Y, size.X, size.Y);
    }

    static float Along(Vector2 v, int axis) => LayoutUtility.Along(v, axis);
}
