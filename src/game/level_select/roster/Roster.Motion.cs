using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.LevelSelect;

// The ring's spin, tilt and scaling.
public partial class Roster
{
    /// <summary>Starts the ring's slow endless spin about its vertical axis; nothing for a lone member or no cycle.</summary>
    public void EndlessRotate(float cycleDuration)
    {
        if (cycleDuration == 0f || !_shouldEndlessRotateRoster) return;
        _endlessRosterRotate?.Kill();
        _endlessRosterRotate = Node.AddRotation(Vector3.UnitY, 360f, cycleDuration, Space.Self).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
    }

    /// <summary>Starts every member's own endless spin.</summary>
    public void EndlessRotateElements(float cycleDuration)
    {
        if (cycleDuration == 0f) return;
        foreach (var member in Elements) member.EndlessRotateElement(cycleDuration);
    }

    /// <summary>Tilts the ring so its members circle in the x–y plane (upright) or the x–z plane; a lone member stays.</summary>
    public void SetUpright(bool upright, float duration)
    {
        _uprightTween?.Kill();
        if (ActiveElementCount == 1) return;
        var target = Rotations.Euler(upright ? 90f : 0f, 0f, 0f);
        if (duration > 0f) _uprightTween = TiltNode.TweenLocalRotation(target, duration);
        else TiltNode.LocalRotation = target;
    }

    /// <summary>Turns the ring to a heading, the given way round, and lands exactly on it.</summary>
    public void RotateToY(float y, float duration, bool rotateDir)
    {
        _endlessRosterRotate?.Kill();
        var node = Node;
        if (duration <= 0f)
        {
            node.LocalRotation = Rotations.Euler(0f, y, 0f);
            return;
        }

        var d = MathFunctions.AngleDirection(y, node.LocalEulerAngles.Y, rotateDir);
        _endlessRosterRotate = node.AddRotation(Vector3.UnitY, d, duration, Space.Self).OnComplete(() => node.LocalRotation = Rotations.Euler(0f, y, 0f));
    }

    /// <summary>Switches camera-distance scaling for the ring and its members.</summary>
    public void ScaleElementCamera(bool scale)
    {
        _scalingCamera = scale;
        foreach (var member in Elements) member.ScalingElementCamera = scale;
    }

    /// <summary>Brings every member back to scale 1: over a sequence that it returns, or at once.</summary>
    public Sequence? ScaleElementsToOne(float duration)
    {
        _scaleToOneSequence?.Kill();
        if (duration <= 0f)
        {
            ScaleElementCamera(false);
            foreach (var member in Elements) member.Transform.LocalScale = Vector3.One;
            return null;
        }

        var sequence = Tween.Sequence().SetOwner(this);
        _scaleToOneSequence = sequence;
        DoScalingOperation = false;
        foreach (var member in Elements) sequence.Insert(0f, member.Transform.TweenLocalScale(Vector3.One, duration).SetEase(Ease.InQuad));
        sequence.AppendCallback(() =>
        {
            DoScalingOperation = true;
            ScaleElementCamera(false);
        });
        return sequence;
    }

    /// <summary>The nearest member gets the curve's value at 0 and the farthest its value at 1.</summary>
    void ScaleByCameraDistance()
    {
        if (SelectCamera.Instance is not { } camera || RosterManager.Instance is not { } manager) return;
        var eye = camera.Transform.Position;
        var smallest = float.MaxValue;
        var largest = float.MinValue;
        foreach (var member in Elements)
        {
            var d = Vector3.Distance(member.Transform.Position, eye);
            smallest = MathF.Min(smallest, d);
            largest = MathF.Max(largest, d);
        }

        var range = largest - smallest;
        foreach (var member in Elements)
        {
            var t = range == 0f ? 0f : Math.Clamp((Vector3.Distance(member.Transform.Position, eye) - smallest) / range, 0f, 1f);
            member.ScalingElementScale = manager.RosterElementScaleCurve.Evaluate(t);
        }
    }
}
