using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Player;

public static partial class PlayerUtility
{
    // Per face: the normal and the corners q0..q3 as signs about the centre (bottom, left, front, back, right, top).
    static readonly (Vector3 Normal, Vector3[] Corners)[] sFaces =
    [
        (new(0, -1, 0), [new(-1, -1, 1), new(1, -1, 1), new(1, -1, -1), new(-1, -1, -1)]),
        (new(-1, 0, 0), [new(-1, 1, -1), new(-1, 1, 1), new(-1, -1, 1), new(-1, -1, -1)]),
        (new(0, 0, 1), [new(-1, 1, 1), new(1, 1, 1), new(1, -1, 1), new(-1, -1, 1)]),
        (new(0, 0, -1), [new(1, 1, -1), new(-1, 1, -1), new(-1, -1, -1), new(1, -1, -1)]),
        (new(1, 0, 0), [new(1, 1, 1), new(1, 1, -1), new(1, -1, -1), new(1, -1, 1)]),
        (new(0, 1, 0), [new(-1, 1, -1), new(1, 1, -1), new(1, 1, 1), new(-1, 1, 1)]),
    ];

    static readonly Vector2[] sFaceUv = [new(1, 1), new(0, 1), new(0, 0), new(1, 0)];

    /// <summary>A mesh of unit cubes, all six faces of each, with smoothed normals in the third and fourth UVs.</summary>
    public static Mesh GenerateMesh(List<Vector3> chunks, string name)
    {
        var vertices = new List<Vector3>(chunks.Count * 24);
        var normals = new List<Vector3>(chunks.Count * 24);
        var uvs = new List<Vector2>(chunks.Count * 24);
        var triangles = new List<int>(chunks.Count * 36);
        foreach (var centre in chunks)
        {
            AddBox(vertices, normals, triangles, centre, Vector3.One);
            uvs.AddRange(sFaceUv);
            uvs.AddRange(sFaceUv);
            uvs.AddRange(sFaceUv);
            uvs.AddRange(sFaceUv);
            uvs.AddRange(sFaceUv);
            uvs.AddRange(sFaceUv);
        }

        var mesh = new Mesh(name);
        mesh.Clear();
        mesh.Vertices = [.. vertices];
        mesh.Normals = [.. normals];
        mesh.Triangles = [.. triangles];
        mesh.Uv = [.. uvs];
        VertexMerge.Merge(mesh);
        return mesh;
    }

    /// <summary>Adds the six faces of a box: 24 vertices, each face as (q3, q1, q0) and (q3, q2, q1).</summary>
    internal static void AddBox(List<Vector3> vertices, List<Vector3>? normals, List<int> triangles, Vector3 centre, Vector3 size)
    {
        var half = size / 2f;
        foreach (var (normal, corners) in sFaces)
        {
            var start = vertices.Count;
            foreach (var corner in corners)
            {
                vertices.Add(centre + corner * half);
                normals?.Add(normal);
            }

            triangles.AddRange([start + 3, start + 1, start, start + 3, start + 2, start + 1]);
        }
    }
}
