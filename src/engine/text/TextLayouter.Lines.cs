/*
 * Turns the shaped characters in mShaped into positioned lines. BreakLines sets each character's X
 * relative to its line and records ranges through AddLine; Stack then assigns tops and drops or
 * cuts what exceeds the box; Align finally shifts lines inside it. The order matters: Stack reads
 * the BrokeWords flag and the line sizes, and Align needs the height and the widths left after
 * cutting.
 */
namespace Vantor.Engine.Text;

/// <summary>Breaking into lines, stacking them, and cutting what does not fit.</summary>
sealed partial class TextLayouter
{
    const int kEllipsis = 0x2026;

    /// <summary>
    /// Kept between runs and doubled when full; only the first mLineCount entries are valid.
    /// </summary>
    Line[] mLines = new Line[8];
    int mLineCount;

    /// <summary>
    /// Start to End is a half-open range of mShaped, and VisibleEnd leaves out trailing spaces, the
    /// break and cut characters. EllipsisFrom is the character that lends the ellipsis its face and
    /// size, or -1 for none.
    /// </summary>
    struct Line
    {
        public int Start;
        public int End;
        public int VisibleEnd;
        public float Width;
        public float Ascent;
        public float Height;
        public float X;
        public float Top;
        public float Baseline;
        public bool Cut;
        public Glyph? Ellipsis;
        public float EllipsisX;
        public int EllipsisFrom;
    }

    bool WrapsAtWidth => mSettings.Wrap && float.IsFinite(mSettings.Width);

    void BreakLines(TextLayout layout)
    {
        mLineCount = 0;
        var wrap = WrapsAtWidth;
        // The tolerance keeps rounding from wrapping a line that fits exactly.
        var width = mSettings.Width + kEpsilon;
        int start = 0, lastBreak = -1;
        var pen = 0f;
        for (var i = 0; i < mCount; i++)
        {
            ref var shaped = ref mShaped[i];
            if (shaped.Break)
            {
                shaped.X = pen;
                // The break belongs to the line it ends.
                AddLine(start, i + 1);
                (start, lastBreak, pen) = (i + 1, -1, 0f);
                continue;
            }

            // A line may start after a space, or on either side of a wide character.
            if (i > start && !shaped.Space && (mShaped[i - 1].Space || shaped.Wide || mShaped[i - 1].Wide)) lastBreak = i;
            // Loops because the part moved down may still be too wide. Requiring i > start leaves
            // at least one character per line, so it ends; spaces never wrap and may hang past the
            // edge.
            while (wrap && !shaped.Space && i > start && pen + shaped.Advance > width)
            {
                // Back to the last space if the line has one; otherwise the word itself is split here.
                var at = lastBreak > start ? lastBreak : i;
                if (at == i && lastBreak <= start) layout.BrokeWords = true;
                // Rebases the moved characters to the new line. With width 50 and advances of 10,
                // "aaa bbb" overflows at index 5: at is 4, shift is 40, and pen drops from 50 to
                // 10.
                var shift = at < i ? mShaped[at].X : pen;
                for (var j = at; j < i; j++) mShaped[j].X -= shift;
                pen -= shift;
                AddLine(start, at);
                (start, lastBreak) = (at, -1);
            }

            shaped.X = pen;
            pen += shaped.Advance;
        }

        // Also runs for empty text or after a final break, so there is always a line: "a\n" gives
        // two.
        AddLine(start, mCount);
    }

    void AddLine(int start, int end)
    {
        if (mLineCount == mLines.Length) Array.Resize(ref mLines, mLines.Length * 2);
        ref var line = ref mLines[mLineCount++];
        line = new Line { Start = start, End = end, EllipsisFrom = -1 };
        var visible = end;
        while (visible > start && (mShaped[visible - 1].Space || mShaped[visible - 1].Break)) visible--;
        // Trailing spaces don't count towards the width, so they can't push centred or
        // right-aligned text aside.
        line.VisibleEnd = visible;
        line.Width = visible > start ? mShaped[visible - 1].X + mShaped[visible - 1].Advance : 0f;

        float ascent = 0f, descent = 0f, gap = 0f;
        // An empty line takes its height from the character before it, which is the break that made it.
        var (from, to) = end > start ? (start, end) : (start - 1, start);
        for (var i = Math.Max(from, 0); i < to; i++)
        {
            ref readonly var shaped = ref mShaped[i];
            ascent = MathF.Max(ascent, shaped.Face.Ascent * shaped.Size);
            descent = MathF.Max(descent, -shaped.Face.Descent * shaped.Size);
            gap = MathF.Max(gap, shaped.Face.LineGap * shaped.Size);
        }

        // Only an empty line at the very start has no character to measure, so the regular face is
        // used.
        if (from < 0)
        {
            var face = mSettings.Font.Regular;
            (ascent, descent, gap) = (face.Ascent * mSize, -face.Descent * mSize, face.LineGap * mSize);
        }

        line.Ascent = ascent;
        // Spacing scales the height but not the ascent, so extra room falls below the text.
        line.Height = (ascent + descent + gap) * mSettings.LineSpacing;
    }

    /// <summary>Stacks the lines from the top and drops or cuts what falls outside the box.</summary>
    void Stack(TextLayout layout)
    {
        var y = 0f;
        for (var i = 0; i < mLineCount; i++)
        {
            ref var line = ref mLines[i];
            (line.Top, line.Baseline) = (y, y + line.Ascent);
            y += line.Height;
        }

        var width = mSettings.Width;
        var tooTall = mSettings.Height is { } height && y > height + kEpsilon;
        var tooWide = false;
        for (var i = 0; i < mLineCount; i++) tooWide |= mLines[i].Width > width + kEpsilon;
        // Judged on all lines before any are dropped, so it holds in every overflow mode.
        layout.Overflows = layout.BrokeWords || tooTall || tooWide;
        var overflow = mSettings.Overflow;
        if (overflow != TextOverflow.Overflow && tooTall)
        {
            // The first line stays even when it is taller than the box.
            var kept = 1;
            while (kept < mLineCount && mLines[kept].Top + mLines[kept].Height <= mSettings.Height!.Value + kEpsilon) kept++;
            mLineCount = kept;
            layout.Truncated = true;
            // Marks the last kept line so that it gets an ellipsis even if its own text fits the
            // width.
            if (overflow == TextOverflow.Ellipsis) mLines[kept - 1].Cut = true;
        }

        for (var i = 0; i < mLineCount && overflow != TextOverflow.Overflow; i++)
        {
            ref var line = ref mLines[i];
            if (!line.Cut && line.Width <= width + kEpsilon) continue;
            Cut(ref line, width, overflow == TextOverflow.Ellipsis);
            layout.Truncated = true;
        }

        layout.Height = mLineCount > 0 ? mLines[mLineCount - 1].Top + mLines[mLineCount - 1].Height : 0f;
    }

    void Cut(ref Line line, float width, bool ellipsis)
    {
        line.Cut = true;
        var limit = width + kEpsilon;
        var ellipsisWidth = 0f;
        if (ellipsis)
        {
            // A line with nothing visible borrows from the character before it, or gets -1 at the
            // start of the text.
            line.EllipsisFrom = line.VisibleEnd > line.Start ? line.VisibleEnd - 1 : Math.Max(line.Start - 1, -1);
            var (face, size) = line.EllipsisFrom >= 0 ? (mShaped[line.EllipsisFrom].Face, mShaped[line.EllipsisFrom].Size) : (mSettings.Font.Regular, mSize);
            line.Ellipsis = face.GetGlyph(kEllipsis);
            ellipsisWidth = face.Advance(line.Ellipsis) * size;
            // Room for the ellipsis is reserved first. With width 50, an ellipsis of 12 and six
            // characters of 10, the limit is 38: three stay, the ellipsis sits at 30 and the line
            // is 42 wide.
            limit -= ellipsisWidth;
        }

        var visible = line.VisibleEnd;
        while (visible > line.Start && (mShaped[visible - 1].Space || mShaped[visible - 1].X + mShaped[visible - 1].Advance > limit)) visible--;
        line.VisibleEnd = visible;
        line.Width = visible > line.Start ? mShaped[visible - 1].X + mShaped[visible - 1].Advance : 0f;
        line.EllipsisX = line.Width;
        line.Width += ellipsisWidth;
    }

    void Align(TextLayout layout)
    {
        var widest = 0f;
        for (var i = 0; i < mLineCount; i++) widest = MathF.Max(widest, mLines[i].Width);
        layout.Width = widest;
        // Without a finite width, lines align against the widest one.
        var box = float.IsFinite(mSettings.Width) ? mSettings.Width : widest;
        // Uses the height after dropping lines. It goes negative when overflowing text is kept:
        // height 100 and text 140 give -20 for Middle, spilling equally at both ends.
        var offsetY = mSettings.Height is not { } height ? 0f : mSettings.VerticalAlignment switch
        {
            VerticalAlignment.Middle => (height - layout.Height) / 2f,
            VerticalAlignment.Bottom => height - layout.Height,
            _ => 0f,
        };
        for (var i = 0; i < mLineCount; i++)
        {
            ref var line = ref mLines[i];
            line.X = mSettings.Alignment switch
            {
                HorizontalAlignment.Center => (box - line.Width) / 2f,
                HorizontalAlignment.Right => box - line.Width,
                _ => 0f,
            };
            line.Top += offsetY;
            line.Baseline += offsetY;
        }
    }
}
