/*
 * Builds the usage line from the two lists that FromMethodInfo filled: command name, required
 * positionals, nested optional ones, then the switches and flags. Each piece brings its own
 * trailing space, so the result ends in one.
 */
using System.Text;

namespace Vantor.Console.Parsing;

public sealed partial class Parser
{
    /// <summary>The one-line usage, such as "usage: copy from [to] [-n count] [-v] ".</summary>
    public string CalculateUsage(string commandName)
    {
        if (string.IsNullOrWhiteSpace(commandName)) throw Errors.Invalid("commandName");
        var name = commandName.Trim().ToLowerInvariant();
        var escaped = name.Replace("\"", "\\\"", StringComparison.Ordinal);
        var usage = new StringBuilder("usage: ");
        // With quoting on, Copy File becomes "copy file"; a name without white space stays bare.
        usage.Append(QuoteCommandNames && name.Any(char.IsWhiteSpace) ? "\"" + escaped + "\"" : escaped).Append(' ');
        foreach (var p in mPositionals.Where(p => p.Required)) usage.Append(p.MetaVariable).Append(' ');
        var optional = mPositionals.Where(p => !p.Required).Select(p => p.MetaVariable).ToList();
        // NestOptional reads the last entry, which would throw on an empty list.
        if (optional.Count > 0) usage.Append(NestOptional(optional)).Append(' ');
        foreach (var p in mNonPositionals.Where(p => p.Required).Concat(mNonPositionals.Where(p => !p.Required)))
            usage.Append(UsageOf(p));
        return usage.ToString();
    }

    // a, b, c give [a [b [c]]].
    static string NestOptional(List<string> metas)
    {
        // Built from the inside out: [c], then [b [c]], then the whole.
        var nested = "[" + metas[^1] + "]";
        for (var i = metas.Count - 2; i >= 0; i--) nested = "[" + metas[i] + " " + nested + "]";
        return nested;
    }

    static string UsageOf(Parameter p)
    {
        // An optional flag v gives "[-v] "; a required switch n gives "-n count ".
        var word = p.ParamType == ParameterType.Flag ? "-" + p.ShortName : "-" + p.ShortName + " " + p.MetaVariable;
        return p.Required ? word + " " : "[" + word + "] ";
    }
}
