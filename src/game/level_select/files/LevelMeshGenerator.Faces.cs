using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;

namespace Vantor.Orvo.LevelSelect;

public static partial class LevelMeshGenerator
{
    /// <summary>
    /// The level's blocks in child order: fixed blocks white, each piece's cubes in its colour. A block or piece
    /// that is switched off (a fixed block that was destroyed, a piece put away) is no part of the picture.
    /// </summary>
    static List<(Vector3 Position, Color32 Color)> CollectBlocks(LevelController level)
    {
        var blocks = new List<(Vector3, Color32)>();
        foreach (var child in level.Transform.Children)
        {
            var o = child.SceneObject;
            if (o.IsDestroyed || !o.ActiveSelf) continue;
            if (o.CompareTag(_worldBlockTag))
            {
                blocks.Add((child.Position, _blockColor));
            }
            else if (o.Get<CustomPlayer>() is { chunks.Count: > 0 } piece)
            {
                var color = Color32.From(piece.color);
                foreach (var chunk in piece.chunks) blocks.Add((child.TransformPoint(chunk), color));
            }
        }

        return blocks;
    }

    /// <summary>The grid cell of each block about the centre, paired with its colour; blocks beyond the grid are dropped.</summary>
    static (List<(int X, int Y, int Z)> Cells, List<Color32> Colors) PlaceBlocks(List<(Vector3 Position, Color32 Color)> blocks, Vector3 c, int apo)
    {
        var cells = new List<(int X, int Y, int Z)>();
        var colors = new List<Color32>();
        var side = 2 * apo + 1;
        foreach (var (position, color) in blocks)
        {
            var cell = (Round(position.X - c.X) + apo, Round(position.Y - c.Y) + apo, Round(position.Z - c.Z) + apo);
            if ((uint)cell.Item1 >= side || (uint)cell.Item2 >= side || (uint)cell.Item3 >= side) continue;
            cells.Add(cell);
            colors.Add(color);
        }

        return (cells, colors);
    }

    static int Round(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);

    /// <summary>A face on every side of a block whose neighbour cell is empty or beyond the grid.</summary>
    static void MakeFaces(List<(int X, int Y, int Z)> cells, List<Color32> colors, int apo)
    {
        _vertices.Clear();
        _normals.Clear();
        _tris.Clear();
        _uv.Clear();
        _colors.Clear();
        var side = 2 * apo + 1;
        var occupied = new bool[side, side, side];
        foreach (var (x, y, z) in cells) occupied[x, y, z] = true;
        for (var k = 0; k < cells.Count; k++)
        {
            var cell = cells[k];
            var at = new Vector3(cell.X - apo, cell.Y - apo, cell.Z - apo);
            for (var r = 0; r < _directions.Length; r++)
            {
                var d = _directions[r];
                int nx = cell.X + (int)d.X, ny = cell.Y + (int)d.Y, nz = cell.Z + (int)d.Z;
                var inside = (uint)nx < side && (uint)ny < side && (uint)nz < side;
                if (inside && occupied[nx, ny, nz]) continue;
                Face(at + d / 2f, _v1[r] / 2f, _v2[r] / 2f, d, colors[k]);
            }
        }
    }

    static void Face(Vector3 m, Vector3 a, Vector3 b, Vector3 normal, Color32 color)
    {
        var n = _vertices.Count;
        _vertices.Add(m + a + b);
        _vertices.Add(m + a - b);
        _vertices.Add(m - a + b);
        _vertices.Add(m - a - b);
        _tris.AddRange([n + 3, n + 1, n, n, n + 2, n + 3]);
        for (var i = 0; i < 4; i++)
        {
            _normals.Add(normal);
            _uv.Add(sFaceUv[i]);
            _colors.Add(color);
        }
    }
}
