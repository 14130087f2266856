/*
 * Turns Source into styled elements in one pass. ParseTags looks for each '<', flushes the text
 * before it through AddLiteral, and lets Apply either change the style state or add an element.
 * Counters hold the on/off styles and stacks hold the valued ones; Restyle folds both into mStyle,
 * the index that new elements carry. Set must have put the plain style at index 0 first, because
 * parsing starts from it and AddStyle reads the last entry.
 */
namespace Vantor.Engine.Text;

/// <summary>Reading of the tags. Anything that is not a well-formed known tag stays text.</summary>
public sealed partial class RichText
{
    // Longer runs between '<' and '>' are never tags; the bound also keeps parsing linear.
    const int kMaxTagLength = 128;
    const float kMaxPixelSize = 4096f;
    const float kMaxRelativeSize = 32f;
    const string kNoParseEnd = "</noparse>";

    readonly List<Color> mColors = [];
    readonly List<float> mAlphas = [];
    readonly List<TextSize> mSizes = [];
    readonly List<TextGradient> mGradients = [];
    int mBold;
    int mItalic;
    int mUnderline;
    int mSmallCaps;
    int mStyle;

    readonly record struct Tag(bool Closing, bool SelfClosing, int NameStart, int NameLength, int ValueStart, int ValueLength,
        bool HasValue, bool HasAttribute, int End);

    void ParseTags()
    {
        // The instance is reused, so tags left open by the previous text must not carry over.
        mColors.Clear();
        mAlphas.Clear();
        mSizes.Clear();
        mGradients.Clear();
        mBold = mItalic = mUnderline = mSmallCaps = mStyle = 0;
        var text = Source;
        var literal = 0;
        var i = 0;
        while ((i = text.IndexOf('<', i)) >= 0)
        {
            if (!TryReadTag(text, i, out var tag))
            {
                // Only the search position moves; the '<' stays in the pending literal run.
                i++;
                continue;
            }

            // Flushed before Apply, which may change mStyle or append elements: in "a<b>c" the "a"
            // must still get the old style.
            AddLiteral(literal, i, mStyle);
            literal = i;
            var next = i;
            if (!Apply(tag, i, ref next))
            {
                // A refused tag becomes text: literal already points at its '<', so the next flush
                // includes it.
                i++;
                continue;
            }

            literal = i = next;
        }

        AddLiteral(literal, text.Length, mStyle);
    }

    /// <summary>Applies a tag that starts at <paramref name="open"/>; on success the text resumes at <paramref name="next"/>.</summary>
    bool Apply(in Tag tag, int open, ref int next)
    {
        var name = Source.AsSpan(tag.NameStart, tag.NameLength);
        var value = Source.AsSpan(tag.ValueStart, tag.ValueLength);
        var bare = !tag.HasValue && !tag.HasAttribute && !tag.SelfClosing;
        next = tag.End;
        if (Is(name, "b")) return bare && Nest(ref mBold, tag.Closing);
        if (Is(name, "i")) return bare && Nest(ref mItalic, tag.Closing);
        if (Is(name, "u")) return bare && Nest(ref mUnderline, tag.Closing);
        if (Is(name, "smallcaps")) return bare && Nest(ref mSmallCaps, tag.Closing);
        if (Is(name, "color")) return Push(mColors, tag, TryColor(value, out var color), color);
        if (Is(name, "alpha")) return Push(mAlphas, tag, TryAlpha(value, out var alpha), alpha);
        if (Is(name, "size")) return Push(mSizes, tag, TrySize(value, out var size), size);
        if (Is(name, "gradient")) return Push(mGradients, tag, TextGradients.TryGet(value, out var gradient), gradient);
        if (Is(name, "br"))
        {
            if (tag.Closing || tag.HasValue || tag.HasAttribute) return false;
            mElements.Add(new TextElement(TextElementKind.LineBreak, '\n', open, tag.End - open, mStyle));
            return true;
        }

        if (Is(name, "sprite"))
        {
            // Equal flags mean both forms or neither; exactly one must supply the name.
            if (tag.Closing || tag.HasValue == tag.HasAttribute || tag.ValueLength == 0) return false;
            mElements.Add(new TextElement(TextElementKind.Sprite, 0xFFFC, open, tag.End - open, mStyle, tag.ValueStart, tag.ValueLength));
            return true;
        }

        if (Is(name, "noparse"))
        {
            if (!bare) return false;
            // A closing tag with no opening one is swallowed without effect.
            if (tag.Closing) return true;
            // The search skips all tags in between, and a missing end makes the rest literal. In
            // "<noparse><b></noparse>x" the content is 9 to 12, and parsing resumes at 22.
            var end = Source.IndexOf(kNoParseEnd, tag.End, StringComparison.OrdinalIgnoreCase);
            var stop = end < 0 ? Source.Length : end;
            AddLiteral(tag.End, stop, mStyle);
            next = end < 0 ? stop : end + kNoParseEnd.Length;
            return true;
        }

        return false;
    }

    /// <summary>
    /// Counts depth so that an inner closing tag leaves the outer one in force. Clamping at zero
    /// keeps a stray closing tag from cancelling a later opening one.
    /// </summary>
    bool Nest(ref int depth, bool closing)
    {
        depth = closing ? Math.Max(0, depth - 1) : depth + 1;
        Restyle();
        return true;
    }

    /// <summary>Opening pushes the parsed value, closing pops whatever is on top: mismatched closings still unwind.</summary>
    bool Push<T>(List<T> stack, in Tag tag, bool parsed, T value)
    {
        if (tag.Closing)
        {
            if (tag.HasValue || tag.HasAttribute || tag.SelfClosing) return false;
            if (stack.Count > 0) stack.RemoveAt(stack.Count - 1);
        }
        else
        {
            // Returning false on an unparsed value leaves the tag visible as text.
            if (!tag.HasValue || tag.HasAttribute || tag.SelfClosing || !parsed) return false;
            stack.Add(value);
        }

        Restyle();
        return true;
    }

    void Restyle()
    {
        var style = new TextStyle(mBold > 0, mItalic > 0, mUnderline > 0, mSmallCaps > 0,
            mColors.Count > 0 ? mColors[^1] : Color.White, mAlphas.Count > 0 ? mAlphas[^1] : 1f,
            mSizes.Count > 0 ? mSizes[^1] : TextSize.Base, mGradients.Count > 0 ? mGradients[^1] : null);
        // AddStyle compares with the last style only, so "a<b>b</b>c" yields indices 0, 1 and 2,
        // with 0 and 2 equal.
        mStyle = AddStyle(style);
    }

    static bool Is(ReadOnlySpan<char> name, string tag) => name.Equals(tag, StringComparison.OrdinalIgnoreCase);
}
