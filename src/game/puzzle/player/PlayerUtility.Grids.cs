using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Player;

public static partial class PlayerUtility
{
    /// <summary>The piece grid: the box plus one cell on every side, probed row by row from the top.</summary>
    public static Vector2 BuildArray(CustomPlayer p, Vector4 AABB, float cameraZ, ref int[,] arr, ref List<Vector2> pl, ref List<Vector2> wo)
    {
        var columns = RoundToInt(AABB.Z - AABB.X) + 2;
        var rows = RoundToInt(AABB.W - AABB.Y) + 2;
        var tl = new Vector2(AABB.X - 0.5f, AABB.W + 0.5f);
        arr = Refit(arr, columns, rows);
        pl.Clear();
        wo.Clear();
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++) Store(arr, pl, wo, c, r, Classify(Probe(tl.X + c, tl.Y - r, cameraZ), p));
        }

        return tl;
    }

    /// <summary>
    /// The pivot grid: a square about the cell next to the first candidate, wide enough that a turn about any of
    /// the candidates stays inside it. Cells the current grid already holds are copied, not probed again.
    /// </summary>
    public static Vector2 BuildArray(CustomPlayer p, float diag, List<Vector4> candidates, float cameraZ, Vector2 tl, ref int[,] arr, ref List<Vector2> pl, ref List<Vector2> wo)
    {
        ArgumentOutOfRangeException.ThrowIfZero(candidates.Count, nameof(candidates));
        var c0 = new Vector2(candidates[0].X, candidates[0].Y);
        var centre = new Vector2(tl.X + Round(c0.X - tl.X), tl.Y + Round(c0.Y - tl.Y));
        // Every candidate counts, not only the first two: a drag may turn about any of them.
        var reach = 0f;
        foreach (var c in candidates) reach = MathF.Max(reach, Vector2.Distance(new Vector2(c.X, c.Y), centre));
        var l = (int)MathF.Ceiling(reach + diag);
        var newArray = Spare(2 * l + 1, 2 * l + 1);
        return ArrayDifference(p, cameraZ, tl, ref arr, ref pl, ref wo, new Vector2(centre.X - l, centre.Y + l), ref newArray);
    }

    /// <summary>Fills the new grid from the old where they overlap and by probes elsewhere; the new one takes over.</summary>
    public static Vector2 ArrayDifference(CustomPlayer p, float cameraZ, Vector2 tl, ref int[,] arr, ref List<Vector2> pl, ref List<Vector2> wo, Vector2 topLeft, ref int[,] newArray)
    {
        pl.Clear();
        wo.Clear();
        int oldColumns = arr.GetLength(0), oldRows = arr.GetLength(1);
        for (var r = 0; r < newArray.GetLength(1); r++)
        {
            for (var c = 0; c < newArray.GetLength(0); c++)
            {
                float x = topLeft.X + c, y = topLeft.Y - r;
                var inside = tl.X <= x && x < tl.X + oldColumns && tl.Y - oldRows < y && y <= tl.Y;
                var value = inside ? arr[RoundToInt(x - tl.X), RoundToInt(tl.Y - y)] : Classify(Probe(x, y, cameraZ), p);
                Store(newArray, pl, wo, c, r, value);
            }
        }

        sSpare = arr;
        arr = newArray;
        return topLeft;
    }

    /// <summary>
    /// A grid is filled whole by its builder, so a move reuses grids instead of making new ones: the grid itself
    /// when its size fits, else the one that the last rebuild of a grid set free.
    /// </summary>
    static readonly int[,] sNoGrid = new int[0, 0];

    static int[,] sSpare = sNoGrid;

    [OnEngineStart]
    static void ForgetSpare() => sSpare = sNoGrid;

    static int[,] Refit(int[,] grid, int columns, int rows) =>
        grid.GetLength(0) == columns && grid.GetLength(1) == rows ? grid : Spare(columns, rows);

    /// <summary>The spare grid when its size fits, else a new one; either way not the grid that is being rebuilt.</summary>
    static int[,] Spare(int columns, int rows)
    {
        if (sSpare.GetLength(0) != columns || sSpare.GetLength(1) != rows) return new int[columns, rows];
        var grid = sSpare;
        sSpare = sNoGrid;
        return grid;
    }

    static void Store(int[,] arr, List<Vector2> pl, List<Vector2> wo, int c, int r, int value)
    {
        arr[c, r] = value;
        if (value == kOwn) pl.Add(new Vector2(c, r));
        else if (value == kBlocked) wo.Add(new Vector2(c, r));
    }

    /// <summary>A square grid of 2 diag + 1 cells about a pivot; nothing calls it.</summary>
    public static Vector2 BuildArray(CustomPlayer p, int diag, float cameraZ, Vector3 orientation, Vector2 tl, ref int[,] arr, ref List<Vector2> pl, ref List<Vector2> wo, Vector3 pivot)
    {
        var newArray = new int[2 * diag + 1, 2 * diag + 1];
        var topLeft = new Vector2(pivot.X - orientation.X / 2f - diag, pivot.Y + 0.5f + diag);
        return ArrayDifference(p, cameraZ, tl, ref arr, ref pl, ref wo, topLeft, ref newArray);
    }

    /// <summary>A grid of exactly the box, reusing the current one; nothing calls it.</summary>
    public static Vector2 BuildArray(CustomPlayer p, Vector4 AABB, float cameraZ, Vector2 tl, ref int[,] arr, ref List<Vector2> pl, ref List<Vector2> wo)
    {
        var newArray = new int[RoundToInt(AABB.Z - AABB.X), RoundToInt(AABB.W - AABB.Y)];
        return ArrayDifference(p, cameraZ, tl, ref arr, ref pl, ref wo, new Vector2(AABB.X + 0.5f, AABB.W - 0.5f), ref newArray);
    }
}
