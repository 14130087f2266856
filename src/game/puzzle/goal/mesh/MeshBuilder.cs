using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Level.EnderMesh;

/// <summary>Vertex lists that grow quad by quad and become one mesh.</summary>
public class MeshBuilder
{
    public readonly List<Vector3> vertices = [];
    public readonly List<Vector3> normals = [];
    public readonly List<int> tris = [];
    public readonly List<Color> colors = [];
    public readonly List<Vector2> uv = [];
    public readonly List<Vector2> uv2 = [];
    public readonly List<Vector2> uv3 = [];

    public void Clear()
    {
        vertices.Clear();
        normals.Clear();
        tris.Clear();
        colors.Clear();
        uv.Clear();
        uv2.Clear();
        uv3.Clear();
    }

    /// <summary>A new mesh of what was built, in the builder's order; with <paramref name="clearOnCreate"/> the builder is emptied.</summary>
    public Mesh ToMesh(string name, bool clearOnCreate)
    {
        var mesh = new Mesh(name)
        {
            Vertices = [.. vertices],
            Triangles = [.. tris],
            Normals = [.. normals],
            Colors = [.. colors],
            Uv = [.. uv],
            Uv2 = [.. uv2],
            Uv3 = [.. uv3],
        };
        if (clearOnCreate) Clear();
        mesh.RecalculateBounds();
        return mesh;
    }
}
