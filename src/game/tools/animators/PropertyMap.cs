/*
 * Turns an object's public instance fields into a flat list of settings that can be shown and
 * stepped by index, without the user of the list knowing the object's type. AddObject builds the
 * list once through BuildPropertyMap and the indexer hands it out later. Each accessor captures
 * the object and its FieldInfo, so reads and changes go to the live object and only the list
 * itself is kept. Fields of other types are passed over silently, and nothing here limits a
 * value's range: the caller must do that after a Modify.
 */
using System.Numerics;
using System.Reflection;

namespace Vantor.Orvo.DemoTools;

/// <summary>
/// The editable settings of objects: for each object, named accessors that read a public field and change it by
/// a signed number of steps (the field's <see cref="IncrementAttribute"/>, else 1).
/// </summary>
public sealed class PropertyMap
{
    static readonly string[] kComponentNames = ["X", "Y", "Z", "W"];

    /// <summary>
    /// Keys compare by reference, so two animators with equal settings still get separate lists,
    /// and editing a key's fields cannot lose its entry.
    /// </summary>
    readonly Dictionary<object, List<Accessor>> mAccessorMap = new(ReferenceEqualityComparer.Instance);

    /// <summary>One setting: its name, its value (a float, an int or a bool) and a change by a number of steps.</summary>
    public readonly record struct Accessor(Func<string> GetName, Func<object?> GetObject, Action<int> Modify);

    /// <summary>False, changing nothing, when the object is mapped already.</summary>
    public bool AddObject(object o, Accessor[] defaultAccessors)
    {
        if (mAccessorMap.ContainsKey(o)) return false;
        mAccessorMap[o] = BuildPropertyMap(o, defaultAccessors);
        return true;
    }

    /// <summary>
    /// Throws KeyNotFoundException for an object that AddObject has not seen.
    /// </summary>
    public List<Accessor> this[object key] => mAccessorMap[key];

    /// <summary>The default accessors, then one per number, flag or vector component of the public fields, in declaration order.</summary>
    public static List<Accessor> BuildPropertyMap(object o, Accessor[] defaultAccessors)
    {
        // The defaults take the first indices, so a stored index of 0 means the first default
        // whatever the object's type.
        var list = new List<Accessor>(defaultAccessors);
        foreach (var field in o.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var type = field.FieldType;
            // VectorLength gives 0 for a type that is no vector, which sends the field on to the
            // number and flag checks.
            if (VectorLength(type) is var n and > 0)
            {
                for (var i = 0; i < n; i++) list.Add(VectorComponent(o, field, i));
            }
            else if (type == typeof(int) || type == typeof(float)) list.Add(NumericAccessor(o, field));
            else if (type == typeof(bool)) list.Add(BoolAccessor(o, field));
        }

        return list;
    }

    public static Accessor VectorComponent(object o, FieldInfo field, int component)
    {
        if (VectorLength(field.FieldType) == 0) throw new ArgumentException("This is not a vector type");
        var step = Step(field);
        var isInt = IsIntVector(field.FieldType);
        return new Accessor(
            () => field.Name + "." + kComponentNames[component],
            () =>
            {
                var values = Read(field.GetValue(o)!);
                return isInt ? (int)values[component] : values[component];
            },
            i =>
            {
                var values = Read(field.GetValue(o)!);
                // For whole-number vectors the product is truncated: a step of 2.5 taken twice
                // adds 5, taken once adds 2.
                values[component] += isInt ? (int)(step * i) : step * i;
                // GetValue returned a boxed copy, so changing one component means rebuilding the
                // whole vector and storing it back.
                field.SetValue(o, Write(field.FieldType, values));
            });
    }

    public static Accessor NumericAccessor(object o, FieldInfo field)
    {
        var type = field.FieldType;
        if (!type.IsValueType || (type != typeof(int) && type != typeof(float))) throw new ArgumentException("Field's backing type is non-numeric or unsupported");
        var step = Step(field);
        return new Accessor(
            () => field.Name,
            () => field.GetValue(o),
            i =>
            {
                // Here the step loses its fraction before the multiplication, so 2.5 taken twice
                // adds 4. A step of 2 takes RoseAnimator's Petals from 3 to 5 and keeps it odd.
                if (type == typeof(int)) field.SetValue(o, (int)field.GetValue(o)! + i * (int)step);
                else field.SetValue(o, (float)field.GetValue(o)! + step * i);
            });
    }

    public static Accessor BoolAccessor(object o, FieldInfo field)
    {
        if (field.FieldType != typeof(bool)) throw new ArgumentException("Field's backing type is not a bool");
        // The number of steps is ignored: either direction flips the flag.
        return new Accessor(() => field.Name, () => field.GetValue(o), _ => field.SetValue(o, !(bool)field.GetValue(o)!));
    }

    static float Step(FieldInfo field) => field.GetCustomAttribute<IncrementAttribute>()?.Increment ?? 1f;

    /// <summary>
    /// Tuple element names do not exist at run time, so a field declared (int X, int Y, int Z)
    /// matches the plain triple.
    /// </summary>
    static bool IsIntVector(Type type) => type == typeof((int, int)) || type == typeof((int, int, int));

    static int VectorLength(Type type) =>
        type == typeof(Vector2) || type == typeof((int, int)) ? 2
        : type == typeof(Vector3) || type == typeof((int, int, int)) ? 3
        : type == typeof(Vector4) ? 4
        : 0;

    /// <summary>
    /// Whole numbers pass through float here and back in Write, which is exact only up to
    /// 16,777,216 in size.
    /// </summary>
    static float[] Read(object vector) => vector switch
    {
        Vector2 v => [v.X, v.Y],
        Vector3 v => [v.X, v.Y, v.Z],
        Vector4 v => [v.X, v.Y, v.Z, v.W],
        ValueTuple<int, int> v => [v.Item1, v.Item2],
        ValueTuple<int, int, int> v => [v.Item1, v.Item2, v.Item3],
        _ => throw new ArgumentException("This is not a vector type"),
    };

    /// <summary>
    /// The last branch takes whatever is left as the int triple, relying on VectorComponent having
    /// refused non-vector types first.
    /// </summary>
    static object Write(Type type, float[] c) =>
        type == typeof(Vector2) ? new Vector2(c[0], c[1])
        : type == typeof(Vector3) ? new Vector3(c[0], c[1], c[2])
        : type == typeof(Vector4) ? new Vector4(c[0], c[1], c[2], c[3])
        : type == typeof((int, int)) ? ((int)c[0], (int)c[1])
        : ((int)c[0], (int)c[1], (int)c[2]);
}
