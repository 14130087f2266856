namespace Vantor.Orvo.Util;

/// <summary>A shared mutable value, so that routines can hand a result to each other.</summary>
public class Ref<T>(T value)
{
    public T Value { get; set; } = value;

    public static implicit operator Ref<T>(T value) => new(value);

    public static implicit operator T(Ref<T> box) => box.Value;

    public override string ToString() => Value?.ToString() ?? string.Empty;
}
