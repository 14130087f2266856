using System.Reflection;
using System.Text;

namespace Vantor.Console.Parsing;

/// <summary>
/// A fixed sequence of typed elements inside a pair of grouping characters, such as (1 2 3) or [0.5, 1, 0].
/// Elements are separated by the separator, by white space, or by nothing where an element's own parser stopped.
/// </summary>
public abstract class CompoundParser<T> : ParameterParser<T>
{
    static readonly StringBuilder mFormatBuilder = new();
    readonly Type[] mTypeSequence;
    readonly object?[] mDefaultValues;
    readonly bool[] mHasDefaultValue;

    protected CompoundParser()
    {
        var groupingChars = GroupingChars;
        if (groupingChars is null || groupingChars.Length == 0)
            throw new ArgumentException("You must provide at least one pair of grouping characters to use!");
        mTypeSequence = GetTypes()?.ToArray() ?? [];
        if (mTypeSequence.Length == 0) throw new ArgumentException("You must provide at least one type!");
        mDefaultValues = new object?[mTypeSequence.Length];
        mHasDefaultValue = new bool[mTypeSequence.Length];
        TryGetDefaultValues();
        foreach (var (open, close) in groupingChars)
        {
            Parser.AddSpecialChar(open);
            Parser.AddSpecialChar(close);
        }

        Parser.AddSpecialChar(Seperator);
    }

    public virtual (char Open, char Close)[] GroupingChars => [('(', ')'), ('[', ']')];

    public virtual char Seperator => ',';

    /// <summary>The element types in order.</summary>
    public IReadOnlyList<Type> Types => mTypeSequence;

    protected abstract IEnumerable<Type> GetTypes();

    /// <summary>Builds the value from the element values; anything it raises makes the parse fail.</summary>
    protected abstract T GetResult(object?[] elements);

    /// <summary>Element i of a group, as the typed result operations take it; a wrong or missing value raises.</summary>
    protected static TElement Element<TElement>(object?[] elements, int i) => (TElement)elements[i]!;

    public override bool TryParse(ArgumentInput input, out T result)
    {
        result = default!;
        if (!CompoundGrammar.TryOpen(input, GroupingChars, out var closer)) return false;
        var elements = new object?[mTypeSequence.Length];
        for (var i = 0; ; i++)
        {
            input.TrimWhitespace();
            if (input.Length == 0) return false;
            if (input[0] == closer) return TryClose(input, elements, i, out result);
            if (input[0] == Seperator || i == elements.Length) return false;
            if (!Parser.GetParser(mTypeSequence[i]).TryParse(input, out elements[i])) return false;
            if (!CompoundGrammar.SkipSeparator(input, Seperator, closer)) return false;
        }
    }

    public override string GetFormat()
    {
        var (open, close) = GroupingChars[0];
        var parts = mTypeSequence.Select(CompoundGrammar.FormatOf).ToArray();
        mFormatBuilder.Clear();
        mFormatBuilder.Append(open).AppendJoin(' ', parts).Append(close);
        return mFormatBuilder.ToString();
    }

    bool TryClose(ArgumentInput input, object?[] elements, int count, out T result)
    {
        result = default!;
        if (count < elements.Length && !mHasDefaultValue[count]) return false;
        for (var i = count; i < elements.Length; i++) elements[i] = mDefaultValues[i];
        input.Claim(1);
        try
        {
            result = GetResult(elements);
            return true;
        }
        catch (Exception)
        {
            result = default!;
            return false;
        }
    }

    // Defaults come from the concrete parser's typed GetResult, looked up once here rather than per parse.
    void TryGetDefaultValues()
    {
        const BindingFlags kFlags = BindingFlags.Instance | BindingFlags.NonPublic;
        var typed = GetType().GetMethod("GetResult", kFlags, null, mTypeSequence, null);
        if (typed is null) return;
        foreach (var parameter in typed.GetParameters())
        {
            if (!parameter.HasDefaultValue) continue;
            mHasDefaultValue[parameter.Position] = true;
            mDefaultValues[parameter.Position] = parameter.DefaultValue;
        }
    }
}
