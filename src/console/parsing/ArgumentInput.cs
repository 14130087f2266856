namespace Vantor.Console.Parsing;

/// <summary>
/// A cursor over the argument text that has not been consumed yet: index 0 is always the next unread character.
/// Parsers take their value from the front and claim what they read.
/// </summary>
public sealed class ArgumentInput
{
    // The text never changes; consuming only moves the start. This keeps claiming one character at a time cheap.
    readonly string mInput;
    int mStart;

    public ArgumentInput(string? text) => mInput = text ?? string.Empty;

    /// <summary>The number of unread characters.</summary>
    public int Length => mInput.Length - mStart;

    /// <summary>The i-th unread character.</summary>
    public char this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Length) throw new IndexOutOfRangeException();
            return mInput[mStart + index];
        }
    }

    /// <summary>Consumes <paramref name="count"/> characters from the front.</summary>
    public void Claim(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Length);
        mStart += count;
    }

    /// <summary>Whether the unread text begins with <paramref name="token"/>, code unit by code unit. Consumes nothing.</summary>
    public bool Match(string? token) =>
        token is not null && token.Length <= Length && string.CompareOrdinal(mInput, mStart, token, 0, token.Length) == 0;

    /// <summary>Consumes leading white space.</summary>
    public void TrimWhitespace()
    {
        while (mStart < mInput.Length && char.IsWhiteSpace(mInput[mStart])) mStart++;
    }

    /// <summary>The unread text.</summary>
    public override string ToString() => mInput[mStart..];
}
