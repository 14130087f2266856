using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Level;

public static partial class LevelUtility
{
    /// <summary>The state of one merge, so that the flood fill needs no long argument lists.</summary>
    sealed class MergeRun
    {
        public List<CustomPlayer> Players = sNoPieces;
        public Stack<CustomPlayer> Buffer = sNoPool;
        public Node2[,] Screen = sNoScreen;
        public Node3[,,] Grid = sNoGrid;
        public Vector3 TopLeft;
        public Dictionary<sbyte, Color> Colors = sNoColors;
        public Queue<(int X, int Y, int Z)> Queue = sNoQueue;
        public int Bound;
        public int Next;
        public int Selected = -1;
        public bool SelectionTaken;

        static readonly List<CustomPlayer> sNoPieces = [];
        static readonly Stack<CustomPlayer> sNoPool = new();
        static readonly Node2[,] sNoScreen = new Node2[0, 0];
        static readonly Node3[,,] sNoGrid = new Node3[0, 0, 0];
        static readonly Dictionary<sbyte, Color> sNoColors = [];
        static readonly Queue<(int X, int Y, int Z)> sNoQueue = new();

        /// <summary>Lets go of the level's lists and grids, which the run holds only while it merges.</summary>
        public void Release()
        {
            Players = sNoPieces;
            Buffer = sNoPool;
            Screen = sNoScreen;
            Grid = sNoGrid;
            Colors = sNoColors;
            Queue = sNoQueue;
        }
    }

    // One run serves every merge: merges happen on the main thread, one at a time, after every move and turn.
    static readonly MergeRun sRun = new();
}
