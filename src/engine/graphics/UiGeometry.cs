using System.Numerics;

namespace Vantor.Engine.Graphics;

/// <summary>A corner of an interface quad, in screen pixels from the lower left.</summary>
public struct UiVertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public Color Color;

    /// <summary>Per-vertex values for the shader, such as a glyph's dilation or softness.</summary>
    public Vector4 Extra;
}

/// <summary>A run of quads that share a texture, material and clip rectangle.</summary>
public struct UiBatch
{
    /// <summary>A <see cref="Texture2D"/> or a <see cref="RenderTexture"/>; none draws plain colour.</summary>
    public Asset? Texture;
    public Material? Material;

    /// <summary>Pixels outside this rectangle are not drawn; null draws everywhere.</summary>
    public Rect? Clip;

    public int FirstQuad;
    public int QuadCount;
}

/// <summary>The interface's quads for one frame, in drawing order, batched where neighbours share state.</summary>
public sealed class UiGeometry
{
    readonly List<UiVertex> mVertices = [];
    readonly List<UiBatch> mBatches = [];

    public IReadOnlyList<UiVertex> Vertices => mVertices;
    public ListView<UiBatch> Batches => new(mBatches);
    public int QuadCount => mVertices.Count / 4;

    public void Clear()
    {
        mVertices.Clear();
        mBatches.Clear();
    }

    /// <summary>Adds a quad: corners in the order lower left, lower right, upper right, upper left.</summary>
    public void AddQuad(in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d, Asset? texture, Material? material, Rect? clip)
    {
        var quad = QuadCount;
        if (mBatches.Count > 0)
        {
            var last = mBatches[^1];
            if (last.Texture == texture && last.Material == material && last.Clip == clip)
            {
                last.QuadCount++;
                mBatches[^1] = last;
                Append(a, b, c, d);
                return;
            }
        }

        mBatches.Add(new UiBatch { Texture = texture, Material = material, Clip = clip, FirstQuad = quad, QuadCount = 1 });
        Append(a, b, c, d);
    }

    void Append(in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        mVertices.Add(a);
        mVertices.Add(b);
        mVertices.Add(c);
        mVertices.Add(d);
    }

    public Span<UiVertex> VertexSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(mVertices);
}
