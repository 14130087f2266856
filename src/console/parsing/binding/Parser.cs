using System.Reflection;

namespace Vantor.Console.Parsing;

/// <summary>
/// Binds a command line to a method's parameters, as on a Unix command line: positional values in order, -abc
/// flag clusters, -n value or --name value / --name=value switches, and a lone -- that ends the options.
/// </summary>
public sealed partial class Parser
{
    readonly List<Parameter> mPositionals = [];
    readonly List<Parameter> mNonPositionals = [];
    readonly Dictionary<Parameter, int> mParameterIndexes = [];

    Parser()
    {
    }

    /// <summary>Whether the usage line puts a command name containing white space between double quotes.</summary>
    public bool QuoteCommandNames { get; set; } = true;

    /// <summary>The positional parameters in binding order: the required ones first, each group in declaration order.</summary>
    public IReadOnlyList<Parameter> Positionals => mPositionals;

    /// <summary>The switches and flags in declaration order.</summary>
    public IReadOnlyList<Parameter> NonPositionals => mNonPositionals;

    public static Parser FromMethodInfo(MethodInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var typeName = info.DeclaringType?.Name;
        if (info.ContainsGenericParameters)
            throw new InvalidOperationException("Method " + info.Name + " in " + typeName + " cannot be generic.");
        var infos = info.GetParameters();
        foreach (var p in infos)
            if (p.IsOut || p.ParameterType.IsByRef)
                throw new InvalidOperationException(
                    "Parameter " + p.Name + " in method " + info.Name + " in type " + typeName + " cannot be marked ref or out.");

        var parser = new Parser();
        foreach (var p in infos) parser.Take(Parameter.FromParameterInfo(p));
        return parser;
    }

    void Take(Parameter parameter)
    {
        var taken = mParameterIndexes.Keys;
        if (parameter.LongName is { } longName && taken.Any(t => t.LongName == longName))
            throw new InvalidOperationException("Multiple switch parameters found with the same long name: " + longName
                + ". Each switch parameter must have a distinct long name.");
        if (taken.Any(t => t.MetaVariable == parameter.MetaVariable))
            throw new InvalidOperationException("Multiple parameters found with the same metavariable: " + parameter.MetaVariable
                + ". Each parameter must have a distinct metavariable.");
        if (IsOption(parameter) && taken.Any(t => IsOption(t) && t.ShortName == parameter.ShortName))
            throw new InvalidOperationException(string.Format(null,
                "Multiple switches or flag parameters found with the same short name: {0}. Each switch or flag parameter must have a distinct short name.",
                parameter.ShortName));
        mParameterIndexes[parameter] = mParameterIndexes.Count;
        Add(parameter);
    }

    // Required positionals go before every optional one, so they are bound first whatever the declaration order.
    void Add(Parameter parameter)
    {
        if (IsOption(parameter)) mNonPositionals.Add(parameter);
        else if (!parameter.Required) mPositionals.Add(parameter);
        else
        {
            var firstOptional = mPositionals.FindIndex(p => !p.Required);
            mPositionals.Insert(firstOptional < 0 ? mPositionals.Count : firstOptional, parameter);
        }
    }

    static bool IsOption(Parameter parameter) => parameter.ParamType != ParameterType.Positional;
}
