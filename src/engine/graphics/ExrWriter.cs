/*
 * Builds a whole image file in memory from 8-bit RGBA pixels, top row first, and returns its
 * bytes. Write lays the parts down in the order a reader meets them: magic number and version,
 * header, table of line offsets, then the lines. The header's channel list and the pixel rows are
 * written by separate methods that must agree on channel order and sample type.
 */
using System.Text;

namespace Vantor.Engine;

/// <summary>
/// Writes the smallest valid OpenEXR file: a single part, scanline, no compression, four half-float channels
/// (A, B, G, R in the alphabetical order the format asks for), one scanline per block.
/// </summary>
static class ExrWriter
{
    const int kMagic = 20000630;
    const int kVersion = 2;
    const int kHalf = 1;

    public static byte[] Write(byte[] rgbaTopDown, int width, int height)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write(kMagic);
        w.Write(kVersion);
        Header(w, width, height);
        var lineBytes = width * 4 * 2;
        var tableStart = stream.Position;
        var firstLine = tableStart + (long)height * 8;
        // Each entry is the absolute position of one line's block: 8 bytes for y and size, then
        // the samples. At width 2 a block takes 8 + 16 bytes, so entries lie 24 apart.
        for (var y = 0; y < height; y++) w.Write(firstLine + (long)y * (8 + lineBytes));
        for (var y = 0; y < height; y++) Line(w, rgbaTopDown, width, y, lineBytes);
        w.Flush();
        return stream.ToArray();
    }

    static void Header(BinaryWriter w, int width, int height)
    {
        Attribute(w, "channels", "chlist", ChannelList());
        Attribute(w, "compression", "compression", [0]);
        var window = Box(width, height);
        Attribute(w, "dataWindow", "box2i", window);
        Attribute(w, "displayWindow", "box2i", window);
        Attribute(w, "lineOrder", "lineOrder", [0]);
        Attribute(w, "pixelAspectRatio", "float", BitConverter.GetBytes(1f));
        Attribute(w, "screenWindowCenter", "v2f", [.. BitConverter.GetBytes(0f), .. BitConverter.GetBytes(0f)]);
        Attribute(w, "screenWindowWidth", "float", BitConverter.GetBytes(1f));
        // An empty attribute name ends the header; the offset table must follow directly.
        w.Write((byte)0);
    }

    static byte[] ChannelList()
    {
        using var s = new MemoryStream();
        using var w = new BinaryWriter(s);
        // Each entry takes 18 bytes: name, terminator, sample type, linear flag, three reserved
        // bytes and the x and y sampling steps.
        foreach (var name in "ABGR")
        {
            w.Write((byte)name);
            w.Write((byte)0);
            w.Write(kHalf);
            w.Write((byte)0);
            w.Write(new byte[3]);
            w.Write(1);
            w.Write(1);
        }

        w.Write((byte)0);
        w.Flush();
        return s.ToArray();
    }

    /// <summary>
    /// The corners are inclusive, hence the minus one: 1920 by 1080 gives 0, 0, 1919, 1079.
    /// </summary>
    static byte[] Box(int width, int height) =>
        [.. BitConverter.GetBytes(0), .. BitConverter.GetBytes(0), .. BitConverter.GetBytes(width - 1), .. BitConverter.GetBytes(height - 1)];

    static void Attribute(BinaryWriter w, string name, string type, byte[] value)
    {
        w.Write(Encoding.ASCII.GetBytes(name));
        w.Write((byte)0);
        w.Write(Encoding.ASCII.GetBytes(type));
        w.Write((byte)0);
        w.Write(value.Length);
        w.Write(value);
    }

    /// <summary>One scanline: its y, its size, then each channel's row in A, B, G, R order.</summary>
    static void Line(BinaryWriter w, byte[] rgba, int width, int y, int lineBytes)
    {
        w.Write(y);
        w.Write(lineBytes);
        // Byte offsets within an RGBA pixel, so 3 is alpha; the order must match ChannelList.
        foreach (var channel in new[] { 3, 2, 1, 0 })
        {
            for (var x = 0; x < width; x++) w.Write(BitConverter.HalfToUInt16Bits((Half)(rgba[(y * width + x) * 4 + channel] / 255f)));
        }
    }
}
