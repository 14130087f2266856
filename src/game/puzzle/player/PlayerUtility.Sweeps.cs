using System.Numerics;

namespace Vantor.Orvo.Player;

public static partial class PlayerUtility
{
    // A corner of an own cell is a pivot when it rests on a blocked cell straight across the surface (N), or, over
    // an empty one, on a blocked cell diagonally ahead (D); a corner whose diagonal is the piece's own lies inside.
    static bool Rests(int n, int d) => (n == kBlocked && d != kOwn) || (n == kEmpty && d == kBlocked);

    /// <summary>The leading corner on a floor, scanning from the side the piece moves toward.</summary>
    public static Vector4 PivotDownSweep(Vector2 tl, Vector3 orientation, int[,] arr)
    {
        var o = orientation.X == 1f ? 1 : -1;
        int columns = arr.GetLength(0), rows = arr.GetLength(1);
        for (var i = 1; i <= columns - 2; i++)
        {
            var c = o == 1 ? columns - 1 - i : i;
            for (var r = 1; r <= rows - 2; r++)
            {
                if (arr[c, r] == kOwn && Rests(arr[c, r + 1], arr[c + o, r + 1])) return new Vector4(tl.X + c + o / 2f, tl.Y - r - 0.5f, o, 1);
            }
        }

        return Vector4.Zero;
    }

    /// <summary>The leading corner on a ceiling.</summary>
    public static Vector4 PivotUpSweep(Vector2 tl, Vector3 orientation, int[,] arr)
    {
        var o = orientation.X == 1f ? 1 : -1;
        int columns = arr.GetLength(0), rows = arr.GetLength(1);
        for (var i = 1; i <= columns - 2; i++)
        {
            var c = o == 1 ? columns - 1 - i : i;
            for (var r = rows - 2; r >= 1; r--)
            {
                if (arr[c, r] == kOwn && Rests(arr[c, r - 1], arr[c + o, r - 1])) return new Vector4(tl.X + c + o / 2f, tl.Y - r + 0.5f, -o, 4);
            }
        }

        return Vector4.Zero;
    }

    /// <summary>The leading corner on a wall to the piece's right.</summary>
    public static Vector4 PivotRightSweep(Vector2 tl, Vector3 orientation, int[,] arr)
    {
        var o = orientation.X == 1f ? 1 : -1;
        int columns = arr.GetLength(0), rows = arr.GetLength(1);
        for (var i = 1; i <= rows - 2; i++)
        {
            var r = o == 1 ? i : rows - 1 - i;
            for (var c = 1; c <= columns - 2; c++)
            {
                if (arr[c, r] == kOwn && Rests(arr[c + 1, r], arr[c + 1, r - o])) return new Vector4(tl.X + c + 0.5f, tl.Y - r + o / 2f, o, 2);
            }
        }

        return Vector4.Zero;
    }

    /// <summary>The leading corner on a wall to the piece's left.</summary>
    public static Vector4 PivotLeftSweep(Vector2 tl, Vector3 orientation, int[,] arr)
    {
        var o = orientation.X == 1f ? 1 : -1;
        int columns = arr.GetLength(0), rows = arr.GetLength(1);
        for (var i = 1; i <= rows - 2; i++)
        {
            var r = o == 1 ? rows - 1 - i : i;
            for (var c = columns - 2; c >= 1; c--)
            {
                if (arr[c, r] == kOwn && Rests(arr[c - 1, r], arr[c - 1, r + o])) return new Vector4(tl.X + c - 0.5f, tl.Y - r - o / 2f, o, 3);
            }
        }

        return Vector4.Zero;
    }

    /// <summary>At most two candidates for a key: floor then ceiling for left and right, walls for up and down.</summary>
    public static void CalculatePivotPointCandidates(ref List<Vector4> candidates, Vector2 tl, Vector3 orientation, int[,] arr, Direction direction)
    {
        candidates.Clear();
        if (direction > Direction.DOWN)
        {
            AddFound(candidates, PivotDownSweep(tl, orientation, arr), 1);
            AddFound(candidates, PivotUpSweep(tl, orientation, arr), 4);
        }
        else
        {
            AddFound(candidates, PivotRightSweep(tl, orientation, arr), 2);
            // The left wall is swept with the opposite sign, so that both walls lead in the move's direction.
            AddFound(candidates, PivotLeftSweep(tl, -orientation, arr), 3);
        }
    }

    static void AddFound(List<Vector4> candidates, Vector4 pivot, int gravity)
    {
        if (pivot.W == gravity) candidates.Add(pivot);
    }

    /// <summary>Up to eight candidates for a drag: each surface swept with both senses.</summary>
    public static void CalculatePivotPointCandidatesDrag(ref List<Vector4> candidates, Vector2 tl, int[,] arr)
    {
        candidates.Clear();
        var plus = new Vector3(1, 0, 0);
        var minus = new Vector3(-1, 0, 0);
        AddFound(candidates, PivotRightSweep(tl, plus, arr), 2);
        AddFound(candidates, PivotRightSweep(tl, minus, arr), 2);
        AddFound(candidates, PivotLeftSweep(tl, plus, arr), 3);
        AddFound(candidates, PivotLeftSweep(tl, minus, arr), 3);
        AddFound(candidates, PivotDownSweep(tl, plus, arr), 1);
        AddFound(candidates, PivotDownSweep(tl, minus, arr), 1);
        AddFound(candidates, PivotUpSweep(tl, plus, arr), 4);
        AddFound(candidates, PivotUpSweep(tl, minus, arr), 4);
    }
}
