using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Level;

public static partial class LevelUtility
{
    /// <summary>
    /// The projection: casts one ray per screen cell that a block covers, until the cell holds a hit, and with
    /// <paramref name="split"/> moves every block that its own column does not show into one inactive piece of
    /// hidden blocks per piece.
    /// </summary>
    public static void BuildArray(List<CustomPlayer> players, Stack<CustomPlayer> buffer, Dictionary<Color, sbyte> colorInteger, Node2[,] array2D, Vector3 topLeft, List<(int X, int Y)> plIndices, bool split)
    {
        Array.Clear(array2D);
        var count = players.Count;
        for (var i = 0; i < count; i++)
        {
            var piece = players[i];
            var own = colorInteger[piece.color];
            CustomPlayer? hidden = null;
            for (var c = piece.chunks.Count - 1; c >= 0; c--)
            {
                var world = piece.Transform.TransformPoint(piece.chunks[c]);
                var (x, y) = ScreenCell(world, topLeft);
                if (array2D[x, y].col == kEmptyCode) array2D[x, y] = Probe(x, y, topLeft, colorInteger, plIndices);
                if (!split || array2D[x, y].col == own) continue;
                if (hidden is null)
                {
                    CreateNewWithBuffer(piece, buffer, out hidden, world, piece.color, false);
                    players.Add(hidden);
                    // Later rays of this pass must not meet the new piece, whatever shape it still carries.
                    hidden.SceneObject.Layer = Physics.IgnoreRaycastLayer;
                }
                else
                {
                    hidden.chunks.Add(RoundVector(world - hidden.Transform.Position));
                }

                piece.chunks.RemoveAt(c);
            }
        }

        foreach (var piece in players) piece.SceneObject.Layer = 0;
        Archive(players, buffer);
    }

    static Node2 Probe(int x, int y, Vector3 topLeft, Dictionary<Color, sbyte> colorInteger, List<(int X, int Y)> plIndices)
    {
        var origin = new Vector3(topLeft.X + x, topLeft.Y - y, LevelController.cameraZ);
        if (!Physics.Raycast(origin, Vector3.UnitZ, out var hit)) return NODE2_EMPTY;
        sbyte code = kWorldCode;
        if (hit.SceneObject.Get<CustomPlayer>() is { } piece)
        {
            plIndices.Add((x, y));
            code = colorInteger[piece.color];
        }

        return new Node2((sbyte)RoundToInt(hit.Point.Z + 0.5f - topLeft.Z), code);
    }

    /// <summary>Empties every active piece into the 3D grid; the pieces of hidden blocks keep theirs.</summary>
    public static void BuildArray(List<CustomPlayer> players, Dictionary<Color, sbyte> colorInteger, Node2[,] array2D, Node3[,,] array3D, Vector3 topLeft)
    {
        Array.Clear(array3D);
        foreach (var piece in players)
        {
            if (!piece.active) continue;
            var code = colorInteger[piece.color];
            for (var c = piece.chunks.Count - 1; c >= 0; c--)
            {
                var (x, y, z) = Cell(piece.Transform.TransformPoint(piece.chunks[c]), topLeft);
                array3D[x, y, z] = new Node3(false, code, piece.selected);
                piece.chunks.RemoveAt(c);
            }
        }
    }

    public static Vector3 RoundVector(Vector3 v) => new(Round(v.X), Round(v.Y), Round(v.Z));
}
