/*
 * Turns the bytes of an EXR file into a size and a pixel function, with xunit assertions on the
 * header so that an unsupported file fails the calling test. Read walks the header attributes,
 * then the table of line offsets, then the lines themselves, filling one float plane per channel.
 * Channels parses the channel list from its own bytes, and both lean on Text for null-terminated
 * names.
 */
using System.Text;

namespace Orvo.Tests.Shell;

/// <summary>
/// Reads an uncompressed scanline OpenEXR file of half floats, as written by anyone: the channels and the window
/// are taken from the header, not assumed.
/// </summary>
static class Exr
{
    public static (int Width, int Height, Func<int, int, byte[]> Pixel) Read(byte[] file)
    {
        using var r = new BinaryReader(new MemoryStream(file));
        Assert.Equal(20000630, r.ReadInt32());
        Assert.Equal(2, r.ReadInt32() & 0xff);
        var channels = new List<string>();
        var (width, height) = (0, 0);
        // An empty name ends the header. Each value is read by its stated size, even when its name
        // is not used, so the reader lands on the next name.
        for (var name = Text(r); name.Length > 0; name = Text(r))
        {
            var type = Text(r);
            var value = r.ReadBytes(r.ReadInt32());
            if (name == "channels") channels = Channels(value);
            if (name == "compression") Assert.Equal(0, value[0]);
            // The window holds inclusive corners, hence the + 1: x from 0 to 3 is a width of 4.
            if (name == "dataWindow")
                (width, height) = (BitConverter.ToInt32(value, 8) - BitConverter.ToInt32(value, 0) + 1, BitConverter.ToInt32(value, 12) - BitConverter.ToInt32(value, 4) + 1);
            Assert.NotEmpty(type);
        }

        var offsets = Enumerable.Range(0, height).Select(_ => r.ReadInt64()).ToArray();
        var values = new Dictionary<string, float[]>();
        foreach (var c in channels) values[c] = new float[width * height];
        foreach (var offset in offsets)
        {
            r.BaseStream.Position = offset;
            // The stored y indexes the planes directly, so the window has to start at row 0.
            var y = r.ReadInt32();
            r.ReadInt32();
            foreach (var c in channels)
                for (var x = 0; x < width; x++) values[c][y * width + x] = (float)BitConverter.UInt16BitsToHalf(r.ReadUInt16());
        }

        byte Byte(string c, int i) => (byte)Math.Round(Math.Clamp(values[c][i], 0f, 1f) * 255f);
        return (width, height, (x, y) => [Byte("R", y * width + x), Byte("G", y * width + x), Byte("B", y * width + x), Byte("A", y * width + x)]);
    }

    static List<string> Channels(byte[] list)
    {
        var names = new List<string>();
        using var r = new BinaryReader(new MemoryStream(list));
        for (var name = Text(r); name.Length > 0; name = Text(r))
        {
            // Pixel type 1 is half float, which the two-byte reads in Read depend on.
            Assert.Equal(1, r.ReadInt32());
            r.ReadBytes(12);
            names.Add(name);
        }

        return names;
    }

    static string Text(BinaryReader r)
    {
        var text = new StringBuilder();
        for (var c = r.ReadByte(); c != 0; c = r.ReadByte()) text.Append((char)c);
        return text.ToString();
    }
}
