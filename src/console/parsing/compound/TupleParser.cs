namespace Vantor.Console.Parsing;

/// <summary>
/// Any reference or value tuple, written as a group of all its elements. Past seven elements the rest is a
/// nested group: nine numbers are written (1 2 3 4 5 6 7 (8 9)).
/// </summary>
public sealed class TupleParser<T> : CompoundParser<T>
{
    protected override IEnumerable<Type> GetTypes() => typeof(T).GetGenericArguments();

    protected override T GetResult(object?[] elements)
    {
        var types = Types.ToArray();
        var tupleType = TupleParserUtils.IsTupleType(typeof(T))
            ? TupleParserUtils.GetTupleType(types)
            : TupleParserUtils.GetValueTupleType(types);
        return (T)Activator.CreateInstance(tupleType, elements)!;
    }

    public override string GetTypeName()
    {
        var names = string.Join(",", Types.Select(Parser.GetTypeName));
        if (TupleParserUtils.IsTupleType(typeof(T))) return Types.Count == 0 ? "Tuple" : "Tuple<" + names + ">";
        return "(" + names + ")";
    }
}
