namespace Vantor.Orvo.Menus.Modals;

/// <summary>A small picture of a hub's layout: scene paths in rows, a cell for each.</summary>
public sealed class BlockGrid
{
    public int RowCount = 1;

    /// <summary>Not read: the rows fix the layout.</summary>
    public int ColCount;

    public List<string> BlockGridArray = [];
}
