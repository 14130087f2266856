using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Util;

/// <summary>
/// Smooths a mesh's normals across vertices that share a position and keeps them in the third and fourth texture
/// channels, where the outline pass reads them to push the silhouette out evenly.
/// </summary>
public static class VertexMerge
{
    /// <summary>1/√3: the largest component that keeps a vector inside the cube that the diagonal reaches.</summary>
    public static readonly float kMaxComponentLength = 0.57735026f;

    const float kMinLength = 0.00001f;

    public static void Merge(Mesh mesh)
    {
        Merge(mesh.Vertices, mesh.Normals, out var uv3, out var uv4);
        mesh.Uv3 = uv3;
        mesh.Uv4 = uv4;
    }

    public static void Merge(Vector3[] meshVertices, Vector3[] meshNormals, out Vector2[] uv3, out Vector2[] uv4)
    {
        var groups = new Dictionary<Vector3, List<int>>();
        for (var i = 0; i < meshVertices.Length; i++)
        {
            if (!groups.TryGetValue(meshVertices[i], out var list)) groups[meshVertices[i]] = list = [];
            list.Add(i);
        }

        var smoothed = new Vector3[meshVertices.Length];
        foreach (var indices in groups.Values)
        {
            var sum = Vector3.Zero;
            foreach (var i in indices) sum += meshNormals[i];
            var mean = sum / indices.Count;
            var n = mean.Length() > kMinLength ? Vector3.Normalize(mean) : Vector3.Zero;
            n = new Vector3(Limit(n.X), Limit(n.Y), Limit(n.Z));
            foreach (var i in indices) smoothed[i] = n;
        }

        uv3 = new Vector2[meshVertices.Length];
        uv4 = new Vector2[meshVertices.Length];
        for (var i = 0; i < smoothed.Length; i++)
        {
            uv3[i] = new Vector2(smoothed[i].X, smoothed[i].Y);
            uv4[i] = new Vector2(smoothed[i].Z, 1f);
        }
    }

    static float Limit(float c) => (c >= 0f ? 1f : -1f) * MathF.Min(MathF.Abs(c), kMaxComponentLength);
}
