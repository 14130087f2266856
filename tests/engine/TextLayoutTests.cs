/*
 * Checks TextLayout, which turns a string and TextSettings into lines, glyph quads and caret
 * stops. Most tests call Build with a box and compare the result with another build or with the
 * box's own sizes, so that few numbers depend on the typeface; others use FitSize, HitTest,
 * Rebuild or a drawing made by QuadRaster. Quads and carets are tied together by Quad.Element, the
 * index of the element a glyph came from, which is negative for added marks such as an ellipsis or
 * underline. Y grows downwards throughout.
 */
using System.Numerics;
using Vantor.Engine.Text;

namespace Vantor.Engine.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// The last sentence holds a word too long for the narrow boxes, so a layout has to break
    /// inside it there.
    /// </summary>
    const string kParagraph = "The quick brown fox jumps over the lazy dog while the cubes tumble into place, " +
        "one after another, until the tower stands. Extraordinarilylongwordthatcannotfit ends it.";

    /// <summary>
    /// Size 20 with the light face alone; a test changes what it needs through "with", which copies
    /// the record.
    /// </summary>
    static TextSettings Settings => TestFonts.Settings() with { Size = 20 };

    [Theory]
    [InlineData(60f)]
    [InlineData(150f)]
    [InlineData(333f)]
    public void Wrapping_keeps_every_line_within_the_box_and_loses_nothing(float width)
    {
        var layout = TextLayout.Build(kParagraph, Settings with { Width = width });
        // A text that is 4.3 boxes wide needs at least five lines, so the count must exceed the
        // whole part of the quotient.
        Assert.True(layout.LineCount > (int)(layout.PreferredWidth / width));
        foreach (var line in layout.Lines) Assert.InRange(line.Width, 0.1f, width + 0.01f);
        // Each character but a space gives one quad, so an equal count means that wrapping dropped
        // and doubled nothing.
        var inked = kParagraph.Count(c => c != ' ');
        Assert.Equal(inked, layout.Quads.Length);
        // The long word has to be split at 60 and 150 but fits whole at 333.
        Assert.Equal(width < 200f, layout.BrokeWords);
        // Lines follow each other downwards.
        for (var i = 1; i < layout.LineCount; i++) Assert.True(layout.Lines[i].Top >= layout.Lines[i - 1].Top + layout.Lines[i - 1].Height - 0.01f);
    }

    [Fact]
    public void Words_move_whole_to_the_next_line_and_hard_breaks_are_kept()
    {
        // The box is as wide as "alpha bet", one letter too narrow for the first line, so "beta"
        // must move down whole.
        var layout = TextLayout.Build("alpha beta\ngamma", Settings with { Width = TextLayout.Build("alpha bet", Settings).Width });
        var lineOf = layout.Carets.ToArray().Select(c => c.Line).ToArray();
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2], lineOf);
        Assert.False(layout.BrokeWords);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, 0f)]
    [InlineData(HorizontalAlignment.Center, 0.5f)]
    [InlineData(HorizontalAlignment.Right, 1f)]
    public void Alignment_shifts_each_line_by_its_share_of_the_free_width(HorizontalAlignment alignment, float share)
    {
        const float kBox = 400f;
        var left = TextLayout.Build("Centre me\nand me too", Settings with { Width = kBox });
        var aligned = TextLayout.Build("Centre me\nand me too", Settings with { Width = kBox, Alignment = alignment });
        for (var i = 0; i < aligned.Quads.Length; i++)
        {
            var line = aligned.Carets[aligned.Quads[i].Element].Line;
            // The free width is taken per line: one 100 wide in the box of 400 moves by 150 when
            // centred and by 300 when aligned right.
            var expected = left.Quads[i].Rect.X + (kBox - left.Lines[line].Width) * share;
            Assert.Equal(expected, aligned.Quads[i].Rect.X, 3);
        }

        // Lines of equal width would let a single shift for the whole block pass, so the two must
        // differ.
        Assert.NotEqual(left.Lines[0].Width, left.Lines[1].Width);
    }

    [Theory]
    [InlineData(VerticalAlignment.Top, 0f)]
    [InlineData(VerticalAlignment.Middle, 0.5f)]
    [InlineData(VerticalAlignment.Bottom, 1f)]
    public void Vertical_alignment_places_the_block_in_the_box(VerticalAlignment alignment, float share)
    {
        var layout = TextLayout.Build("one\ntwo", Settings with { Width = 300, Height = 200, VerticalAlignment = alignment });
        Assert.Equal((200f - layout.Height) * share, layout.Lines[0].Top, 3);
        // From the top of the first line to the bottom of the second there must be exactly the
        // block's height, wherever the block is placed.
        Assert.Equal(layout.Height, layout.Lines[1].Top + layout.Lines[1].Height - layout.Lines[0].Top, 3);
    }

    [Fact]
    public void Carets_run_forwards_and_clicks_find_them_again()
    {
        var layout = TextLayout.Build("Tap <b>here</b> to move\nthe cube, then <i>press</i> again.", Settings with { Width = 140 });
        var carets = layout.Carets.ToArray();
        // Tags give no stops: there is one for each parsed element and one more for the end.
        Assert.Equal(RichText.Parse("Tap <b>here</b> to move\nthe cube, then <i>press</i> again.").Count + 1, carets.Length);
        for (var i = 1; i < carets.Length; i++)
        {
            // Within a line X must grow strictly; two stops at one place could not be told apart
            // by a click.
            Assert.True(carets[i].Line > carets[i - 1].Line || (carets[i].Line == carets[i - 1].Line && carets[i].X > carets[i - 1].X), $"caret {i}");
            Assert.True(carets[i].SourceIndex > carets[i - 1].SourceIndex);
        }

        for (var i = 0; i < carets.Length; i++)
        {
            var line = layout.Lines[carets[i].Line];
            // The point is 0.4 to the right of the stop and halfway down its line, near enough for
            // that stop to be the closest.
            Assert.Equal(i, layout.HitTest(new Vector2(carets[i].X + 0.4f, line.Top + line.Height / 2f)));
        }

        // Source index 7 is the "h" of "here": four characters, then the three of the tag, which
        // do not count as stops. A point far outside the text goes to the last stop.
        Assert.Equal(4, layout.CaretAtSource(7));
        Assert.Equal(carets.Length - 1, layout.HitTest(new Vector2(1000f, 1000f)));
    }

    [Theory]
    [InlineData(TextOverflow.Truncate)]
    [InlineData(TextOverflow.Ellipsis)]
    public void Text_too_long_for_one_line_is_cut_to_the_box(TextOverflow overflow)
    {
        var layout = TextLayout.Build("A fairly long label that overflows", Settings with { Width = 120, Wrap = false, Overflow = overflow });
        Assert.True(layout.Truncated && layout.Overflows);
        // The lower bound makes sure the text was cut near the box's edge and not thrown away.
        Assert.InRange(layout.Width, 80f, 120f);
        var last = layout.Quads[^1];
        // The ellipsis stands for no character of the text, so its quad is last and has a negative
        // element.
        Assert.Equal(overflow == TextOverflow.Ellipsis, last.Element < 0);
        Assert.True(last.Rect.X < 120f);
        // Stops for the characters cut away are still present and must not lie beyond the visible
        // text.
        Assert.All(layout.Carets.ToArray(), caret => Assert.InRange(caret.X, 0f, layout.Width + 0.01f));
    }

    [Fact]
    public void Lines_below_the_box_are_dropped_and_the_last_one_ends_in_an_ellipsis()
    {
        var full = TextLayout.Build(kParagraph, Settings with { Width = 200 });
        var lineHeight = full.Lines[0].Height;
        // Two and a half line heights leave room for two whole lines.
        var cut = TextLayout.Build(kParagraph, Settings with { Width = 200, Height = lineHeight * 2.5f, Overflow = TextOverflow.Ellipsis });
        Assert.Equal(2, cut.LineCount);
        Assert.True(cut.Truncated);
        Assert.True(cut.Lines[1].Width <= 200.01f);
        Assert.Equal(-1, cut.Quads[^1].Element);
        Assert.Equal(cut.Lines[1].X + cut.Lines[1].Width, cut.Carets[^1].X, 3);
        // With the default overflow the same box drops no line; the layout just reports that it
        // overflows.
        var open = TextLayout.Build(kParagraph, Settings with { Width = 200, Height = lineHeight * 2.5f });
        Assert.Equal(full.LineCount, open.LineCount);
        Assert.True(open.Overflows && !open.Truncated);
    }

    [Fact]
    public void Styles_reach_the_quads()
    {
        TextGradients.Register("Frost", new TextGradient(Color.White, Color.Blue, Color.Green, Color.Red));
        var keys = new Texture2D(64, 32);
        var sprites = new SpriteSet();
        sprites.Register("K_W", keys, new Rect(0f, 0f, 0.5f, 1f), tinted: false);
        // Quads follow the order of the text: 0 is the plain H used for comparison, 1 to 6 the
        // styled letters, 7 the sprite, 8 the underlined H and 9 the underline.
        var text = "H<size=50%>H</size><b>H</b><i>H</i><color=#ff000080>H</color><gradient=Frost>H</gradient><smallcaps>h</smallcaps><sprite name=K_W><u>H</u>";
        var layout = TextLayout.Build(text, Settings with { Sprites = sprites });
        var q = layout.Quads.ToArray();
        Assert.Equal(q[0].Rect.Height / 2f, q[1].Rect.Height, 3);
        // With no bold face in the font, bold comes from thickening the outline, as italic below
        // comes from a shear.
        Assert.Equal((0.1f, true), (q[2].Dilation, q[2].Bold));
        Assert.Equal(0.2f, q[3].Shear);
        Assert.Equal(new Color(1f, 0f, 0f, 128f / 255f), q[4].TopLeft);
        Assert.Equal((Color.White, Color.Blue, Color.Green, Color.Red), (q[5].TopLeft, q[5].TopRight, q[5].BottomLeft, q[5].BottomRight));
        Assert.Equal(q[0].Rect.Height * 0.8f, q[6].Rect.Height, 3);
        Assert.Equal(TextQuadKind.Sprite, q[7].Kind);
        Assert.Same(keys, q[7].Texture);
        var ascent = TestFonts.Light.Regular.Ascent * 20f;
        // Half of a 64 by 32 texture is a square, so the sprite is as wide as it is high, one
        // ascent each way. It stands on the baseline and, being untinted, stays white.
        Assert.Equal((ascent, ascent), (q[7].Rect.Height, q[7].Rect.Width));
        Assert.Equal(q[0].Baseline, q[7].Rect.YMax, 3);
        Assert.Equal(Color.White, q[7].TopLeft);
        Assert.Equal(-1, q[9].Element);
        Assert.True(q[9].Rect.Y > q[9].Baseline && q[9].Rect.Width > 5f);

        var real = TextLayout.Build("<b>H</b>", Settings with { Font = TestFonts.Family }).Quads[0];
        // With a real bold face nothing is thickened, and the wider letter shows that the other
        // face was used.
        Assert.Equal((0f, true), (real.Dilation, real.Bold));
        Assert.True(real.Rect.Width > q[0].Rect.Width);
    }

    [Fact]
    public void Fitting_finds_the_largest_size_that_fits()
    {
        var box = Settings with { Width = 220, Height = 70 };
        var size = TextLayout.FitSize(kParagraph[..80], box, 6f, 60f);
        // A size strictly inside the limits shows that the search found it and did not stop at
        // either end.
        Assert.InRange(size, 6.1f, 59f);
        Assert.False(TextLayout.Build(kParagraph[..80], box with { Size = size }).Overflows);
        Assert.True(TextLayout.Build(kParagraph[..80], box with { Size = size + 0.5f }).Overflows);
        // Short text fits even at the upper limit, which is then returned exactly.
        Assert.Equal(50f, TextLayout.FitSize("OK", box, 6f, 50f));
    }

    [Theory]
    [InlineData("T", true)]
    [InlineData("V", true)]
    [InlineData("L", false)]
    [InlineData("A", false)]
    public void Glyphs_are_drawn_upright_on_the_baseline(string text, bool wideAtTop)
    {
        const float kSize = 60f;
        var layout = TextLayout.Build(text, Settings with { Size = kSize });
        var ink = QuadRaster.Draw(layout, 80, 100);
        var baseline = layout.Lines[0].Baseline;
        // At size 60 the two rows lie about 41 and 5 above the baseline, near the top and the foot
        // of a capital. T and V are wide in the first and L and A are not, so a glyph drawn upside
        // down would swap the results.
        var top = QuadRaster.RowSpan(ink, (int)(baseline - 0.68f * kSize));
        var bottom = QuadRaster.RowSpan(ink, (int)(baseline - 0.08f * kSize));
        Assert.Equal(wideAtTop, top > bottom * 2);
        // No ink may lie 3 rows below the baseline or, on the next line, 48 above it.
        Assert.Equal(0, QuadRaster.RowSpan(ink, (int)baseline + 3));
        Assert.Equal(0, QuadRaster.RowSpan(ink, (int)(baseline - 0.8f * kSize)));
    }

    [Fact]
    public void Rebuilding_a_label_allocates_nothing()
    {
        const string kLabel = "Level <b>12</b> · <color=#ffcc00>3 moves</color> left";
        var settings = Settings with { Width = 300, Alignment = HorizontalAlignment.Center };
        var layout = TextLayout.Build(kLabel, settings);
        // One rebuild goes before the measurement, so that storage set up on first use is not
        // counted.
        layout.Rebuild(kLabel, settings);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) layout.Rebuild(kLabel, settings);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Checked after the measurement because parsing here may allocate; it shows that the
        // rebuilds still laid out the text.
        Assert.Equal(RichText.Parse(kLabel).ToPlainString().Count(c => c != ' '), layout.Quads.Length);
    }
}
