/*
 * Rebuilds the pieces from the coloured cells of the 3D grid by flood fill, after the projection
 * has filled arr2D and plIndices and the grid has taken over the active pieces' blocks. Merge
 * loads the shared run and calls DoMergeLoop on one cell after another; that picks a piece, reused
 * or new, and Fill gives it the cells it reaches. A cell's Vis flag marks it as taken, which keeps
 * a block out of two pieces. Emptied pieces that no group reused go to the pool at the end.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Level;

public static partial class LevelUtility
{
    /// <summary>
    /// Regroups the blocks of the 3D grid: visible groups first, from the cells that the camera sees, then the
    /// blocks that no visible group reached, as inactive pieces.
    /// </summary>
    public static void Merge(List<CustomPlayer> players, ref int selectedIndex, Stack<CustomPlayer> buffer, List<(int X, int Y)> plIndices, Node2[,] arr2D, Node3[,,] arr3D, Vector3 tl, Dictionary<sbyte, Color> inverseColorInteger, Queue<(int X, int Y, int Z)> DFSQueue)
    {
        var run = sRun;
        run.Players = players;
        run.Buffer = buffer;
        run.Screen = arr2D;
        run.Grid = arr3D;
        run.TopLeft = tl;
        run.Colors = inverseColorInteger;
        run.Queue = DFSQueue;
        // Only pieces listed before the merge are reused; those added during it lie beyond Bound
        // and already hold a group.
        run.Bound = players.Count;
        run.Next = 0;
        run.Selected = selectedIndex;
        run.SelectionTaken = false;
        foreach (var (x, y) in plIndices) DoMergeLoop(run, x, y, arr2D[x, y].zOff, selection: true);
        var n = arr3D.GetLength(2);
        for (var i = plIndices.Count - 1; i >= 0; i--)
        {
            var (x, y) = plIndices[i];
            plIndices.RemoveAt(i);
            // The first pass has claimed the shown cells, so this one finds blocks left behind
            // them. The index list is emptied on the way, since the projection adds to it without
            // clearing it, and from the end so that no entry shifts.
            for (var z = (int)arr2D[x, y].zOff; z < n; z++) DoMergeLoop(run, x, y, z, selection: false);
        }

        Archive(players, buffer);
        RoundToGrid(players, tl);
        // An index set by SelectionDFS survives Archive: pieces are reused in list order, so the
        // emptied ones lie after it.
        selectedIndex = run.Selected;
        run.Release();
    }

    static void DoMergeLoop(MergeRun run, int x, int y, int z, bool selection)
    {
        var start = run.Grid[x, y, z];
        if (start.Vis || start.Col < kFirstPieceCode) return;
        while (run.Next < run.Bound && !run.Players[run.Next].active) run.Next++;
        var centre = CellCentre(x, y, z, run.TopLeft);
        var color = run.Colors[start.Col];
        CustomPlayer piece;
        if (run.Next < run.Bound)
        {
            piece = run.Players[run.Next];
            piece.SetProperties(centre, Quaternion.Identity, color, selection, false, true, true);
        }
        else
        {
            CreateNewWithBuffer(run.Players[0], run.Buffer, out piece, centre, color, selection);
            run.Players.Add(piece);
        }

        if (selection) SelectionDFS(run, piece, x, y, z);
        else NonSelectionDFS(run, piece, x, y, z);
        run.Next++;
    }

    static void SelectionDFS(MergeRun run, CustomPlayer piece, int x, int y, int z)
    {
        if (run.Grid[x, y, z].Sel && !run.SelectionTaken)
        {
            // When the selected piece falls into several visible groups, the first to start on a
            // selected cell keeps the selection.
            run.SelectionTaken = true;
            piece.active = true;
            piece.selected = true;
            run.Selected = run.Players.IndexOf(piece);
        }

        Fill(run, piece, x, y, z, screen: true);
    }

    static void NonSelectionDFS(MergeRun run, CustomPlayer piece, int x, int y, int z) => Fill(run, piece, x, y, z, screen: false);

    /// <summary>Breadth first from the start cell, which is the piece's (0, 0, 0) block.</summary>
    static void Fill(MergeRun run, CustomPlayer piece, int sx, int sy, int sz, bool screen)
    {
        var queue = run.Queue;
        queue.Clear();
        queue.Enqueue((sx, sy, sz));
        var origin = piece.Transform.Position;
        while (queue.TryDequeue(out var cell))
        {
            var (x, y, z) = cell;
            var node = run.Grid[x, y, z];
            // Cells are marked when taken out, not when queued, so several neighbours can queue
            // the same cell and the repeats are dropped here.
            if (node.Vis) continue;
            run.Grid[x, y, z] = new Node3(true, node.Col, node.Sel);
            // The start cell is the block that the piece already has. Rows grow downwards: from
            // start (2, 3, 1), cell (2, 4, 1) becomes block (0, -1, 0).
            if (x != sx || y != sy || z != sz) piece.chunks.Add(RoundVector(CellCentre(x, y, z, run.TopLeft) - origin));
            AddDFSNodeChildren3D(run.Grid, queue, x, y, z, node.Col);
            if (screen) AddDFSNodeChildren2D(run.Screen, run.Grid, queue, x, y, node.Col);
        }
    }

    static void AddDFSNodeChildren3D(Node3[,,] grid, Queue<(int X, int Y, int Z)> queue, int x, int y, int z, sbyte code)
    {
        Enqueue(grid, queue, x - 1, y, z, code);
        Enqueue(grid, queue, x, y - 1, z, code);
        Enqueue(grid, queue, x, y, z - 1, code);
        Enqueue(grid, queue, x + 1, y, z, code);
        Enqueue(grid, queue, x, y + 1, z, code);
        Enqueue(grid, queue, x, y, z + 1, code);
    }

    /// <summary>The neighbouring columns at the depth they show: what only looks adjacent joins too.</summary>
    static void AddDFSNodeChildren2D(Node2[,] screen, Node3[,,] grid, Queue<(int X, int Y, int Z)> queue, int x, int y, sbyte code)
    {
        ScreenNeighbour(screen, grid, queue, x - 1, y, code);
        ScreenNeighbour(screen, grid, queue, x, y - 1, code);
        ScreenNeighbour(screen, grid, queue, x + 1, y, code);
        ScreenNeighbour(screen, grid, queue, x, y + 1, code);
    }

    static void ScreenNeighbour(Node2[,] screen, Node3[,,] grid, Queue<(int X, int Y, int Z)> queue, int x, int y, sbyte code)
    {
        if ((uint)x >= (uint)screen.GetLength(0) || (uint)y >= (uint)screen.GetLength(1)) return;
        // The gap in depth does not count: a column showing depth 1 joins a neighbour showing
        // depth 6 if the colour codes match.
        Enqueue(grid, queue, x, y, screen[x, y].zOff, code);
    }

    static void Enqueue(Node3[,,] grid, Queue<(int X, int Y, int Z)> queue, int x, int y, int z, sbyte code)
    {
        // A coordinate of -1 becomes 4294967295 as uint, so one comparison rejects both ends.
        if ((uint)x >= (uint)grid.GetLength(0) || (uint)y >= (uint)grid.GetLength(1) || (uint)z >= (uint)grid.GetLength(2)) return;
        var node = grid[x, y, z];
        if (!node.Vis && node.Col == code) queue.Enqueue((x, y, z));
    }
}
