using System.Diagnostics.CodeAnalysis;
using Vantor.Engine;

namespace Vantor.Orvo.Control;

/// <summary>
/// The one place the game takes its input from: the actions, the activation's <see cref="Consumed"/> flag, the
/// pad and platform tracker, the touch gestures and a few shared services. Readers use the static members; the
/// component, created on first use and kept across scene loads, steps them once per frame before any reader.
/// </summary>
[ExecutionOrder(-1000)]
public partial class Controls : Component
{
    public const string kObjectName = "Controls";

    static Camera? mCamera;
    static Controls? mInstance;
    static bool applicationIsQuitting;

    static Controls() => ResetStatics();

    public static DiscreteInputManager DiscreteInput { get; private set; }

    public static PlatformSupplier PlatformSupplier { get; private set; }

    /// <summary>The frame's activation has been handled; cleared at the start of every frame.</summary>
    public static bool Consumed { get; set; }

    /// <summary>The hub, created on demand; null once the application has begun to quit.</summary>
    public static Controls? Instance
    {
        get
        {
            if (applicationIsQuitting || Application.IsQuitting) return null;
            mInstance = SceneObject.Alive(mInstance) ?? SceneObject.FindFirst<Controls>();
            if (mInstance is not null) return mInstance;
            var owner = new SceneObject(kObjectName);
            mInstance = owner.Add<Controls>();
            owner.MakePersistent();
            return mInstance;
        }
    }

    public static IGamepad? CurrentGamepad => PlatformSupplier.CurrentGamepad;

    /// <summary>The level camera's, else the scene's main camera; looked up again only once it is gone.</summary>
    public static Camera? MainCamera
    {
        get
        {
            if (SceneObject.Alive(mCamera) is not null) return mCamera;
            var controller = SceneObject.FindFirst<CameraController>();
            mCamera = controller is null ? null : SceneObject.Alive(controller.Main) ?? controller.Get<Camera>();
            mCamera ??= Camera.Main;
            return mCamera;
        }
    }

    /// <summary>The screen's dots per inch, or 160 when it reports none; every gesture distance is in inches.</summary>
    public static float Dpi
    {
        get
        {
            var dpi = Application.Host?.Display.Dpi ?? 0f;
            return dpi == 0f ? 160f : dpi;
        }
    }

    [OnEngineStart]
    [MemberNotNull(nameof(DiscreteInput), nameof(PlatformSupplier))]
    static void ResetStatics()
    {
        DiscreteInput = new DiscreteInputManager();

        // A device without a mouse is a touch device; the first input family is the build's own.
        PlatformSupplier = new PlatformSupplier(Input.MousePresent ? Platform.Standalone : Platform.Mobile);
        RegisterBindings();
        mCamera = null;
        mInstance = null;
        Consumed = false;
        applicationIsQuitting = false;
    }

    protected override void OnCreate()
    {
        // A second hub leaves at once: running its set-up would poll the pad a second time this frame and turn
        // this frame's presses into holds.
        if (SceneObject.Alive(mInstance) is { } other && other != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        mInstance = this;
        SceneObject.MakePersistent();
        SceneObject.Name = kObjectName;
        RegisterBindings();
        Application.Quitting += OnApplicationQuitting;
        PlatformSupplier.Update();
    }

    protected override void OnUpdate()
    {
        if (mInstance != this) return;
        Consumed = false;
        DiscreteInput.NextFrame();
        PlatformSupplier.Update();
    }

    static void OnApplicationQuitting() => applicationIsQuitting = true;
}
