using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization.Wrappers;

namespace Vantor.Orvo.Serialization.Packages;

/// <summary>A level's undo history as undo.txt holds it: the colour table, the entries oldest first, the start, the counter.</summary>
public sealed partial class UndoPackage : PackageBase<UndoPackage>
{
    public List<KeyValuePair<ColorWrapper, int>> colorInteger { get; set; } = [];

    public LinkedList<UndoEntrySerializable> states { get; set; } = new();

    public UndoEntrySerializable restartState { get; set; }

    public int moves { get; set; }

    /// <summary>
    /// Fills the package from the live history. Every entry is put exactly on the lattice (positions and blocks on
    /// half units, rotations on quarter turns), so float noise gathered in play never reaches the file.
    /// </summary>
    public void Populate()
    {
        colorInteger = [.. LevelUndoList.colorInteger.Select(p => new KeyValuePair<ColorWrapper, int>(p.Key, p.Value))];
        states = new LinkedList<UndoEntrySerializable>();
        foreach (var entry in LevelUndoList.States) states.AddLast(Lattice.Snap(entry.ToSerializable()));
        restartState = Lattice.Snap(LevelUndoList.RestartState.ToSerializable());
        moves = LevelUndoList.Moves;
    }

    /// <summary>
    /// Puts the package back into the live history. The stored colour table is not taken over: the codes are read
    /// with the table the level built when it started.
    /// </summary>
    public void Depopulate()
    {
        LevelUndoList.States.Clear();
        foreach (var entry in states) LevelUndoList.States.AddLast(entry.ToUnserializable());
        LevelUndoList.RestartState = restartState.ToUnserializable();
        LevelUndoList.Moves = moves;
    }
}
