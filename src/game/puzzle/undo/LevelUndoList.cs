using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Util.ExtensionMethods;

namespace Vantor.Orvo.Level;

/// <summary>
/// The history of the current level as whole-level snapshots, and its move counter. A step opens a pending
/// snapshot when it starts (<see cref="MoveBegin"/>) and pushes it only when it completes (<see cref="MoveEnd"/>).
/// </summary>
public static partial class LevelUndoList
{
    public const string TAG_WORLDBLOCK = "WorldBlock";

    /// <summary>-1 keeps every entry; 0 or more keeps at most that many, dropping the oldest.</summary>
    public static int UNDO_DEPTH = -1;

    public static List<CustomPlayer> players = [];
    public static Stack<CustomPlayer> buffer = new();
    public static Dictionary<Color, sbyte> colorInteger = [];
    public static Dictionary<sbyte, Color> inverseColorInteger = [];
    public static SceneObject[] WorldBlocks = [];
    public static Dictionary<int, SceneObject> WorldBlockLocations = [];
    public static LinkedList<UndoEntry> States = new();
    public static UndoEntry Pending;
    public static UndoEntry RestartState;

    /// <summary>Counted steps since the level started or was last reset.</summary>
    public static int Moves;

    public static Quaternion InitialRotation => RestartState.levelRotation;

    [OnEngineStart]
    static void Restart()
    {
        UNDO_DEPTH = -1;
        Begin([], [], [], new Stack<CustomPlayer>(), []);
    }

    public static void Begin(Dictionary<Color, sbyte> colors, Dictionary<sbyte, Color> inverseColors, List<CustomPlayer> pieces, Stack<CustomPlayer> pool, SceneObject[] worldBlocks)
    {
        colorInteger = colors;
        inverseColorInteger = inverseColors;
        players = pieces;
        buffer = pool;
        WorldBlocks = worldBlocks;
        WorldBlockLocations = [];
        for (var i = 0; i < worldBlocks.Length; i++) WorldBlockLocations[i] = worldBlocks[i];
        Moves = 0;
        States = new LinkedList<UndoEntry>();
        Pending = default;
        RestartState = default;
    }

    public static void SaveRestartState(int selectedPlayer, Quaternion initialRotation)
    {
        Moves = 0;
        RestartState = SaveUndoEntry(selectedPlayer, initialRotation, isResetEntry: true);
    }

    public static void MoveBegin(int selectedPlayer, Quaternion levelRotation) => Pending = SaveUndoEntry(selectedPlayer, levelRotation, isResetEntry: false);

    /// <summary>Pushes the pending snapshot; a step that is not a turn counts as a move.</summary>
    public static void MoveEnd(bool isRotate)
    {
        States.Push(Pending);
        if (!isRotate) Moves++;
    }

    public static bool LoadCheck() => States.Count > 0;

    /// <summary>A reset needs a recorded step that is not itself a reset.</summary>
    public static bool LoadStateZeroCheck() => LoadCheck() && !States.Peek().isResetEntry;

    /// <summary>Starts a turn of the level to the entry's orientation when the two differ after snapping.</summary>
    public static bool LoadRotation(float time, Quaternion currentRotation, Quaternion endRotation, AnimationCurve rotationCurve)
    {
        if (LevelUtility.FixRotation(currentRotation).Approximately(LevelUtility.FixRotation(endRotation), 1e-5f)) return false;
        var (axis, angle) = LevelUtility.ShortAxisAngle(endRotation * Quaternion.Inverse(currentRotation));
        LevelController.StartRotate(time, axis, rotationCurve, merge: false, affectRotating: false, angle);
        return true;
    }

    /// <summary>Pops the newest entry and restores it; returns the index of the piece it had selected.</summary>
    public static int Load(float alpha)
    {
        var entry = States.Pop();
        RestrictStatesSize();
        return LoadStateInternal(entry, alpha);
    }

    /// <summary>Pushes a reset entry and restores the level as it started.</summary>
    public static int LoadStateZero(float alpha)
    {
        States.Push(RestartState);
        RestrictStatesSize();
        return LoadStateInternal(RestartState, alpha);
    }

    static void RestrictStatesSize()
    {
        if (UNDO_DEPTH < 0) return;
        while (States.Count > UNDO_DEPTH) States.RemoveFirst();
    }
}
