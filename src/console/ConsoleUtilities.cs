using System.Reflection;
using System.Text;
using Vantor.Engine;

namespace Vantor.Console;

/// <summary>The console's line splitter and path helpers.</summary>
public static partial class ConsoleUtilities
{
    static readonly List<int> sSplits = [];
    static readonly string[] sLineBreaks = ["\r\n", "\r", "\n"];

    /// <summary>
    /// Where each argument of the most recent split ends in the text that was split. Shared by every split: read it
    /// right after your own call.
    /// </summary>
    public static IReadOnlyList<int> Splits => sSplits;

    /// <summary>Six upper-case hexadecimal digits of a colour's red, green and blue bytes, as colour tags take them.</summary>
    public static string Hex(Color color) => color.ToHex()[1..].ToUpperInvariant();

    /// <summary>The lines of a text broken at "\r\n", "\r" or "\n", as help pages lay out descriptions.</summary>
    public static string[] SplitLines(string text) => text.Split(sLineBreaks, StringSplitOptions.None);

    /// <summary>"Type:Method", as discovery warnings name a method.</summary>
    public static string GetFormattedName(MethodInfo method)
    {
        ArgumentNullException.ThrowIfNull(method);
        return method.DeclaringType?.Name + ":" + method.Name;
    }

    /// <summary>
    /// Splits at white space; each (open, close) pair groups text, white space included. A backslash before a pair's
    /// character makes it plain. Quotes do not separate words: "ab"cd is one argument.
    /// </summary>
    public static string[] SplitArgs(string? input, IReadOnlyList<(char Open, char Close)>? pairs)
    {
        sSplits.Clear();
        pairs ??= [];
        var escaped = new List<int>();
        var copy = Unescape(input ?? string.Empty, pairs, escaped);
        var args = new List<string>();
        var buffer = new StringBuilder();
        var group = -1;
        for (var i = 0; i < copy.Length; i++)
        {
            var c = copy[i];
            var plain = escaped.BinarySearch(i) < 0;
            if (group < 0)
            {
                var open = plain ? OpenedPair(pairs, c) : -1;
                if (open >= 0) group = open;
                else if (!char.IsWhiteSpace(c)) buffer.Append(c);
                else if (buffer.Length > 0) End(args, buffer, i, escaped);
            }
            else if (plain && c == pairs[group].Close)
            {
                group = -1;
                // An empty pair makes an argument of its own only at the very end of the line.
                if (i == copy.Length - 1) End(args, buffer, i + 1, escaped);
            }
            else buffer.Append(c);
        }

        if (buffer.Length > 0) End(args, buffer, copy.Length, escaped);
        return [.. args];
    }

    static string Unescape(string input, IReadOnlyList<(char Open, char Close)> pairs, List<int> escaped)
    {
        var copy = new StringBuilder(input.Length);
        for (var i = 0; i < input.Length; i++)
        {
            if (input[i] == '\\' && i + 1 < input.Length && IsPairChar(pairs, input[i + 1]))
            {
                i++;
                escaped.Add(copy.Length);
            }

            copy.Append(input[i]);
        }

        return copy.ToString();
    }

    static bool IsPairChar(IReadOnlyList<(char Open, char Close)> pairs, char c) => pairs.Any(p => p.Open == c || p.Close == c);

    static int OpenedPair(IReadOnlyList<(char Open, char Close)> pairs, char c)
    {
        for (var i = 0; i < pairs.Count; i++)
            if (pairs[i].Open == c) return i;
        return -1;
    }

    // The end is counted in the text as passed, so every backslash dropped before it is added back.
    static void End(List<string> args, StringBuilder buffer, int end, List<int> escaped)
    {
        args.Add(buffer.ToString());
        buffer.Clear();
        sSplits.Add(end + escaped.Count(e => e <= end));
    }
}
