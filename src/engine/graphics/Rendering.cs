/*
 * Keeps static lists of the cameras, mesh renderers and lights in play and turns them into one
 * frame's draw lists. Lights and mesh renderers register themselves when enabled and leave when
 * disabled. Draw asks Collect for a frame at the display's size and passes it to the host's
 * renderer. Collect refills a single shared frame, so a frame obtained earlier changes with the
 * next call.
 */
using System.Numerics;

namespace Vantor.Engine.Graphics;

/// <summary>
/// Collects, once a frame, what each camera sees into a <see cref="RenderFrame"/> and hands it to the host's
/// renderer. Cameras go in order of depth; opaque meshes front to back, transparent ones back to front.
/// </summary>
public static class Rendering
{
    static readonly List<Camera> sCameras = [];
    static readonly List<MeshRenderer> sRenderers = [];
    static readonly List<Light> sLights = [];
    static readonly RenderFrame sFrame = new();
    /// <summary>
    /// Queue outranks distance: an item in queue 2000 at depth 50 comes before one in queue 2450 at
    /// depth 1.
    /// </summary>
    static readonly Comparison<DrawItem> sFrontToBack = (a, b) => a.Material.Queue != b.Material.Queue ? a.Material.Queue.CompareTo(b.Material.Queue) : a.Depth.CompareTo(b.Depth);
    /// <summary>
    /// Within a queue SortingOrder outranks distance: order 0 at depth 5 draws before order 1 at
    /// depth 9. Depth is compared with the sides swapped, which puts the farthest first.
    /// </summary>
    static readonly Comparison<DrawItem> sBackToFront = (a, b) =>
        a.Material.Queue != b.Material.Queue ? a.Material.Queue.CompareTo(b.Material.Queue)
        : a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder)
        : b.Depth.CompareTo(a.Depth);

    /// <summary>Enabled cameras, in order of depth (then of enabling).</summary>
    public static ListView<Camera> Cameras => new(sCameras);

    public static ListView<Light> Lights => new(sLights);

    /// <summary>The frame handed to the renderer last: what each camera was given to draw.</summary>
    public static RenderFrame LastFrame => sFrame;

    /// <summary>Writes the interface into the frame; the interface toolkit sets it.</summary>
    public static Action<UiGeometry>? OverlayBuilder { get; set; }

    [OnEngineStart]
    static void Reset()
    {
        sCameras.Clear();
        sRenderers.Clear();
        sLights.Clear();
    }

    internal static void Add(Camera camera)
    {
        // Removing first keeps a camera that is added again from appearing twice.
        sCameras.Remove(camera);
        // The search runs from the end and stops at an equal depth, so among depths 0, 1, 1 a new
        // camera of depth 1 goes last.
        var i = sCameras.Count;
        while (i > 0 && sCameras[i - 1].Depth > camera.Depth) i--;
        sCameras.Insert(i, camera);
    }

    internal static void Remove(Camera camera) => sCameras.Remove(camera);

    internal static void Add(MeshRenderer renderer) => sRenderers.Add(renderer);

    internal static void Remove(MeshRenderer renderer) => sRenderers.Remove(renderer);

    internal static void Add(Light light) => sLights.Add(light);

    internal static void Remove(Light light) => sLights.Remove(light);

    internal static void Draw()
    {
        // Without a host nothing is collected, and LastFrame keeps what it held.
        if (Application.Host is not { } host) return;
        var frame = Collect(host.Display.Width, host.Display.Height);
        host.Renderer.Render(frame);
    }

    /// <summary>Builds the frame without drawing it.</summary>
    public static RenderFrame Collect(int width, int height)
    {
        var frame = sFrame;
        frame.Begin(width, height);
        frame.Time = (float)Time.Elapsed;
        frame.Ambient = RenderSettings.Ambient;
        foreach (var light in sLights)
        {
            // Intensity is multiplied into the colour here, as LightData has no field for it.
            if (light.IsActiveAndEnabled) frame.Lights.Add(new LightData(light.Transform.Forward, light.Color * light.Intensity));
        }

        // Passes are handed out in list order, so sorting must come before the cameras are
        // collected.
        SortCamerasByDepth();
        foreach (var camera in sCameras)
        {
            if (camera.IsActiveAndEnabled) CollectCamera(frame, camera);
        }

        OverlayBuilder?.Invoke(frame.Overlay);
        return frame;
    }

    static void SortCamerasByDepth()
    {
        // Depth may change while enabled; an insertion pass keeps the order stable and costs nothing when sorted.
        for (var i = 1; i < sCameras.Count; i++)
        {
            var c = sCameras[i];
            var j = i;
            while (j > 0 && sCameras[j - 1].Depth > c.Depth)
            {
                sCameras[j] = sCameras[j - 1];
                j--;
            }

            sCameras[j] = c;
        }
    }

    static void CollectCamera(RenderFrame frame, Camera camera)
    {
        // Passes are reused from frame to frame and NextPass empties only their two item lists.
        // Each other field must be set here, or it would keep a value from an earlier frame.
        var pass = frame.NextPass();
        pass.Camera = camera;
        pass.View = camera.ViewMatrix;
        pass.Projection = camera.ProjectionMatrix;
        pass.Target = camera.TargetTexture;
        pass.Clear = camera.ClearMode;
        pass.Background = camera.Background;
        // A camera's own sky wins unless it is missing or destroyed; then the scene's is used.
        // Other clear modes get none.
        pass.Sky = camera.ClearMode == ClearMode.Skybox ? (camera.Skybox is { IsDestroyed: false } own ? own : RenderSettings.Skybox) : null;
        pass.Forward = camera.Transform.Forward;
        var eye = camera.Transform.Position;
        // Numbering restarts for each camera and counts only items whose shader uses the stencil.
        // It runs 1 to 255 and then returns to 1, so zero always means no number.
        var stencil = 0;
        foreach (var r in sRenderers)
        {
            // The mask holds one bit a layer: layer 3 is drawn only if the bit of value 8 is set.
            if (!r.IsActiveAndEnabled || (camera.CullingMask & (1 << r.SceneObject.Layer)) == 0) continue;
            if (r.Mesh is not { VertexCount: > 0 } mesh || mesh.IsDestroyed || r.SharedMaterial is not { IsDestroyed: false } material) continue;
            var world = r.Transform.World;
            // Depth is measured to the object's origin, not its nearest point, and is negative
            // behind the camera. A queue of 2500 or more sends even an opaque shader's item to the
            // transparent list.
            var item = new DrawItem
            {
                Mesh = mesh,
                Material = material,
                Block = r.Block,
                World = world,
                Depth = Vector3.Dot(world.Translation - eye, pass.Forward),
                SortingOrder = r.SortingOrder,
                StencilId = material.Shader.UsesStencil ? (byte)(stencil++ % 255 + 1) : (byte)0,
            };
            (material.Shader.IsTransparent || material.Queue >= 2500 ? pass.Transparent : pass.Opaque).Add(item);
        }

        // List.Sort is not stable, so items that tie on every key have no guaranteed order;
        // SortingOrder settles ties only in the transparent list.
        pass.Opaque.Sort(sFrontToBack);
        pass.Transparent.Sort(sBackToFront);
    }
}
