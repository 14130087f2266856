namespace Vantor.Engine.UI;

public sealed partial class TextField
{
    /// <summary>Spaces, word characters and punctuation: a word jump crosses one run of a kind.</summary>
    static int Kind(char c) => char.IsWhiteSpace(c) ? 0 : char.IsLetterOrDigit(c) || c == '_' ? 1 : 2;

    /// <summary>The start of the word before an index, past any spaces in between.</summary>
    static int WordStartBefore(string s, int i)
    {
        while (i > 0 && Kind(s[i - 1]) == 0) i--;
        if (i == 0) return 0;
        var kind = Kind(s[i - 1]);
        while (i > 0 && Kind(s[i - 1]) == kind) i--;
        return i;
    }

    /// <summary>The start of the next word: past the rest of this one and the spaces after it.</summary>
    static int WordEndAfter(string s, int i)
    {
        if (i < s.Length && Kind(s[i]) != 0)
        {
            var kind = Kind(s[i]);
            while (i < s.Length && Kind(s[i]) == kind) i++;
        }

        while (i < s.Length && Kind(s[i]) == 0) i++;
        return i;
    }

    /// <summary>The word (or run of spaces or punctuation) around an index.</summary>
    static (int Start, int End) WordAround(string s, int i)
    {
        if (s.Length == 0) return (0, 0);
        var at = Math.Clamp(i == s.Length ? i - 1 : i, 0, s.Length - 1);
        var kind = Kind(s[at]);
        int start = at, end = at + 1;
        while (start > 0 && Kind(s[start - 1]) == kind) start--;
        while (end < s.Length && Kind(s[end]) == kind) end++;
        return (start, end);
    }

    // One character back or forward, never splitting a surrogate pair.
    static int StepBack(string s, int i) => i <= 0 ? 0 : i >= 2 && char.IsLowSurrogate(s[i - 1]) && char.IsHighSurrogate(s[i - 2]) ? i - 2 : i - 1;

    static int StepForward(string s, int i) => i >= s.Length ? s.Length : i + 1 < s.Length && char.IsHighSurrogate(s[i]) && char.IsLowSurrogate(s[i + 1]) ? i + 2 : i + 1;
}
