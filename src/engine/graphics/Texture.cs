namespace Vantor.Engine;

/// <summary>A picture: 8-bit RGBA pixels, rows from the bottom up.</summary>
public sealed class Texture2D : Asset
{
    public Texture2D(int width, int height, string name = "Texture")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
        Name = name;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA bytes, row by row from the bottom.</summary>
    public byte[] Pixels { get; }

    /// <summary>Smooth sampling between pixels; off for pixel art and read-backs.</summary>
    public bool Filtered { get; set; } = true;

    /// <summary>
    /// Smaller copies are kept for drawing it well below its size, as line pictures are: sampled straight, a line
    /// thinner than the step between two screen pixels' samples breaks up. Not for distance fields, whose averages
    /// are no distances.
    /// </summary>
    public bool Mipmapped { get; init; }

    /// <summary>Single-channel data kept in the red byte, such as glyph distance fields.</summary>
    public bool SingleChannel { get; init; }

    public void SetPixel(int x, int y, Color color)
    {
        var i = (y * Width + x) * 4;
        Pixels[i] = ToByte(color.R);
        Pixels[i + 1] = ToByte(color.G);
        Pixels[i + 2] = ToByte(color.B);
        Pixels[i + 3] = ToByte(color.A);
    }

    /// <summary>Marks the pixels changed so that the renderer uploads them again.</summary>
    public void Apply() => Changed();

    static byte ToByte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);
}

/// <summary>A picture that cameras draw into instead of the screen.</summary>
public sealed class RenderTexture : Asset
{
    public RenderTexture(int width, int height, string name = "RenderTexture")
    {
        Width = width;
        Height = height;
        Name = name;
    }

    public int Width { get; }
    public int Height { get; }
}
