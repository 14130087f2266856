using Vantor.Engine;

namespace Vantor.Orvo.Scenes.LevelSelect;

/// <summary>Key-cap pictures drawn from shapes: a rounded outline, empty for a letter, or with an arrow inside.</summary>
public static class KeyCaps
{
    const int kSize = 96;
    const float kRadius = 18f;
    const float kStroke = 4.5f;
    const float kArrow = 16f;

    public enum Glyph { None, Left, Right }

    public static Texture2D Make(Glyph glyph)
    {
        var texture = new Texture2D(kSize, kSize, "KeyCap" + glyph);
        for (var y = 0; y < kSize; y++)
        {
            for (var x = 0; x < kSize; x++)
            {
                float px = x + 0.5f - kSize / 2f, py = y + 0.5f - kSize / 2f;
                var outline = Coverage(kStroke / 2f - MathF.Abs(RoundedBox(px, py, kSize / 2f - kStroke, kRadius)));
                var arrow = glyph == Glyph.None ? 0f : Coverage(-Triangle(glyph == Glyph.Left ? -px : px, py));
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, MathF.Max(outline, arrow)));
            }
        }

        texture.Apply();
        return texture;
    }

    static float Coverage(float inside) => Math.Clamp(inside + 0.5f, 0f, 1f);

    /// <summary>Signed distance to a square of half side h with corners rounded by r.</summary>
    static float RoundedBox(float x, float y, float h, float r)
    {
        float qx = MathF.Abs(x) - h + r, qy = MathF.Abs(y) - h + r;
        var outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f));
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    /// <summary>A roughly signed distance to a triangle pointing right, centred.</summary>
    static float Triangle(float x, float y)
    {
        var a = kArrow;
        var slant = (1.2f * MathF.Abs(y) + x - 0.6f * a) / 1.562f;
        var back = -x - 0.6f * a;
        return MathF.Max(slant, back);
    }
}
