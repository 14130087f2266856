using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Scenes.Interface;

/// <summary>
/// The interface's icons, drawn here from a few strokes so that no picture file is needed: white shapes on clear,
/// smoothed over one pixel, to be tinted by the image that shows them.
/// </summary>
public static class Icons
{
    const int kSize = 96;
    const float kStroke = 5.5f;

    static readonly Dictionary<string, Texture2D> sCache = [];

    [OnEngineStart]
    static void Forget() => sCache.Clear();

    /// <summary>Three bars: the menu.</summary>
    public static Texture2D Menu => Get("menu", p => Min(Bar(p, 30), Bar(p, 48), Bar(p, 66)));

    /// <summary>Two upright bars: pause.</summary>
    public static Texture2D Pause => Get("pause", p => Math.Min(Segment(p, new(38, 28), new(38, 68)), Segment(p, new(58, 28), new(58, 68))) - 3f);

    /// <summary>A hooked arrow turning back: undo one move.</summary>
    public static Texture2D Undo => Get("undo", p => Math.Min(Arc(p, new(52, 50), 20f, -1.2f, 2.5f), Arrowhead(p, new(28, 34), new(1f, 0.35f))));

    /// <summary>A circle closing on itself: back to the start.</summary>
    public static Texture2D Reset => Get("reset", p => Math.Min(Arc(p, new(48, 48), 22f, -2.3f, 2.9f), Arrowhead(p, new(26, 62), new(0.2f, 1f))));

    /// <summary>A cloud's outline: the online service that keeps the saves and achievements.</summary>
    public static Texture2D Cloud => Get("cloud", p => MathF.Abs(Min(Disc(p, new(34, 58), 13f), Disc(p, new(50, 46), 18f), Disc(p, new(65, 57), 14f), Box(p, new(34, 58), new(65, 71)))) - kStroke / 2f);

    /// <summary>Two rings, one inside the other: the other online service.</summary>
    public static Texture2D Rings => Get("rings", p => Math.Min(MathF.Abs(Disc(p, new(48, 48), 28f)), MathF.Abs(Disc(p, new(48, 48), 13f))) - kStroke / 2f);

    static Texture2D Get(string name, Func<Vector2, float> distance)
    {
        if (sCache.TryGetValue(name, out var cached) && !cached.IsDestroyed) return cached;
        var texture = new Texture2D(kSize, kSize, "Icon." + name);
        for (var y = 0; y < kSize; y++)
        {
            for (var x = 0; x < kSize; x++)
            {
                // Rows go bottom up; the shapes are drawn with y growing downwards.
                var d = distance(new Vector2(x + 0.5f, kSize - y - 0.5f));
                texture.SetPixel(x, y, Color.White with { A = Mathf.Clamp01(0.5f - d) });
            }
        }

        texture.Apply();
        sCache[name] = texture;
        return texture;
    }

    static float Min(params float[] distances) => distances.Min();

    static float Bar(Vector2 p, float y) => Segment(p, new(26, y), new(70, y)) - kStroke / 2f;

    static float Disc(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>The signed distance to a filled box between two corners.</summary>
    static float Box(Vector2 p, Vector2 min, Vector2 max)
    {
        var half = (max - min) / 2f;
        var q = Vector2.Abs(p - (min + max) / 2f) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0f);
    }

    static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>A stroked arc from one angle to another (radians, counter-clockwise on screen from the right).</summary>
    static float Arc(Vector2 p, Vector2 centre, float radius, float from, float to)
    {
        var v = p - centre;
        var angle = MathF.Atan2(-v.Y, v.X);
        if (angle < from) angle += MathF.Tau;
        if (angle >= from && angle <= to) return MathF.Abs(v.Length() - radius) - kStroke / 2f;
        Vector2 End(float a) => centre + new Vector2(MathF.Cos(a), -MathF.Sin(a)) * radius;
        return Math.Min(Vector2.Distance(p, End(from)), Vector2.Distance(p, End(to))) - kStroke / 2f;
    }

    /// <summary>A filled triangle pointing along a direction, its tip at the given point.</summary>
    static float Arrowhead(Vector2 p, Vector2 tip, Vector2 direction)
    {
        var d = Vector2.Normalize(direction);
        var side = new Vector2(-d.Y, d.X);
        var back = tip - d * 16f;
        return Triangle(p, tip, back + side * 11f, back - side * 11f);
    }

    static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var edge = Math.Min(Math.Min(Segment(p, a, b), Segment(p, b, c)), Segment(p, c, a));
        static float Side(Vector2 p, Vector2 u, Vector2 v) => (v.X - u.X) * (p.Y - u.Y) - (v.Y - u.Y) * (p.X - u.X);
        var s1 = Side(p, a, b);
        var s2 = Side(p, b, c);
        var s3 = Side(p, c, a);
        var inside = (s1 >= 0 && s2 >= 0 && s3 >= 0) || (s1 <= 0 && s2 <= 0 && s3 <= 0);
        return inside ? -edge : edge;
    }
}
