namespace Vantor.Engine.Text;

/// <summary>
/// A glyph ready to draw. Measures are in em units (multiply by the font size in pixels) with y up from the
/// baseline; the field rectangle includes the spread padding around the outline.
/// </summary>
public sealed class Glyph
{
    internal Glyph(FontFace face, int codepoint, int index, float advance)
    {
        Face = face;
        Codepoint = codepoint;
        Index = index;
        Advance = advance;
    }

    /// <summary>The face whose atlas holds the field; a fallback face for borrowed glyphs.</summary>
    public FontFace Face { get; }

    public int Codepoint { get; }

    /// <summary>Glyph index in the face's font, or -1 for glyphs drawn as shapes.</summary>
    public int Index { get; }

    public float Advance { get; }

    /// <summary>From the pen position to the left of the field.</summary>
    public float BearingX { get; internal set; }

    /// <summary>From the baseline up to the top of the field.</summary>
    public float BearingY { get; internal set; }

    public float Width { get; internal set; }

    public float Height { get; internal set; }

    public AtlasCell Cell { get; internal set; }

    /// <summary>Nothing to draw, as for a space.</summary>
    public bool IsEmpty => Cell.IsEmpty;

    /// <summary>The box shown for a character that no face has.</summary>
    public bool IsReplacement { get; internal init; }

    internal void Place(AtlasCell cell, float bearingX, float bearingY)
    {
        Cell = cell;
        BearingX = bearingX;
        BearingY = bearingY;
        Width = cell.Width / (float)GlyphAtlas.kEmPixels;
        Height = cell.Height / (float)GlyphAtlas.kEmPixels;
    }
}
