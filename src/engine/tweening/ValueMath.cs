/*
 * Supplies the arithmetic that the generic tween cannot do on a bare T, for six value types. A
 * tween takes the shared instance for its type when it is constructed, then uses Add for relative
 * goals, Lerp for eased values, Scale on a difference for incremental loops, and Subtract for the
 * step an additive tween hands its setter. The implementations hold no state, so tweens of one
 * type can share one object. Adding a difference back to the value it was taken from must return
 * the other value, up to rounding.
 */
using System.Numerics;

namespace Vantor.Engine.Tweening;

/// <summary>
/// The arithmetic a value tween needs of its type. A quaternion's "sum" is a turn applied on top (in its own
/// frame), its "difference" the turn between two rotations, and scaling a turn turns by a fraction of it.
/// </summary>
abstract class ValueMath<T>
{
    /// <summary>
    /// A static field of a generic class exists once per T, so each value type caches its own
    /// instance.
    /// </summary>
    static ValueMath<T>? sInstance;

    public static ValueMath<T> Instance => sInstance ??= Create();

    /// <summary>
    /// Where additive tweens and tweens without a getter start from, so adding it must change
    /// nothing.
    /// </summary>
    public abstract T Zero { get; }

    /// <summary>
    /// t is not clamped, so an ease that overshoots carries past the end: 0 to 10 at 1.1 gives 11.
    /// </summary>
    public abstract T Lerp(T a, T b, float t);

    public abstract T Add(T a, T b);

    public abstract T Subtract(T a, T b);

    public abstract T Scale(T a, float k);

    static ValueMath<T> Create()
    {
        // The type of the boxed default picks the class. A reference type's default is null, which
        // matches no case and throws; nothing is cached then, so the next access throws again.
        object math = default(T) switch
        {
            float => new FloatMath(),
            Vector2 => new Vector2Math(),
            Vector3 => new Vector3Math(),
            Vector4 => new Vector4Math(),
            Color => new ColorMath(),
            Quaternion => new QuaternionMath(),
            _ => throw new NotSupportedException($"Tweens cannot animate {typeof(T).Name} values."),
        };
        return (ValueMath<T>)math;
    }
}

// Lerps are written a·(1−t) + b·t, which gives exactly a at 0 and exactly b at 1.
sealed class FloatMath : ValueMath<float>
{
    public override float Zero => 0f;
    public override float Lerp(float a, float b, float t) => a * (1f - t) + b * t;
    public override float Add(float a, float b) => a + b;
    public override float Subtract(float a, float b) => a - b;
    public override float Scale(float a, float k) => a * k;
}

sealed class Vector2Math : ValueMath<Vector2>
{
    public override Vector2 Zero => Vector2.Zero;
    public override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;
    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public override Vector2 Scale(Vector2 a, float k) => a * k;
}

sealed class Vector3Math : ValueMath<Vector3>
{
    public override Vector3 Zero => Vector3.Zero;
    public override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;
    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public override Vector3 Scale(Vector3 a, float k) => a * k;
}

sealed class Vector4Math : ValueMath<Vector4>
{
    public override Vector4 Zero => Vector4.Zero;
    public override Vector4 Lerp(Vector4 a, Vector4 b, float t) => a * (1f - t) + b * t;
    public override Vector4 Add(Vector4 a, Vector4 b) => a + b;
    public override Vector4 Subtract(Vector4 a, Vector4 b) => a - b;
    public override Vector4 Scale(Vector4 a, float k) => a * k;
}

sealed class ColorMath : ValueMath<Color>
{
    public override Color Zero => Color.Clear;
    public override Color Lerp(Color a, Color b, float t) => a * (1f - t) + b * t;
    public override Color Add(Color a, Color b) => a + b;
    public override Color Subtract(Color a, Color b) => a - b;
    public override Color Scale(Color a, float k) => a * k;
}

sealed class QuaternionMath : ValueMath<Quaternion>
{
    public override Quaternion Zero => Quaternion.Identity;
    public override Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t));
    public override Quaternion Add(Quaternion a, Quaternion b) => Quaternion.Normalize(a * b);
    /// <summary>
    /// The inverse stands on the left because Add multiplies on the right: b * (inverse(b) * a) is
    /// a. Swapping either order breaks incremental and additive rotations.
    /// </summary>
    public override Quaternion Subtract(Quaternion a, Quaternion b) => Quaternion.Normalize(Quaternion.Inverse(b) * a);
    /// <summary>
    /// Slerp extrapolates past 1, which incremental loops rely on: a 60° turn scaled by 2 gives
    /// 120°.
    /// </summary>
    public override Quaternion Scale(Quaternion a, float k) => Quaternion.Normalize(Quaternion.Slerp(Quaternion.Identity, a, k));
}
