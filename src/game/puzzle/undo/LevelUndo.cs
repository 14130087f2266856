using System.Numerics;

namespace Vantor.Orvo.Level;

/// <summary>
/// The older, fixed-size history that <see cref="LevelUndoList"/> replaced; the game no longer uses it. A ring of
/// slots, each packing the selection and the pieces' active flags into one word (the selected index in the low
/// 8 bits, 255 for none; piece i's flag at bit 8 + i) and their colour codes into another (3 bits a piece),
/// beside the pieces' positions, rotations and the axis of the last level turn. A full ring drops its oldest slot.
/// </summary>
public static class LevelUndo
{
    public const int UNDO_DEPTH = 600;

    const int kNoSelection = 255;
    const int kFlagShift = 8;
    const int kColorBits = 3;
    const long kColorMask = (1 << kColorBits) - 1;

    /// <summary>The most pieces a slot can hold: as many colour codes as fit in 64 bits (their flags fit in 32).</summary>
    public const int kMaxPieces = 64 / kColorBits;

    public readonly record struct Slot(uint State, long Colors, Vector3[] Positions, Quaternion[] Rotations, Vector3 TurnAxis);

    static readonly Slot[] sSlots = new Slot[UNDO_DEPTH];

    public static int Count { get; private set; }

    public static void Clear() => Count = 0;

    /// <summary>Stores one state on top; when the ring is full every slot moves down one and the oldest is lost.</summary>
    public static void Push(int selected, IReadOnlyList<bool> active, IReadOnlyList<int> colors, Vector3[] positions, Quaternion[] rotations, Vector3 turnAxis)
    {
        if (active.Count > kMaxPieces) throw new ArgumentException($"A slot holds at most {kMaxPieces} pieces.", nameof(active));
        if (Count == UNDO_DEPTH)
        {
            Array.Copy(sSlots, 1, sSlots, 0, UNDO_DEPTH - 1);
            Count--;
        }

        sSlots[Count++] = new Slot(PackState(selected, active), PackColors(colors), positions, rotations, turnAxis);
    }

    /// <summary>Takes the newest state off, or null when there is none.</summary>
    public static Slot? Pop() => Count == 0 ? null : sSlots[--Count];

    public static uint PackState(int selected, IReadOnlyList<bool> active)
    {
        var word = (uint)(selected is >= 0 and < kNoSelection ? selected : kNoSelection);
        for (var i = 0; i < active.Count; i++)
        {
            if (active[i]) word |= 1u << (kFlagShift + i);
        }

        return word;
    }

    /// <summary>The selected index, or -1 for none.</summary>
    public static int Selected(uint state) => (int)(state & 0xff) is var s && s == kNoSelection ? -1 : s;

    public static bool Active(uint state, int piece) => (state & (1u << (kFlagShift + piece))) != 0;

    public static long PackColors(IReadOnlyList<int> colors)
    {
        var word = 0L;
        for (var i = 0; i < colors.Count; i++) word |= (colors[i] & kColorMask) << (kColorBits * i);
        return word;
    }

    public static int Color(long colors, int piece) => (int)((colors >> (kColorBits * piece)) & kColorMask);
}
