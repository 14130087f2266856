using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.DemoTools;

/// <summary>
/// Films the level while the game runs: the numeric keypad starts and stops one of the camera animators under
/// "VideoCapture" on the level camera, switches between them and steps each of their settings, with a status text
/// on screen. The camera, its parent and the lights it turned go back where they were when an animation stops.
/// </summary>
public sealed partial class RuntimeCameraAnimator : Component
{
    public const Key LEFT = Key.Keypad4;
    public const Key RIGHT = Key.Keypad6;
    public const Key UP = Key.Keypad8;
    public const Key DOWN = Key.Keypad2;
    public const Key CYCLE = Key.Keypad5;
    public const Key TOGGLE_ANIMATION = Key.KeypadEnter;
    public const string kAnimatorsPath = "VideoCapture";

    /// <summary>How far from its parent the camera orbits in position mode.</summary>
    const float kOrbitRadius = 20f;

    const float kMinAnimationTime = 5f;

    public Transform? CameraTransform;
    public Transform? CameraParentTransform;

    CameraAnimator[] mAnimators = [];
    CameraAnimator? mCurrent;
    readonly PropertyMap mAnimatorProperties = new();
    int mCurrentPropertyIndex;
    Vector3 mCameraPosition;
    Quaternion mCameraRotation = Quaternion.Identity;
    Quaternion mCameraParentRotation = Quaternion.Identity;
    Light[] mLights = [];
    Quaternion[] mLightDirections = [];
    float mElapsed;

    /// <summary>The level camera's controller leaves the camera alone while this is true.</summary>
    public bool Animating { get; private set; }

    public float AnimationTime = kMinAnimationTime;
    public bool AlignLightDirection = true;

    public CameraAnimator? Current => mCurrent;

    protected override void OnCreate()
    {
        if (GameController.Instance is not { AllowRuntimeCameraAnimation: true })
        {
            SceneObject.Destroy(this);
            return;
        }

        mLights = [.. SceneObject.FindAll<Light>().Where(l => l.Type == LightType.Directional)];
        mLightDirections = new Quaternion[mLights.Length];
        mAnimators = [.. Resources.LoadAll<CameraAnimator>(kAnimatorsPath)];
        mCurrent = mAnimators.FirstOrDefault();
        foreach (var animator in mAnimators)
        {
            mAnimatorProperties.AddObject(animator,
            [
                new PropertyMap.Accessor(() => "Animation Time", () => AnimationTime, i => AnimationTime += i),
                new PropertyMap.Accessor(() => "Align Camera Light", () => AlignLightDirection, _ => AlignLightDirection = !AlignLightDirection),
            ]);
        }
    }

    protected override void OnUpdate()
    {
        if (mCurrent is not null && Animating) Animate(mCurrent);
        HandleKeys();
    }

    void Animate(CameraAnimator animator)
    {
        mElapsed += Time.DeltaTime;
        if (mElapsed > AnimationTime) mElapsed = 0f;
        var t = mElapsed / AnimationTime;
        switch (animator.Mode)
        {
            case AnimatorMode.Rotation when CameraParentTransform is not null:
                CameraParentTransform.Rotation = animator.GetRotation(t);
                break;
            case AnimatorMode.Position when CameraTransform is not null:
                CameraTransform.LocalPosition = kOrbitRadius * animator.GetPosition(t);
                CameraTransform.LookAt(CameraParentTransform?.Position ?? Vector3.Zero, Vector3.UnitY);
                break;
            default:
                return;
        }

        if (!AlignLightDirection || CameraTransform is null) return;
        foreach (var light in mLights)
        {
            if (SceneObject.Alive(light) is not null) light.Transform.Rotation = CameraTransform.Rotation;
        }
    }

    /// <summary>At most one key a frame, read raw, so it works whatever else holds the input.</summary>
    void HandleKeys()
    {
        if (Input.GetKeyDown(TOGGLE_ANIMATION))
        {
            if (Animating) StopAnimation();
            else BeginAnimation();
        }
        else if (Input.GetKeyDown(CYCLE)) NextAnimator();
        else if (Input.GetKeyDown(LEFT)) IncrementProperty(-1);
        else if (Input.GetKeyDown(RIGHT)) IncrementProperty(1);
        else if (Input.GetKeyDown(DOWN)) CycleProperties(1);
        else if (Input.GetKeyDown(UP)) CycleProperties(-1);
    }

    void NextAnimator()
    {
        if (mAnimators.Length == 0)
        {
            EphemeralText.Text("No animators found.");
            return;
        }

        StopAnimation();
        var at = mCurrent is null ? -1 : Array.IndexOf(mAnimators, mCurrent);
        mCurrent = mAnimators[(at + 1) % mAnimators.Length];
        mCurrentPropertyIndex = -1;
        EphemeralText.Text(GetPropertyString());
    }
}
