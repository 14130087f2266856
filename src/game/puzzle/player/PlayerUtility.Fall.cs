using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;

namespace Vantor.Orvo.Player;

public static partial class PlayerUtility
{
    /// <summary>The piece and every piece of exactly its colour that touches one of its own cells on the screen.</summary>
    public static bool AdjacentMergeList(CustomPlayer p, List<CustomPlayer> merges, int[,] arr2D, List<Vector2> plIndices, Vector2 tl, float cameraZ)
    {
        merges.Clear();
        merges.Add(p);
        var merged = false;
        int columns = arr2D.GetLength(0), rows = arr2D.GetLength(1);
        foreach (var cell in plIndices)
        {
            int x = (int)cell.X, y = (int)cell.Y;
            if (x < columns - 1) MergeAtPoint(ref merged, p, merges, x + 1, y, arr2D, tl, cameraZ);
            if (y < rows - 1) MergeAtPoint(ref merged, p, merges, x, y + 1, arr2D, tl, cameraZ);
            if (x > 0) MergeAtPoint(ref merged, p, merges, x - 1, y, arr2D, tl, cameraZ);
            if (y > 0) MergeAtPoint(ref merged, p, merges, x, y - 1, arr2D, tl, cameraZ);
        }

        return merged;
    }

    public static void MergeAtPoint(ref bool merged, CustomPlayer p, List<CustomPlayer> merges, int index_x, int index_y, int[,] arr2D, Vector2 tl, float cameraZ)
    {
        if (arr2D[index_x, index_y] != kBlocked) return;
        var other = Probe(tl.X + index_x, tl.Y - index_y, cameraZ)?.Get<CustomPlayer>();
        if (other is null || other == p || other.color != p.color) return;
        merged = true;
        if (!merges.Contains(other)) merges.Add(other);
    }

    public static Vector4 AdjacentMergeAABB(List<CustomPlayer> merges)
    {
        var box = new Vector4(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        foreach (var piece in merges)
        {
            foreach (var chunk in piece.chunks) box = Grow(box, piece.Transform.TransformPoint(chunk));
        }

        return Finish(box);
    }

    /// <summary>The group grid: exactly the given box, own being any member of the group.</summary>
    public static Vector2 BuildArray(List<CustomPlayer> merges, Vector4 AABB, float cameraZ, Vector2 tl, ref int[,] arr, ref List<Vector2> pl, ref List<Vector2> wo)
    {
        var columns = RoundToInt(AABB.Z - AABB.X);
        var rows = RoundToInt(AABB.W - AABB.Y);
        var topLeft = new Vector2(AABB.X + 0.5f, AABB.W - 0.5f);
        arr = Refit(arr, columns, rows);
        pl.Clear();
        wo.Clear();
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var hit = Probe(topLeft.X + c, topLeft.Y - r, cameraZ);
                var value = hit is null ? kEmpty : IsMember(merges, hit) ? kOwn : kBlocked;
                Store(arr, pl, wo, c, r, value);
            }
        }

        return topLeft;
    }

    static bool IsMember(List<CustomPlayer> merges, SceneObject hit)
    {
        foreach (var piece in merges)
        {
            if (piece.SceneObject == hit) return true;
        }

        return false;
    }

    /// <summary>Keeps the cells whose next cell along gravity is not the group's.</summary>
    public static void SelectBottom(int[,] arr, ref List<Vector2> pl, Vector2 g)
    {
        var gx = (int)g.X;
        var gy = (int)g.Y;
        pl.RemoveAll(cell => arr[(int)cell.X + gx, (int)cell.Y - gy] == kOwn);
    }

    /// <summary>Free cells along gravity before the first blocked one, or -1 when none lies within maxScans.</summary>
    public static int CalculateFallHeight(int[,] arr, int maxScans, List<Vector2> bb, Vector2 g)
    {
        int gx = (int)g.X, gy = (int)g.Y, columns = arr.GetLength(0), rows = arr.GetLength(1);
        for (var i = 1; i <= maxScans; i++)
        {
            foreach (var cell in bb)
            {
                int c = (int)cell.X + gx * i, r = (int)cell.Y - gy * i;
                if ((uint)c < (uint)columns && (uint)r < (uint)rows && arr[c, r] == kBlocked) return i - 1;
            }
        }

        return -1;
    }

    /// <summary>
    /// Removes the first overlap after a fall between a cube of the group and another block: a fixed block is
    /// switched off, a piece loses that cube (and goes to the pool when it has none left). True when it removed one.
    /// </summary>
    public static bool ResolveBlockOverlaps(List<CustomPlayer> playerMerges, RaycastHit[] overlapHits)
    {
        foreach (var piece in playerMerges)
        {
            foreach (var chunk in piece.chunks)
            {
                var w = piece.Transform.TransformPoint(chunk);
                var count = Physics.RaycastNonAlloc(new Ray(w - Vector3.UnitZ, Vector3.UnitZ), overlapHits);
                if (count < 2) continue;
                if (RemoveOverlap(piece, overlapHits, count)) return true;
            }
        }

        return false;
    }

    static bool RemoveOverlap(CustomPlayer piece, RaycastHit[] hits, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (hits[i].SceneObject.Get<CustomPlayer>() != piece) continue;
            var cell = FixPosition(hits[i].Point + new Vector3(0, 0, 0.5f));
            for (var j = 0; j < count; j++)
            {
                if (j == i || Vector3.DistanceSquared(FixPosition(hits[j].Point + new Vector3(0, 0, 0.5f)), cell) >= kPointEpsilon) continue;
                var other = hits[j].SceneObject.Get<CustomPlayer>();
                if (other is null) hits[j].SceneObject.SetActive(false);
                else TakeCube(other, cell);
                return true;
            }
        }

        return false;
    }

    static void TakeCube(CustomPlayer other, Vector3 cell)
    {
        var local = FixPositionInt(other.Transform.InverseTransformPoint(cell));
        var index = other.chunks.IndexOf(local);
        if (index >= 0) other.chunks.RemoveAt(index);
        if (other.chunks.Count == 0 && LevelController.Level is { } level) LevelUtility.Archive(other, level.players, level.buffer);
        other.CreateMesh(1f);
    }

    /// <summary>Each component to the nearest multiple of 0.5 (doubled, rounded half to even, halved).</summary>
    public static Vector3 FixPosition(Vector3 v) => LevelUtility.FixPositionHalfInt(v);

    public static Vector3 FixPositionInt(Vector3 v) => LevelUtility.RoundVector(v);

    /// <summary>Each Euler angle to the nearest multiple of 90 degrees.</summary>
    public static Vector3 FixRotation(Vector3 v) => LevelUtility.FixRotation(v);

    /// <summary>The distinct positions in order of first appearance.</summary>
    public static List<Vector3> RemoveDuplicates(List<Vector3> a)
    {
        var seen = new HashSet<Vector3>();
        var result = new List<Vector3>();
        foreach (var v in a)
        {
            if (seen.Add(v)) result.Add(v);
        }

        return result;
    }
}
