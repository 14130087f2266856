using StbImageSharp;

namespace Vantor.Engine;

/// <summary>Pictures from image files (PNG, JPEG, TGA, BMP), as a saved game's cover comes.</summary>
public static class ImageDecoding
{
    /// <summary>
    /// The picture in the file, or none when the bytes are no image the decoder knows or are cut short: a file
    /// from elsewhere is data to check, not a fault of the program.
    /// </summary>
    public static Texture2D? Read(byte[] file, string name = "Picture")
    {
        using var stream = new MemoryStream(file, writable: false);
        if (ImageInfo.FromStream(stream) is not { Width: > 0, Height: > 0 }) return null;
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or IndexOutOfRangeException or ArgumentException || e.GetType() == typeof(Exception))
        {
            // The decoder reports a damaged file with a plain exception that names what it found wrong.
            return null;
        }

        var picture = new Texture2D(image.Width, image.Height, name);
        var row = image.Width * 4;
        // Image files keep the top row first; pictures keep rows from the bottom up.
        for (var y = 0; y < image.Height; y++) Buffer.BlockCopy(image.Data, y * row, picture.Pixels, (image.Height - 1 - y) * row, row);
        picture.Apply();
        return picture;
    }
}
