using System.Numerics;

namespace Vantor.Engine.Timeline;

/// <summary>
/// Puts a timeline's virtual camera on the real one. While enabled it places the camera as the bound camera track
/// says, relative to where the camera stood when the driver was enabled; disabled, it puts the camera back there.
/// </summary>
public sealed class CameraDriver : Component
{
    /// <summary>The orthographic size that a zoom of 1 means; 0 takes the size the camera had when enabled.</summary>
    public float RestSize;

    Camera? mCamera;
    Vector3 mRestPosition;
    Quaternion mRestRotation = Quaternion.Identity;
    float mRestSize;
    float mSizeOnEnable;
    CameraPose mPose = CameraKey.Rest;

    protected internal override void OnEnable()
    {
        mCamera ??= Get<Camera>();
        mRestPosition = Transform.LocalPosition;
        mRestRotation = Transform.LocalRotation;
        mSizeOnEnable = mCamera?.OrthographicSize ?? 0f;
        mRestSize = RestSize > 0f ? RestSize : mSizeOnEnable;
        mPose = CameraKey.Rest;
    }

    /// <summary>Takes the pose to show; it reaches the camera at once when the driver is live, else on enabling.</summary>
    public void Apply(CameraPose pose)
    {
        mPose = pose;
        if (IsActiveAndEnabled) Place();
    }

    protected internal override void OnLateUpdate() => Place();

    void Place()
    {
        var pan = new Vector3(mPose.Pan, 0f);
        Transform.LocalRotation = mPose.Orbit * mRestRotation;
        Transform.LocalPosition = mPose.Orbit.Rotate(mRestPosition + mRestRotation.Rotate(pan));
        if (mCamera is not null && mPose.Zoom > 0f) mCamera.OrthographicSize = mRestSize * mPose.Zoom;
    }

    protected internal override void OnDisable()
    {
        if (IsDestroyed) return;
        Transform.LocalPosition = mRestPosition;
        Transform.LocalRotation = mRestRotation;
        if (mCamera is not null && mSizeOnEnable > 0f) mCamera.OrthographicSize = mSizeOnEnable;
    }
}
