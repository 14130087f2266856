using Vantor.Engine.Text;

namespace Vantor.Engine.Tests;

/// <summary>Draws glyph quads on the CPU the way the shader will, thresholding the field at its edge.</summary>
static class QuadRaster
{
    public static bool[,] Draw(TextLayout layout, int width, int height)
    {
        var ink = new bool[width, height];
        foreach (var quad in layout.Quads)
        {
            var texture = quad.Texture;
            for (var y = (int)quad.Rect.Y; y < (int)MathF.Ceiling(quad.Rect.YMax) && y < height; y++)
                for (var x = (int)quad.Rect.X; x < (int)MathF.Ceiling(quad.Rect.XMax) && x < width; x++)
                {
                    if (x < 0 || y < 0) continue;
                    var u = quad.Uv.X + (x + 0.5f - quad.Rect.X) / quad.Rect.Width * quad.Uv.Width;
                    var v = quad.Uv.YMax - (y + 0.5f - quad.Rect.Y) / quad.Rect.Height * quad.Uv.Height;
                    var tx = Math.Clamp((int)(u * texture.Width), 0, texture.Width - 1);
                    var ty = Math.Clamp((int)(v * texture.Height), 0, texture.Height - 1);
                    if (texture.Pixels[(ty * texture.Width + tx) * 4] >= GlyphAtlas.kEdgeValue - quad.Dilation * 255f) ink[x, y] = true;
                }
        }

        return ink;
    }

    /// <summary>From the first inked pixel of a row to the last, or 0 for a blank row.</summary>
    public static int RowSpan(bool[,] ink, int y)
    {
        int first = -1, last = -1;
        for (var x = 0; x < ink.GetLength(0); x++)
        {
            if (!ink[x, y]) continue;
            if (first < 0) first = x;
            last = x;
        }

        return first < 0 ? 0 : last - first + 1;
    }
}
