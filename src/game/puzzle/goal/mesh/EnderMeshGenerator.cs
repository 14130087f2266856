using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Level.EnderMesh;

/// <summary>
/// Turns a goal into its outline: thin square bars along the border of each layer of its cells on the side that
/// faces the viewer, a small square in every corner of the border, and legs at the outline's corners that run back
/// into the level and fade out. All in the goal's own space; the viewer looks along +Z.
/// </summary>
public static partial class EnderMeshGenerator
{
    public const string kMeshName = "LevelEnder";

    /// <summary>One builder for every call, empty between them; so a call is not reentrant.</summary>
    static readonly MeshBuilder mb = new();

    /// <summary>The outline mesh of the goal's cells; the default options stand in for none.</summary>
    public static Mesh Generate(LevelEnder ender, EnderMeshOptions? options = null) => Generate(ender.faces, options);

    public static Mesh Generate(Vector3[] faces, EnderMeshOptions? options = null)
    {
        options ??= EnderMeshOptions.Default;
        mb.Clear();
        BuildEnderArray(faces, out var centralIndex, out var shapes, out var cornerMasks, out var layerMinMax);
        for (var x = 0; x < shapes.GetLength(0); x++)
        {
            for (var y = 0; y < shapes.GetLength(1); y++)
            {
                for (var z = 0; z < shapes.GetLength(2); z++)
                {
                    var (min, max) = layerMinMax[z];
                    var centre = new Vector3(x - centralIndex.X, y - centralIndex.Y, z - centralIndex.Z);
                    var layerMin = new Vector3(min.X - centralIndex.X - 0.5f, min.Y - centralIndex.Y - 0.5f, -0.5f);
                    var layerMax = new Vector3(max.X - centralIndex.X + 0.5f, max.Y - centralIndex.Y + 0.5f, 0.5f);
                    shapes[x, y, z].CreateGeometry(options, cornerMasks[x, y, z], centre, layerMin, layerMax, mb);
                }
            }
        }

        return mb.ToMesh(kMeshName, true);
    }

    /// <summary>Each component to the nearest integer, halves to the even one.</summary>
    public static (int X, int Y, int Z) Rounded(Vector3 v) =>
        ((int)MathF.Round(v.X, MidpointRounding.ToEven), (int)MathF.Round(v.Y, MidpointRounding.ToEven), (int)MathF.Round(v.Z, MidpointRounding.ToEven));

    public static Vector3 QuantizedInteger(Vector3 v)
    {
        var (x, y, z) = Rounded(v);
        return new Vector3(x, y, z);
    }

    public static bool InBounds(Array array, int x, int y, int z)
    {
        if (array.Rank != 3) throw new ArgumentException("Not a three-dimensional array", nameof(array));
        return (uint)x < (uint)array.GetLength(0) && (uint)y < (uint)array.GetLength(1) && (uint)z < (uint)array.GetLength(2);
    }

    /// <summary>The element, or the type's default outside the grid.</summary>
    public static T? Get<T>(T[,,] array, int x, int y, int z) => InBounds(array, x, y, z) ? array[x, y, z] : default;

    /// <summary>Whether any element along x at (y, z) is set; false outside the grid.</summary>
    public static bool HasXSlice<T>(T[,,] array, int x, int y, int z)
    {
        if (!InBounds(array, x, y, z)) return false;
        for (var i = 0; i < array.GetLength(0); i++)
        {
            if (!EqualityComparer<T>.Default.Equals(array[i, y, z], default)) return true;
        }

        return false;
    }

    /// <summary>Whether any element along y at (x, z) is set; false outside the grid.</summary>
    public static bool HasYSlice<T>(T[,,] array, int x, int y, int z)
    {
        if (!InBounds(array, x, y, z)) return false;
        for (var i = 0; i < array.GetLength(1); i++)
        {
            if (!EqualityComparer<T>.Default.Equals(array[x, i, z], default)) return true;
        }

        return false;
    }
}
