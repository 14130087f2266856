using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Scenes;

/// <summary>
/// How a level looks: the materials of its blocks, pieces and goals, its sky, and the unit cube its blocks are made
/// of. The level reader asks here and nowhere else, so that the look can change without touching how levels are
/// built.
/// </summary>
public static class LevelLook
{
    public static readonly Color kBlockColor = Color.FromHex("#efe9e2");
    public static readonly Color kSeamColor = new(0.62f, 0.58f, 0.6f, 0.45f);
    public static readonly Color kOutlineColor = new(0.08f, 0.06f, 0.1f);

    /// <summary>The width of the line round a piece, in cells.</summary>
    public const float kOutlineWidth = 0.083f;

    /// <summary>How much darker a block is at the far side of the level than at its centre.</summary>
    const float kDepthDarken = 0.06f;

    const float kDepthRange = 5f;
    const float kSeamWidth = 0.035f;

    static Mesh? sCube;
    static Material? sBlock;
    static Material? sPiece;

    /// <summary>The material every fixed block shares.</summary>
    public static Material Block() => sBlock is { IsDestroyed: false } ? sBlock : sBlock = MakeBlock();

    /// <summary>The material every piece shares; each piece's own colour goes in its property block as "_Color".</summary>
    public static Material Piece() => sPiece is { IsDestroyed: false } ? sPiece : sPiece = MakePiece();

    static Material MakeBlock()
    {
        var material = Make(Shaders.kBlock, kBlockColor);
        material.SetColor("_SeamColor", kSeamColor);
        material.SetFloat("_SeamWidth", kSeamWidth);
        material.SetFloat("_DepthDarken", kDepthDarken);
        material.SetFloat("_DepthRange", kDepthRange);
        return material;
    }

    static Material MakePiece()
    {
        var material = Make(Shaders.kPiece, Color.White);
        material.SetColor("_OutlineColor", kOutlineColor);
        material.SetFloat("_OutlineWidth", kOutlineWidth);
        return material;
    }

    /// <summary>The material of a goal's frame; the goal fades it in through "_AlphaMultiplier".</summary>
    public static Material Goal(Color color)
    {
        var material = Make(Shaders.kGoal, color);
        material.SetFloat("_AlphaMultiplier", 0f);
        material.SetFloat("_Extrusion", 0f);
        material.SetFloat("_Glow", 0.25f);
        return material;
    }

    /// <summary>The soft halo that pulses on a goal's cells.</summary>
    public static Material Glow(Color color) => Make(Shaders.kGlow, color with { A = 0f });

    /// <summary>The motes of a goal's forcefield.</summary>
    public static Material Particles() => Make(Shaders.kParticle, Color.White);

    /// <summary>The sky behind a level.</summary>
    public static Material Sky(Color top, Color bottom)
    {
        var sky = Material.FromShader(Shaders.kSky)!;
        sky.SetColor("_Top", top);
        sky.SetColor("_Bottom", bottom);
        sky.SetFloat("_Midpoint", 0.55f);
        sky.SetFloat("_Intensity", 1f);
        sky.SetVector("_UpVector", new Vector4(0, 1, 0, 0));
        return sky;
    }

    /// <summary>A unit cube centred on its object: flat normals, and texture coordinates 0 to 1 across each face.</summary>
    public static Mesh Cube() => sCube is { IsDestroyed: false } ? sCube : sCube = BuildCube();

    [OnEngineStart]
    static void Reset()
    {
        sCube = null;
        sBlock = null;
        sPiece = null;
    }

    static Material Make(string shader, Color color)
    {
        var material = Material.FromShader(shader) ?? throw new InvalidOperationException($"The shader '{shader}' is not registered.");
        material.SetColor("_Color", color);
        return material;
    }

    static Mesh BuildCube()
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var start = vertices.Count;
            foreach (var (a, b) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
            {
                vertices.Add((n + u * a + v * b) * 0.5f);
                normals.Add(n);
                uv.Add(new Vector2((a + 1) / 2f, (b + 1) / 2f));
            }

            // Clockwise seen from outside: cross(b - a, c - a) must point along the face's normal.
            var outward = Vector3.Dot(Vector3.Cross(vertices[start + 1] - vertices[start], vertices[start + 2] - vertices[start]), n) > 0;
            int[] order = outward ? [0, 1, 2, 0, 2, 3] : [0, 2, 1, 0, 3, 2];
            foreach (var i in order) triangles.Add(start + i);
        }

        return new Mesh("Block") { Vertices = [.. vertices], Normals = [.. normals], Uv = [.. uv], Triangles = [.. triangles] };
    }
}
