using System.Numerics;

namespace Vantor.Engine.Tweening;

// Making tweens. Every tween begins to play on the next tween step unless paused.
public abstract partial class Tween
{
    /// <summary>
    /// Tweens a value from whatever it is when the tween begins to play to a target. The value may be a float,
    /// Vector2, Vector3, Vector4, Color or Quaternion; this is the building block for tweening any property.
    /// </summary>
    public static Tween<T> To<T>(Func<T> getter, Action<T> setter, T target, float duration) where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        return new Tween<T>(getter, setter, target, duration, additive: false);
    }

    /// <summary>Tweens a value by an offset from wherever it is when the tween begins to play.</summary>
    public static Tween<T> By<T>(Func<T> getter, Action<T> setter, T offset, float duration) where T : struct =>
        To(getter, setter, offset, duration).SetRelative();

    /// <summary>
    /// Blends an offset into a value: each step adds only this tween's own change since the last, so other
    /// tweens and code may move the same value at the same time and the changes sum.
    /// </summary>
    public static Tween<T> Add<T>(Func<T> getter, Action<T> setter, T offset, float duration) where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var math = ValueMath<T>.Instance;
        return new Tween<T>(null, delta => setter(math.Add(getter(), delta)), offset, duration, additive: true);
    }

    /// <summary>
    /// Hands out a total amount bit by bit: each step calls <paramref name="apply"/> with the change since the
    /// last, and these changes add up to exactly the total. For effects that are not a value to set, such as a turn.
    /// </summary>
    public static Tween<T> Deal<T>(Action<T> apply, T total, float duration) where T : struct =>
        new(null, apply, total, duration, additive: true);

    /// <summary>Calls the setter with a value that runs from one end to the other.</summary>
    public static Tween<T> FromTo<T>(T from, T to, Action<T> setter, float duration) where T : struct =>
        new(() => from, setter, to, duration, additive: false);

    /// <summary>An empty timeline to lay tweens, callbacks and gaps on.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Spins about an axis by an angle in degrees, additively, so it may turn any number of times.</summary>
    public static Tween<float> Spin(Func<Quaternion> getter, Action<Quaternion> setter, Vector3 axis, float degrees, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var unit = Vector3.Normalize(axis);
        return Deal<float>(d => setter(Quaternion.Normalize(Rotations.AngleAxis(d, unit) * getter())), degrees, duration);
    }
}
