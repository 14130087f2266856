using System.Collections;
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Level;

public static partial class LevelUndoList
{
    static UndoEntry SaveUndoEntry(int selectedIndex, Quaternion levelRotation, bool isResetEntry)
    {
        var entry = new UndoEntry
        {
            chunks = new List<List<Vector3>>(players.Count),
            positions = new List<Vector3>(players.Count),
            rotations = new List<Quaternion>(players.Count),
            active = new List<bool>(players.Count),
            colors = new List<int>(players.Count),
        };
        foreach (var piece in players)
        {
            entry.chunks.Add([.. piece.chunks]);
            entry.positions.Add(piece.Transform.LocalPosition);
            entry.rotations.Add(piece.Transform.Rotation);
            entry.active.Add(piece.active);
            entry.colors.Add(colorInteger[piece.color]);
        }

        entry.worldBlockPositions = new bool[WorldBlocks.Length];
        for (var k = 0; k < WorldBlocks.Length; k++) entry.worldBlockPositions[k] = WorldBlocks[k].ActiveSelf;
        entry.selected = selectedIndex;
        entry.levelRotation = levelRotation;
        entry.isResetEntry = isResetEntry;
        entry.moveNumber = Moves;
        return entry;
    }

    /// <summary>
    /// Puts every piece back by its index, refitting the list from and to the pool, and the blocks as they were.
    /// Positions are local to the level's root and rotations are world ones, so the caller turns the level first.
    /// </summary>
    static int LoadStateInternal(UndoEntry entry, float alpha)
    {
        var count = entry.positions.Count;
        while (players.Count > count) LevelUtility.Archive(players.Count - 1, players, buffer);
        while (players.Count < count)
        {
            if (!buffer.TryPop(out var piece)) LevelUtility.CreateNewWithBuffer(players[0], buffer, out piece, Vector3.Zero, Color.Clear, true);
            players.Add(piece);
        }

        for (var i = 0; i < count; i++)
        {
            var piece = players[i];
            piece.Transform.LocalPosition = entry.positions[i];
            piece.Transform.Rotation = entry.rotations[i];
            piece.chunks.Clear();
            piece.chunks.AddRange(entry.chunks[i]);
        }

        for (var i = 0; i < count; i++)
        {
            players[i].active = entry.active[i];
            players[i].color = inverseColorInteger[(sbyte)entry.colors[i]];
        }

        Moves = entry.moveNumber;
        for (var k = 0; k < entry.worldBlockPositions.Length && k < WorldBlocks.Length; k++) WorldBlocks[k].SetActive(entry.worldBlockPositions[k]);
        LevelUtility.GenerateMeshes(players, buffer, alpha);
        return entry.selected;
    }

    /// <summary>Restores an entry for a preview once the level is at rest; the history stays as it is.</summary>
    public static IEnumerator LoadState(UndoEntry entry, Action? onComplete)
    {
        while (LevelController.Rotating || CustomPlayer.Tumbling) yield return null;
        if (LevelController.Level is not { } level) yield break;
        level.Transform.Rotation = entry.levelRotation;
        LoadStateInternal(entry, 1f);
        level.CheckComplete();
        onComplete?.Invoke();
    }
}
