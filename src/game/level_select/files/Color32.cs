using Vantor.Engine;

namespace Vantor.Orvo.LevelSelect;

/// <summary>A vertex colour of a thumbnail, one byte a channel, as the mesh file holds it.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a)
{
    /// <summary>Each channel clamped to 0 … 1, times 255, to the nearest integer.</summary>
    public static Color32 From(Color c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    public Color ToColor() => Color.FromBytes(r, g, b, a);

    static byte Channel(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f, MidpointRounding.ToEven);
}
