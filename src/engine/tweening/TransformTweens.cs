using System.Numerics;

namespace Vantor.Engine.Tweening;

/// <summary>
/// Tweens of a transform. Each is owned by the transform's object, so it dies with it, and targets the transform,
/// so <see cref="Tweens.Kill"/> on either ends them. The "By" forms move by an offset from where the transform is
/// when they start; the "Add" forms blend, adding only their own change each step, so several sum.
/// </summary>
public static class TransformTweens
{
    public static Tween<Vector3> TweenLocalPosition(this Transform t, Vector3 to, float duration) =>
        Bind(t, Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, to, duration));

    public static Tween<Vector3> TweenPosition(this Transform t, Vector3 to, float duration) =>
        Bind(t, Tween.To(() => t.Position, v => t.Position = v, to, duration));

    /// <summary>Only the local height; the other two coordinates stay free for other code.</summary>
    public static Tween<float> TweenLocalY(this Transform t, float to, float duration) =>
        Bind(t, Tween.To(() => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, to, duration));

    /// <summary>Turns by the shortest way to a local rotation.</summary>
    public static Tween<Quaternion> TweenLocalRotation(this Transform t, Quaternion to, float duration) =>
        Bind(t, Tween.To(() => t.LocalRotation, v => t.LocalRotation = v, to, duration));

    /// <summary>
    /// Runs the local Euler angles (in degrees) to the target, each angle on its own, so a target of 0→270 turns
    /// three quarters rather than one quarter back. The angles read at the start lie in [0, 360).
    /// </summary>
    public static Tween<Vector3> TweenLocalEuler(this Transform t, Vector3 to, float duration) =>
        Bind(t, Tween.To(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, to, duration));

    public static Tween<Quaternion> TweenRotation(this Transform t, Quaternion to, float duration) =>
        Bind(t, Tween.To(() => t.Rotation, v => t.Rotation = v, to, duration));

    public static Tween<Vector3> TweenLocalScale(this Transform t, Vector3 to, float duration) =>
        Bind(t, Tween.To(() => t.LocalScale, v => t.LocalScale = v, to, duration));

    public static Tween<Vector3> TweenLocalScale(this Transform t, float to, float duration) =>
        t.TweenLocalScale(new Vector3(to), duration);

    /// <summary>Turns the local Euler angles by an offset, any number of turns.</summary>
    public static Tween<Vector3> TweenLocalEulerBy(this Transform t, Vector3 degrees, float duration) =>
        t.TweenLocalEuler(degrees, duration).SetRelative();

    public static Tween<Vector3> AddLocalPosition(this Transform t, Vector3 offset, float duration) =>
        Bind(t, Tween.Add(() => t.LocalPosition, v => t.LocalPosition = v, offset, duration));

    public static Tween<Vector3> AddLocalScale(this Transform t, Vector3 offset, float duration) =>
        Bind(t, Tween.Add(() => t.LocalScale, v => t.LocalScale = v, offset, duration));

    /// <summary>
    /// Turns by an angle in degrees about an axis of the world or of the transform itself, additively: the whole
    /// angle is turned however large (720 is two full turns), and other turns going on at once add to it.
    /// </summary>
    public static Tween<float> AddRotation(this Transform t, Vector3 axis, float degrees, float duration, Space space = Space.World)
    {
        var unit = Vector3.Normalize(axis);
        Action<float> turn = space == Space.World
            ? d => t.Rotation = Rotations.AngleAxis(d, unit) * t.Rotation
            : d => t.LocalRotation = t.LocalRotation * Rotations.AngleAxis(d, unit);
        return Bind(t, Tween.Deal(turn, degrees, duration));
    }

    static Tween<TValue> Bind<TValue>(Transform t, Tween<TValue> tween) where TValue : struct =>
        tween.SetTarget(t).SetOwner(t.SceneObject);
}
