using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Vantor.Engine.Text;

/// <summary>
/// One typeface from a TrueType file. Glyph distance fields are made the first time a character is asked
/// for (about a millisecond each) and kept in the face's atlas. Metrics are in em units with y up.
/// Use from the main thread.
/// </summary>
public sealed unsafe class FontFace : IDisposable
{
    const int kMaxFallbackDepth = 8;
    readonly stbtt_fontinfo mInfo;
    readonly float mUnitScale;
    readonly float mAtlasScale;
    readonly bool mHasKerning;
    readonly Dictionary<int, Glyph?> mOwn = [];
    readonly Dictionary<int, Glyph> mResolved = [];
    readonly List<FontFace> mFallbacks = [];
    Glyph? mReplacement;

    public FontFace(byte[] data, string name = "Font", GlyphAtlas? atlas = null, int collectionIndex = 0)
    {
        ArgumentNullException.ThrowIfNull(data);
        int offset;
        fixed (byte* bytes = data) offset = stbtt_GetFontOffsetForIndex(bytes, collectionIndex);
        if (offset < 0) throw new InvalidDataException($"'{name}' has no font number {collectionIndex}.");
        mInfo = CreateFont(data, offset) ?? throw new InvalidDataException($"'{name}' is not a TrueType font.");
        Name = name;
        Atlas = atlas ?? new GlyphAtlas();
        mUnitScale = stbtt_ScaleForMappingEmToPixels(mInfo, 1f);
        mAtlasScale = stbtt_ScaleForMappingEmToPixels(mInfo, GlyphAtlas.kEmPixels);
        mHasKerning = mInfo.kern != 0 || mInfo.gpos != 0;
        int ascent, descent, lineGap;
        stbtt_GetFontVMetrics(mInfo, &ascent, &descent, &lineGap);
        Ascent = ascent * mUnitScale;
        Descent = descent * mUnitScale;
        LineGap = lineGap * mUnitScale;
    }

    public static FontFace FromFile(string path, GlyphAtlas? atlas = null, int collectionIndex = 0) =>
        new(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path), atlas, collectionIndex);

    public string Name { get; }

    /// <summary>Where this face's fields live; faces of one family usually share one.</summary>
    public GlyphAtlas Atlas { get; }

    public float Ascent { get; }

    /// <summary>Below the baseline, so negative.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    /// <summary>When set, every character advances by this much (em), which makes the face monospaced.</summary>
    public float? FixedAdvance { get; set; }

    /// <summary>How many glyph fields this face has rendered; each character's is rendered once.</summary>
    public int FieldCount { get; private set; }

    /// <summary>Makes every advance that of the digit zero, or of the given width in em.</summary>
    public void MakeMonospaced(float? advance = null) => FixedAdvance = advance ?? NaturalAdvance('0');

    public void AddFallback(FontFace fallback)
    {
        if (fallback == this || mFallbacks.Contains(fallback)) return;
        mFallbacks.Add(fallback);
        // Characters already resolved to the missing box may now be found.
        mResolved.Clear();
    }

    public bool HasCharacter(int codepoint) => stbtt_FindGlyphIndex(mInfo, codepoint) != 0;

    /// <summary>The glyph to show for a character: this face's, a shape, a fallback's, or the missing box.</summary>
    public Glyph GetGlyph(int codepoint)
    {
        if (mResolved.TryGetValue(codepoint, out var glyph)) return glyph;
        glyph = Resolve(codepoint);
        mResolved[codepoint] = glyph;
        return glyph;
    }

    /// <summary>How far the pen moves after the glyph when it is set in this face.</summary>
    public float Advance(Glyph glyph) => FixedAdvance ?? glyph.Advance;

    /// <summary>Shifts a glyph to the middle of its cell when the face is made monospaced.</summary>
    public float CellOffset(Glyph glyph) => FixedAdvance is { } cell ? (cell - glyph.Advance) / 2f : 0f;

    /// <summary>Extra advance between two glyphs of this face, from the font's kerning data.</summary>
    public float Kerning(Glyph left, Glyph right)
    {
        if (!mHasKerning || FixedAdvance.HasValue || left.Face != this || right.Face != this || left.Index < 0 || right.Index < 0)
            return 0f;
        return stbtt_GetGlyphKernAdvance(mInfo, left.Index, right.Index) * mUnitScale;
    }

    /// <summary>The box shown for characters that no face has.</summary>
    public Glyph Replacement => mReplacement ??= ShapeGlyphs.Make(this, ShapeGlyphs.kReplacement);

    public void Dispose() => mInfo.Dispose();

    public override string ToString() => Name;

    internal stbtt_fontinfo Info => mInfo;

    internal float AtlasScale => mAtlasScale;

    float NaturalAdvance(int codepoint) => TryOwn(codepoint, out var glyph) ? glyph.Advance : 0.6f;

    Glyph Resolve(int codepoint)
    {
        if (TryOwn(codepoint, out var own)) return own;
        if (ShapeGlyphs.Has(codepoint)) return ShapeGlyphs.Make(this, codepoint);
        if (FromFallbacks(this, codepoint, 0) is { } borrowed) return borrowed;
        return Replacement;
    }

    static Glyph? FromFallbacks(FontFace face, int codepoint, int depth)
    {
        if (depth >= kMaxFallbackDepth) return null;
        foreach (var fallback in face.mFallbacks)
        {
            if (fallback != face && fallback.TryOwn(codepoint, out var glyph)) return glyph;
        }

        foreach (var fallback in face.mFallbacks)
        {
            if (fallback != face && FromFallbacks(fallback, codepoint, depth + 1) is { } deeper) return deeper;
        }

        return null;
    }

    bool TryOwn(int codepoint, out Glyph glyph)
    {
        if (!mOwn.TryGetValue(codepoint, out var found))
        {
            var index = stbtt_FindGlyphIndex(mInfo, codepoint);
            found = index == 0 ? null : MakeGlyph(codepoint, index);
            mOwn[codepoint] = found;
        }

        glyph = found!;
        return found is not null;
    }

    Glyph MakeGlyph(int codepoint, int index)
    {
        int advance, leftBearing;
        stbtt_GetGlyphHMetrics(mInfo, index, &advance, &leftBearing);
        var glyph = new Glyph(this, codepoint, index, advance * mUnitScale);
        var field = OutlineField.Render(mInfo, index, mAtlasScale, out var width, out var height, out var left, out var top);
        if (field is null) return glyph;
        // The field's top-left corner is (left, top) pixels from the pen, y down.
        if (Atlas.TryAdd(field, width, height, out var cell))
            glyph.Place(cell, left / (float)GlyphAtlas.kEmPixels, -top / (float)GlyphAtlas.kEmPixels);
        FieldCount++;
        return glyph;
    }
}
