/*
 * Builds the help page of a command from its bound parameters. CalculateHelp collects the rows of
 * all sections first, because the name column is as wide as the longest name in any of them, and
 * only then writes the text. FormatRows describes the types that take a value, while
 * DescriptionRows runs once for required and once for optional parameters. Sections without rows
 * are left out, and with no rows at all the page is just the usage line.
 */
using System.Text;

namespace Vantor.Console.Parsing;

public sealed partial class Parser
{
    const int kColumnGap = 8;
    const string kIndent = "    ";

    /// <summary>The usage line, then the Format, Mandatory Parameters and Optional Parameters sections that have rows.</summary>
    public string CalculateHelp(string commandName)
    {
        var usage = CalculateUsage(commandName);
        var formats = FormatRows();
        var mandatory = DescriptionRows(required: true);
        var optional = DescriptionRows(required: false);
        // Also keeps Max below from running on an empty sequence, which would raise.
        if (formats.Count == 0 && mandatory.Count == 0 && optional.Count == 0) return usage;

        // One width for the three sections keeps their columns in line: a longest name of 5 puts
        // the next column 13 characters after the indent.
        var width = formats.Select(r => r.Names.Length).Concat(mandatory.Concat(optional).Select(r => r.Name.Length)).Max();
        var typeWidth = formats.Count == 0 ? 0 : formats.Max(r => r.TypeName.Length);
        var page = new StringBuilder(usage);
        if (formats.Count > 0)
        {
            page.Append("\nFormat:\n");
            foreach (var row in formats)
                page.Append(kIndent).Append(row.Names.PadRight(width + kColumnGap))
                    .Append(row.TypeName.PadRight(typeWidth + kColumnGap)).Append(row.Format).Append('\n');
        }

        AppendSection(page, "Mandatory Parameters:", mandatory, width);
        AppendSection(page, "Optional Parameters:", optional, width);
        return page.ToString();
    }

    readonly record struct FormatRow(string Names, string TypeName, string? Format);

    readonly record struct DescriptionRow(string Name, string Line);

    static void AppendSection(StringBuilder page, string title, List<DescriptionRow> rows, int width)
    {
        if (rows.Count == 0) return;
        page.Append('\n').Append(title).Append('\n');
        foreach (var row in rows) page.Append(kIndent).Append(row.Name.PadRight(width + kColumnGap)).Append(row.Line).Append('\n');
    }

    // One row per type, flags left out. A parameter with a parser of its own gets a row apart, named and hinted by
    // that parser, since the registry may not serve its type at all.
    List<FormatRow> FormatRows()
    {
        var valued = mPositionals.Concat(mNonPositionals.Where(p => p.ParamType == ParameterType.Switch));
        // Parameters served by the registry share a row per type, so two int parameters a and b
        // give "a, b". A custom parser puts the parameter itself in the key, which makes its group
        // unique. The sort is stable: rows with a format hint come first, otherwise the order
        // stays.
        return [.. valued
            .GroupBy(p => (p.FieldType, Custom: p.HasCustomParser ? p : null))
            .Select(g => new FormatRow(
                string.Join(", ", g.Select(p => p.MetaVariable)),
                g.Key.Custom?.Parser.GetTypeName() ?? GetTypeName(g.Key.FieldType),
                g.First().Parser.GetFormat()))
            .OrderBy(r => string.IsNullOrEmpty(r.Format) ? 1 : 0)];
    }

    List<DescriptionRow> DescriptionRows(bool required)
    {
        var rows = new List<DescriptionRow>();
        foreach (var p in mPositionals.Concat(mNonPositionals).Where(p => p.Required == required))
        {
            var lines = DescriptionLines(p);
            // Only the first line carries the name. A parameter with neither description nor
            // bounds has no lines and so adds no row.
            for (var i = 0; i < lines.Count; i++) rows.Add(new DescriptionRow(i == 0 ? RowName(p) : string.Empty, lines[i]));
        }

        return rows;
    }

    static string RowName(Parameter p) =>
        p.ParamType == ParameterType.Positional ? p.MetaVariable
        : p.LongName is null ? "-" + p.ShortName
        : "-" + p.ShortName + ", --" + p.LongName;

    // A description written over several lines keeps them as rows of their own, so the columns stay aligned.
    static List<string> DescriptionLines(Parameter p)
    {
        var lines = new List<string>();
        if (p.Description is not null) lines.AddRange(ConsoleUtilities.SplitLines(p.Description));
        // Bounds come last, after the written description, and can make up a row by themselves.
        if (BoundsLine(p.Min, p.Max) is { } bounds) lines.Add(bounds);
        return lines;
    }

    /// <summary>
    /// Words the element bounds, where a negative side means no bound. The order of the tests
    /// matters: a maximum of 0 is taken before the equality test, so 0 and 0 reads "May not contain
    /// any elements". 2 and 2 gives "May contain 2 and only 2 elements", and -1 and 3 gives "Can
    /// have at most 3 elements".
    /// </summary>
    static string? BoundsLine(int min, int max)
    {
        if (min < 0 && max < 0) return null;
        if (max == 0) return "May not contain any elements";
        if (min == max) return $"May contain {min} and only {max} element" + Plural(max > 1);
        if (min < 0) return $"Can have at most {max} element" + Plural(max > 1);
        if (max < 0) return $"Must have at least {min} element" + Plural(min == 0 || min > 1);
        return $"May have between {min} and {max} elements";
    }

    static string Plural(bool many) => many ? "s" : string.Empty;
}
