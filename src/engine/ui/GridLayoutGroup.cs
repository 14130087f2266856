/*
 * Sizes and places children in a grid of equal cells, one axis per pass. CalculateInput turns cell
 * counts into the totals the parent layout reads, and Apply then positions each child inside the
 * rectangle the group was given. Both refresh the child list before calling Counts, which depends
 * on it. The width pass has to be finished before the height pass, because a flexible grid filling
 * by rows derives its row count from its current width.
 */
using System.Numerics;
using static Vantor.Engine.UI.LayoutUtility;

namespace Vantor.Engine.UI;

/// <summary>
/// The order matters: Apply reads an odd value as a right-hand corner and values of 2 and up as
/// lower ones.
/// </summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}

/// <summary>Which way the grid fills first: along rows (horizontal) or down columns (vertical).</summary>
public enum GridAxis
{
    Horizontal,
    Vertical,
}

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Puts its children in cells of one size, filling from a corner along rows or columns.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    Vector2 mCellSize = new(100f, 100f);
    Vector2 mSpacing;
    GridCorner mStartCorner;
    GridAxis mStartAxis;
    GridConstraint mConstraint;
    int mConstraintCount = 2;

    public Vector2 CellSize { get => mCellSize; set => Set(ref mCellSize, value); }
    public Vector2 Spacing { get => mSpacing; set => Set(ref mSpacing, value); }
    public GridCorner StartCorner { get => mStartCorner; set => Set(ref mStartCorner, value); }
    public GridAxis StartAxis { get => mStartAxis; set => Set(ref mStartAxis, value); }
    public GridConstraint Constraint { get => mConstraint; set => Set(ref mConstraint, value); }

    /// <summary>The number of columns or rows the constraint fixes; at least 1.</summary>
    public int ConstraintCount { get => mConstraintCount; set => Set(ref mConstraintCount, Math.Max(1, value)); }

    internal override void CalculateInput(int axis)
    {
        GatherChildren();
        var n = Children.Count;
        int min, preferred;
        // Width is requested before the real one is known, so a flexible grid asks for at least
        // one column and prefers a roughly square shape: 10 children give 4 columns.
        if (axis == 0)
        {
            (min, preferred) = mConstraint switch
            {
                GridConstraint.FixedColumnCount => (mConstraintCount, mConstraintCount),
                GridConstraint.FixedRowCount => (Ceil(n, mConstraintCount), Ceil(n, mConstraintCount)),
                _ => (1, (int)MathF.Ceiling(MathF.Sqrt(n))),
            };
        }
        else
        {
            var (columns, _) = Counts();
            min = preferred = Ceil(n, columns);
        }

        SetTotals(axis, Span(axis, min), Span(axis, preferred), 0f);
    }

    internal override void Apply(int axis)
    {
        GatherChildren();
        var n = Children.Count;
        if (n == 0) return;
        var (columns, rows) = Counts();
        int perLine, actualX, actualY;
        if (mStartAxis == GridAxis.Horizontal)
        {
            // The used block can be smaller than Counts says, and alignment and mirroring work on
            // the used part. With 4 children, 3 fixed columns and a vertical start, Counts gives 2
            // rows, so only 2 columns are filled.
            perLine = columns;
            actualX = Math.Clamp(columns, 1, n);
            actualY = Math.Clamp(rows, 1, Ceil(n, perLine));
        }
        else
        {
            perLine = rows;
            actualY = Math.Clamp(rows, 1, n);
            actualX = Math.Clamp(columns, 1, Ceil(n, perLine));
        }

        var count = axis == 0 ? actualX : actualY;
        // Span includes the padding, which StartOffset subtracts itself, so it is removed here.
        var start = StartOffset(axis, Span(axis, count) - PaddingAlong(axis));
        var flip = axis == 0 ? (int)mStartCorner % 2 == 1 : (int)mStartCorner / 2 == 1;
        var step = Along(mCellSize, axis) + Along(mSpacing, axis);
        for (var i = 0; i < n; i++)
        {
            var alongLine = (axis == 0) == (mStartAxis == GridAxis.Horizontal);
            var cell = alongLine ? i % perLine : i / perLine;
            if (flip) cell = count - 1 - cell;
            SetChild(Children[i], axis, start + step * cell, Along(mCellSize, axis));
        }
    }

    /// <summary>Columns and rows for the current children: fixed by the constraint, or as many as fit.</summary>
    (int Columns, int Rows) Counts()
    {
        // Counting an empty grid as one child keeps both counts at 1 or more.
        var n = Math.Max(Children.Count, 1);
        switch (mConstraint)
        {
            case GridConstraint.FixedColumnCount:
                return (mConstraintCount, Ceil(n, mConstraintCount));
            case GridConstraint.FixedRowCount:
                return (Ceil(n, mConstraintCount), mConstraintCount);
        }

        if (mStartAxis == GridAxis.Horizontal)
        {
            var columns = Fit(0);
            return (columns, Ceil(n, columns));
        }

        var rows = Fit(1);
        return (Ceil(n, rows), rows);
    }

    int Fit(int axis)
    {
        var step = Along(mCellSize, axis) + Along(mSpacing, axis);
        if (step <= 0f) return int.MaxValue;
        // N cells have N - 1 gaps, so one spacing is added before dividing: 320 units with cells
        // of 100 and spacing 10 give 330 / 110 = 3. The 0.001 keeps rounding from losing an exact
        // fit.
        return Math.Max(1, (int)MathF.Floor((Size(axis) - PaddingAlong(axis) + Along(mSpacing, axis) + 0.001f) / step));
    }

    float Span(int axis, int cells) =>
        PaddingAlong(axis) + (Along(mCellSize, axis) + Along(mSpacing, axis)) * cells - Along(mSpacing, axis);

    static int Ceil(int n, int per) => per <= 0 ? n : (n + per - 1) / per;
}
