/*
 * Checks the path from a font face through its glyph atlas to a finished text layout. A face hands
 * out glyphs, each with a cell in the atlas where its distance field is stored, and TextLayout
 * turns them into quads and carets. Faces can share one atlas, and the atlas replaces its texture
 * when it grows, which makes earlier layouts stale until they are rebuilt. The last test looks for
 * monospace fonts in a temporary folder.
 */
using Vantor.Engine.Text;

namespace Vantor.Engine.Tests;

public sealed class FontFaceTests
{
    /// <summary>
    /// The check mark, which the test face lacks, so it has to come from a fallback.
    /// </summary>
    const int kCheck = 0x2713;

    /// <summary>The field byte at a point given in em units relative to the glyph's pen position.</summary>
    static byte FieldAt(Glyph glyph, float x, float y)
    {
        var texture = glyph.Face.Atlas.Texture;
        var column = glyph.Cell.X + (int)((x - glyph.BearingX) * GlyphAtlas.kEmPixels);
        var rowFromTop = (int)((glyph.BearingY - y) * GlyphAtlas.kEmPixels);
        // The glyph's top is in the cell's highest row, so rows counted down from the top are
        // turned round. A point at BearingX and BearingY lands in the left column of row Cell.Y +
        // Height - 1.
        var row = glyph.Cell.Y + glyph.Cell.Height - 1 - rowFromTop;
        // Pixels take four bytes each; the first one is read as the field value.
        return texture.Pixels[(row * texture.Width + column) * 4];
    }

    /// <summary>
    /// Copies the cell row by row, because its rows are a full texture width apart. The result can
    /// therefore be compared between textures of different widths.
    /// </summary>
    static byte[] CellPixels(Texture2D texture, AtlasCell cell)
    {
        var bytes = new List<byte>();
        for (var y = cell.Y; y < cell.YMaxExclusive(); y++)
            bytes.AddRange(texture.Pixels.AsSpan((y * texture.Width + cell.X) * 4, cell.Width * 4).ToArray());
        return [.. bytes];
    }

    [Fact]
    public void Letters_get_fields_whose_inside_is_above_the_edge_value()
    {
        using var face = TestFonts.FreshFace();
        var glyph = face.GetGlyph('l');
        Assert.False(glyph.IsEmpty);
        Assert.Equal(1, face.FieldCount);
        Assert.InRange(glyph.Height, 0.9f, 1.4f);
        // The stem of an 'l' is at its horizontal middle, halfway up; the far corner of its field is outside.
        Assert.True(FieldAt(glyph, glyph.Advance / 2f, 0.4f) > GlyphAtlas.kEdgeValue);
        Assert.True(FieldAt(glyph, glyph.BearingX + 0.01f, glyph.BearingY - 0.01f) < 20);
        Assert.True(face.GetGlyph(' ').IsEmpty);
        // A second request must return the same object rather than make another field.
        Assert.Same(glyph, face.GetGlyph('l'));
    }

    [Theory]
    [InlineData(0x25A0, true)]
    [InlineData(0x25A1, false)]
    public void Squares_are_drawn_as_shapes_filled_or_hollow(int codepoint, bool filled)
    {
        using var face = TestFonts.FreshFace();
        // The font has no such character, yet the glyph is not the replacement box either: the
        // face draws these squares itself.
        Assert.False(face.HasCharacter(codepoint));
        var glyph = face.GetGlyph(codepoint);
        Assert.False(glyph.IsEmpty);
        Assert.False(glyph.IsReplacement);
        // The three samples run inwards from the left: just inside the field's border, on the
        // stroke, and in the middle. Only the middle tells the filled square from the hollow one.
        var middle = FieldAt(glyph, 0.41f, 0.35f);
        var onLeftSide = FieldAt(glyph, 0.14f, 0.35f);
        var outside = FieldAt(glyph, glyph.BearingX + 0.02f, 0.35f);
        Assert.Equal(filled, middle > GlyphAtlas.kEdgeValue);
        Assert.True(onLeftSide > GlyphAtlas.kEdgeValue, "the stroke");
        Assert.True(outside < GlyphAtlas.kEdgeValue);
    }

    [Fact]
    public void Missing_characters_come_from_fallbacks_and_else_show_a_box()
    {
        using var face = TestFonts.FreshFace();
        using var tiny = new FontFace(TinyFont.WithSquareAt(kCheck), "Tiny", face.Atlas);
        // Asked before the fallback is added, the character is a replacement. The same request
        // afterwards must find the fallback, so the earlier answer may not stick.
        Assert.True(face.GetGlyph(kCheck).IsReplacement);

        face.AddFallback(tiny);
        var check = face.GetGlyph(kCheck);
        Assert.Same(tiny, check.Face);
        Assert.False(check.IsEmpty);
        // The advance is measured in the fallback font's own em, not in that of the face that was
        // asked.
        Assert.Equal(TinyFont.kAdvance / (float)TinyFont.kUnitsPerEm, check.Advance, 3);
        Assert.Same(face, face.GetGlyph('A').Face);

        var missing = face.GetGlyph(0x4E00);
        Assert.True(missing.IsReplacement);
        Assert.False(missing.IsEmpty);
        var layout = TextLayout.Build("\u4E00", TestFonts.Settings(new Font(face)));
        // A missing character still takes up one drawn quad in the layout.
        Assert.Single(layout.Quads.ToArray());
    }

    [Fact]
    public void Kerning_from_the_font_moves_pairs_closer_unless_monospaced()
    {
        using var tiny = new FontFace(TinyFont.WithSquareAt(kCheck, kerning: -100), "Tiny");
        var settings = TestFonts.Settings(new Font(tiny)) with { Size = 100 };
        var kerned = TextLayout.Build("\u2713\u2713\u2713", settings).Carets.ToArray().Select(c => c.X);
        // Each glyph advances 70 at this size and kerning takes 10 from each pair, giving steps of
        // 60, 60 and then 70, as the last glyph has no neighbour after it.
        Assert.Equal([0f, 60f, 120f, 190f], kerned, new ToleranceComparer(0.01f));
        tiny.MakeMonospaced(0.5f);
        var fixedCells = TextLayout.Build("\u2713\u2713", settings).Carets.ToArray().Select(c => c.X);
        // Half an em at size 100 makes steps of 50, with the kerning left out.
        Assert.Equal([0f, 50f, 100f], fixedCells, new ToleranceComparer(0.01f));
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0.7f)]
    public void A_fixed_advance_makes_every_character_as_wide(float? advance)
    {
        using var face = TestFonts.FreshFace();
        // Read before the face is made monospaced, since with a null advance the width of '0' is
        // what each cell should take.
        var zero = face.GetGlyph('0').Advance;
        face.MakeMonospaced(advance);
        var layout = TextLayout.Build("il0WM.\u25A0x", TestFonts.Settings(new Font(face)) with { Size = 20 });
        var carets = layout.Carets.ToArray();
        // Carets stand at both ends of the text, so each neighbouring pair encloses one character.
        for (var i = 1; i < carets.Length; i++)
            Assert.Equal((advance ?? zero) * 20f, carets[i].X - carets[i - 1].X, 3);
        // Narrow letters sit in the middle of their cell rather than at its left.
        var i0 = layout.Quads[0].Rect;
        Assert.InRange(i0.Center.X, carets[1].X / 2f - 2f, carets[1].X / 2f + 2f);
    }

    [Fact]
    public void Growing_the_atlas_keeps_earlier_fields_in_place()
    {
        // A small start makes the atlas grow while the letters below are added.
        var atlas = new GlyphAtlas(initialSize: 64);
        using var face = TestFonts.FreshFace(atlas: atlas);
        var first = face.GetGlyph('A');
        var before = CellPixels(atlas.Texture, first.Cell);
        var layout = TextLayout.Build("A", TestFonts.Settings(new Font(face)));
        Assert.False(layout.IsStale);

        for (var c = 'B'; c <= 'z'; c++) face.GetGlyph(c);
        Assert.True(atlas.Generation >= 2);
        // The texture in use may not be among the retired ones.
        Assert.DoesNotContain(atlas.Texture, atlas.Retired);
        Assert.True(layout.IsStale);
        Assert.Equal(before, CellPixels(atlas.Texture, first.Cell));
        // A cell keeps its pixel position, but its texture coordinates shrink as the texture
        // grows. Multiplying by the new size must give the old pixels back.
        var uv = atlas.Uv(first.Cell);
        Assert.Equal(first.Cell.X, uv.X * atlas.Texture.Width, 3);
        Assert.Equal(first.Cell.Height, uv.Height * atlas.Texture.Height, 3);

        // Rebuilding takes up the new texture and coordinates, which the stale layout did not
        // have.
        layout.Rebuild("A", TestFonts.Settings(new Font(face)));
        Assert.Same(atlas.Texture, layout.Quads[0].Texture);
        Assert.Equal(uv, layout.Quads[0].Uv);
    }

    [Fact]
    public void Atlas_cells_never_overlap()
    {
        var atlas = new GlyphAtlas(initialSize: 64);
        using var face = TestFonts.FreshFace(atlas: atlas);
        // Takes 94 printable ASCII characters, 64 Cyrillic letters and the atlas's own solid cell,
        // enough to fill a small atlas several times over.
        var cells = Enumerable.Range(0x21, 0x5E).Concat(Enumerable.Range(0x410, 0x40))
            .Select(c => face.GetGlyph(c).Cell).Append(atlas.SolidCell).ToList();
        for (var i = 0; i < cells.Count; i++)
        {
            Assert.True(cells[i].X + cells[i].Width <= atlas.Texture.Width && cells[i].YMaxExclusive() <= atlas.Texture.Height);
            for (var j = i + 1; j < cells.Count; j++) Assert.False(Overlap(cells[i], cells[j]), $"{cells[i]} and {cells[j]}");
        }
    }

    /// <summary>
    /// Upper edges are exclusive, so cells that merely touch do not overlap.
    /// </summary>
    static bool Overlap(AtlasCell a, AtlasCell b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.YMaxExclusive() && b.Y < a.YMaxExclusive();

    [Fact]
    public void The_monospace_finder_prefers_the_listed_order_and_returns_null_when_none()
    {
        var root = Directory.CreateTempSubdirectory("fonts");
        try
        {
            Assert.Null(SystemFonts.FindMonospace([root.FullName]));
            // Empty files will do, because the finder is expected to go by file name. Arial is
            // there as a font that must not be chosen.
            File.WriteAllBytes(Path.Combine(root.FullName, "Arial.ttf"), []);
            Directory.CreateDirectory(Path.Combine(root.FullName, "truetype", "liberation"));
            var liberation = Path.Combine(root.FullName, "truetype", "liberation", "LiberationMono-Regular.ttf");
            File.WriteAllBytes(liberation, []);
            // The match lies two folders down, and a folder that does not exist must be passed
            // over without an exception.
            Assert.Equal(liberation, SystemFonts.FindMonospace([root.FullName, Path.Combine(root.FullName, "missing")]));
            var dejaVu = Path.Combine(root.FullName, "DejaVuSansMono.ttf");
            File.WriteAllBytes(dejaVu, []);
            // Both fonts are now present, and DejaVu has to win over Liberation.
            Assert.Equal(dejaVu, SystemFonts.FindMonospace([root.FullName]));
        }
        finally
        {
            root.Delete(true);
        }
    }
}

static class AtlasCellExtensions
{
    public static int YMaxExclusive(this AtlasCell cell) => cell.Y + cell.Height;
}
