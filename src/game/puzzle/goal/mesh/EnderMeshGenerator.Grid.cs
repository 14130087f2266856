/*
 * Turns the goal's cell positions into the grids from which Generate draws the outline. Positions
 * are shifted so that the smallest corner becomes index (0, 0, 0), and each occupied cell is
 * marked. A second pass derives each cell's border from its neighbours and its mask from the
 * bounds of its layer. Layers, the slices of equal z, do not affect one another.
 */
using System.Numerics;

namespace Vantor.Orvo.Level.EnderMesh;

public static partial class EnderMeshGenerator
{
    /// <summary>
    /// The goal's cells on a grid from their smallest corner: each cell's border (the sides and corners toward empty
    /// neighbours of its own layer), its corner mask (the sides of its layer's bounding rectangle that it lies on),
    /// and each layer's rectangle.
    /// </summary>
    public static void BuildEnderArray(LevelEnder ender, out (int X, int Y, int Z) centralIndex, out FaceShape[,,] faces, out FaceShape[,,] cornerMasks, out ((int X, int Y) Min, (int X, int Y) Max)[] layerMinMax) =>
        BuildEnderArray(ender.faces, out centralIndex, out faces, out cornerMasks, out layerMinMax);

    /// <summary>
    /// Needs at least one position, since the bounds start out infinite. centralIndex is the index
    /// of the goal's own origin: with x from -1 to 1 it is 1 and the grid is 3 wide, and Generate
    /// gets the position back as index minus centralIndex, 0 - 1 = -1.
    /// </summary>
    static void BuildEnderArray(Vector3[] positions, out (int X, int Y, int Z) centralIndex, out FaceShape[,,] faces, out FaceShape[,,] cornerMasks, out ((int X, int Y) Min, (int X, int Y) Max)[] layerMinMax)
    {
        var m = new Vector3(float.PositiveInfinity);
        var mMax = new Vector3(float.NegativeInfinity);
        foreach (var q in positions)
        {
            m = Vector3.Min(m, q);
            mMax = Vector3.Max(mMax, q);
        }

        var (mx, my, mz) = Rounded(m);
        centralIndex = (-mx, -my, -mz);
        var size = Rounded(mMax - m);
        var filled = new bool[size.X + 1, size.Y + 1, size.Z + 1];
        var cells = new List<(int X, int Y, int Z)>(positions.Length);
        foreach (var q in positions)
        {
            var cell = Rounded(q - m);
            filled[cell.X, cell.Y, cell.Z] = true;
            cells.Add(cell);
        }

        layerMinMax = LayerBounds(cells, size.Z + 1);
        faces = new FaceShape[size.X + 1, size.Y + 1, size.Z + 1];
        cornerMasks = new FaceShape[size.X + 1, size.Y + 1, size.Z + 1];
        // Runs only after the whole grid is marked, because a border depends on neighbours that
        // may come later in the list. Indices without a cell keep the default shape, for which
        // CreateGeometry draws nothing.
        foreach (var (x, y, z) in cells)
        {
            faces[x, y, z] = Border(filled, x, y, z);
            cornerMasks[x, y, z] = CornerMask(layerMinMax[z], x, y);
        }
    }

    static ((int X, int Y) Min, (int X, int Y) Max)[] LayerBounds(List<(int X, int Y, int Z)> cells, int layers)
    {
        var bounds = new ((int X, int Y) Min, (int X, int Y) Max)[layers];
        // Bounds start inside out, so the first cell of a layer sets both ends; a layer without
        // cells stays that way.
        Array.Fill(bounds, ((int.MaxValue, int.MaxValue), (-int.MaxValue, -int.MaxValue)));
        foreach (var (x, y, z) in cells)
        {
            var (min, max) = bounds[z];
            bounds[z] = ((Math.Min(min.X, x), Math.Min(min.Y, y)), (Math.Max(max.X, x), Math.Max(max.Y, y)));
        }

        return bounds;
    }

    /// <summary>An empty side neighbour adds the side and both its corners, an empty diagonal one only that corner.</summary>
    static FaceShape Border(bool[,,] filled, int x, int y, int z)
    {
        // Get gives false outside the grid, so the rim counts as empty. Of two cells side by side,
        // the left one gets no right side but keeps its right corners, through which CreateCorner
        // runs the bar on into the neighbour.
        var shape = default(FaceShape);
        if (!Get(filled, x - 1, y - 1, z)) shape |= FaceShape.BottomLeft;
        if (!Get(filled, x - 1, y, z)) shape |= FaceShape.LeftEdge;
        if (!Get(filled, x - 1, y + 1, z)) shape |= FaceShape.TopLeft;
        if (!Get(filled, x, y + 1, z)) shape |= FaceShape.TopEdge;
        if (!Get(filled, x + 1, y + 1, z)) shape |= FaceShape.TopRight;
        if (!Get(filled, x + 1, y, z)) shape |= FaceShape.RightEdge;
        if (!Get(filled, x + 1, y - 1, z)) shape |= FaceShape.BottomRight;
        if (!Get(filled, x, y - 1, z)) shape |= FaceShape.BottomEdge;
        return shape;
    }

    /// <summary>
    /// The tests are independent: a layer one cell wide sets left and right together, while the
    /// middle cell of a 3 × 3 layer sets nothing. CreateCorner uses the mask to decide which outer
    /// corners keep their full leg when middle corners are eliminated.
    /// </summary>
    static FaceShape CornerMask(((int X, int Y) Min, (int X, int Y) Max) layer, int x, int y)
    {
        var mask = default(FaceShape);
        if (x == layer.Min.X) mask |= FaceShape.LeftEdge;
        if (y == layer.Max.Y) mask |= FaceShape.TopEdge;
        if (x == layer.Max.X) mask |= FaceShape.RightEdge;
        if (y == layer.Min.Y) mask |= FaceShape.BottomEdge;
        return mask;
    }
}
