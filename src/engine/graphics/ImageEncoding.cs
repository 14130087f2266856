using StbImageWriteSharp;

namespace Vantor.Engine;

/// <summary>Image files from pictures read back from the screen: PNG, JPEG, TGA and OpenEXR.</summary>
public static class ImageEncoding
{
    /// <summary>Lossless, with alpha.</summary>
    public static byte[] Png(Texture2D image) => Write(image, (writer, data, stream) => writer.WritePng(data, image.Width, image.Height, ColorComponents.RedGreenBlueAlpha, stream));

    /// <summary>Without alpha, at the given quality (1 to 100).</summary>
    public static byte[] Jpg(Texture2D image, int quality = 100) => Write(image, (writer, data, stream) => writer.WriteJpg(data, image.Width, image.Height, ColorComponents.RedGreenBlueAlpha, stream, quality));

    public static byte[] Tga(Texture2D image) => Write(image, (writer, data, stream) => writer.WriteTga(data, image.Width, image.Height, ColorComponents.RedGreenBlueAlpha, stream));

    /// <summary>An uncompressed scanline OpenEXR file of half floats, the 8-bit channels mapped to 0..1.</summary>
    public static byte[] Exr(Texture2D image) => ExrWriter.Write(TopDown(image), image.Width, image.Height);

    static byte[] Write(Texture2D image, Action<ImageWriter, byte[], Stream> write)
    {
        using var stream = new MemoryStream();
        write(new ImageWriter(), TopDown(image), stream);
        return stream.ToArray();
    }

    /// <summary>The pixels with the top row first, as image files keep them.</summary>
    static byte[] TopDown(Texture2D image)
    {
        var row = image.Width * 4;
        var flipped = new byte[image.Pixels.Length];
        for (var y = 0; y < image.Height; y++)
        {
            Buffer.BlockCopy(image.Pixels, (image.Height - 1 - y) * row, flipped, y * row, row);
        }

        return flipped;
    }
}
