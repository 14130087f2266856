using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// A member of a ring: its angle on the ring turns one node, its distance from the centre moves another, and it
/// may keep itself upright, spin about the vertical and grow or shrink with its distance from the camera.
/// </summary>
public partial class RosterElement : Updatable
{
    /// <summary>Scale units a second at which a member follows its scale target.</summary>
    const float kScaleSpeed = 5f;

    public bool MaintainUpright;
    public bool Active;
    public bool DoScale = true;
    public Roster? MyRoster;

    Transform? _transform;
    Transform? _rotateTransform;
    Transform? _dilateTransform;
    Tween? _dilationTween;
    Tween? _parentRotationTween;
    Tween? _endlessRotationTween;
    Vector3 _cameraRotation = new(0f, 180f, 0f);
    bool _scalingElementCamera;
    float _scalingElementScale = 1f;

    /// <summary>The node turned to the member's angle on the ring.</summary>
    public Transform? RotateNode => _rotateTransform;

    /// <summary>The node moved out to the radius: the member itself, or the tilt node of the ring it carries.</summary>
    public Transform? DilateNode => _dilateTransform;

    public bool ScalingElementCamera
    {
        get => _scalingElementCamera;
        set => _scalingElementCamera = value;
    }

    public float ScalingElementScale
    {
        get => _scalingElementScale;
        set => _scalingElementScale = value;
    }

    /// <summary>Finds the angle and radius nodes that the ring built round this member.</summary>
    public void FindElementParent()
    {
        _transform = Transform;
        var parent = Transform.Parent;
        if (parent?.SceneObject.Name == Roster.rosterElementParentName)
        {
            _dilateTransform = Transform;
            _rotateTransform = parent;
        }
        else
        {
            _dilateTransform = parent;
            _rotateTransform = parent?.Parent;
        }
    }

    public Vector3 GetCameraRotation() => _cameraRotation;

    public override void UpdateMe()
    {
        var t = _transform ?? Transform;
        if (MaintainUpright) t.Rotation = Rotations.Euler(0f, t.EulerAngles.Y, 0f);
        if (MyRoster is { DoScalingOperation: true } && RosterManager.Instance is { GlobalDoScalingOps: true } && DoScale)
        {
            var target = _scalingElementCamera ? _scalingElementScale : 1f;
            var s = Mathf.MoveTowards(t.LocalScale.X, target, kScaleSpeed * Time.DeltaTime);
            t.LocalScale = new Vector3(s);
        }
    }

    protected override void OnDestroy() => KillTweens();

    void KillTweens()
    {
        _dilationTween?.Kill();
        _parentRotationTween?.Kill();
        _endlessRotationTween?.Kill();
    }
}
