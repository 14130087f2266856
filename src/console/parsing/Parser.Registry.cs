using System.Numerics;
using System.Reflection;
using Vantor.Engine;

namespace Vantor.Console.Parsing;

// The process-wide side of Parser: which parser serves which type, and which characters end unquoted values.
public sealed partial class Parser
{
    static readonly HashSet<char> mSpecialChars = [];
    static readonly Dictionary<Type, IParameterParser> mParsers = [];
    static readonly Dictionary<Type, Type> mGenericParsers = [];

    // All registry state lives in this file so that it exists before the defaults below run.
    static Parser()
    {
        AddParser(new StringParser());
        AddParser(new CharParser());
        AddParser(new IntegralParser<sbyte>("sbyte", s => sbyte.Parse(s, NumberParsing.kIntegerStyle, NumberParsing.sCulture)));
        AddParser(new IntegralParser<byte>("byte", s => byte.Parse(s, NumberParsing.kIntegerStyle, NumberParsing.sCulture)));
        AddParser(new IntegralParser<short>("short", s => short.Parse(s, NumberParsing.kIntegerStyle, NumberParsing.sCulture)));
        AddParser(new IntegralParser<ushort>("ushort", s => ushort.Parse(s, NumberParsing.kIntegerStyle, NumberParsing.sCulture)));
        AddParser(new IntegralParser<int>("int", s => int.Parse(s, NumberParsing.kIntegerStyle, NumberParsing.sCulture)));
        AddParser(new IntegralParser<uint>("uint", s => uint.Parse(s, NumberParsing.kIntegerStyle, NumberParsing.sCulture)));
        AddParser(new IntegralParser<long>("long", s => long.Parse(s, NumberParsing.kIntegerStyle, NumberParsing.sCulture)));
        AddParser(new IntegralParser<ulong>("ulong", s => ulong.Parse(s, NumberParsing.kIntegerStyle, NumberParsing.sCulture)));
        AddParser(new FloatingParser<float>("float", NumberParsing.ParseFloat));
        AddParser(new FloatingParser<double>("double", NumberParsing.ParseDouble));
        AddParser(new FloatingParser<decimal>("decimal", s => decimal.Parse(s, NumberParsing.kFloatingStyle, NumberParsing.sCulture)));
        AddParser(new BoolParser());

        BindGenericParser(typeof(IEnumerable<>), typeof(IEnumerableParser<>));
        BindGenericParser(typeof(List<>), typeof(ListParser<>));
        BindGenericParser(typeof(IList<>), typeof(IListParser<>));
        BindGenericParser(typeof(IReadOnlyList<>), typeof(IReadOnlyListParser<>));
        BindGenericParser(typeof(ICollection<>), typeof(ICollectionParaser<>));
        BindGenericParser(typeof(IReadOnlyCollection<>), typeof(IReadOnlyCollectionParser<>));
        BindGenericParser(typeof(Queue<>), typeof(QueueParser<>));
        BindGenericParser(typeof(Stack<>), typeof(StackParser<>));
        BindGenericParser(typeof(HashSet<>), typeof(HashSetParser<>));
        BindGenericParser(typeof(ISet<>), typeof(ISetParser<>));
        BindGenericParser(typeof(KeyValuePair<,>), typeof(KeyValuePairParser<,>));
        BindGenericParser(typeof(Dictionary<,>), typeof(DictionaryParser<,>));
        BindGenericParser(typeof(IDictionary<,>), typeof(IDictionaryParser<,>));
        BindGenericParser(typeof(IReadOnlyDictionary<,>), typeof(IReadOnlyDictionaryParser<,>));
        BindGenericParser(typeof(Nullable<>), typeof(NullableParser<>));

        AddParser<Vector2>(new Vector2Parser());
        AddParser<Vector2Int>(new Vector2IntParser());
        AddParser<Vector3>(new Vector3Parser());
        AddParser<Vector3Int>(new Vector3IntParser());
        AddParser<Vector4>(new Vector4Parser());
        AddParser<Quaternion>(new QuaternionParser());
        AddParser<Color>(new ColorParser());
        AddParser<Color32>(new Color32Parser());
    }

    /// <summary>The characters at which unquoted values end; it only grows.</summary>
    public static IReadOnlySet<char> SpecialChars => mSpecialChars;

    public static void AddSpecialChar(char c) => mSpecialChars.Add(c);

    public static bool IsSpecial(char c) => mSpecialChars.Contains(c);

    public static void AddParser<T>(ParameterParser<T> parser) => AddParser(typeof(T), parser);

    /// <summary>Registers or replaces the parser of exactly <paramref name="parseType"/>.</summary>
    public static void AddParser(Type parseType, IParameterParser parser)
    {
        ArgumentNullException.ThrowIfNull(parseType);
        ArgumentNullException.ThrowIfNull(parser);
        mParsers[parseType] = parser;
    }

    /// <summary>Serves every closed form of <paramref name="genericTypeDefinition"/> with <paramref name="parserType"/> closed the same way.</summary>
    public static void BindGenericParser(Type genericTypeDefinition, Type parserType)
    {
        ArgumentNullException.ThrowIfNull(genericTypeDefinition);
        ArgumentNullException.ThrowIfNull(parserType);
        if (!genericTypeDefinition.IsGenericTypeDefinition) throw Errors.Invalid("genericTypeDefinition");
        if (!parserType.IsGenericTypeDefinition) throw Errors.Invalid("parserType");
        if (genericTypeDefinition.GetGenericArguments().Length != parserType.GetGenericArguments().Length)
            throw new ArgumentException("genericTypeDefinition and parserType must have the same number of generic type arguments.");
        if (parserType.IsAbstract) throw new ArgumentException("parserType must be a concrete (non-abstract) class.");
        if (parserType.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is null)
            throw new ArgumentException(parserType.Name + " must have a parameterless constructor to be used as a generic parser.");
        mGenericParsers[genericTypeDefinition] = parserType;
    }

    /// <summary>The registered parser of <typeparamref name="T"/>, or null when it is not a <see cref="ParameterParser{T}"/>.</summary>
    public static ParameterParser<T>? GetParser<T>() => GetParser(typeof(T)) as ParameterParser<T>;

    /// <summary>The typed parser of <typeparamref name="T"/>; raises when there is none of that kind.</summary>
    internal static ParameterParser<T> RequireParser<T>() => GetParser<T>() ?? throw new ParserNotFoundException("parseType");

    /// <summary>The parser of a type, built from the structural rules and cached on first request.</summary>
    public static IParameterParser GetParser(Type parseType)
    {
        ArgumentNullException.ThrowIfNull(parseType);
        if (mParsers.TryGetValue(parseType, out var parser)) return parser;
        // A bound definition whose instances are not parsers is refused by AddParser as a null parser.
        var built = Activator.CreateInstance(FindParserType(parseType), nonPublic: true) as IParameterParser;
        AddParser(parseType, built!);
        return built!;
    }

    static Type FindParserType(Type parseType)
    {
        // Open types are refused first: closing a parser over them would give a parser nobody can make.
        if (parseType.ContainsGenericParameters) throw new ParserNotFoundException("parseType");
        if (parseType.IsSZArray) return typeof(ArrayParser<>).MakeGenericType(parseType.GetElementType()!);
        if (TupleParserUtils.IsTupleType(parseType) || TupleParserUtils.IsValueTupleType(parseType))
            return typeof(TupleParser<>).MakeGenericType(parseType);
        if (!parseType.IsGenericType) throw new ParserNotFoundException("parseType");
        if (!mGenericParsers.TryGetValue(parseType.GetGenericTypeDefinition(), out var definition))
            throw new ParserNotFoundException("parseType");
        return definition.MakeGenericType(parseType.GetGenericArguments());
    }

    public static string GetTypeName<T>() => GetTypeName(typeof(T));

    public static string GetTypeName(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return GetParser(type).GetTypeName();
    }

    /// <summary>The all-zero value of a value type; null for reference types and nullable wrappers.</summary>
    public static object? GetDefault(Type t) =>
        t.IsValueType && Nullable.GetUnderlyingType(t) is null ? Activator.CreateInstance(t) : null;
}
