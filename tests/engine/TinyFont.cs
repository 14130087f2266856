/*
 * Builds the bytes of a TrueType font from hand-written tables. WithSquareAt makes each table
 * through Bytes, which hands a fresh Writer to a callback and returns what was written, then lays
 * out the header, the table directory and the padded tables. The tables depend on each other: the
 * glyph count of 2, the length of the glyf data and the long loca format have to agree between
 * them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vantor.Engine.Tests;

/// <summary>
/// Writes a minimal TrueType font in memory whose only glyph is a square mapped to one character,
/// for tests that need a face with different coverage from the game's typeface.
/// </summary>
static class TinyFont
{
    public const int kUnitsPerEm = 1000;
    /// <summary>
    /// The square spans 100 to 600, which leaves 100 free on either side.
    /// </summary>
    public const int kAdvance = 700;

    /// <summary>The font; a non-zero kerning adds a kern table entry for the square next to itself.</summary>
    public static byte[] WithSquareAt(int codepoint, short kerning = 0)
    {
        // The directory lists its tags in ascending byte order, which the ordinal sort keeps even
        // when kern is added later. The glyf entry has to come before loca, which uses the length
        // it returns: glyph 0 runs from 0 to 0 and is empty, glyph 1 from 0 to that length.
        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["cmap"] = Cmap(codepoint),
            ["glyf"] = Glyf(out var glyphLength),
            ["head"] = Head(),
            ["hhea"] = Hhea(),
            ["hmtx"] = Bytes(w => { w.U16(0); w.U16(0); w.U16(kAdvance); w.U16(100); }),
            ["loca"] = Bytes(w => { w.U32(0); w.U32(0); w.U32((uint)glyphLength); }),
            ["maxp"] = Bytes(w => { w.U32(0x00005000); w.U16(2); }),
        };
        if (kerning != 0) tables["kern"] = Kern(kerning);
        return Bytes(w =>
        {
            w.U32(0x00010000);
            w.U16((ushort)tables.Count);
            w.U16(0);
            w.U16(0);
            w.U16(0);
            // The header takes 12 bytes and each directory record 16, so with seven tables the
            // data starts at 124.
            var offset = 12 + 16 * tables.Count;
            foreach (var (tag, data) in tables)
            {
                w.Raw(Encoding.ASCII.GetBytes(tag));
                w.U32(0);
                w.U32((uint)offset);
                w.U32((uint)data.Length);
                // Tables start on multiples of four: the 34 bytes of glyf take up 36. The loop
                // below must pad by the same rule, or the offsets would point at the wrong bytes.
                offset += (data.Length + 3) & ~3;
            }

            foreach (var data in tables.Values)
            {
                w.Raw(data);
                w.Raw(new byte[((data.Length + 3) & ~3) - data.Length]);
            }
        });
    }

    static byte[] Cmap(int codepoint) => Bytes(w =>
    {
        w.U16(0);
        w.U16(1);
        w.U16(3);
        w.U16(10);
        // The subtable follows the 4-byte header and one 8-byte record.
        w.U32(12);
        // Format 12: one group mapping the character to glyph 1.
        w.U16(12);
        w.U16(0);
        // The length covers 16 bytes of subtable header and one group of 12.
        w.U32(28);
        w.U32(0);
        w.U32(1);
        w.U32((uint)codepoint);
        w.U32((uint)codepoint);
        w.U32(1);
    });

    /// <summary>Glyph 0 is empty; glyph 1 is a square from (100, 0) to (600, 500), clockwise.</summary>
    static byte[] Glyf(out int length)
    {
        var glyph = Bytes(w =>
        {
            // One contour, then the bounding box as xMin, yMin, xMax, yMax.
            foreach (var v in new short[] { 1, 100, 0, 600, 500 }) w.U16((ushort)v);
            // The contour ends at point 3, has no instructions, and its four points are on the
            // curve.
            w.U16(3);
            w.U16(0);
            w.Raw([1, 1, 1, 1]);
            // Coordinates are steps from the previous point, giving (100, 0), (100, 500), (600,
            // 500), (600, 0).
            foreach (var dx in new short[] { 100, 0, 500, 0 }) w.U16((ushort)dx);
            foreach (var dy in new short[] { 0, 500, 0, -500 }) w.U16((ushort)dy);
        });
        length = glyph.Length;
        return glyph;
    }

    static byte[] Kern(short value) => Bytes(w =>
    {
        w.U16(0);
        w.U16(1);
        // One horizontal format-0 subtable holding the pair (glyph 1, glyph 1).
        w.U16(0);
        // The subtable's length: 6 bytes of header, 8 of search fields and 6 for the one pair.
        w.U16(20);
        w.U16(1);
        w.U16(1);
        w.U16(6);
        w.U16(0);
        w.U16(0);
        w.U16(1);
        w.U16(1);
        w.U16((ushort)value);
    });

    static byte[] Head() => Bytes(w =>
    {
        w.Raw(new byte[18]);
        w.U16(kUnitsPerEm);
        w.Raw(new byte[30]);
        // Selects 32-bit loca offsets, matching the U32 values written there.
        w.U16(1);
        w.U16(0);
    });

    static byte[] Hhea() => Bytes(w =>
    {
        w.U32(0x00010000);
        w.U16(800);
        w.U16(unchecked((ushort)-200));
        w.U16(0);
        w.Raw(new byte[24]);
        // The number of advance and bearing pairs in hmtx.
        w.U16(2);
    });

    static byte[] Bytes(Action<Writer> write)
    {
        var writer = new Writer();
        write(writer);
        return writer.Stream.ToArray();
    }

    sealed class Writer
    {
        public MemoryStream Stream { get; } = new();

        public void Raw(byte[] bytes) => Stream.Write(bytes);

        public void U16(ushort v)
        {
            Span<byte> b = stackalloc byte[2];
            // TrueType numbers are big-endian whatever the machine's own order.
            BinaryPrimitives.WriteUInt16BigEndian(b, v);
            Stream.Write(b);
        }

        public void U32(uint v)
        {
            Span<byte> b = stackalloc byte[4];
            BinaryPrimitives.WriteUInt32BigEndian(b, v);
            Stream.Write(b);
        }
    }
}
