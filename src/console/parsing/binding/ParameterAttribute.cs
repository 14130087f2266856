namespace Vantor.Console.Parsing;

/// <summary>
/// Describes how a command method's parameter is bound. The setters refuse bad declarations at once, so a
/// faulty command fails when its parameters are first read, not when a user types it.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter, Inherited = true, AllowMultiple = false)]
public abstract class ParameterAttribute : Attribute
{
    int mMin = -1;
    int mMax = -1;
    string? mDescription;
    string? mMetaVar;
    Type? mParser;
    object? mDefaultValue;

    /// <summary>The fewest elements a sequence value may have; -1 for no bound.</summary>
    public int Min
    {
        get => mMin;
        set => mMin = value >= 0 ? value : throw new ArgumentException("Min");
    }

    /// <summary>The most elements a sequence value may have; -1 for no bound.</summary>
    public int Max
    {
        get => mMax;
        set => mMax = value >= 0 ? value : throw new ArgumentException("Max");
    }

    public string? Description
    {
        get => mDescription;
        set => mDescription = string.IsNullOrWhiteSpace(value) ? throw new ArgumentException("Description") : value.Trim();
    }

    /// <summary>The placeholder shown for the value in usage and help.</summary>
    public string? Meta
    {
        get => mMetaVar;
        set
        {
            if (string.IsNullOrWhiteSpace(value)) throw new ArgumentException("Meta");
            var trimmed = value.Trim();
            if (trimmed.Any(char.IsWhiteSpace)) throw new ArgumentException("Metavariable names may not contain whitespace characters.");
            mMetaVar = trimmed;
        }
    }

    /// <summary>A parser type to use instead of the registry's; made for this parameter alone.</summary>
    public Type? Parser
    {
        get => mParser;
        set
        {
            if (value is null) throw new ArgumentException("Parser");
            if (!DerivesFromParameterParser(value)) throw new ArgumentException(value.Name + ": Custom parser must inherit from ParameterParser.");
            if (value.ContainsGenericParameters)
                throw new ArgumentException(value.Name + ": Custom parser must not contain any generic parameters.");
            mParser = value;
        }
    }

    /// <summary>The value used when the parameter is left out: a value of its type, or a text parsed as one.</summary>
    public object? Default
    {
        get => mDefaultValue;
        set => mDefaultValue = value ?? throw new ArgumentNullException("Default");
    }

    static bool DerivesFromParameterParser(Type type)
    {
        for (var t = type.BaseType; t is not null; t = t.BaseType)
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(ParameterParser<>)) return true;
        return false;
    }
}

/// <summary>A value taken by position.</summary>
public sealed class PositionalAttribute : ParameterAttribute
{
    public bool Optional { get; set; }
}
