using System.Numerics;
using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization.Wrappers;

namespace Vantor.Orvo.Serialization.Packages;

public sealed partial class UndoPackage
{
    /// <summary>One whole-level snapshot as the save file holds it; the fields of <see cref="LevelUndoList.UndoEntry"/>.</summary>
    public record struct UndoEntrySerializable
    {
        public bool isResetEntry;
        public List<List<Vector3Wrapper>> chunks;
        public List<Vector3Wrapper> positions;
        public List<QuaternionWrapper> rotations;
        public List<bool> active;
        public int selected;
        public List<int> colors;
        public QuaternionWrapper levelRotation;
        public int moveNumber;
        public bool[] worldBlockPositions;

        /// <summary>The snapshot back in the engine's types; the flag, colour and block lists are taken as they are.</summary>
        public readonly LevelUndoList.UndoEntry ToUnserializable() => new()
        {
            isResetEntry = isResetEntry,
            chunks = chunks?.Select(c => c.Select(v => (Vector3)v).ToList()).ToList()!,
            positions = positions?.Select(v => (Vector3)v).ToList()!,
            rotations = rotations?.Select(q => (Quaternion)q).ToList()!,
            active = active,
            selected = selected,
            colors = colors,
            levelRotation = levelRotation,
            moveNumber = moveNumber,
            worldBlockPositions = worldBlockPositions,
        };
    }
}

/// <summary>The conversion of a live snapshot for saving.</summary>
public static class UndoEntryConversion
{
    /// <summary>Vectors and rotations are copied into new lists; the flag, colour and block lists are the same objects.</summary>
    public static UndoPackage.UndoEntrySerializable ToSerializable(this LevelUndoList.UndoEntry entry) => new()
    {
        isResetEntry = entry.isResetEntry,
        chunks = entry.chunks?.Select(c => c.Select(v => (Vector3Wrapper)v).ToList()).ToList()!,
        positions = entry.positions?.Select(v => (Vector3Wrapper)v).ToList()!,
        rotations = entry.rotations?.Select(q => (QuaternionWrapper)q).ToList()!,
        active = entry.active,
        selected = entry.selected,
        colors = entry.colors,
        levelRotation = entry.levelRotation,
        moveNumber = entry.moveNumber,
        worldBlockPositions = entry.worldBlockPositions,
    };
}
