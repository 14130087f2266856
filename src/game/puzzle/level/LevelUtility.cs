using System.Numerics;
using System.Text;
using Vantor.Engine;

namespace Vantor.Orvo.Level;

/// <summary>
/// The level's grid work: the colour code, the projection of the pieces into the screen grid, the split of hidden
/// blocks, the merge by colour, the piece pool, snapping and the fade. Cell (x, y, z) is centred at
/// (topleft.x + x, topleft.y - y, topleft.z + z): y is a row index that grows downward.
/// </summary>
public static partial class LevelUtility
{
    public static readonly Node2 NODE2_EMPTY = new(0, 0);
    public static readonly Node3 NODE3_EMPTY = default;

    /// <summary>Code 0: a ray that hit nothing.</summary>
    public const sbyte kEmptyCode = 0;

    /// <summary>Code 1: something that is no piece, such as a fixed block.</summary>
    public const sbyte kWorldCode = 1;

    /// <summary>Piece codes start here: the index of the colour's first piece plus two.</summary>
    public const int kFirstPieceCode = 2;

    /// <summary>Rounds to the nearest integer, halves to the even one, as every grid computation does.</summary>
    public static float Round(float v) => MathF.Round(v, MidpointRounding.ToEven);

    public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);

    /// <summary>Gives each colour the code of its first piece in the list: index + 2.</summary>
    public static void ColorHash(List<CustomPlayer> players, out Dictionary<Color, sbyte> colorInteger, out Dictionary<sbyte, Color> inverseColorInteger)
    {
        colorInteger = [];
        inverseColorInteger = [];
        for (var i = 0; i < players.Count; i++)
        {
            var color = players[i].color;
            if (colorInteger.ContainsKey(color)) continue;
            if (i + kFirstPieceCode > sbyte.MaxValue) throw new InvalidOperationException($"[LevelController] The colour {color} first appears at piece {i}; a colour's first piece must be among the first 126.");
            colorInteger[color] = (sbyte)(i + kFirstPieceCode);
            inverseColorInteger[(sbyte)(i + kFirstPieceCode)] = color;
        }
    }

    /// <summary>The screen cell (x, y) of a world point.</summary>
    public static (int X, int Y) ScreenCell(Vector3 world, Vector3 topLeft) =>
        (RoundToInt(world.X - topLeft.X), -RoundToInt(world.Y - topLeft.Y));

    /// <summary>The grid cell (x, y, z) of a world point.</summary>
    public static (int X, int Y, int Z) Cell(Vector3 world, Vector3 topLeft) =>
        (RoundToInt(world.X - topLeft.X), -RoundToInt(world.Y - topLeft.Y), RoundToInt(world.Z - topLeft.Z));

    /// <summary>The world centre of a grid cell.</summary>
    public static Vector3 CellCentre(int x, int y, int z, Vector3 topLeft) => new(topLeft.X + x, topLeft.Y - y, topLeft.Z + z);

    /// <summary>True when the world point lies in a cell of the level cube of n cells a side.</summary>
    public static bool InsideCube(Vector3 world, Vector3 topLeft, int n)
    {
        var (x, y, z) = Cell(world, topLeft);
        return (uint)x < (uint)n && (uint)y < (uint)n && (uint)z < (uint)n;
    }

    /// <summary>The screen grid as text, one line per row: codes when showColor is set, else depths.</summary>
    public static string StringArray(Node2[,] array2D, bool showColor)
    {
        var text = new StringBuilder();
        for (var y = 0; y < array2D.GetLength(1); y++)
        {
            for (var x = 0; x < array2D.GetLength(0); x++) text.Append(showColor ? array2D[x, y].col : array2D[x, y].zOff).Append(' ');
            text.Append('\n');
        }

        return text.ToString();
    }

    public static string StringSet<T>(IEnumerable<T> set)
    {
        var text = new StringBuilder();
        foreach (var item in set) text.Append(item).Append(' ');
        return text.ToString();
    }
}
