/*
 * Compares the glyph distance fields from OutlineField.Render with those from RenderExact, byte by
 * byte, for a choice of Latin, Cyrillic and symbol characters in two fonts.
 */
using Vantor.Engine.Text;

namespace Vantor.Engine.Tests;

public sealed class OutlineFieldTests
{
    [Theory]
    [InlineData("OpenSans-Light.ttf", "AaBgOo@&%Q8ßжЖ")]
    [InlineData("OpenSans-Bold.ttf", "SWwq3ÆЯ")]
    public void Fields_match_exact_curve_distances(string file, string characters)
    {
        using var face = TestFonts.FreshFace(file);
        foreach (var c in characters)
        {
            var index = StbTrueTypeSharp.StbTrueType.stbtt_FindGlyphIndex(face.Info, c);
            var ours = OutlineField.Render(face.Info, index, face.AtlasScale, out var width, out var height, out var left, out var top)!;
            var exact = OutlineField.RenderExact(face.Info, index, face.AtlasScale, out var w, out var h, out var x, out var y)!;
            // Size and offsets must agree first; only then does index i mean the same pixel in
            // both fields.
            Assert.Equal((w, h, x, y), (width, height, left, top));
            var worst = 0;
            var wrongSide = 0;
            for (var i = 0; i < exact.Length; i++)
            {
                worst = Math.Max(worst, Math.Abs(ours[i] - exact[i]));
                // Counts pixels that fall on different sides of the edge value, ignoring those
                // within 2 of it, where a small error may flip the side. An exact value of edge +
                // 3 against ours of edge - 1 counts, although their difference of 4 passes the
                // limit below.
                if ((ours[i] >= GlyphAtlas.kEdgeValue) != (exact[i] >= GlyphAtlas.kEdgeValue) && Math.Abs(exact[i] - GlyphAtlas.kEdgeValue) > 2) wrongSide++;
            }

            // Within a quarter of an atlas pixel everywhere, and never inside-out.
            Assert.True(worst <= 4, $"'{c}' differs by {worst}");
            Assert.Equal(0, wrongSide);
        }
    }
}
