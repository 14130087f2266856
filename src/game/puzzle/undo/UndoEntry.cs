using System.Numerics;

namespace Vantor.Orvo.Level;

public static partial class LevelUndoList
{
    /// <summary>One whole-level snapshot: every piece by its index in the piece list, the turn, the blocks present.</summary>
    public struct UndoEntry
    {
        public bool isResetEntry;
        public List<List<Vector3>> chunks;
        public List<Vector3> positions;
        public List<Quaternion> rotations;
        public List<bool> active;
        public int selected;
        public List<int> colors;
        public Quaternion levelRotation;
        public int moveNumber;
        public bool[] worldBlockPositions;
    }
}
