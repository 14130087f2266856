using System.Numerics;

namespace Vantor.Engine.UI;

/// <summary>
/// A rectangle anchored in its parent's: anchors are fractions of the parent, the pivot a fraction of itself, and
/// sizes in canvas units (pixels divided by the canvas's scale). Y grows upwards.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond what the anchors span: the whole size when both anchors meet.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Stretches to fill the parent, inset by the given margins.</summary>
    public RectTransform Fill(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        return this;
    }

    /// <summary>Anchors at one point of the parent with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    public RectTransform? ParentRect => SceneObject.Parent?.Get<RectTransform>();

    public Canvas? Canvas => SceneObject.GetInParent<Canvas>();

    /// <summary>The rectangle in canvas units, relative to the canvas's lower left corner.</summary>
    public Rect CanvasRect
    {
        get
        {
            var parent = ParentRect is { } p ? p.CanvasRect : Canvas is { } c ? new Rect(0, 0, c.Size.X, c.Size.Y) : default;
            var min = parent.Position + parent.Size * AnchorMin;
            var max = parent.Position + parent.Size * AnchorMax;
            var size = max - min + SizeDelta;
            var anchorPoint = min + (max - min) * Pivot;
            var origin = anchorPoint + AnchoredPosition - size * Pivot;
            return new Rect(origin.X, origin.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle in screen pixels from the lower left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var r = CanvasRect;
            var scale = Canvas?.ScaleFactor ?? 1f;
            return new Rect(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);
        }
    }

    /// <summary>The rectangle in its own space: the pivot at the origin.</summary>
    public Rect Rect
    {
        get
        {
            var r = CanvasRect;
            return new Rect(-r.Width * Pivot.X, -r.Height * Pivot.Y, r.Width, r.Height);
        }
    }

    public bool Contains(Vector2 screenPoint) => ScreenRect.Contains(screenPoint);
}
