/*
 * Paints small white pictures from signed distance functions and registers them as sprites.
 * Register composes each sign from strokes, dots and arrowheads; Key adds a cap around it, and
 * Draw passes the result to Paint, which samples the shape once per pixel and turns distance into
 * alpha. Coordinates are pixels on a canvas 96 high, with y growing downwards. Finger is painted
 * on first use instead and kept in a static field.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Text;

namespace Vantor.Orvo.Scenes.Interface;

/// <summary>
/// The key, mouse and gesture pictures that card and hint texts show inline ("#Space", "#tOneDrag"), drawn from
/// strokes: thin white lines, like the text beside them, tinted by the text's colour.
/// </summary>
public static class Glyphs
{
    /// <summary>
    /// The signs use absolute coordinates made for this height, while caps and texture sizes are
    /// computed from it; changing it alone would push the signs off centre.
    /// </summary>
    const int kHeight = 96;
    const float kStroke = 4.5f;
    const float kCapInset = 6f;
    const float kCapRadius = 16f;

    /// <summary>
    /// Gives the distance in pixels from a point to the shape's edge: negative inside, zero on the
    /// edge, positive outside.
    /// </summary>
    delegate float Shape(Vector2 p);

    /// <summary>
    /// Kept until the texture is destroyed or the engine starts again; Finger then paints a new
    /// one.
    /// </summary>
    static Texture2D? sFinger;

    /// <summary>A fingertip with a soft ring, for the drag hint.</summary>
    public static Texture2D Finger => sFinger is { IsDestroyed: false } ? sFinger : sFinger = Paint("Glyph.Finger", 1f, Union(p => Vector2.Distance(p, new(48, 48)) - 16f, Ring(new(48, 48), 30f)));

    [OnEngineStart]
    static void Forget() => sFinger = null;

    public static void Register(SpriteSet set)
    {
        Key(set, "K_W", 1f, Poly(new(32, 35), new(39, 61), new(48, 44), new(57, 61), new(64, 35)));
        // The upper bowl runs from the spine over the top to its tip at the upper right; the lower bowl, the same turned half round.
        Key(set, "K_S", 1f, Union(Arc(new(48, 41), 9f, 2.9f, 5.85f), Segment(new(40, 43), new(56, 53)), Arc(new(48, 55), 9f, -0.24f, 2.71f)));
        Key(set, "K_A", 1f, Union(Poly(new(34, 62), new(48, 33), new(62, 62)), Segment(new(39, 52), new(57, 52))));
        // The arc is the right half of a circle round (46, 48) with radius 15, so its ends fall on
        // (46, 33) and (46, 63), where the open line stops.
        Key(set, "K_D", 1f, Union(Poly(new(46, 33), new(37, 33), new(37, 63), new(46, 63)), Arc(new(46, 48), 15f, -1.5708f, 1.5708f)));
        Key(set, "K_R", 1f, Union(Poly(new(38, 63), new(38, 33), new(50, 33)), Arc(new(50, 41.5f), 8.5f, -1.5708f, 1.5708f), Poly(new(50, 50), new(38, 50)), Segment(new(48, 50), new(59, 63))));
        Key(set, "K_Z", 1f, Poly(new(35, 34), new(61, 34), new(35, 62), new(61, 62)));
        Key(set, "K_Left", 1f, Arrow(new(48, 48), new(-1, 0)));
        Key(set, "K_Right", 1f, Arrow(new(48, 48), new(1, 0)));
        // Up is negative y here, since shapes are drawn with y downwards.
        Key(set, "K_Up", 1f, Arrow(new(48, 48), new(0, -1)));
        Key(set, "K_Down", 1f, Arrow(new(48, 48), new(0, 1)));
        Key(set, "K_Enter", 1.6f, Union(Poly(new(108, 32), new(108, 58), new(58, 58)), Head(new(52, 58), new(-1, 0))));
        // At aspect 2.4 the picture is 230 pixels wide, and the bracket from 52 to 178 centres on
        // 115.
        Key(set, "K_Space", 2.4f, Poly(new(52, 50), new(52, 60), new(178, 60), new(178, 50)));
        Draw(set, "M_Left", 0.75f, Mouse(left: true));
        Draw(set, "M_Right", 0.75f, Mouse(left: false));
        Draw(set, "T_OneTap", 1f, Union(Tip(new(48, 52)), Ring(new(48, 52), 20f)));
        Draw(set, "T_One4Dir", 1f, Union(Tip(new(48, 48)), Cross(new(48, 48), 30f)));
        // Aspect 1.3 gives a width of 125, so the two-finger signs are arranged around x = 62.
        Draw(set, "T_Two4Dir", 1.3f, Union(Tip(new(50, 48)), Tip(new(74, 48)), Cross(new(62, 48), 38f)));
        Draw(set, "T_Two2Dir", 1.3f, Union(Tip(new(50, 48)), Tip(new(74, 48)), Sideways(new(62, 48), 40f)));
        Draw(set, "T_TwoPinchIn", 1.3f, Union(Tip(new(40, 60)), Tip(new(84, 36)), Head(new(55, 52), new(1, -0.55f)), Head(new(69, 44), new(-1, 0.55f))));
        Draw(set, "T_TwoPinchOut", 1.3f, Union(Tip(new(52, 54)), Tip(new(72, 42)), Head(new(30, 66), new(-1, 0.55f)), Head(new(94, 30), new(1, -0.55f))));
    }

    /// <summary>A key cap: a rounded outline with the key's sign inside.</summary>
    static void Key(SpriteSet set, string name, float aspect, Shape sign)
    {
        var width = kHeight * aspect;
        // The absolute value turns the filled box into a line along its edge. Inset by 6 with half
        // a stroke of 2.25 outside it, the cap keeps 3.75 pixels clear of the border, so its soft
        // edge is not cut off.
        Shape cap = p => MathF.Abs(RoundedBox(p - new Vector2(width / 2f, kHeight / 2f), new Vector2(width / 2f - kCapInset, kHeight / 2f - kCapInset), kCapRadius)) - kStroke / 2f;
        Draw(set, name, aspect, Union(cap, sign));
    }

    static void Draw(SpriteSet set, string name, float aspect, Shape shape) => set.Register(name, Paint("Glyph." + name, aspect, shape));

    static Texture2D Paint(string name, float aspect, Shape shape)
    {
        var width = (int)MathF.Round(kHeight * aspect);
        var texture = new Texture2D(width, kHeight, name) { Mipmapped = true };
        for (var y = 0; y < kHeight; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Rows go bottom up; the shapes are drawn with y growing downwards.
                var d = shape(new Vector2(x + 0.5f, kHeight - y - 0.5f));
                // Fades the edge over one pixel: distance -0.5 gives alpha 1, 0 gives 0.5 and 0.5
                // gives 0. Transparent pixels stay white too, so only alpha varies and a tint
                // colours the whole sign evenly.
                texture.SetPixel(x, y, Color.White with { A = Mathf.Clamp01(0.5f - d) });
            }
        }

        texture.Apply();
        return texture;
    }

    /// <summary>
    /// The nearest shape wins, which merges overlapping ones without seams. With no shapes the
    /// distance stays huge and nothing is painted.
    /// </summary>
    static Shape Union(params Shape[] shapes) => p =>
    {
        var d = float.MaxValue;
        foreach (var s in shapes) d = MathF.Min(d, s(p));
        return d;
    };

    static Shape Segment(Vector2 a, Vector2 b) => p => SegmentDistance(p, a, b) - kStroke / 2f;

    /// <summary>
    /// Needs at least two points to draw anything. Corners and ends come out round, as each point
    /// is measured to its nearest segment.
    /// </summary>
    static Shape Poly(params Vector2[] points) => p =>
    {
        var d = float.MaxValue;
        for (var i = 1; i < points.Length; i++) d = MathF.Min(d, SegmentDistance(p, points[i - 1], points[i]));
        return d - kStroke / 2f;
    };

    /// <summary>A stroked arc, angles in radians measured clockwise on screen from the right.</summary>
    static Shape Arc(Vector2 centre, float radius, float from, float to) => p =>
    {
        var v = p - centre;
        // Atan2 gives -π to π, so the angle is raised by full turns until it reaches the start.
        // For a sweep of 2.9 to 5.85, straight up is -1.57, becomes 4.71 and lies inside; straight
        // right becomes 6.28 and lies outside. Angles are never lowered, so the start must not be
        // below -π.
        var angle = MathF.Atan2(v.Y, v.X);
        while (angle < from) angle += MathF.Tau;
        if (angle <= to) return MathF.Abs(v.Length() - radius) - kStroke / 2f;
        Vector2 End(float a) => centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        // Beyond the sweep the nearer end point counts, which gives the stroke round ends.
        return MathF.Min(Vector2.Distance(p, End(from)), Vector2.Distance(p, End(to))) - kStroke / 2f;
    };

    /// <summary>
    /// Divides by 2.5 rather than 2, so a ring is 3.6 pixels wide against 4.5 for other strokes.
    /// </summary>
    static Shape Ring(Vector2 centre, float radius) => p => MathF.Abs(Vector2.Distance(p, centre) - radius) - kStroke / 2.5f;

    /// <summary>A fingertip: a filled dot.</summary>
    static Shape Tip(Vector2 at) => p => Vector2.Distance(p, at) - 8f;

    static Shape Arrow(Vector2 centre, Vector2 direction)
    {
        var d = Vector2.Normalize(direction);
        // The head reaches from 4 to 16 ahead of the centre and the shaft ends at 8, so they
        // overlap and leave no gap.
        return Union(Segment(centre - d * 14f, centre + d * 8f), Head(centre + d * 16f, d));
    }

    /// <summary>A filled arrowhead with its tip at the point.</summary>
    static Shape Head(Vector2 tip, Vector2 direction)
    {
        // Normalised so that slanted directions such as (1, -0.55) give a head of the same size,
        // 12 long and 16 wide; a zero direction has no result.
        var d = Vector2.Normalize(direction);
        var side = new Vector2(-d.Y, d.X);
        var back = tip - d * 12f;
        var a = tip;
        var b = back + side * 8f;
        var c = back - side * 8f;
        return p => Triangle(p, a, b, c);
    }

    /// <summary>
    /// Four separate heads pointing outwards with their tips at the reach; no lines join them,
    /// which leaves the middle free for the fingertips.
    /// </summary>
    static Shape Cross(Vector2 centre, float reach) => Union(
        Head(centre + new Vector2(reach, 0), new(1, 0)), Head(centre - new Vector2(reach, 0), new(-1, 0)),
        Head(centre + new Vector2(0, reach), new(0, 1)), Head(centre - new Vector2(0, reach), new(0, -1)));

    static Shape Sideways(Vector2 centre, float reach) => Union(
        Head(centre + new Vector2(reach, 0), new(1, 0)), Head(centre - new Vector2(reach, 0), new(-1, 0)));

    /// <summary>A mouse seen from above: its outline, the split between the buttons, and the pressed button filled.</summary>
    static Shape Mouse(bool left)
    {
        var centre = new Vector2(36, 50);
        var half = new Vector2(22, 34);
        Shape body = p => MathF.Abs(RoundedBox(p - centre, half, 20f)) - kStroke / 2f;
        Shape split = Union(Segment(new(36, 16), new(36, 44)), Segment(new(14, 44), new(58, 44)));
        // The fill is 18 wide, so it spans 16 to 34 or 38 to 56, on either side of the split at x
        // = 36.
        var x0 = left ? 16f : 38f;
        Shape button = p => RoundedBox(p - new Vector2(x0 + 9f, 31f), new Vector2(9f, 11f), 5f);
        return Union(body, split, button);
    }

    static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Projects the point onto the line and clamps to the segment: from (0, 0) to (10, 0), the
        // point (13, 4) gives 1.3, clamped to 1, and a distance of 5. The end points must differ,
        // or this divides zero by zero.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    static float RoundedBox(Vector2 p, Vector2 half, float r)
    {
        // Works in one quadrant, relative to the centre of the corner's circle. With half size 42
        // and radius 16, the point (48, 0) gives q = (22, -26), and 22 + 0 - 16 = 6 pixels
        // outside.
        var q = new Vector2(MathF.Abs(p.X), MathF.Abs(p.Y)) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var edge = MathF.Min(MathF.Min(SegmentDistance(p, a, b), SegmentDistance(p, b, c)), SegmentDistance(p, c, a));
        // The sign tells on which side of the edge the point lies. Inside, all three agree;
        // accepting both signs lets the corners come in either winding order.
        static float Side(Vector2 p, Vector2 u, Vector2 v) => (v.X - u.X) * (p.Y - u.Y) - (v.Y - u.Y) * (p.X - u.X);
        var s1 = Side(p, a, b);
        var s2 = Side(p, b, c);
        var s3 = Side(p, c, a);
        var inside = (s1 >= 0 && s2 >= 0 && s3 >= 0) || (s1 <= 0 && s2 <= 0 && s3 <= 0);
        return inside ? -edge : edge;
    }
}
