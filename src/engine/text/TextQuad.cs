using System.Numerics;

namespace Vantor.Engine.Text;

public enum TextQuadKind : byte
{
    /// <summary>Samples a distance field: the edge is at 0.5 − <see cref="TextQuad.Dilation"/>.</summary>
    Glyph,

    /// <summary>Samples a picture's own colours.</summary>
    Sprite,
}

/// <summary>
/// A rectangle to draw. Positions are pixels from the top-left corner of the box with y growing downwards;
/// UVs have v growing upwards, so the top of <see cref="Rect"/> maps to <c>Uv.YMax</c>.
/// </summary>
public readonly record struct TextQuad
{
    public TextQuadKind Kind { get; init; }
    public Rect Rect { get; init; }
    public Rect Uv { get; init; }
    public Texture2D Texture { get; init; }
    public Color TopLeft { get; init; }
    public Color TopRight { get; init; }
    public Color BottomLeft { get; init; }
    public Color BottomRight { get; init; }

    /// <summary>Each corner moves right by Shear × its height above <see cref="Baseline"/> (faked italics).</summary>
    public float Shear { get; init; }

    public float Baseline { get; init; }

    /// <summary>How far the edge threshold drops (field units) to thicken strokes, for faked bold.</summary>
    public float Dilation { get; init; }

    /// <summary>Set in bold, real or faked; a shader may widen its outline to match.</summary>
    public bool Bold { get; init; }

    /// <summary>The element of the parsed text the quad shows; -1 for underlines.</summary>
    public int Element { get; init; }

    internal GlyphAtlas? Atlas { get; init; }
    internal AtlasCell Cell { get; init; }

    /// <summary>Corners after shearing: top-left, top-right, bottom-right, bottom-left.</summary>
    public (Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft) Corners()
    {
        var top = Shear * (Baseline - Rect.Y);
        var bottom = Shear * (Baseline - Rect.YMax);
        return (new(Rect.X + top, Rect.Y), new(Rect.XMax + top, Rect.Y), new(Rect.XMax + bottom, Rect.YMax), new(Rect.X + bottom, Rect.YMax));
    }
}

/// <summary>A laid-out line: its left edge, top, baseline and height in box pixels, and the carets on it.</summary>
public readonly record struct TextLine(float X, float Top, float Baseline, float Height, float Width, int FirstCaret, int EndCaret);

/// <summary>Where the caret sits before an element: x in box pixels, its line, and the source index it maps to.</summary>
public readonly record struct CaretStop(float X, int Line, int SourceIndex);
