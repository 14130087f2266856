/*
 * Builds the overlay geometry by a depth-first walk of each active canvas, parents before
 * children, so later objects land on top. Opacity and clip rectangle are passed down by value, so
 * what one branch changes never reaches its siblings.
 */
using Vantor.Engine.Graphics;

namespace Vantor.Engine.UI;

/// <summary>Walks each canvas in drawing order and writes its graphics into the frame's overlay.</summary>
static class CanvasDrawing
{
    public static void Build(UiGeometry geometry)
    {
        // Layout runs first because the walk reads the rectangles it sets; sorting follows because
        // SortOrder can change without re-sorting.
        LayoutRebuilder.RebuildDirty();
        Canvas.SortCanvases();
        foreach (var canvas in Canvas.All)
        {
            if (canvas.IsActiveAndEnabled) Walk(canvas.SceneObject, geometry, 1f, null);
        }
    }

    static void Walk(SceneObject o, UiGeometry geometry, float alpha, Rect? clip)
    {
        if (!o.ActiveSelf) return;
        foreach (var c in o.Components)
        {
            // Groups and masks get their own passes before drawing, so component order on the
            // object does not matter. Nested groups multiply: 0.5 inside 0.5 draws at 0.25.
            if (c is CanvasGroup { Enabled: true } group) alpha *= group.Alpha;
        }

        if (alpha <= 0f) return;
        foreach (var c in o.Components)
        {
            if (c is RectMask { Enabled: true } mask) clip = Intersect(clip, mask.Get<RectTransform>()?.ScreenRect);
        }

        foreach (var c in o.Components)
        {
            if (c is not Graphic { Enabled: true } graphic) continue;
            // Marks where this graphic's vertices begin, so the gradient leaves earlier ones
            // alone.
            var first = geometry.Vertices.Count;
            var rect = graphic.RectTransform.ScreenRect;
            graphic.Populate(geometry, rect, alpha, clip);
            if (o.Get<GradientEffect>() is { Enabled: true } gradient) gradient.Apply(geometry, first, rect);
        }

        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i].SceneObject, geometry, alpha, clip);
    }

    /// <summary>
    /// Null means unclipped. Rectangles that miss each other give an empty one, not a negative
    /// size: spans 0–100 and 150–250 give 150–150.
    /// </summary>
    static Rect? Intersect(Rect? a, Rect? b)
    {
        if (a is null) return b;
        if (b is null) return a;
        var min = System.Numerics.Vector2.Max(a.Value.Position, b.Value.Position);
        var max = System.Numerics.Vector2.Min(a.Value.Position + a.Value.Size, b.Value.Position + b.Value.Size);
        return Rect.FromMinMax(min, System.Numerics.Vector2.Max(min, max));
    }
}

/// <summary>Clips everything below it to its rectangle.</summary>
public sealed class RectMask : Component;
