/*
 * Encodes a small picture as PNG, decodes it again and expects equal pixels, and null for bytes
 * that hold no whole image.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests;

public sealed class ImageDecodingTests
{
    [Fact]
    public void A_written_png_reads_back_pixel_for_pixel_the_right_way_up_and_bytes_of_no_image_read_as_none()
    {
        var picture = new Texture2D(3, 2);
        picture.SetPixel(0, 0, new Color(1f, 0f, 0f));
        // Marks in opposite corners make a flipped or mirrored result differ.
        picture.SetPixel(2, 1, new Color(0f, 0f, 1f, 0.5f));
        picture.Apply();

        var read = ImageDecoding.Read(ImageEncoding.Png(picture))!;

        Assert.Equal((3, 2), (read.Width, read.Height));
        Assert.Equal(picture.Pixels, read.Pixels);
        var png = ImageEncoding.Png(picture);
        Assert.Null(ImageDecoding.Read([1, 2, 3, 4]));
        // Half a PNG still begins with a valid signature.
        Assert.Null(ImageDecoding.Read(png[..(png.Length / 2)]));
    }
}
