using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Level;

public static partial class LevelUtility
{
    /// <summary>(smallest x, smallest y, largest x, largest y) over the goal cells.</summary>
    public static Vector4 AABB(Vector3[] faces)
    {
        var box = new Vector4(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        foreach (var f in faces) box = new Vector4(MathF.Min(box.X, f.X), MathF.Min(box.Y, f.Y), MathF.Max(box.Z, f.X), MathF.Max(box.W, f.Y));
        return box;
    }

    /// <summary>The goal cell grid, columns growing right and rows growing down; returns its top-left cell.</summary>
    public static Vector2 CreateLevelEnderArray(out int[,] array, Vector3[] faces)
    {
        var box = AABB(faces);
        array = new int[(int)(box.Z - box.X) + 1, (int)(box.W - box.Y) + 1];
        foreach (var f in faces) array[(int)(f.X - box.X), (int)(box.W - f.Y)] = 1;
        return new Vector2(box.X, box.W);
    }

    /// <summary>The positions beside the goal cells, across a side, that must not show the goal's colour.</summary>
    public static void FindFillingPositions(Vector3[] faces, out HashSet<Vector2> raycastUnfilled, Vector2 tl, int[,] arr)
    {
        raycastUnfilled = [];
        int w = arr.GetLength(0), h = arr.GetLength(1);
        foreach (var f in faces)
        {
            int c = (int)(f.X - tl.X), r = (int)(tl.Y - f.Y);
            if (c == 0 || arr[c - 1, r] == 0) raycastUnfilled.Add(new Vector2(f.X - 1, f.Y));
            if (r == 0 || arr[c, r - 1] == 0) raycastUnfilled.Add(new Vector2(f.X, f.Y + 1));
            if (c == w - 1 || arr[c + 1, r] == 0) raycastUnfilled.Add(new Vector2(f.X + 1, f.Y));
            if (r == h - 1 || arr[c, r + 1] == 0) raycastUnfilled.Add(new Vector2(f.X, f.Y - 1));
        }
    }

    /// <summary>An early goal mesh: one box per goal cell, <paramref name="width"/> deep about the cell's z.</summary>
    public static Mesh GenerateMesh(Vector3[] faces, Color color, float width)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var f in faces)
        {
            var size = new Vector3(1f, 1f, width);
            Player.PlayerUtility.AddBox(vertices, null, triangles, f, size);
        }

        var colors = new Color[vertices.Count];
        Array.Fill(colors, color);
        var mesh = new Mesh("LevelEnder") { Vertices = [.. vertices], Triangles = [.. triangles], Colors = colors };
        mesh.RecalculateNormals();
        return mesh;
    }
}
