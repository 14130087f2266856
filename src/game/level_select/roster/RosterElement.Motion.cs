using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.LevelSelect;

public partial class RosterElement
{
    /// <summary>Turns the member's angle node on the ring; the member is then seen from the front at angle + 180.</summary>
    public void RotateParent(Vector3 euler, float duration)
    {
        _parentRotationTween?.Kill();
        _cameraRotation = new Vector3(euler.X, euler.Y + 180f, euler.Z);
        if (_rotateTransform is not { } node) return;
        if (duration > 0f) _parentRotationTween = node.TweenLocalEulerBy(euler - node.LocalEulerAngles, duration);
        else node.LocalRotation = Rotations.Euler(euler);
    }

    /// <summary>Moves the member out to the radius, or to the centre when it is alone on its ring.</summary>
    public void Dilate(float radius, float duration)
    {
        _dilationTween?.Kill();
        if (_dilateTransform is not { } node) return;
        var target = MyRoster is { ActiveElementCount: > 1 } ? new Vector3(0f, 0f, radius) : Vector3.Zero;
        if (duration > 0f) _dilationTween = node.TweenLocalPosition(target, duration);
        else node.LocalPosition = target;
    }

    /// <summary>The member's own slow spin about the world's vertical, endless; nothing for no cycle.</summary>
    public void EndlessRotateElement(float cycleDuration)
    {
        if (cycleDuration == 0f) return;
        _endlessRotationTween?.Kill();
        _endlessRotationTween = Transform.AddRotation(Vector3.UnitY, 360f, cycleDuration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
    }

    /// <summary>Turns the member upright, keeping its heading: over a tween that it returns, or at once.</summary>
    public Tween? TweenToUpright(float duration)
    {
        _endlessRotationTween?.Kill();
        var upright = Rotations.Euler(0f, Transform.EulerAngles.Y, 0f);
        if (duration <= 0f)
        {
            Transform.Rotation = upright;
            return null;
        }

        _endlessRotationTween = Transform.TweenRotation(upright, duration);
        return _endlessRotationTween;
    }

    /// <summary>Spins the member by the whole angle about the vertical, then, when asked, resumes its slow spin.</summary>
    public Tween? Spin(float degrees, float duration, bool endlessRotate)
    {
        _endlessRotationTween?.Kill();
        var cycle = MyRoster?.EndlessRotateElementsCycleTime ?? 0f;
        if (duration <= 0f)
        {
            EndlessRotateElement(cycle);
            return null;
        }

        var spin = Transform.AddRotation(Vector3.UnitY, degrees, duration);
        if (endlessRotate) spin.OnComplete(() => EndlessRotateElement(cycle));
        _endlessRotationTween = spin;
        return spin;
    }

    /// <summary>Takes the member off its ring where it stands, and stops all its motion.</summary>
    public void DetachAndKillAllAnimation()
    {
        Transform.SetParent(null);
        MaintainUpright = false;
        KillTweens();
    }
}
