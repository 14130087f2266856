namespace Vantor.Engine.Text;

/// <summary>
/// Glyphs that the typeface lacks but the game shows everywhere, drawn from exact shapes so that their
/// distance fields match real glyphs: ■, □ and the box shown for missing characters.
/// </summary>
static class ShapeGlyphs
{
    public const int kReplacement = -1;

    /// <summary>A square shape in em units: left, bottom, side lengths, stroke (0 = filled), advance.</summary>
    readonly record struct Box(float Left, float Bottom, float Width, float Height, float Stroke, float Advance);

    // Squares sit on the baseline and reach about cap height, so they line up with capitals.
    static readonly Box sFilled = new(0.1f, 0.04f, 0.62f, 0.62f, 0f, 0.82f);
    static readonly Box sHollow = new(0.1f, 0.04f, 0.62f, 0.62f, 0.075f, 0.82f);
    static readonly Box sReplacement = new(0.08f, 0f, 0.46f, 0.7f, 0.05f, 0.62f);

    public static bool Has(int codepoint) => codepoint is 0x25A0 or 0x25A1;

    public static Glyph Make(FontFace face, int codepoint)
    {
        var box = codepoint switch
        {
            0x25A0 => sFilled,
            0x25A1 => sHollow,
            _ => sReplacement,
        };
        var glyph = new Glyph(face, codepoint, -1, box.Advance) { IsReplacement = codepoint == kReplacement };
        Render(face.Atlas, glyph, box);
        return glyph;
    }

    static void Render(GlyphAtlas atlas, Glyph glyph, Box box)
    {
        const float kPx = GlyphAtlas.kEmPixels;
        var pad = GlyphAtlas.kSpread;
        var left = MathF.Floor(box.Left * kPx) - pad;
        var top = MathF.Ceiling((box.Bottom + box.Height) * kPx) + pad;
        var width = (int)MathF.Ceiling(box.Width * kPx) + 2 * pad + 1;
        var height = (int)MathF.Ceiling(box.Height * kPx) + 2 * pad + 1;
        var field = new byte[width * height];

        var halfW = box.Width * kPx / 2f;
        var halfH = box.Height * kPx / 2f;
        var centreX = box.Left * kPx + halfW;
        var centreY = box.Bottom * kPx + halfH;
        var stroke = box.Stroke * kPx;
        for (var row = 0; row < height; row++)
        {
            var y = top - row - 0.5f;
            for (var column = 0; column < width; column++)
            {
                var x = left + column + 0.5f;
                var inside = stroke > 0
                    ? stroke / 2f - MathF.Abs(OutsideBox(x - centreX, y - centreY, halfW - stroke / 2f, halfH - stroke / 2f))
                    : -OutsideBox(x - centreX, y - centreY, halfW, halfH);
                field[row * width + column] = ToByte(inside);
            }
        }

        if (atlas.TryAdd(field, width, height, out var cell)) glyph.Place(cell, left / kPx, top / kPx);
    }

    /// <summary>Signed distance from a point to a box centred on the origin, negative inside.</summary>
    static float OutsideBox(float x, float y, float halfW, float halfH)
    {
        var dx = MathF.Abs(x) - halfW;
        var dy = MathF.Abs(y) - halfH;
        var outside = MathF.Sqrt(MathF.Max(dx, 0f) * MathF.Max(dx, 0f) + MathF.Max(dy, 0f) * MathF.Max(dy, 0f));
        return outside + MathF.Min(MathF.Max(dx, dy), 0f);
    }

    static byte ToByte(float insidePixels) =>
        (byte)Math.Clamp(MathF.Round(GlyphAtlas.kEdgeValue + insidePixels * GlyphAtlas.kValuePerPixel), 0f, 255f);
}
