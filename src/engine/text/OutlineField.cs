/*
 * Turns a glyph's outline into bytes where 128 marks the edge, higher values lie inside and lower
 * ones outside. Render takes the glyph's pixel box and calls Flatten, which walks the contours and
 * stores them through Line and Curve as straight segments in the Scratch. RenderRow then fills
 * each row from those segments, so Flatten must have run for the same glyph first. The Scratch
 * belongs to the thread and is overwritten by the next glyph. Coordinates are atlas pixels with y
 * down.
 */
using static StbTrueTypeSharp.StbTrueType;

namespace Vantor.Engine.Text;

/// <summary>
/// Makes a glyph's signed distance field from its outline. Curves are flattened to short segments; each
/// pixel measures only segments within the spread (farther ones saturate the field anyway), and whether it
/// is inside comes from the winding of its row's crossings. Several times faster than measuring exact
/// curves per pixel, and within a fraction of a pixel of them.
/// </summary>
static unsafe class OutlineField
{
    /// <summary>Most a flattened curve may stray from the true one, in atlas pixels.</summary>
    const float kTolerance = 0.05f;
    const int kMaxSteps = 32;

    /// <summary>
    /// An initialiser would run on only one thread, so Render creates the buffers at a thread's
    /// first use.
    /// </summary>
    [ThreadStatic]
    static Scratch? sScratch;

    struct Segment
    {
        public float X0, Y0, X1, Y1, MinX, MaxX, MinY, MaxY;
    }

    /// <summary>
    /// Direction is 1 where the outline runs down the rows and -1 where it runs up. Ties in X may
    /// sort either way, since RenderRow adds them together.
    /// </summary>
    readonly record struct Crossing(float X, int Direction) : IComparable<Crossing>
    {
        public int CompareTo(Crossing other) => X.CompareTo(other.X);
    }

    /// <summary>
    /// Buffers grow and are kept between glyphs; entries past the current count are leftovers.
    /// </summary>
    sealed class Scratch
    {
        public Segment[] Segments = new Segment[256];
        public int SegmentCount;
        public int[] Row = new int[256];
        public Crossing[] Crossings = new Crossing[64];
    }

    /// <summary>The field, rows from the top; <paramref name="left"/>/<paramref name="top"/> place its corner from the pen, y down.</summary>
    public static byte[]? Render(stbtt_fontinfo info, int glyph, float scale, out int width, out int height, out int left, out int top)
    {
        width = height = left = top = 0;
        int x0, y0, x1, y1;
        stbtt_GetGlyphBitmapBox(info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        // A space has an empty box: the result is null and all four measures stay zero.
        if (x0 >= x1 || y0 >= y1) return null;
        var scratch = sScratch ??= new Scratch();
        Flatten(scratch, info, glyph, scale);
        if (scratch.SegmentCount == 0) return null;

        // The padding gives the field room to fall off outside the outline: a 30 by 40 box gives
        // 46 by 56 pixels.
        const int kPad = GlyphAtlas.kSpread;
        (left, top, width, height) = (x0 - kPad, y0 - kPad, x1 - x0 + 2 * kPad, y1 - y0 + 2 * kPad);
        var field = new byte[width * height];
        for (var row = 0; row < height; row++) RenderRow(scratch, field.AsSpan(row * width, width), left, top + row + 0.5f);
        return field;
    }

    /// <summary>The same field measured against the exact curves, pixel by pixel: slower, kept as the reference.</summary>
    public static byte[]? RenderExact(stbtt_fontinfo info, int glyph, float scale, out int width, out int height, out int left, out int top)
    {
        int w, h, x, y;
        var field = stbtt_GetGlyphSDF(info, scale, glyph, GlyphAtlas.kSpread, GlyphAtlas.kEdgeValue, GlyphAtlas.kValuePerPixel, &w, &h, &x, &y);
        (width, height, left, top) = (w, h, x, y);
        if (field is null) return null;
        try
        {
            return new ReadOnlySpan<byte>(field, w * h).ToArray();
        }
        finally
        {
            stbtt_FreeSDF(field, null);
        }
    }

    static void RenderRow(Scratch scratch, Span<byte> output, int left, float y)
    {
        // One pixel beyond the spread, so a pixel with no segment in reach still saturates: 128 +
        // 144 or 128 - 144, clamped to 255 or 0.
        const float kReach = GlyphAtlas.kSpread + 1f;
        var nearby = 0;
        var crossings = 0;
        for (var i = 0; i < scratch.SegmentCount; i++)
        {
            ref readonly var s = ref scratch.Segments[i];
            if (s.MinY - kReach <= y && y <= s.MaxY + kReach) Add(ref scratch.Row, ref nearby, i);
            // Half-open ranges count a vertex between two segments running the same way once, and
            // leave out horizontal segments, which would divide by zero below.
            if ((s.Y0 <= y && y < s.Y1) || (s.Y1 <= y && y < s.Y0))
            {
                var x = s.X0 + (y - s.Y0) * (s.X1 - s.X0) / (s.Y1 - s.Y0);
                Add(ref scratch.Crossings, ref crossings, new Crossing(x, s.Y1 > s.Y0 ? 1 : -1));
            }
        }

        var sorted = scratch.Crossings.AsSpan(0, crossings);
        sorted.Sort();
        // Winding sums the directions of crossings left of the pixel. Zero means outside, so a
        // hole's contour has to run opposite to the one around it.
        int winding = 0, next = 0;
        for (var column = 0; column < output.Length; column++)
        {
            var x = left + column + 0.5f;
            while (next < sorted.Length && sorted[next].X < x) winding += sorted[next++].Direction;
            var best = kReach * kReach;
            for (var n = 0; n < nearby; n++)
            {
                ref readonly var s = ref scratch.Segments[scratch.Row[n]];
                var dx = MathF.Max(MathF.Max(s.MinX - x, x - s.MaxX), 0f);
                var dy = MathF.Max(MathF.Max(s.MinY - y, y - s.MaxY), 0f);
                // A segment is never nearer than its box, so a box no closer than the best so far
                // skips the costlier measure.
                if (dx * dx + dy * dy < best) best = MathF.Min(best, DistanceSquared(s, x, y));
            }

            var distance = MathF.Sqrt(best) * (winding != 0 ? 1f : -1f);
            // Two pixels inside give 128 + 32 = 160, two outside give 96.
            output[column] = (byte)Math.Clamp(MathF.Round(GlyphAtlas.kEdgeValue + distance * GlyphAtlas.kValuePerPixel), 0f, 255f);
        }
    }

    static float DistanceSquared(in Segment s, float x, float y)
    {
        float ex = s.X1 - s.X0, ey = s.Y1 - s.Y0;
        var length = ex * ex + ey * ey;
        // The nearest point is held between the segment's ends; a zero length measures to the
        // start.
        var t = length > 0f ? Math.Clamp(((x - s.X0) * ex + (y - s.Y0) * ey) / length, 0f, 1f) : 0f;
        float px = s.X0 + t * ex - x, py = s.Y0 + t * ey - y;
        return px * px + py * py;
    }

    static void Flatten(Scratch scratch, stbtt_fontinfo info, int glyph, float scale)
    {
        scratch.SegmentCount = 0;
        stbtt_vertex* vertices;
        var count = stbtt_GetGlyphShape(info, glyph, &vertices);
        try
        {
            float startX = 0, startY = 0, x = 0, y = 0;
            for (var i = 0; i < count; i++)
            {
                ref readonly var v = ref vertices[i];
                float vx = v.x * scale, vy = -v.y * scale;
                switch (v.type)
                {
                    case STBTT_vmove:
                        // A move first closes the previous contour. Before the first one this line
                        // has no length and Line drops it.
                        Line(scratch, x, y, startX, startY);
                        (startX, startY) = (vx, vy);
                        break;
                    case STBTT_vline:
                        Line(scratch, x, y, vx, vy);
                        break;
                    case STBTT_vcurve:
                        Curve(scratch, x, y, v.cx * scale, -v.cy * scale, v.cx * scale, -v.cy * scale, vx, vy, false);
                        break;
                    default:
                        Curve(scratch, x, y, v.cx * scale, -v.cy * scale, v.cx1 * scale, -v.cy1 * scale, vx, vy, true);
                        break;
                }

                (x, y) = (vx, vy);
            }

            // No move follows the last contour, so it is closed here; a gap would unbalance the
            // winding of the rows it spans.
            Line(scratch, x, y, startX, startY);
        }
        finally
        {
            stbtt_FreeShape(info, vertices);
        }
    }

    /// <summary>A quadratic (c0 = c1) or cubic curve, in as many steps as keep it within the tolerance.</summary>
    static void Curve(Scratch scratch, float x0, float y0, float c0x, float c0y, float c1x, float c1y, float x1, float y1, bool cubic)
    {
        // The bend bounds how far one chord strays, and n steps divide it by n squared. A
        // quadratic with a second difference of 8 pixels has a bend of 2, so sqrt(2 / 0.05) = 6.3
        // gives 7 steps. Above 51.2 the cap of 32 steps lets the curve stray past the tolerance.
        var bend = cubic
            ? MathF.Max(Length(x0 - 2 * c0x + c1x, y0 - 2 * c0y + c1y), Length(c0x - 2 * c1x + x1, c0y - 2 * c1y + y1)) * 0.75f
            : Length(x0 - 2 * c0x + x1, y0 - 2 * c0y + y1) * 0.25f;
        var steps = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bend / kTolerance)), 1, kMaxSteps);
        var (px, py) = (x0, y0);
        for (var i = 1; i <= steps; i++)
        {
            // The last step has t = 1 exactly, so the next segment joins without a gap.
            var t = i / (float)steps;
            var u = 1f - t;
            float qx, qy;
            if (cubic)
            {
                qx = u * u * u * x0 + 3 * u * u * t * c0x + 3 * u * t * t * c1x + t * t * t * x1;
                qy = u * u * u * y0 + 3 * u * u * t * c0y + 3 * u * t * t * c1y + t * t * t * y1;
            }
            else
            {
                qx = u * u * x0 + 2 * u * t * c0x + t * t * x1;
                qy = u * u * y0 + 2 * u * t * c0y + t * t * y1;
            }

            Line(scratch, px, py, qx, qy);
            (px, py) = (qx, qy);
        }
    }

    static void Line(Scratch scratch, float x0, float y0, float x1, float y1)
    {
        if (x0 == x1 && y0 == y1) return;
        var segment = new Segment
        {
            X0 = x0,
            Y0 = y0,
            X1 = x1,
            Y1 = y1,
            MinX = MathF.Min(x0, x1),
            MaxX = MathF.Max(x0, x1),
            MinY = MathF.Min(y0, y1),
            MaxY = MathF.Max(y0, y1),
        };
        Add(ref scratch.Segments, ref scratch.SegmentCount, segment);
    }

    static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// <summary>
    /// The array comes by reference because growing replaces it. Doubling needs a starting length
    /// above zero.
    /// </summary>
    static void Add<T>(ref T[] items, ref int count, T item)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
    }
}
