/*
 * Turns the lines that a layout run has placed into quads, line records and caret stops. Emit
 * walks the visible elements of each line in mLines, looks up their shapes in mShaped and adds
 * glyph, sprite, underline and ellipsis quads. PlaceCarets then adds the stops, including those
 * past the last line, and ResolveTextures goes over the finished quads to give those with an atlas
 * their texture and UVs. All three rely on the buffers that Run fills, so they must follow
 * shaping, line breaking and alignment.
 */
namespace Vantor.Engine.Text;

/// <summary>Turning placed characters into quads, and caret stops.</summary>
sealed partial class TextLayouter
{
    const float kUnderlineOffset = 0.12f;
    const float kUnderlineThickness = 0.05f;

    /// <summary>
    /// Shaped X is measured from the line's left edge, so line.X is added here. Line breaks draw
    /// nothing; spaces draw no glyph but are still underlined, which keeps the line unbroken
    /// between words.
    /// </summary>
    void Emit(TextLayout layout)
    {
        for (var li = 0; li < mLineCount; li++)
        {
            ref readonly var line = ref mLines[li];
            for (var i = line.Start; i < line.VisibleEnd; i++)
            {
                ref readonly var shaped = ref mShaped[i];
                if (shaped.Break) continue;
                var style = mText.Style(shaped.Style);
                var x = line.X + shaped.X;
                if (shaped.Sprite is { } sprite) AddSprite(layout, sprite, shaped, style, x, line.Baseline, i);
                else if (!shaped.Space && shaped.Glyph is { IsEmpty: false } glyph) AddGlyph(layout, glyph, shaped, style, x + shaped.Shift, line.Baseline, i);
                if (style.Underline) AddUnderline(layout, style, x, shaped.Advance, line.Baseline, shaped.Size);
            }

            if (line.Ellipsis is { IsEmpty: false } ellipsis) AddEllipsis(layout, line, ellipsis);
            // Element indices double as caret indices here, so PlaceCarets must add its stops in
            // element order from 0, with no gaps between lines.
            layout.LineList.Add(new TextLine(line.X, line.Top, line.Baseline, line.Height, line.Width, line.Start, line.End));
        }
    }

    void AddEllipsis(TextLayout layout, in Line line, Glyph ellipsis)
    {
        // A negative EllipsisFrom means no element lends its look, so the ellipsis is drawn plain
        // at the base size. Its element is -1 because it matches nothing in the parsed text.
        if (line.EllipsisFrom < 0)
        {
            var plain = new Shaped { Face = mSettings.Font.Regular, Size = mSize };
            AddGlyph(layout, ellipsis, plain, TextStyle.Plain, line.X + line.EllipsisX, line.Baseline, -1);
            return;
        }

        ref readonly var from = ref mShaped[line.EllipsisFrom];
        AddGlyph(layout, ellipsis, from, mText.Style(from.Style), line.X + line.EllipsisX, line.Baseline, -1);
    }

    void AddGlyph(TextLayout layout, Glyph glyph, in Shaped shaped, in TextStyle style, float x, float baseline, int element)
    {
        var size = shaped.Size;
        // Glyph metrics are in em and y grows downwards, so the bearing is subtracted to rise from
        // the baseline: at size 20 with BearingY 0.7 and baseline 30, the top is at 16.
        var rect = new Rect(x + glyph.BearingX * size, baseline - glyph.BearingY * size, glyph.Width * size, glyph.Height * size);
        // Uv stays unset until ResolveTextures works it out from Cell.
        var quad = Tinted(style, true) with
        {
            Kind = TextQuadKind.Glyph,
            Rect = rect,
            Texture = glyph.Face.Atlas.Texture,
            Atlas = glyph.Face.Atlas,
            Cell = glyph.Cell,
            Shear = shaped.FakeItalic ? Font.kFakeItalicShear : 0f,
            Baseline = baseline,
            Dilation = shaped.FakeBold ? Font.kFakeBoldDilation : 0f,
            Bold = style.Bold,
            Element = element,
        };
        layout.QuadList.Add(quad);
    }

    void AddSprite(TextLayout layout, TextSprite sprite, in Shaped shaped, in TextStyle style, float x, float baseline, int element)
    {
        // Sprites stand on the baseline and are as tall as the line's ascent.
        var height = shaped.Face.Ascent * shaped.Size;
        // The width equals the advance that Shape reserved, less the character spacing.
        var rect = new Rect(x, baseline - height, height * sprite.Aspect, height);
        // With no Atlas set, ResolveTextures leaves the sprite's own texture and UVs alone.
        var quad = Tinted(style, sprite.Tinted) with
        {
            Kind = TextQuadKind.Sprite,
            Rect = rect,
            Uv = sprite.Uv,
            Texture = sprite.Texture,
            Baseline = baseline,
            Shear = shaped.FakeItalic ? Font.kFakeItalicShear : 0f,
            Element = element,
        };
        layout.QuadList.Add(quad);
    }

    void AddUnderline(TextLayout layout, in TextStyle style, float x, float width, float baseline, float size)
    {
        var atlas = mSettings.Font.Regular.Atlas;
        var solid = atlas.SolidCell;
        // Never thinner than one pixel: size 10 would give 0.5 and gets 1, while size 40 gives 2.
        var rect = new Rect(x, baseline + kUnderlineOffset * size, width, MathF.Max(kUnderlineThickness * size, 1f));
        var quad = Tinted(style, true) with
        {
            Kind = TextQuadKind.Glyph,
            Rect = rect,
            Texture = atlas.Texture,
            Atlas = atlas,
            Baseline = baseline,
            Element = -1,
            // The middle of the solid block, away from its borders, reads as inside everywhere.
            Cell = new AtlasCell(solid.X + 1, solid.Y + 1, solid.Width - 2, solid.Height - 2),
        };
        layout.QuadList.Add(quad);
    }

    /// <summary>
    /// Fills in only the corner colours; callers add the rest using a with expression. An untinted
    /// sprite ignores the style's colour and gradient but still fades: a settings alpha of 0.5 and
    /// a style alpha of 0.5 give 0.25.
    /// </summary>
    TextQuad Tinted(in TextStyle style, bool tinted)
    {
        var color = tinted ? style.Color * mSettings.Color : Color.White.WithAlpha(mSettings.Color.A);
        color = color.WithAlpha(color.A * style.Alpha);
        if (!tinted || style.Gradient is not { } gradient)
            return new TextQuad { TopLeft = color, TopRight = color, BottomLeft = color, BottomRight = color };
        return new TextQuad
        {
            TopLeft = gradient.TopLeft * color,
            TopRight = gradient.TopRight * color,
            BottomLeft = gradient.BottomLeft * color,
            BottomRight = gradient.BottomRight * color,
        };
    }

    void PlaceCarets(TextLayout layout)
    {
        var elements = mText.Elements;
        var carets = layout.CaretList;
        for (var li = 0; li < mLineCount; li++)
        {
            ref readonly var line = ref mLines[li];
            for (var i = line.Start; i < line.End; i++)
            {
                // Characters cut from a line all sit at its end.
                var x = line.Cut && i >= line.VisibleEnd ? line.Width : mShaped[i].X;
                carets.Add(new CaretStop(line.X + x, li, elements[i].SourceIndex));
            }
        }

        // Needs at least one line, even for empty text.
        ref readonly var last = ref mLines[mLineCount - 1];
        // The final caret goes at the line's width if text was cut or left over, else at the right
        // edge of the last element (X 30 and advance 12 give 42), or at 0 on an empty line.
        var end = last.Cut || last.End < mCount ? last.Width
            : last.End > last.Start ? mShaped[last.End - 1].X + mShaped[last.End - 1].Advance : 0f;
        // The bound includes mCount, so there is a stop after the last element, mapped to the end
        // of the source. Elements beyond the last line share its position.
        for (var i = last.End; i <= mCount; i++)
            carets.Add(new CaretStop(last.X + end, mLineCount - 1, i < mCount ? elements[i].SourceIndex : mText.Source.Length));
    }

    /// <summary>
    /// Runs once all quads exist, so that texture, UVs and the recorded generation all describe the
    /// same state of an atlas.
    /// </summary>
    static void ResolveTextures(TextLayout layout)
    {
        var quads = layout.QuadList;
        for (var i = 0; i < quads.Count; i++)
        {
            if (quads[i].Atlas is not { } atlas) continue;
            quads[i] = quads[i] with { Texture = atlas.Texture, Uv = atlas.Uv(quads[i].Cell) };
            if (!Contains(layout.Atlases, atlas)) layout.Atlases.Add((atlas, atlas.Generation));
        }
    }

    static bool Contains(List<(GlyphAtlas Atlas, int Generation)> atlases, GlyphAtlas atlas)
    {
        foreach (var (known, _) in atlases)
        {
            if (known == atlas) return true;
        }

        return false;
    }
}
