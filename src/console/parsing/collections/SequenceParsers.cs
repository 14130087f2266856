namespace Vantor.Console.Parsing;

// Collections made from a list of the elements in written order.

public sealed class ListParser<T> : AliasParser<IEnumerable<T>, List<T>>
{
    public override string GetTypeName() => "List<" + Parser.GetTypeName<T>() + ">";

    protected override List<T> Convert(IEnumerable<T> baseValue) => [.. baseValue];
}

public sealed class ArrayParser<T> : AliasParser<IEnumerable<T>, T[]>
{
    public override string GetTypeName() => Parser.GetTypeName<T>() + "[]";

    protected override T[] Convert(IEnumerable<T> baseValue) => [.. baseValue];
}

/// <summary>The first written leaves first.</summary>
public sealed class QueueParser<T> : AliasParser<IEnumerable<T>, Queue<T>>
{
    public override string GetTypeName() => "Queue<" + Parser.GetTypeName<T>() + ">";

    protected override Queue<T> Convert(IEnumerable<T> baseValue) => new(baseValue);
}

/// <summary>The last written is on top.</summary>
public sealed class StackParser<T> : AliasParser<IEnumerable<T>, Stack<T>>
{
    public override string GetTypeName() => "Stack<" + Parser.GetTypeName<T>() + ">";

    protected override Stack<T> Convert(IEnumerable<T> baseValue) => new(baseValue);
}
