using System.Numerics;

namespace Vantor.Orvo.Player;

public static partial class PlayerUtility
{
    /// <summary>
    /// The outline of the own region and of the blocked region, one unit-long side per entry pair, relative to the
    /// pivot. A side between an own and a blocked cell is in both lists.
    /// </summary>
    public static void PerimEdges(Vector2 tl, Vector2 pivot, int[,] arr, List<Vector2> plIndices, List<Vector2> woIndices, ref List<Vector2> plEdges, ref List<Vector2> woEdges)
    {
        plEdges.Clear();
        woEdges.Clear();
        foreach (var cell in plIndices) AddSides(tl, pivot, arr, cell, plEdges, static v => v <= kBlocked);
        foreach (var cell in woIndices) AddSides(tl, pivot, arr, cell, woEdges, static v => v != kBlocked);
    }

    static void AddSides(Vector2 tl, Vector2 pivot, int[,] arr, Vector2 cell, List<Vector2> edges, Func<int, bool> open)
    {
        int c = (int)cell.X, r = (int)cell.Y, columns = arr.GetLength(0), rows = arr.GetLength(1);
        float left = tl.X + c - 0.5f - pivot.X, right = tl.X + c + 0.5f - pivot.X;
        float top = tl.Y - r + 0.5f - pivot.Y, bottom = tl.Y - r - 0.5f - pivot.Y;
        if (c + 1 >= columns || open(arr[c + 1, r])) AddEdge(edges, new(right, bottom), new(right, top));
        if (c - 1 < 0 || open(arr[c - 1, r])) AddEdge(edges, new(left, bottom), new(left, top));
        if (r + 1 >= rows || open(arr[c, r + 1])) AddEdge(edges, new(left, bottom), new(right, bottom));
        if (r - 1 < 0 || open(arr[c, r - 1])) AddEdge(edges, new(left, top), new(right, top));
    }

    static void AddEdge(List<Vector2> edges, Vector2 start, Vector2 end)
    {
        edges.Add(start);
        edges.Add(end);
    }

    /// <summary>Re-expresses both edge lists relative to a new pivot.</summary>
    public static void ShiftEdges(Vector2 oldPivot, Vector2 newPivot, ref List<Vector2> plEdges, ref List<Vector2> woEdges)
    {
        var shift = oldPivot - newPivot;
        for (var i = 0; i < plEdges.Count; i++) plEdges[i] += shift;
        for (var i = 0; i < woEdges.Count; i++) woEdges[i] += shift;
    }

    /// <summary>The point of an axis-parallel segment at distance √rSquared from the origin, or zero.</summary>
    public static Vector2 EdgeCircleIntersection(float rSquared, Vector2 p1, Vector2 p2)
    {
        if (p1.X != p2.X)
        {
            var t = MathF.Sqrt(rSquared - p1.Y * p1.Y);
            if (!Between(t, p1.X, p2.X)) t = -t;
            if (!Between(t, p1.X, p2.X) || rSquared < p1.Y * p1.Y) return Vector2.Zero;
            return new Vector2(t, p1.Y);
        }

        var s = MathF.Sqrt(rSquared - p1.X * p1.X);
        if (!Between(s, p1.Y, p2.Y)) s = -s;
        if (!Between(s, p1.Y, p2.Y) || rSquared < p1.X * p1.X) return Vector2.Zero;
        return new Vector2(p1.X, s);
    }

    static bool Between(float t, float a, float b) => t >= MathF.Min(a, b) && t <= MathF.Max(a, b);

    /// <summary>
    /// Degrees the own edge (p11, p12) can turn about the origin with sense ori (+1 clockwise) before it meets the
    /// blocked edge (p21, p22); 360 when it never does.
    /// </summary>
    public static float EdgeEdgeAngle(Vector2 p11, Vector2 p12, Vector2 p21, Vector2 p22, int ori)
    {
        if ((PointsEqual(p11, p21) && PointsEqual(p12, p22)) || (PointsEqual(p11, p22) && PointsEqual(p12, p21))) return 360f;
        var (A, B) = p11.LengthSquared() < p12.LengthSquared() ? (p11, p12) : (p12, p11);
        var (C, D) = p21.LengthSquared() < p22.LengthSquared() ? (p21, p22) : (p22, p21);
        float a = A.LengthSquared(), b = B.LengthSquared(), c = C.LengthSquared(), d = D.LengthSquared();
        if (((c > b || Near(c, b)) && (d > b || Near(d, b))) || ((c < a || Near(c, a)) && (d < a || Near(d, a)))) return 360f;

        if (PointsEqual(A, C)) return SharedEnd(A, B, D, A, B, C, D, ori);
        if (PointsEqual(B, D)) return SharedEnd(B, A, C, A, B, C, D, ori);

        var (n1, n2) = a == c ? (A, C) : c > a ? (EdgeCircleIntersection(c, A, B), C) : (A, EdgeCircleIntersection(a, C, D));
        var (f1, f2) = b == d ? (B, D) : b > d ? (EdgeCircleIntersection(d, A, B), D) : (B, EdgeCircleIntersection(b, C, D));
        var cross = Cross(n1, n2);
        var s = cross != 0f ? Sign(cross) : Sign(Cross(f1, f2));
        float thetaN = Angle(n1, n2), thetaF = Angle(f1, f2);
        return s * ori < 0f ? MathF.Min(thetaN, thetaF) : 360f - MathF.Max(thetaN, thetaF);
    }

    static float SharedEnd(Vector2 shared, Vector2 P, Vector2 Q, Vector2 A, Vector2 B, Vector2 C, Vector2 D, int ori)
    {
        var s = Sign(Cross(P, Q));
        if (s * ori < 0f) return PointsEqual(shared, Vector2.Zero) ? Angle(P, Q) : 0f;
        float p = P.LengthSquared(), q = Q.LengthSquared();
        if (p == q) return 360f - Angle(P, Q);
        return p > q ? 360f - Angle(Q, EdgeCircleIntersection(q, A, B)) : 360f - Angle(P, EdgeCircleIntersection(p, C, D));
    }

    /// <summary>How far the piece can turn about the pivot: 0 when it cannot move or meets nothing, else (0, 90].</summary>
    public static float PolygonAngle(List<Vector2> plEdges, List<Vector2> woEdges, Vector3 dir)
    {
        var ori = (int)dir.X;
        var least = 360f;
        for (var i = 0; i + 1 < plEdges.Count; i += 2)
        {
            for (var j = 0; j + 1 < woEdges.Count; j += 2)
            {
                var angle = EdgeEdgeAngle(plEdges[i], plEdges[i + 1], woEdges[j], woEdges[j + 1], ori);
                if (angle == 0f) return 0f;
                least = MathF.Min(least, angle);
            }
        }

        return least == 360f ? 0f : MathF.Min(least, 90f);
    }
}
