using System.Numerics;
using Vantor.Engine.Graphics;

namespace Vantor.Engine.UI;

/// <summary>Something the interface draws inside its <see cref="RectTransform"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can land on it; pointer events go to the topmost graphic that allows it.</summary>
    public bool RaycastTarget { get; set; } = true;

    public Material? Material { get; set; }

    public RectTransform RectTransform => SceneObject.GetOrAdd<RectTransform>();

    /// <summary>Adds this graphic's quads, already faded by its groups.</summary>
    protected internal abstract void Populate(UiGeometry geometry, Rect screenRect, float alpha, Rect? clip);

    protected static UiVertex Corner(float x, float y, float u, float v, Color color) =>
        new() { Position = new Vector2(x, y), Uv = new Vector2(u, v), Color = color };
}

/// <summary>A rectangle of colour, or of a picture tinted by the colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>A <see cref="Texture2D"/> or a <see cref="RenderTexture"/>; none draws plain colour.</summary>
    public Asset? Texture { get; set; }

    /// <summary>The part of the picture shown, in 0 to 1 coordinates.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Populate(UiGeometry geometry, Rect r, float alpha, Rect? clip)
    {
        var c = Color with { A = Color.A * alpha };
        if (c.A <= 0f) return;
        var uv = UvRect;
        geometry.AddQuad(
            Corner(r.XMin, r.YMin, uv.XMin, uv.YMin, c),
            Corner(r.XMax, r.YMin, uv.XMax, uv.YMin, c),
            Corner(r.XMax, r.YMax, uv.XMax, uv.YMax, c),
            Corner(r.XMin, r.YMax, uv.XMin, uv.YMax, c),
            Texture is { IsDestroyed: false } t ? t : null,
            Material,
            clip);
    }
}
