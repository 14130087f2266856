using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Util.ExtensionMethods;

public static class QuaternionExtension
{
    /// <summary>True when two rotations differ by little; a rotation and its negation count as equal.</summary>
    public static bool Approximately(this Quaternion quat, Quaternion value, float dotDifference) =>
        1f - MathF.Abs(Quaternion.Dot(quat, value)) < dotDifference;
}

/// <summary>A linked list used as a stack whose top is the last node.</summary>
public static class LinkedListExtension
{
    public static void Push<T>(this LinkedList<T>? list, T obj)
    {
        if (list is null) throw new InvalidOperationException($"The LinkedList<{typeof(T).FullName}> is null.");
        list.AddLast(obj);
    }

    public static T Pop<T>(this LinkedList<T>? list)
    {
        var value = list.Peek();
        list!.RemoveLast();
        return value;
    }

    public static T Peek<T>(this LinkedList<T>? list)
    {
        if (list?.Last is not { } last) throw new InvalidOperationException($"The LinkedList<{typeof(T).FullName}> is empty.");
        return last.Value;
    }
}

/// <summary>A reproducible order for scene objects, so that per-object records index the same objects every run.</summary>
public static class ArrayExtensions
{
    public static SceneObject[] EnsureOrder(this SceneObject[] objects) =>
        [.. objects.OrderBy(o => o.Transform.Position.X).ThenBy(o => o.Transform.Position.Y).ThenBy(o => o.Transform.Position.Z)
            .ThenBy(o => o.Transform.Forward.X).ThenBy(o => o.Transform.Forward.Y).ThenBy(o => o.Transform.Forward.Z)];

    public static T[] EnsureOrder<T>(this T[] components) where T : Component
    {
        var order = components.Select(c => c.SceneObject).ToArray().EnsureOrder();
        return [.. order.Select(o => components.First(c => c.SceneObject == o))];
    }
}
