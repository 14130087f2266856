using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Triangles with per-vertex positions, normals, colours and four texture channels. Setting an array keeps it
/// (no copy) and marks the mesh changed; rays and the renderer see the change at once.
/// </summary>
public sealed class Mesh : Asset
{
    Vector3[] mVertices = [];
    Vector3[] mNormals = [];
    Vector2[] mUv = [];
    Vector2[] mUv2 = [];
    Vector2[] mUv3 = [];
    Vector2[] mUv4 = [];
    Color[] mColors = [];
    int[] mTriangles = [];

    public Mesh(string name = "Mesh") => Name = name;

    public Vector3[] Vertices { get => mVertices; set { mVertices = value ?? []; Changed(); RecalculateBounds(); } }
    public Vector3[] Normals { get => mNormals; set { mNormals = value ?? []; Changed(); } }
    public Vector2[] Uv { get => mUv; set { mUv = value ?? []; Changed(); } }
    public Vector2[] Uv2 { get => mUv2; set { mUv2 = value ?? []; Changed(); } }
    public Vector2[] Uv3 { get => mUv3; set { mUv3 = value ?? []; Changed(); } }
    public Vector2[] Uv4 { get => mUv4; set { mUv4 = value ?? []; Changed(); } }
    public Color[] Colors { get => mColors; set { mColors = value ?? []; Changed(); } }

    /// <summary>
    /// Vertex indexes, three a triangle, clockwise as seen from the front, so that cross(b - a, c - a) points out of
    /// the front face (space is x right, y up, z away from the viewer).
    /// </summary>
    public int[] Triangles { get => mTriangles; set { mTriangles = value ?? []; Changed(); } }

    public int VertexCount => mVertices.Length;

    public Bounds Bounds { get; private set; }

    public void Clear()
    {
        mVertices = [];
        mNormals = [];
        mUv = mUv2 = mUv3 = mUv4 = [];
        mColors = [];
        mTriangles = [];
        Bounds = default;
        Changed();
    }

    public void RecalculateBounds() => Bounds = Bounds.Of(mVertices);

    /// <summary>Flat normals from the triangles; a vertex shared by several faces gets their mean.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[mVertices.Length];
        for (var t = 0; t + 2 < mTriangles.Length; t += 3)
        {
            int a = mTriangles[t], b = mTriangles[t + 1], c = mTriangles[t + 2];
            var n = Vector3.Cross(mVertices[b] - mVertices[a], mVertices[c] - mVertices[a]);
            normals[a] += n;
            normals[b] += n;
            normals[c] += n;
        }

        for (var i = 0; i < normals.Length; i++)
        {
            normals[i] = normals[i].LengthSquared() > 1e-12f ? Vector3.Normalize(normals[i]) : Vector3.Zero;
        }

        Normals = normals;
    }

    /// <summary>Marks the mesh changed after its arrays were edited in place.</summary>
    public void MarkChanged()
    {
        Changed();
        RecalculateBounds();
    }
}
