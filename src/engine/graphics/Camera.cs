using System.Numerics;

namespace Vantor.Engine;

public enum ClearMode
{
    /// <summary>Clears to the sky material, or to the background colour when there is none.</summary>
    Skybox,
    SolidColor,
    DepthOnly,
    Nothing,
}

/// <summary>
/// Looks along its object's forward (+Z) axis. Screen points are in pixels from the lower left corner; viewport
/// points run from 0 to 1.
/// </summary>
public sealed class Camera : Component
{
    public const string kMainCameraTag = "MainCamera";

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>
    /// On a picture taller than wide, the view's half width is at least this many times the orthographic size, so
    /// that a scene framed for a wide window still fits side to side; 0 keeps the size as the half height alone.
    /// </summary>
    public float UprightWidth { get; set; }

    /// <summary>Half the height of the orthographic view as drawn, in world units.</summary>
    public float ViewHalfHeight => Aspect < 1f ? MathF.Max(OrthographicSize, OrthographicSize * UprightWidth / Aspect) : OrthographicSize;

    /// <summary>Vertical field of view in degrees, for perspective cameras.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>Cameras draw in order of depth, lowest first.</summary>
    public float Depth { get; set; }

    public ClearMode ClearMode { get; set; } = ClearMode.Skybox;

    /// <summary>The sky this camera clears to, in place of the scene-wide one; for a scene drawn beside another.</summary>
    public Material? Skybox { get; set; }
    public Color Background { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Bit mask of the layers this camera draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Draws into this picture instead of the screen when set.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? Application.Host?.Display.Width ?? 1;
    public int PixelHeight => TargetTexture?.Height ?? Application.Host?.Display.Height ?? 1;
    public float Aspect => PixelWidth / (float)Math.Max(PixelHeight, 1);

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in Graphics.Rendering.Cameras)
            {
                if (c.SceneObject.CompareTag(kMainCameraTag)) return c;
            }

            return null;
        }
    }

    /// <summary>World to view, for row vectors; the view looks along +Z with +Y up.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    /// <summary>View to clip space; depth grows away from the camera, into [-1, 1].</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float n = NearClip, f = FarClip;
            if (Orthographic)
            {
                var h = ViewHalfHeight;
                var w = h * Aspect;
                return new Matrix4x4(1f / w, 0, 0, 0, 0, 1f / h, 0, 0, 0, 0, 2f / (f - n), 0, 0, 0, -(f + n) / (f - n), 1);
            }

            var cot = 1f / MathF.Tan(FieldOfView * Mathf.Deg2Rad / 2f);
            return new Matrix4x4(cot / Aspect, 0, 0, 0, 0, cot, 0, 0, 0, 0, (f + n) / (f - n), 1, 0, 0, -2f * f * n / (f - n), 0);
        }
    }

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    /// <summary>World point to screen pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        return new Vector3(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        var w = Math.Abs(clip.W) < 1e-12f ? 1e-12f : clip.W;
        var depth = Vector3.Transform(world, ViewMatrix).Z;
        return new Vector3((clip.X / w + 1f) / 2f, (clip.Y / w + 1f) / 2f, depth);
    }

    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(new Vector2(screen.X / PixelWidth, screen.Y / PixelHeight));

    /// <summary>The ray from the near plane through a viewport point.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        Matrix4x4.Invert(ViewProjection, out var inverse);
        var ndc = new Vector2(viewport.X * 2f - 1f, viewport.Y * 2f - 1f);
        var near = Unproject(new Vector4(ndc, -1f, 1f), inverse);
        var far = Unproject(new Vector4(ndc, 1f, 1f), inverse);
        return new Ray(near, far - near);
    }

    static Vector3 Unproject(Vector4 clip, Matrix4x4 inverse)
    {
        var world = Vector4.Transform(clip, inverse);
        return new Vector3(world.X, world.Y, world.Z) / world.W;
    }

    protected internal override void OnEnable() => Graphics.Rendering.Add(this);

    protected internal override void OnDisable() => Graphics.Rendering.Remove(this);
}
