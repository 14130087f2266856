using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Player;

public static partial class PlayerUtility
{
    static Vector2 XY(Vector4 v) => new(v.X, v.Y);

    static Vector3 Sense(Vector4 pivot) => new(pivot.Z, 0, 0);

    /// <summary>
    /// The pivot of a key move and how far the piece can turn about it: 90 a full tumble, (0, 90) a bump, 0 or 360
    /// no move.
    /// </summary>
    public static Vector4 CalculatePivotPoint(CustomPlayer p, float diag, List<Vector4> candidates, float cameraZ, ref Vector2 tl, ref int[,] arr, ref List<Vector2> pl, ref List<Vector2> wo, ref List<Vector2> plEdges, ref List<Vector2> woEdges, out float angle)
    {
        tl = BuildArray(p, diag, candidates, cameraZ, tl, ref arr, ref pl, ref wo);
        PerimEdges(tl, XY(candidates[0]), arr, pl, wo, ref plEdges, ref woEdges);
        var a0 = PolygonAngle(plEdges, woEdges, Sense(candidates[0]));
        if (a0 == 90f)
        {
            angle = 90f;
            return candidates[0];
        }

        if (a0 == 0f) a0 = 360f;
        if (candidates.Count == 1)
        {
            angle = a0;
            return candidates[0];
        }

        ShiftEdges(XY(candidates[0]), XY(candidates[1]), ref plEdges, ref woEdges);
        var a1 = PolygonAngle(plEdges, woEdges, Sense(candidates[1]));
        if (a1 == 90f)
        {
            angle = 90f;
            return candidates[1];
        }

        if (a1 == 0f) a1 = 360f;
        var second = a1 < a0;
        var best = second ? a1 : a0;
        angle = best == 360f ? 0f : best;
        return second ? candidates[1] : candidates[0];
    }

    /// <summary>The pivots a drag can turn about (at most four, by x then y), each with its allowed angle.</summary>
    public static bool CalculatePivotPointDrag(ref List<Vector4> foundPivots, ref List<float> foundAngles, CustomPlayer p, float diag, List<Vector4> candidates, float cameraZ, ref Vector2 tl, ref int[,] arr, ref List<Vector2> pl, ref List<Vector2> wo, ref List<Vector2> plEdges, ref List<Vector2> woEdges)
    {
        foundPivots.Clear();
        foundAngles.Clear();
        ArgumentOutOfRangeException.ThrowIfZero(candidates.Count, nameof(candidates));
        SortStable(candidates);
        tl = BuildArray(p, diag, candidates, cameraZ, tl, ref arr, ref pl, ref wo);
        PerimEdges(tl, XY(candidates[0]), arr, pl, wo, ref plEdges, ref woEdges);
        var previous = XY(candidates[0]);
        foreach (var candidate in candidates)
        {
            var at = XY(candidate);
            if (!PointsEqual(at, previous)) ShiftEdges(previous, at, ref plEdges, ref woEdges);
            previous = at;
            var a = PolygonAngle(plEdges, woEdges, Sense(candidate));
            if (a != 0f && a != 360f)
            {
                foundPivots.Add(candidate);
                foundAngles.Add(a);
            }

            if (foundPivots.Count == 4) break;
        }

        if (foundPivots.Count > 0) return true;
        foundAngles.Clear();
        return false;
    }

    // An insertion sort keeps equal positions in sweep order and allocates nothing.
    static void SortStable(List<Vector4> candidates)
    {
        for (var i = 1; i < candidates.Count; i++)
        {
            var item = candidates[i];
            var j = i - 1;
            while (j >= 0 && (candidates[j].X > item.X || (candidates[j].X == item.X && candidates[j].Y > item.Y)))
            {
                candidates[j + 1] = candidates[j];
                j--;
            }

            candidates[j + 1] = item;
        }
    }

    /// <summary>Moves the own cells of the grid a quarter turn about the pivot; +1 turns clockwise on screen.</summary>
    public static void RotateArray(CustomPlayer p, ref int[,] arr, Vector2 tl, float cameraZ, Vector2 pivot, ref List<Vector2> pl, Vector3 orientation)
    {
        float px = pivot.X - tl.X, py = tl.Y - pivot.Y, o = orientation.X;
        for (var i = 0; i < pl.Count; i++)
        {
            int c = (int)pl[i].X, r = (int)pl[i].Y;
            arr[c, r] = kEmpty;
            // Something behind the piece shows once the piece has turned away.
            var ray = new Ray(new Vector3(tl.X + c, tl.Y - r, cameraZ), Vector3.UnitZ);
            if (Physics.RaycastNonAlloc(ray, sTwoHits) == 2) arr[c, r] = kBlocked;
            pl[i] = new Vector2(px - o * (r - py), py + o * (c - px));
        }

        foreach (var cell in pl) arr[(int)cell.X, (int)cell.Y] = kOwn;
    }

    /// <summary>Copies the grid and the list, then turns the copies; nothing calls it.</summary>
    public static void RotateArray(CustomPlayer p, int[,] oldArray, ref int[,] newArray, Vector2 tl, float cameraZ, Vector2 pivot, List<Vector2> oldPl, ref List<Vector2> newPl, Vector3 orientation)
    {
        newArray = (int[,])oldArray.Clone();
        newPl = [.. oldPl];
        RotateArray(p, ref newArray, tl, cameraZ, pivot, ref newPl, orientation);
    }

    /// <summary>The box after a quarter turn about the pivot.</summary>
    public static Vector4 RotateAABB(Vector2 pivot, Vector4 AABB, Vector2 dir)
    {
        float px = pivot.X, py = pivot.Y, x0 = AABB.X, y0 = AABB.Y, x1 = AABB.Z, y1 = AABB.W;
        return Sign(dir.X) > 0f
            ? new Vector4(px + (y0 - py), py - (x1 - px), px + (y1 - py), py - (x0 - px))
            : new Vector4(px - (y1 - py), py + (x0 - px), px - (y0 - py), py + (x1 - px));
    }
}
