using Vantor.Engine;

// Named without a namespace, as every subsystem refers to it.
#pragma warning disable CA1050

/// <summary>Drives the orthographic camera of a level scene.</summary>
public partial class CameraController : Component
{
    static CameraController? sInstance;

    /// <summary>The live level camera, or null when none is loaded.</summary>
    public static CameraController? Instance => SceneObject.Alive(sInstance);

    /// <summary>The level camera on this object.</summary>
    public Camera? Main;

    /// <summary>The camera that draws the sky behind the level.</summary>
    public Camera? SkyboxRender;

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        sInstance = this;
        Main ??= Get<Camera>();
    }
}
