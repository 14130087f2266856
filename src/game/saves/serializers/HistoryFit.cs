using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization.Packages;

namespace Vantor.Orvo.Serialization.Serializers;

/// <summary>
/// Whether a saved history can be put back on the level as it now stands. The saved start must be the level's
/// own start, so a level whose content has changed since the save is caught; and every entry must name only
/// colours, pieces and blocks that the level has, or the restore would index past its lists.
/// </summary>
public static class HistoryFit
{
    /// <summary>Why the package does not fit the live level, or null when it does.</summary>
    public static string? Misfit(UndoPackage package)
    {
        if (package.moves < 0) return $"the move counter is {package.moves}";
        if (!SameColours(package)) return "the colour table differs from the level's";
        if (Misfit(package.restartState) is { } start) return "the start " + start;
        if (!SameAsStart(package.restartState, LevelUndoList.RestartState)) return "the start differs from the level's own";
        var i = 0;
        foreach (var entry in package.states)
        {
            if (Misfit(entry) is { } why) return $"entry {i} {why}";
            i++;
        }

        return null;
    }

    static bool SameColours(UndoPackage package)
    {
        if (package.colorInteger.Count != LevelUndoList.colorInteger.Count) return false;
        foreach (var (key, value) in package.colorInteger)
        {
            if (!LevelUndoList.colorInteger.TryGetValue((Color)key, out var code) || code != value) return false;
        }

        return true;
    }

    /// <summary>Why one entry cannot be put on the live level, or null when it can.</summary>
    public static string? Misfit(UndoPackage.UndoEntrySerializable e)
    {
        if (e.chunks is null || e.positions is null || e.rotations is null || e.active is null || e.colors is null || e.worldBlockPositions is null) return "lacks a list";
        var count = e.positions.Count;
        if (e.chunks.Count != count || e.rotations.Count != count || e.active.Count != count || e.colors.Count != count) return "has lists of different lengths";
        if (count > MaxPieces) return $"holds {count} pieces, more than the level's {MaxPieces} blocks";
        if (count > 0 && LevelUndoList.players.Count == 0 && LevelUndoList.buffer.Count == 0) return "holds pieces, but the level has none";
        if (e.worldBlockPositions.Length != LevelUndoList.WorldBlocks.Length) return $"holds {e.worldBlockPositions.Length} fixed blocks, not {LevelUndoList.WorldBlocks.Length}";
        if (e.selected < -1 || e.selected >= Math.Max(count, 1)) return $"selects piece {e.selected} of {count}";
        if (e.moveNumber < 0) return $"has move number {e.moveNumber}";
        foreach (var code in e.colors)
        {
            if (code is < sbyte.MinValue or > sbyte.MaxValue || !LevelUndoList.inverseColorInteger.ContainsKey((sbyte)code)) return $"has the unknown colour code {code}";
        }

        foreach (var chunk in e.chunks)
        {
            if (chunk is null || chunk.Count > MaxPieces) return "has a piece of no or too many blocks";
        }

        return null;
    }

    /// <summary>A piece has a block at least, so no entry holds more pieces than the level has blocks.</summary>
    static int MaxPieces
    {
        get
        {
            var blocks = LevelUndoList.buffer.Count;
            foreach (var chunk in LevelUndoList.RestartState.chunks ?? []) blocks += chunk.Count;
            return Math.Max(blocks, LevelUndoList.players.Count + LevelUndoList.buffer.Count);
        }
    }

    static bool SameAsStart(UndoPackage.UndoEntrySerializable saved, LevelUndoList.UndoEntry own)
    {
        if (own.positions is null || own.chunks is null || own.rotations is null) return false;
        var start = Lattice.Snap(own.ToSerializable());
        if (saved.positions.Count != start.positions.Count || saved.selected != start.selected) return false;
        if (!saved.active.SequenceEqual(start.active) || !saved.colors.SequenceEqual(start.colors) || !saved.worldBlockPositions.SequenceEqual(start.worldBlockPositions)) return false;
        if (!Lattice.Near(saved.levelRotation, start.levelRotation)) return false;
        for (var i = 0; i < start.positions.Count; i++)
        {
            if (!Lattice.Near(saved.positions[i], start.positions[i]) || !Lattice.Near(saved.rotations[i], start.rotations[i])) return false;
            if (saved.chunks[i].Count != start.chunks[i].Count) return false;
            for (var k = 0; k < start.chunks[i].Count; k++)
            {
                if (!Lattice.Near(saved.chunks[i][k], start.chunks[i][k])) return false;
            }
        }

        return true;
    }
}
