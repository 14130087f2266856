using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Serialization.Packages;
using Vantor.Orvo.Serialization.Wrappers;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// A level's thumbnail as the player last left it: the block faces seen from outside, in the level's unturned
/// frame, with the level's turn and its camera's zoom at that moment.
/// </summary>
public sealed partial class MeshPackage : PackageBase<MeshPackage>
{
    public Vector3Wrapper[]? verts;
    public Vector3Wrapper[]? normals;
    public int[]? tris;
    public Vector2Wrapper[]? uv;
    public Color32[]? colors;
    public Vector2Wrapper[]? uv3;
    public Vector2Wrapper[]? uv4;
    public QuaternionWrapper levelOrientation = Quaternion.Identity;
    public float cameraOrthographicSize;

    /// <summary>
    /// True when the record can be drawn: positions, normals and texture coordinates for every vertex, whole
    /// triangles that name existing vertices, and the optional channels either absent or complete. A record without
    /// a triangle draws nothing, and a puzzle shown by it would vanish from the map: the level's own is better.
    /// </summary>
    public bool IsUsable
    {
        get
        {
            if (verts is null || normals is null || uv is null || tris is null || tris.Length == 0) return false;
            var n = verts.Length;
            if (normals.Length != n || uv.Length != n || tris.Length % 3 != 0) return false;
            if ((colors is not null && colors.Length != n) || (uv3 is not null && uv3.Length != n) || (uv4 is not null && uv4.Length != n)) return false;
            foreach (var t in tris)
            {
                if ((uint)t >= (uint)n) return false;
            }

            return float.IsFinite(cameraOrthographicSize);
        }
    }

    /// <summary>A new engine mesh of the record; the caller owns it.</summary>
    public Mesh ToMesh()
    {
        var mesh = new Mesh("Thumbnail")
        {
            Vertices = [.. (verts ?? []).Select(v => (Vector3)v)],
        };
        mesh.Triangles = tris ?? [];
        mesh.Normals = [.. (normals ?? []).Select(v => (Vector3)v)];
        mesh.Uv = [.. (uv ?? []).Select(v => (Vector2)v)];
        mesh.Uv3 = uv3 is null ? [] : [.. uv3.Select(v => (Vector2)v)];
        mesh.Uv4 = uv4 is null ? [] : [.. uv4.Select(v => (Vector2)v)];
        mesh.Colors = colors is null ? [] : [.. colors.Select(c => c.ToColor())];
        return mesh;
    }
}
