using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level.EnderMesh;

namespace Orvo.Tests.Puzzle.Goal;

/// <summary>A goal outline read back quad by quad: the builder keeps four vertices a quad, in order.</summary>
public sealed class Outline(Mesh mesh)
{
    public const float kWidth = 0.1f;

    /// <summary>The goal's own options, with a corner mode of choice.</summary>
    public static EnderMeshOptions Options(CornerLegMode mode = CornerLegMode.All) => new() { VertexColor = new Color(0.2f, 0.6f, 0.9f), Depth = 1f, EdgeWidth = kWidth, CornerMode = mode };

    public static Outline Of(CornerLegMode mode, params (int X, int Y, int Z)[] cells) =>
        new(EnderMeshGenerator.Generate([.. cells.Select(c => new Vector3(c.X, c.Y, c.Z))], Options(mode)));

    public static Outline Of(params (int X, int Y)[] cells) => Of(CornerLegMode.All, [.. cells.Select(c => (c.X, c.Y, 0))]);

    public Mesh Mesh { get; } = mesh;

    public int Quads => Mesh.VertexCount / 4;

    public IEnumerable<Quad> All => Enumerable.Range(0, Quads).Select(i => new Quad(Mesh, i));

    /// <summary>The leg walls (the quads that carry the whole texture reversed) of the corner square of cell c at corner point q.</summary>
    public List<Quad> Legs(Vector2 cell, Vector2 corner) =>
        [.. All.Where(q => q.IsLeg && Vector2.Distance(q.CentreXY, corner) < 0.15f && MathF.Abs(q.CentreXY.X - cell.X) < 0.51f && MathF.Abs(q.CentreXY.Y - cell.Y) < 0.51f)];
}

public readonly struct Quad(Mesh mesh, int index)
{
    readonly Mesh mMesh = mesh;
    readonly int mIndex = index;

    Vector3 V(int k) => mMesh.Vertices[4 * mIndex + k];

    public Vector3 Normal => mMesh.Normals[4 * mIndex];

    public Vector2 CentreXY => new((V(0).X + V(2).X) / 2f, (V(0).Y + V(2).Y) / 2f);

    public float MinZ => MathF.Min(V(0).Z, V(2).Z);

    public float MaxZ => MathF.Max(V(0).Z, V(2).Z);

    public bool IsLeg => mMesh.Uv[4 * mIndex] == Vector2.One && mMesh.Uv[4 * mIndex + 2] == Vector2.Zero;

    /// <summary>The p1 end is transparent and marked in the second UVs.</summary>
    public bool Fades => mMesh.Colors[4 * mIndex + 2].A == 0f && mMesh.Colors[4 * mIndex + 3].A == 0f && mMesh.Uv2[4 * mIndex + 2] == Vector2.One;

    /// <summary>Nothing of it fades or is marked.</summary>
    public bool Solid
    {
        get
        {
            for (var k = 0; k < 4; k++)
            {
                if (mMesh.Colors[4 * mIndex + k].A != 1f || mMesh.Uv2[4 * mIndex + k] != Vector2.Zero) return false;
            }

            return true;
        }
    }

    public Vector2 Middle => mMesh.Uv3[4 * mIndex];
}
