namespace Vantor.Console.Parsing;

/// <summary>Recognises the reference and value tuple types and rebuilds them from their element types.</summary>
public static class TupleParserUtils
{
    static readonly Dictionary<int, Func<Type[], Type>> mCreateValueTupleType = Creators(typeof(ValueTuple), ValueTemplates());
    static readonly Dictionary<int, Func<Type[], Type>> mCreateTupleType = Creators(typeof(Tuple), ReferenceTemplates());
    static readonly HashSet<Type> tupleTypes = [typeof(Tuple), .. ReferenceTemplates()];
    static readonly HashSet<Type> valueTupleTypes = [typeof(ValueTuple), .. ValueTemplates()];

    public static bool IsTupleType(Type? type) => type is { IsGenericType: true } && tupleTypes.Contains(type.GetGenericTypeDefinition());

    public static bool IsValueTupleType(Type? type) =>
        type is { IsGenericType: true } && valueTupleTypes.Contains(type.GetGenericTypeDefinition());

    /// <summary>The reference tuple of exactly these element types; 0 to 8 of them, the eighth being the nested rest.</summary>
    public static Type GetTupleType(Type[] types) => mCreateTupleType[types.Length](types);

    /// <summary>The value tuple of exactly these element types; 0 to 8 of them, the eighth being the nested rest.</summary>
    public static Type GetValueTupleType(Type[] types) => mCreateValueTupleType[types.Length](types);

    // Index k - 1 holds the template of k elements.
    static Type[] ReferenceTemplates() =>
    [
        typeof(Tuple<>), typeof(Tuple<,>), typeof(Tuple<,,>), typeof(Tuple<,,,>),
        typeof(Tuple<,,,,>), typeof(Tuple<,,,,,>), typeof(Tuple<,,,,,,>), typeof(Tuple<,,,,,,,>),
    ];

    static Type[] ValueTemplates() =>
    [
        typeof(ValueTuple<>), typeof(ValueTuple<,>), typeof(ValueTuple<,,>), typeof(ValueTuple<,,,>),
        typeof(ValueTuple<,,,,>), typeof(ValueTuple<,,,,,>), typeof(ValueTuple<,,,,,,>), typeof(ValueTuple<,,,,,,,>),
    ];

    static Dictionary<int, Func<Type[], Type>> Creators(Type empty, Type[] templates)
    {
        var creators = new Dictionary<int, Func<Type[], Type>> { [0] = _ => empty };
        for (var k = 1; k <= templates.Length; k++)
        {
            var template = templates[k - 1];
            creators[k] = types => template.MakeGenericType(types);
        }

        return creators;
    }
}
