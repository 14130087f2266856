/*
 * Keeps the main screen's cells in a grid, and the one selection that moves over it. SetupMenuGrid
 * has to run first: it places the level blocks, adds the bottom items as an extra last row and
 * hooks up the pointer events. A step by direction goes through SelectItem to MoveAcross or
 * MoveAlong, which search for a cell and hand it to MoveTo; the pointer comes in by the other
 * SelectItem. Both ways share _current, so keys carry on from where the pointer left the
 * selection.
 */
using Vantor.Engine;
using Vantor.Orvo.Control;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Menus;

public partial class MainMenuScreen
{
    IMenuGridItem?[,] _menuGrid = new IMenuGridItem?[0, 0];
    IMenuGridItem? _current;
    /// <summary>
    /// Column left when the selection dropped to the items row; going back up or down uses it, so
    /// moving between items does not change the column returned to.
    /// </summary>
    int _lastX;

    int Columns => _menuGrid.GetLength(0);

    int Rows => _menuGrid.GetLength(1);

    int ItemsRow => Rows - 1;

    public IMenuGridItem? Current => _current;

    /// <summary>Lays the blocks out row by row, the items in the row under them.</summary>
    public void SetupMenuGrid()
    {
        // One row more than the blocks need. The blocks have to fit in ProgressRowCount rows and
        // the items in ProgressColumnCount columns, as Place does not check its indexes.
        _menuGrid = new IMenuGridItem?[ProgressColumnCount, ProgressRowCount + 1];
        var blocks = ProgressBlockRoot is null
            ? []
            : ProgressBlockRoot.Children.Select(c => c.SceneObject.Get<GameMenuBlock>()).OfType<GameMenuBlock>().ToArray();
        for (var i = 0; i < blocks.Length; i++)
        {
            var block = blocks[i];
            // With 4 columns, block 6 lands at 6 % 4 = 2, 6 / 4 = 1: third column, second row.
            Place(block, i % ProgressColumnCount, i / ProgressColumnCount);
            if (block.Sender is not { } sender) continue;
            sender.OnPointerEnterEvent += () => SelectItem(block, playSound: true);
            sender.OnPointerExitEvent += () => SelectItem(null, playSound: true);
        }

        for (var x = 0; x < mMenuItems.Length; x++)
        {
            var item = mMenuItems[x];
            Place(item, x, ProgressRowCount);
            if (item.Sender is not { } sender) continue;
            // A finger hovers as it lands; only the mouse's hover makes a sound.
            sender.OnPointerEnterEvent += () => SelectItem(item, playSound: Controls.TouchCount == 0);
            sender.OnPointerExitEvent += () => SelectItem(null, playSound: true);
        }

        _current = null;
    }

    /// <summary>
    /// Coords has to match the cell's position in the array, since a step starts its search from
    /// there.
    /// </summary>
    void Place(IMenuGridItem cell, int x, int y)
    {
        cell.Coords = (x, y);
        cell.Menu = Menu;
        _menuGrid[x, y] = cell;
    }

    /// <summary>Moves the selection one step that way, skipping empty cells and locked levels, wrapping at the edges.</summary>
    public void SelectItem((int X, int Y) direction)
    {
        if (Columns == 0) return;
        // With nothing selected, the first step goes to the leftmost item of the bottom row,
        // whatever its direction.
        if (_current is null)
        {
            for (var x = 0; x < Columns; x++)
            {
                if (_menuGrid[x, ItemsRow] is not { } first) continue;
                _current = first;
                first.Select(true);
                return;
            }

            return;
        }

        var (cx, cy) = _current.Coords;
        if (direction.X != 0) MoveAcross(cx, cy, direction.X);
        else if (direction.Y != 0) MoveAlong(cx, cy, direction.Y);
    }

    /// <summary>
    /// Tries the other columns of the row once each, nearest first. With 4 columns, a step right
    /// from column 3 looks at Mod(4, 4) = 0 first. When none can be selected, the selection stays.
    /// </summary>
    void MoveAcross(int cx, int cy, int dx)
    {
        for (var k = 1; k < Columns; k++)
        {
            if (_menuGrid[Utils.Mod(cx + k * dx, Columns), cy] is { Selectable: true } cell)
            {
                MoveTo(cell);
                return;
            }
        }
    }

    void MoveAlong(int cx, int cy, int dy)
    {
        for (var k = 1; k < Rows; k++)
        {
            var y = Utils.Mod(cy + k * dy, Rows);
            // Entering the items row takes the nearest item, so a column without one of its own is
            // no dead end.
            if (y == ItemsRow && NearestItemLeftOf(cx) is { } item)
            {
                _lastX = cx;
                MoveTo(item);
                return;
            }

            // With 2 block rows and 4 columns, going down from (3, 1) stores 3; after a move left
            // to item 2, going up looks at (3, 1) again.
            var x = cy == ItemsRow ? _lastX : cx;
            if (_menuGrid[x, y] is { Selectable: true } cell)
            {
                MoveTo(cell);
                return;
            }
        }

        // Reached with an item present only from the items row, when the remembered column has no
        // selectable block.
        if (_menuGrid[0, ItemsRow] is { } home) MoveTo(home);
    }

    /// <summary>
    /// Looks at column x itself, then to its left, wrapping round to the right end: with items in
    /// columns 0 to 2, x = 3 gives the item in column 2.
    /// </summary>
    IMenuGridItem? NearestItemLeftOf(int x)
    {
        for (var k = 0; k < Columns; k++)
        {
            if (_menuGrid[Utils.Mod(x - k, Columns), ItemsRow] is { } item) return item;
        }

        return null;
    }

    void MoveTo(IMenuGridItem cell)
    {
        _current?.Deselect();
        _current = cell;
        cell.Select(true);
    }

    /// <summary>Selects a cell the pointer is over, or none when it leaves; a locked level only deselects.</summary>
    public void SelectItem(IMenuGridItem? item, bool playSound)
    {
        if (!TakesInput) return;
        // On a locked level _current still names the cell deselected here, so the next step by
        // direction starts from that one.
        _current?.Deselect();
        if (item is null) _current = null;
        else if (item.Selectable)
        {
            _current = item;
            item.Select(playSound);
        }
    }
}
