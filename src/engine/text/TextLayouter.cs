/*
 * Lays text out in one pass over buffers kept in fields: Run parses the text, shapes each element,
 * measures the unwrapped width, breaks, stacks and aligns the lines, then emits quads and carets.
 * Each step reads what earlier ones left in mShaped, mCount and the line buffers, so their order
 * is fixed. FitSize repeats whole runs into a probe layout to search for a size. Run marks the
 * instance busy, which makes Current hand out another one to nested callers.
 */
using System.Text;

namespace Vantor.Engine.Text;

/// <summary>
/// Shapes, breaks and places text. There is one per thread and it keeps its buffers between layouts, so
/// laying out costs no allocation beyond what the layout itself holds.
/// </summary>
sealed partial class TextLayouter
{
    const float kSmallCapsScale = 0.8f;
    const int kTabSpaces = 4;
    const float kEpsilon = 0.01f;
    /// <summary>
    /// In pixels; FitSize stops once its bounds are this close.
    /// </summary>
    const float kFitPrecision = 0.25f;

    /// <summary>
    /// An initializer would run on one thread only, so Current creates the instance on demand.
    /// </summary>
    [ThreadStatic]
    static TextLayouter? sCurrent;

    readonly RichText mText = new();
    readonly TextLayout mProbe = new();
    /// <summary>
    /// Only the first mCount entries belong to the current text; later ones may be left from a
    /// longer one.
    /// </summary>
    Shaped[] mShaped = new Shaped[64];
    int mCount;
    TextSettings mSettings = null!;
    float mSize;
    bool mBusy;

    /// <summary>This thread's layouter, or a fresh one when text is laid out from inside a layout.</summary>
    public static TextLayouter Current
    {
        get
        {
            var current = sCurrent ??= new TextLayouter();
            // The extra instance is not stored, so the busy one stays this thread's layouter.
            return current.mBusy ? new TextLayouter() : current;
        }
    }

    /// <summary>
    /// One element of the text, at the same index as in mText.Elements. Size, Advance and Shift are
    /// in pixels. Shape leaves X at 0; it is a later step that places the element within its line.
    /// </summary>
    struct Shaped
    {
        public FontFace Face;
        public Glyph? Glyph;
        public TextSprite? Sprite;
        public float Size;
        public float X;
        public float Advance;
        /// <summary>
        /// Moves only the drawn glyph; carets and underlines ignore it.
        /// </summary>
        public float Shift;
        public int Style;
        public bool Space;
        public bool Wide;
        public bool Break;
        public bool FakeBold;
        public bool FakeItalic;
    }

    public void Run(string text, TextSettings settings, float size, TextLayout layout)
    {
        mBusy = true;
        try
        {
            layout.Clear();
            mSettings = settings;
            mSize = size;
            mText.Set(text, settings.RichText);
            Shape();
            // A fresh layout gets buffers of the right size at once rather than by repeated doubling.
            layout.QuadList.EnsureCapacity(mCount + 1);
            // One more than the elements, for the stop after the last of them.
            layout.CaretList.EnsureCapacity(mCount + 1);
            layout.PreferredWidth = PreferredWidth();
            BreakLines(layout);
            Stack(layout);
            Align(layout);
            Emit(layout);
            PlaceCarets(layout);
            ResolveTextures(layout);
        }
        finally
        {
            // Done even when a step throws; otherwise Current would create a new layouter on every
            // later call from this thread.
            mSettings = null!;
            mBusy = false;
        }
    }

    /// <summary>
    /// Bisects between a size known to fit and one known not to, and returns the one that fits.
    /// From 10 to 40, seven halvings narrow the gap of 30 to about 0.23. If even min overflows, min
    /// is returned anyway. Every trial overwrites this instance's buffers.
    /// </summary>
    public float FitSize(string text, TextSettings settings, float min, float max)
    {
        // Written as a negation so that a NaN bound also returns min.
        if (!(max > min)) return min;
        if (Fits(text, settings, max)) return max;
        if (!Fits(text, settings, min)) return min;
        var (low, high) = (min, max);
        while (high - low > kFitPrecision)
        {
            var middle = (low + high) / 2f;
            if (Fits(text, settings, middle)) low = middle;
            else high = middle;
        }

        return low;
    }

    bool Fits(string text, TextSettings settings, float size)
    {
        Run(text, settings, size, mProbe);
        return !mProbe.Overflows;
    }

    void Shape()
    {
        var elements = mText.Elements;
        // Old contents need no copying, as every entry in use is rewritten below. From 64, 100
        // elements give 128 entries and 300 give 300.
        if (mShaped.Length < elements.Length) mShaped = new Shaped[Math.Max(elements.Length, mShaped.Length * 2)];
        mCount = elements.Length;
        var sprites = mSettings.Sprites ?? SpriteSet.Shared;
        for (var i = 0; i < elements.Length; i++)
        {
            ref readonly var element = ref elements[i];
            var style = mText.StyleOf(element);
            var choice = mSettings.Font.Choose(style.Bold, style.Italic);
            ref var shaped = ref mShaped[i];
            shaped = new Shaped
            {
                Face = choice.Face,
                Size = style.Size.Pixels(mSize),
                Style = element.Style,
                FakeBold = choice.FakeBold,
                FakeItalic = choice.FakeItalic,
                Break = element.Kind == TextElementKind.LineBreak,
            };
            // A break keeps its face and size but has no glyph and no advance.
            if (shaped.Break) continue;
            // A sprite whose name is not found falls through and is shaped as the replacement
            // glyph.
            if (element.Kind == TextElementKind.Sprite && sprites.TryGet(mText.SpriteName(element), out var sprite))
            {
                shaped.Sprite = sprite;
                shaped.Advance = (choice.Face.Ascent * sprite.Aspect + mSettings.CharacterSpacing) * shaped.Size;
                continue;
            }

            var codepoint = element.Kind == TextElementKind.Sprite ? ShapeGlyphs.kReplacement : element.Codepoint;
            // The size shrinks before ShapeCharacter runs, so advance and kerning use the smaller
            // value: 20 pixels become 16.
            if (style.SmallCaps && Rune.TryCreate(codepoint, out var rune) && Rune.IsLower(rune))
            {
                codepoint = Rune.ToUpperInvariant(rune).Value;
                shaped.Size *= kSmallCapsScale;
            }

            ShapeCharacter(ref shaped, codepoint, i);
        }
    }

    /// <summary>
    /// Must be called in index order, because kerning changes the entry before this one.
    /// </summary>
    void ShapeCharacter(ref Shaped shaped, int codepoint, int index)
    {
        var face = shaped.Face;
        var tab = codepoint == '\t';
        var glyph = tab ? face.GetGlyph(' ') : codepoint == ShapeGlyphs.kReplacement ? face.Replacement : face.GetGlyph(codepoint);
        shaped.Glyph = glyph;
        shaped.Space = tab || IsSpace(codepoint);
        shaped.Wide = IsWide(codepoint);
        // Summed in em, then scaled. A tab is four spaces wide but takes character spacing once:
        // with a space of 0.25, spacing of 0.1 and size 20, it advances 22 pixels.
        var advance = face.Advance(glyph) * (tab ? kTabSpaces : 1) + mSettings.CharacterSpacing + (shaped.FakeBold ? Font.kFakeBoldAdvance : 0f);
        shaped.Advance = advance * shaped.Size;
        shaped.Shift = face.CellOffset(glyph) * shaped.Size;
        if (index == 0) return;
        ref var previous = ref mShaped[index - 1];
        // Kerning widens or narrows the previous advance, which shifts this glyph. Sprites and
        // breaks have no glyph, so they are skipped, as are pairs of differing face or size.
        if (previous.Glyph is not null && previous.Face == face && previous.Size == shaped.Size)
            previous.Advance += face.Kerning(previous.Glyph, glyph) * shaped.Size;
    }

    /// <summary>
    /// Finds the widest line when only explicit breaks count. Spaces count once something follows
    /// them: advances of 10 and 10 with a trailing space of 5 give 20, not 25.
    /// </summary>
    float PreferredWidth()
    {
        float widest = 0f, pen = 0f, inked = 0f;
        for (var i = 0; i < mCount; i++)
        {
            ref readonly var shaped = ref mShaped[i];
            if (shaped.Break)
            {
                (pen, inked) = (0f, 0f);
                continue;
            }

            pen += shaped.Advance;
            if (!shaped.Space) inked = pen;
            widest = MathF.Max(widest, inked);
        }

        return widest;
    }

    /// <summary>
    /// Leaves out the no-break spaces U+00A0 and U+2007. Tabs are not listed either; ShapeCharacter
    /// marks them itself.
    /// </summary>
    static bool IsSpace(int codepoint) =>
        codepoint is ' ' or 0x1680 or 0x3000 or (>= 0x2000 and <= 0x200B and not 0x2007);

    /// <summary>Ideographs, which may break anywhere because those scripts put no spaces between words.</summary>
    static bool IsWide(int codepoint) =>
        codepoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60) or (>= 0x20000 and <= 0x3FFFF);
}
