using System.Numerics;
using Vantor.Console;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Control;
using Vantor.Orvo.DemoTools;
using Vantor.Orvo.Level;

// Named without a namespace, as every subsystem refers to it.
#pragma warning disable CA1050

/// <summary>
/// Drives the orthographic camera of a level: centred on the level, looking along +Z with no turn of its own (the
/// level turns, not the camera), panned and zoomed by the camera drag, with a second camera drawing the sky behind,
/// and zoomed out when the level is left. It steps aside while a preview or a camera animation drives the camera.
/// </summary>
public partial class CameraController : Component
{
    public const float kSmoothingFactor = 1e-5f;
    public const float kZoomInDeviation = 3f;
    public const float kZoomOutDeviation = 2f;
    public const string kParentName = "CameraParent";
    public const string kCameraName = "LevelCamera";
    public const string kSkyName = "SkyboxRenderer";

    /// <summary>The layers the level camera never draws.</summary>
    const int kHiddenLayers = (1 << 7) | (1 << 8);

    /// <summary>How far the view widens when the level is left.</summary>
    const float kZoomOutMargin = 3f;

    /// <summary>The half width of an upright window's view, in units of the level's camera size.</summary>
    const float kUprightWidth = 1.3f;

    static CameraController? sInstance;

    public Camera? Main;
    public Camera? SkyboxRender;

    bool mAnimatingPreview;
    Sequence? mZoomOutSequence;
    Vector3 mInitialPosition;
    Transform? mCenterOnPosition;
    Transform? mParent;
    bool mCamerasInitialized;
    bool mZoomingOut;

    /// <summary>The live level camera, or null when none is loaded.</summary>
    public static CameraController? Instance => SceneObject.Alive(sInstance);

    /// <summary>The authored orthographic size, half the view's height in world units.</summary>
    public float InitialZoom { get; private set; }

    /// <summary>True while a recorded-input preview drives the camera; false without a live controller.</summary>
    public static bool AnimatingPreview
    {
        get => Instance?.mAnimatingPreview ?? false;
        set
        {
            if (Instance is { } live) live.mAnimatingPreview = value;
        }
    }

    /// <summary>The camera is the controller's unless a preview or the runtime camera animator drives it.</summary>
    public bool HasControl() => !mAnimatingPreview && Get<RuntimeCameraAnimator>() is not { Animating: true };

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        sInstance = this;
        Main = Get<Camera>();
    }

    protected override void OnStart() => InitializeCameras();

    public void InitializeCameras()
    {
        if (mCamerasInitialized) return;
        mCamerasInitialized = true;
        var parent = new SceneObject(kParentName);
        parent.MoveToScene(Scenes.GetAt(Scenes.Count - 1));
        mParent = parent.Transform;
        Transform.SetParent(mParent);
        SceneObject.Name = kCameraName;
        Main ??= Get<Camera>();
        if (Main is not null)
        {
            Main.Depth = 50f;
            // A level is framed for a wide window; an upright one shows all of it across, and more sky above.
            Main.UprightWidth = kUprightWidth;
            Main.ClearMode = ClearMode.DepthOnly;
            Main.CullingMask &= ~kHiddenLayers;
        }

        var sky = new SceneObject(kSkyName, Transform);
        SkyboxRender = sky.Add<Camera>();
        SkyboxRender.Depth = -50f;
        SkyboxRender.ClearMode = ClearMode.Skybox;
        SkyboxRender.CullingMask = 0;
        if (Main is not null) SkyboxRender.OrthographicSize = Main.OrthographicSize;
        FindCenter();
        Transform.LocalPosition = new Vector3(0f, 0f, 3f * CustomPlayer.cameraZ);
        mInitialPosition = Transform.LocalPosition;
        InitialZoom = Main?.OrthographicSize ?? 5f;
        AddRuntimeAnimator();
    }

    void AddRuntimeAnimator()
    {
        if (GameController.Instance is not { AllowRuntimeCameraAnimation: true }) return;
        var animator = SceneObject.Add<RuntimeCameraAnimator>();
        animator.CameraTransform = Transform;
        animator.CameraParentTransform = mParent;
    }

    void FindCenter()
    {
        var level = LevelController.Level;
        mCenterOnPosition = (level?.cameraCenter ?? level?.center)?.Transform;
        if (mCenterOnPosition is not null && mParent is not null) mParent.Position = mCenterOnPosition.Position;
    }

    protected override void OnUpdate()
    {
        if (!HasControl() || !mCamerasInitialized) return;
        if (mCenterOnPosition is null || mCenterOnPosition.SceneObject.IsDestroyed) FindCenter();
        Transform.Rotation = Quaternion.Identity;
        if (mCenterOnPosition is not null && mParent is not null) mParent.Position = mCenterOnPosition.Position;
    }

    /// <summary>Pans and zooms after every update, so it sees the camera drag of this very frame.</summary>
    protected override void OnLateUpdate()
    {
        if (!HasControl() || mZoomingOut || Main is null || !mCamerasInitialized) return;
        // The open console takes the wheel to scroll its lines; the level behind it keeps still meanwhile.
        if (DeveloperConsole.IsOpen) return;
        var drag = Controls.CameraDrag;
        var multiplier = drag?.ZoomMultiplier ?? 1f;
        var delta = drag?.DragDelta ?? Vector2.Zero;
        var position = Transform.LocalPosition + new Vector3(delta, 0f);
        var t = 1f - MathF.Pow(kSmoothingFactor, Time.UnscaledDeltaTime);
        var size = Main.OrthographicSize;
        size = Clamp(size + (size * multiplier - size) * t);
        Main.OrthographicSize = size;
        var aspect = Main.Aspect;
        Transform.LocalPosition = new Vector3(Math.Clamp(position.X, -size * aspect, size * aspect), Math.Clamp(position.Y, -size, size), position.Z);
        if (SkyboxRender is not null) SkyboxRender.OrthographicSize = size;
    }

    float Clamp(float size) => Math.Clamp(size, InitialZoom / kZoomInDeviation, InitialZoom * kZoomOutDeviation);

    /// <summary>Multiplies the zoom by a factor, within its bounds; the level's look-around calls it.</summary>
    public void ScaleZoom(float scale)
    {
        if (Main is not null) Main.OrthographicSize = Clamp(Main.OrthographicSize * scale);
    }

    /// <summary>Moves back to the starting place and widens the view; null, and at once, for no duration.</summary>
    public Sequence? ZoomOut(float duration)
    {
        mZoomOutSequence?.Kill();
        mZoomingOut = true;
        if (Main is null) return null;
        if (duration <= 0f)
        {
            Transform.LocalPosition = mInitialPosition;
            Main.OrthographicSize = InitialZoom + kZoomOutMargin;
            return null;
        }

        var distance = Vector3.Distance(Transform.Position, mInitialPosition);
        mZoomOutSequence = Tween.Sequence()
            .Append(Transform.TweenLocalPosition(mInitialPosition, MathF.Min(1f, 0.5f * distance) * 0.5f))
            .Append(Main.TweenOrthographicSize(InitialZoom + kZoomOutMargin, duration))
            .SetEase(Ease.InOutQuad)
            .SetOwner(this);
        return mZoomOutSequence;
    }

    protected override void OnDestroy() => mZoomOutSequence?.Kill();
}
