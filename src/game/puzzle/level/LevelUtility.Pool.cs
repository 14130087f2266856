using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Level;

public static partial class LevelUtility
{
    /// <summary>
    /// A piece for a new group: the top of the pool, or, when the pool is empty, a copy of the original under the
    /// level's root. It comes with the one block (0, 0, 0).
    /// </summary>
    public static void CreateNewWithBuffer(CustomPlayer original, Stack<CustomPlayer> buffer, out CustomPlayer created, Vector3 worldSpace, Color color, bool active)
    {
        if (!buffer.TryPop(out created!))
        {
            var root = LevelController.Level?.Transform ?? original.Transform.Parent;
            created = original.Copy(root);
        }

        created.SetProperties(worldSpace, Quaternion.Identity, color, active, false, true, true);
    }

    /// <summary>Sends every listed piece that has no block left to the pool, from the last to the first.</summary>
    public static void Archive(List<CustomPlayer> players, Stack<CustomPlayer> buffer)
    {
        for (var i = players.Count - 1; i >= 0; i--)
        {
            var piece = players[i];
            if (piece.chunks.Count > 0) continue;
            Park(piece);
            buffer.Push(piece);
            players.RemoveAt(i);
        }
    }

    /// <summary>Resets the piece at the index and sends it to the pool.</summary>
    public static void Archive(int playerIndex, List<CustomPlayer> players, Stack<CustomPlayer> buffer)
    {
        var piece = players[playerIndex];
        piece.SetProperties(piece.Transform.Position, Quaternion.Identity, Color.White, false, false, true, false);
        buffer.Push(piece);
        players.RemoveAt(playerIndex);
    }

    /// <summary>Resets the piece and sends it to the pool when it is listed; otherwise nothing.</summary>
    public static void Archive(CustomPlayer player, List<CustomPlayer> players, Stack<CustomPlayer> buffer)
    {
        var index = players.IndexOf(player);
        if (index >= 0) Archive(index, players, buffer);
    }

    // A pooled piece is never selected: it would otherwise keep reading the move keys from the pool.
    static void Park(CustomPlayer piece)
    {
        piece.active = false;
        piece.selected = false;
    }

    public static void GenerateMeshes(List<CustomPlayer> players, Stack<CustomPlayer> buffer, float alpha)
    {
        foreach (var piece in players) piece.CreateMesh(alpha);
        foreach (var piece in buffer) piece.CreateMesh(alpha);
    }

    public static void SetActiveState(List<CustomPlayer> players, bool active)
    {
        foreach (var piece in players) piece.active = active;
    }

    public static void SetSelectedState(List<CustomPlayer> players, bool selected)
    {
        foreach (var piece in players) piece.selected = selected;
    }

    /// <summary>The first index from n on whose piece is active; -1 when there is none.</summary>
    public static int NextActiveIndex(List<CustomPlayer> players, int n)
    {
        for (var i = Math.Max(n, 0); i < players.Count; i++)
        {
            if (players[i].active) return i;
        }

        return -1;
    }

    /// <summary>Flags piece n alone; -1 clears every flag.</summary>
    public static void SelectPlayer(List<CustomPlayer> players, int n)
    {
        SetSelectedState(players, false);
        if (n >= 0 && n < players.Count) players[n].selected = true;
    }

    public static void RoundToGrid(List<CustomPlayer> players, Vector3 aBlock)
    {
        foreach (var piece in players) piece.Transform.Position = RoundToGrid(piece.Transform.Position, aBlock);
    }

    public static Vector3 RoundToGrid(Vector3 point, Vector3 aBlock) => aBlock + RoundVector(point - aBlock);

    public static Vector3 FixPositionInt(Vector3 v) => RoundVector(v);

    public static (int X, int Y, int Z) FixPositionIntVector(Vector3 v) => (RoundToInt(v.X), RoundToInt(v.Y), RoundToInt(v.Z));
}
