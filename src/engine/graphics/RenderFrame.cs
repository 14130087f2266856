using System.Numerics;

namespace Vantor.Engine.Graphics;

/// <summary>One mesh to draw with one material, where it stands.</summary>
public struct DrawItem
{
    public Mesh Mesh;
    public Material Material;
    public ShaderProperties? Block;
    public Matrix4x4 World;

    /// <summary>Distance along the camera's forward axis, for sorting.</summary>
    public float Depth;

    public int SortingOrder;

    /// <summary>The renderer's number in the stencil buffer, 1 to 255, for shaders that use it.</summary>
    public byte StencilId;
}

/// <summary>A directional light as the shaders see it.</summary>
public readonly record struct LightData(Vector3 Direction, Color Color);

/// <summary>What one camera draws this frame.</summary>
public sealed class CameraPass
{
    public Camera Camera = null!;
    public Matrix4x4 View;
    public Matrix4x4 Projection;
    public RenderTexture? Target;
    public ClearMode Clear;
    public Color Background;
    public Material? Sky;
    public Vector3 Forward;
    public readonly List<DrawItem> Opaque = [];
    public readonly List<DrawItem> Transparent = [];
}

/// <summary>
/// Everything the renderer needs for one frame, rebuilt each frame into the same lists so that a steady frame
/// allocates nothing.
/// </summary>
public sealed class RenderFrame
{
    readonly List<CameraPass> mPool = [];

    public int Width;
    public int Height;
    public float Time;
    public Color Ambient;
    public readonly List<LightData> Lights = [];
    public readonly List<CameraPass> Cameras = [];

    /// <summary>The interface, drawn over every camera in screen pixels.</summary>
    public readonly UiGeometry Overlay = new();

    internal CameraPass NextPass()
    {
        if (Cameras.Count == mPool.Count) mPool.Add(new CameraPass());
        var pass = mPool[Cameras.Count];
        pass.Opaque.Clear();
        pass.Transparent.Clear();
        Cameras.Add(pass);
        return pass;
    }

    internal void Begin(int width, int height)
    {
        Width = width;
        Height = height;
        Lights.Clear();
        Cameras.Clear();
        Overlay.Clear();
    }
}
