/*
 * Each class only pairs an interface with the concrete collection read for it and supplies the
 * type name. Parsing and the format hint come from the concrete type's registered parser, and the
 * object it made is returned uncopied, seen through the interface.
 */
namespace Vantor.Console.Parsing;

// Interface views of the concrete collections: the value read, seen as the interface.

public sealed class IListParser<T> : CovariantParser<List<T>, IList<T>>
{
    public override string GetTypeName() => "IList<" + Parser.GetTypeName<T>() + ">";
}

/// <summary>
/// The caller gets the List itself, so read-only holds for the view, not for the object behind it.
/// </summary>
public sealed class IReadOnlyListParser<T> : CovariantParser<List<T>, IReadOnlyList<T>>
{
    public override string GetTypeName() => "IReadOnlyList<" + Parser.GetTypeName<T>() + ">";
}

public sealed class ICollectionParaser<T> : CovariantParser<List<T>, ICollection<T>>
{
    public override string GetTypeName() => "ICollection<" + Parser.GetTypeName<T>() + ">";
}

public sealed class IReadOnlyCollectionParser<T> : CovariantParser<List<T>, IReadOnlyCollection<T>>
{
    public override string GetTypeName() => "IReadOnlyCollection<" + Parser.GetTypeName<T>() + ">";
}

/// <summary>
/// Going through HashSet leaves one of each repeated element.
/// </summary>
public sealed class ISetParser<T> : CovariantParser<HashSet<T>, ISet<T>>
{
    public override string GetTypeName() => "ISet<" + Parser.GetTypeName<T>() + ">";
}

/// <summary>
/// The notnull constraint is needed because Dictionary demands it of its key.
/// </summary>
public sealed class IDictionaryParser<TKey, TValue> : CovariantParser<Dictionary<TKey, TValue>, IDictionary<TKey, TValue>>
    where TKey : notnull
{
    public override string GetTypeName() => "IDictionary<" + Parser.GetTypeName<TKey>() + "," + Parser.GetTypeName<TValue>() + ">";
}

public sealed class IReadOnlyDictionaryParser<TKey, TValue> : CovariantParser<Dictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>>
    where TKey : notnull
{
    public override string GetTypeName() =>
        "IReadOnlyDictionary<" + Parser.GetTypeName<TKey>() + "," + Parser.GetTypeName<TValue>() + ">";
}
