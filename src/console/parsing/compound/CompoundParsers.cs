/*
 * The base constructor calls GetTypes once, sizes its arrays from the answer and looks up the
 * typed GetResult with exactly those parameter types to collect defaults. Each parse then fills an
 * object array in the same order and passes it to the untyped GetResult, which casts the entries
 * with Element and calls the typed overload. The classes keep no state of their own. In each one
 * the type parameters, the typeof list and the Element indexes describe a single order and have to
 * change together.
 */
namespace Vantor.Console.Parsing;

// The compound parsers of one to twenty elements. They differ only in arity: each lists its element types and
// hands the group's elements, typed, to the concrete parser's GetResult, whose trailing parameter defaults are
// the defaults of the trailing elements.

public abstract class CompoundParser<T0, TResult> : CompoundParser<TResult>
{
    /// <summary>
    /// Runs inside the base constructor, before the body of a derived constructor, so an override
    /// must not rely on fields set there. An empty list would make the base constructor throw.
    /// </summary>
    protected override IEnumerable<Type> GetTypes() => [typeof(T0)];

    /// <summary>
    /// The argument has type T0, so the call binds to the abstract overload below and not back to
    /// this method.
    /// </summary>
    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0));

    /// <summary>
    /// The empty group () is accepted only when the override gives t0 a default: the closer then
    /// arrives at count 0 and the default fills slot 0.
    /// </summary>
    protected abstract TResult GetResult(T0 t0);
}

/// <summary>
/// The number of type arguments picks the class, and the last one is the result: three arguments
/// mean two elements.
/// </summary>
public abstract class CompoundParser<T0, T1, TResult> : CompoundParser<TResult>
{
    /// <summary>
    /// Were the two swapped here, slot 0 would be read as a T1, and with unlike types the cast to
    /// T0 would then fail the parse.
    /// </summary>
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1)];

    /// <summary>
    /// For a value type the cast is an unboxing and needs the exact type: a boxed int does not
    /// unbox to a long.
    /// </summary>
    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1));

    /// <summary>
    /// Defaults are read from the concrete override, not from this declaration. If the override
    /// gives t1 the default 5, then (3) calls GetResult(3, 5).
    /// </summary>
    protected abstract TResult GetResult(T0 t0, T1 t1);
}

public abstract class CompoundParser<T0, T1, T2, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2)];

    /// <summary>
    /// Both (1 2 3) and (1, 2 3) fill slots 0 to 2; (1, 2, 3,) never gets here, since a separator
    /// may not stand before the closer.
    /// </summary>
    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2));

    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2);
}

public abstract class CompoundParser<T0, T1, T2, T3, TResult> : CompoundParser<TResult>
{
    /// <summary>
    /// ColorParser has four floats here and a default of 1 for the last. (1 0 0) closes at count 3
    /// and slot 3 becomes 1; (1 0) closes at count 2, which has no default, and fails.
    /// </summary>
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3)];

    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3));

    /// <summary>
    /// An override rejects a value by throwing, as ColorParser does for a component of 2; the base
    /// turns the exception into a failed parse.
    /// </summary>
    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, TResult> : CompoundParser<TResult>
{
    /// <summary>
    /// The default GetFormat walks the same list, so its order is also the order of the hints shown
    /// to the user.
    /// </summary>
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4)];

    /// <summary>
    /// Arguments are evaluated from left to right, so the first bad entry raises and the typed
    /// overload is not called.
    /// </summary>
    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4));

    /// <summary>
    /// C# lets only trailing parameters be optional, which is why the base tests just the first
    /// missing element: if t3 has a default, t4 has one too.
    /// </summary>
    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5)];

    /// <summary>
    /// When several elements share a type, two exchanged indexes still compile and cast, and the
    /// values arrive in the wrong places without an error.
    /// </summary>
    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5));

    /// <summary>
    /// The search for defaults goes by the name GetResult and ends quietly when nothing matches.
    /// Under another name the trailing elements would simply become mandatory.
    /// </summary>
    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, TResult> : CompoundParser<TResult>
{
    /// <summary>
    /// The length of this list is also the upper limit: an eighth element finds the count already
    /// at 7 and fails the group.
    /// </summary>
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6)];

    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6));

    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7)];

    /// <summary>
    /// A null entry passes for a reference type or a nullable one; for any other value type the
    /// cast raises and the parse fails.
    /// </summary>
    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7));

    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, TResult> : CompoundParser<TResult>
{
    /// <summary>
    /// An element may be a group itself if its type has such a parser: in ((1 2) 3 ...) the inner
    /// pair takes one slot.
    /// </summary>
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8)];

    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8));

    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9)];

    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9));

    /// <summary>
    /// The closer is claimed before this runs, so when an override throws, the whole group has
    /// already been consumed from the input.
    /// </summary>
    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, TResult> : CompoundParser<TResult>
{
    /// <summary>
    /// The base copies the list into an array once, so a later call that answered differently would
    /// change nothing.
    /// </summary>
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10)];

    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9), Element<T10>(e, 10));

    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9, T10 t10);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10), typeof(T11)];

    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9), Element<T10>(e, 10), Element<T11>(e, 11));

    /// <summary>
    /// With defaults on t10 and t11, a group needs at least 10 elements and may have 11 or 12.
    /// </summary>
    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9, T10 t10, T11 t11);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, TResult> : CompoundParser<TResult>
{
    /// <summary>
    /// The parser of each element type is fetched while parsing, not during construction, so
    /// building this parser does not look them up.
    /// </summary>
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10), typeof(T11), typeof(T12)];

    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9), Element<T10>(e, 10), Element<T11>(e, 11), Element<T12>(e, 12));

    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9, T10 t10, T11 t11, T12 t12);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10), typeof(T11), typeof(T12), typeof(T13)];

    /// <summary>
    /// An index of 14 would lie outside the array, yet it would show only as a failed parse,
    /// because the base catches the exception. Check the indexes first when good input is refused.
    /// </summary>
    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9), Element<T10>(e, 10), Element<T11>(e, 11), Element<T12>(e, 12), Element<T13>(e, 13));

    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9, T10 t10, T11 t11, T12 t12, T13 t13);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, T14, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10), typeof(T11), typeof(T12), typeof(T13), typeof(T14)];

    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9), Element<T10>(e, 10), Element<T11>(e, 11), Element<T12>(e, 12), Element<T13>(e, 13), Element<T14>(e, 14));

    /// <summary>
    /// Defaults fill the tail only. A gap in the middle, as in (1, , 3), fails because a separator
    /// follows a separator.
    /// </summary>
    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9, T10 t10, T11 t11, T12 t12, T13 t13, T14 t14);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, T14, T15, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10), typeof(T11), typeof(T12), typeof(T13), typeof(T14), typeof(T15)];

    /// <summary>
    /// The array is new for each parse, so entries of an earlier group cannot show up here.
    /// </summary>
    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9), Element<T10>(e, 10), Element<T11>(e, 11), Element<T12>(e, 12), Element<T13>(e, 13), Element<T14>(e, 14), Element<T15>(e, 15));

    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9, T10 t10, T11 t11, T12 t12, T13 t13, T14 t14, T15 t15);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, T14, T15, T16, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10), typeof(T11), typeof(T12), typeof(T13), typeof(T14), typeof(T15), typeof(T16)];

    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9), Element<T10>(e, 10), Element<T11>(e, 11), Element<T12>(e, 12), Element<T13>(e, 13), Element<T14>(e, 14), Element<T15>(e, 15), Element<T16>(e, 16));

    /// <summary>
    /// Reached only after the closer that belongs to the opening character; a text that ends sooner
    /// fails before any result is built.
    /// </summary>
    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9, T10 t10, T11 t11, T12 t12, T13 t13, T14 t14, T15 t15, T16 t16);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, T14, T15, T16, T17, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10), typeof(T11), typeof(T12), typeof(T13), typeof(T14), typeof(T15), typeof(T16), typeof(T17)];

    /// <summary>
    /// A group of eighteen opened with ( and ended with ] does not get this far: ] is not the
    /// closer looked for, and no slot is left to read it into.
    /// </summary>
    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9), Element<T10>(e, 10), Element<T11>(e, 11), Element<T12>(e, 12), Element<T13>(e, 13), Element<T14>(e, 14), Element<T15>(e, 15), Element<T16>(e, 16), Element<T17>(e, 17));

    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9, T10 t10, T11 t11, T12 t12, T13 t13, T14 t14, T15 t15, T16 t16, T17 t17);
}

public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, T14, T15, T16, T17, T18, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10), typeof(T11), typeof(T12), typeof(T13), typeof(T14), typeof(T15), typeof(T16), typeof(T17), typeof(T18)];

    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9), Element<T10>(e, 10), Element<T11>(e, 11), Element<T12>(e, 12), Element<T13>(e, 13), Element<T14>(e, 14), Element<T15>(e, 15), Element<T16>(e, 16), Element<T17>(e, 17), Element<T18>(e, 18));

    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9, T10 t10, T11 t11, T12 t12, T13 t13, T14 t14, T15 t15, T16 t16, T17 t17, T18 t18);
}

/// <summary>
/// The largest arity offered. A longer group can derive from the one-parameter base and supply
/// GetTypes and the untyped GetResult itself; it gets defaults only if it also declares a
/// non-public GetResult with matching parameter types.
/// </summary>
public abstract class CompoundParser<T0, T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12, T13, T14, T15, T16, T17, T18, T19, TResult> : CompoundParser<TResult>
{
    protected override IEnumerable<Type> GetTypes() => [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10), typeof(T11), typeof(T12), typeof(T13), typeof(T14), typeof(T15), typeof(T16), typeof(T17), typeof(T18), typeof(T19)];

    /// <summary>
    /// Indexes start at 0, so the twentieth element is entry 19.
    /// </summary>
    protected override TResult GetResult(object?[] e) => GetResult(Element<T0>(e, 0), Element<T1>(e, 1), Element<T2>(e, 2), Element<T3>(e, 3), Element<T4>(e, 4), Element<T5>(e, 5), Element<T6>(e, 6), Element<T7>(e, 7), Element<T8>(e, 8), Element<T9>(e, 9), Element<T10>(e, 10), Element<T11>(e, 11), Element<T12>(e, 12), Element<T13>(e, 13), Element<T14>(e, 14), Element<T15>(e, 15), Element<T16>(e, 16), Element<T17>(e, 17), Element<T18>(e, 18), Element<T19>(e, 19));

    /// <summary>
    /// With defaults on the last five parameters, groups of 15 to 20 elements are accepted.
    /// </summary>
    protected abstract TResult GetResult(T0 t0, T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8, T9 t9, T10 t10, T11 t11, T12 t12, T13 t13, T14 t14, T15 t15, T16 t16, T17 t17, T18 t18, T19 t19);
}
