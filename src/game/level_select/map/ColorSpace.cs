/*
 * Converts colours between RGB and HSV in both directions, working on the three colour channels
 * only and ignoring alpha.
 */
using Vantor.Engine;

namespace Vantor.Orvo.LevelSelect;

/// <summary>Hue, saturation and value of a colour, hue in [0, 1).</summary>
public static class ColorSpace
{
    public static (float H, float S, float V) ToHsv(Color c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        var d = max - min;
        var s = max <= 0f ? 0f : d / max;
        // A grey has no hue and reports 0; returning here also avoids dividing by zero below.
        if (d <= 0f) return (0f, s, max);
        float h;
        // Adding 6 keeps the hue from going negative: (1, 0, 0.5) gives -0.5 + 6 = 5.5, then about
        // 0.917.
        if (max == c.R) h = (c.G - c.B) / d + (c.G < c.B ? 6f : 0f);
        else if (max == c.G) h = (c.B - c.R) / d + 2f;
        else h = (c.R - c.G) / d + 4f;
        return (h / 6f, s, max);
    }

    public static Color FromHsv(float h, float s, float v)
    {
        var sector = h * 6f;
        var i = (int)MathF.Floor(sector);
        var f = sector - i;
        float p = v * (1f - s), q = v * (1f - s * f), t = v * (1f - s * (1f - f));
        // The double remainder wraps negative hues: h = -0.25 gives i = -2 and sector 4.
        return (((i % 6) + 6) % 6) switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
