/*
 * Tests the rich text parser by writing its elements back as a compact string, which a table of
 * sources is compared with. Tags with an unknown name or a bad value are expected to appear as
 * typed, while a closing bold or colour tag with nothing open disappears. Other tests cover the
 * source position kept by each element, parsing with tags switched off, and random input given to
 * both the parser and the text layout.
 */
using System.Diagnostics;
using System.Text;
using Vantor.Engine.Text;

namespace Vantor.Engine.Tests;

public sealed class RichTextTests
{
    /// <summary>
    /// Gradient tags find their gradient by name, so Sunset has to be registered before a source
    /// using it is parsed. The test framework builds a new instance for each case, so this runs
    /// many times with the same name.
    /// </summary>
    public RichTextTests() => TextGradients.Register("Sunset", TextGradient.Vertical(Color.Red, Color.Blue));

    /// <summary>Each shown character, followed by its style in brackets when it has one.</summary>
    static string Describe(RichText text)
    {
        var result = new StringBuilder();
        foreach (var element in text.Elements)
        {
            // A sprite is written as its name in braces, such as {K_W}; the tripled braces in the
            // format string print one literal brace on each side.
            result.Append(element.Kind switch
            {
                TextElementKind.LineBreak => "\n",
                TextElementKind.Sprite => $"{{{text.SpriteName(element)}}}",
                _ => char.ConvertFromUtf32(element.Codepoint),
            });
            var style = text.StyleOf(element);
            if (style == TextStyle.Plain) continue;
            var flags = new List<string>();
            if (style.Bold) flags.Add("b");
            if (style.Italic) flags.Add("i");
            if (style.Underline) flags.Add("u");
            if (style.SmallCaps) flags.Add("sc");
            // The alpha digits are written only for a translucent colour, so opaque red gives
            // #ff0000 and half-clear green #00ff0080.
            if (style.Color != Color.White) flags.Add(style.Color.ToHex(style.Color.A < 1f));
            // This alpha is separate from the one inside the colour. It is shown as a byte in hex:
            // 80 stands for 128 / 255.
            if (style.Alpha < 1f) flags.Add($"a={(int)MathF.Round(style.Alpha * 255f):x2}");
            // A relative size is written in em, so 50% and 0.5em look the same here; an absolute
            // one is written in px.
            if (style.Size != TextSize.Base) flags.Add(style.Size.Relative ? $"{style.Size.Value:0.##}em" : $"{style.Size.Value:0.##}px");
            if (style.Gradient is not null) flags.Add("grad");
            result.Append('[').Append(string.Join(" ", flags)).Append(']');
        }

        return result.ToString();
    }

    /// <summary>
    /// Each row pairs a source with its described form. A closing tag ends the latest open tag of
    /// its own kind only: where bold and italic cross, y is still italic after bold has closed, and
    /// closing blue inside red brings red back. A bad value, such as a five-digit colour or a size
    /// of -3, leaves the whole tag as text. A noparse tag that is never closed holds to the end.
    /// </summary>
    [Theory]
    [InlineData("plain text", "plain text")]
    [InlineData("a<b>b</b>c", "ab[b]c")]
    [InlineData("<I>x</I>y", "x[i]y")]
    [InlineData("<u>u</u><smallcaps>s</smallcaps>", "u[u]s[sc]")]
    [InlineData("<color=#FF0000>r</color>w", "r[#ff0000]w")]
    [InlineData("<color=#00ff0080>g", "g[#00ff0080]")]
    [InlineData("<color=\"#0000ff\">b", "b[#0000ff]")]
    [InlineData("<color=red>r<COLOR=Orange>o</color>r", "r[#ff0000]o[#ff8000]r[#ff0000]")]
    [InlineData("<color=#zz>x", "<color=#zz>x")]
    [InlineData("<color=#12345>x", "<color=#12345>x")]
    [InlineData("<color=purple>x", "<color=purple>x")]
    [InlineData("<size=12>s</size>t", "s[12px]t")]
    [InlineData("<size=0.66em>s", "s[0.66em]")]
    [InlineData("<size=50%>s", "s[0.5em]")]
    [InlineData("<size=abc>s<size=-3>t", "<size=abc>s<size=-3>t")]
    [InlineData("<alpha=#80>a</alpha>b", "a[a=80]b")]
    [InlineData("<gradient=\"Sunset\">g</gradient>h", "g[grad]h")]
    [InlineData("<gradient=\"Nowhere\">g", "<gradient=\"Nowhere\">g")]
    [InlineData("<b><i>x</b>y</i>z", "x[b i]y[i]z")]
    [InlineData("<b><b>x</b>y</b>z", "x[b]y[b]z")]
    [InlineData("<color=red><color=blue>x</color>y</color>z", "x[#0000ff]y[#ff0000]z")]
    [InlineData("</b></color>x", "x")]
    [InlineData("a < b and c > d", "a < b and c > d")]
    [InlineData("1<2>3 <> <b <unknown>x <b=1>y", "1<2>3 <> <b <unknown>x <b=1>y")]
    [InlineData("<<b>x", "<x[b]")]
    [InlineData("<noparse><b>x</b></noparse>y", "<b>x</b>y")]
    [InlineData("<noparse><b>open", "<b>open")]
    [InlineData("a<br>b<br/>c\nd", "a\nb\nc\nd")]
    [InlineData("<sprite name=\"K_W\"><sprite=\"Tap\"><sprite name=K_A><sprite=K_D>", "{K_W}{Tap}{K_A}{K_D}")]
    [InlineData("<sprite><sprite name=\"\"><sprite size=K_W>", "<sprite><sprite name=\"\"><sprite size=K_W>")]
    public void Tags_style_the_text_and_anything_malformed_stays_literal(string source, string expected)
    {
        Assert.Equal(expected, Describe(RichText.Parse(source)));
    }

    [Fact]
    public void Elements_map_back_to_their_place_in_the_source()
    {
        var text = RichText.Parse("a<b>bc</b>\uD83D\uDE00d");
        var indices = text.Elements.ToArray().Select(e => (e.SourceIndex, e.SourceLength));
        // Tags take up source positions but make no elements: the opening tag fills 1 to 3, so b
        // sits at 4, and the closing one fills 6 to 9. The emoji is a surrogate pair, giving one
        // element of length 2 at 10.
        Assert.Equal([(0, 1), (4, 1), (5, 1), (10, 2), (12, 1)], indices);
        Assert.Equal(0x1F600, text.Elements[3].Codepoint);
    }

    [Fact]
    public void Without_tags_everything_is_shown_as_typed()
    {
        Assert.Equal("<b>x</b>", RichText.Parse("<b>x</b>", tags: false).ToPlainString());
    }

    [Fact]
    public void Random_tag_soup_never_throws_and_lays_out_quickly()
    {
        const string kAlphabet = "<>/=\"'# bicolrsizeuptgadn_0123456789abcdefABCDEF%.em\n";
        // Unfinished tags and lone surrogate halves are in the list because single letters from
        // the alphabet would rarely, or in the surrogates' case never, produce them.
        string[] fragments = ["<b>", "</b>", "<i>", "<color=", "#ff0000", "<size=", "em>", "%>", "<noparse>", "</noparse>",
            "<sprite name=", "<gradient=\"Sunset\">", "<smallcaps>", "<br>", "<alpha=#", "</", "\uD83D", "\uDE00"];
        // The fixed seed gives the same sources on each run, so a failing round can be repeated.
        var random = new Random(1234);
        var settings = TestFonts.Settings() with { Size = 18, Width = 120, Height = 60, Overflow = TextOverflow.Ellipsis };
        // One layout serves all rounds, so anything left over from the previous text would show up
        // too.
        var layout = new TextLayout();
        var clock = Stopwatch.StartNew();
        for (var round = 0; round < 3000; round++)
        {
            var text = new StringBuilder();
            var length = random.Next(0, 40);
            for (var i = 0; i < length; i++)
            {
                if (random.Next(4) == 0) text.Append(fragments[random.Next(fragments.Length)]);
                else text.Append(kAlphabet[random.Next(kAlphabet.Length)]);
            }

            var source = text.ToString();
            var parsed = RichText.Parse(source);
            layout.Rebuild(source, settings);
            // There is one caret position more than there are elements, and this must hold even
            // where the small box cuts the text off with an ellipsis.
            Assert.Equal(parsed.Count + 1, layout.Carets.Length);
        }

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"took {clock.Elapsed}");
    }
}
