using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vantor.Console.Parsing;

/// <summary>A bare word, or text between single or double quotes in which a backslash escapes the quote.</summary>
public sealed class StringParser : ParameterParser<string>
{
    static readonly StringBuilder mBuilder = new();

    public override bool TryParse(ArgumentInput input, [MaybeNullWhen(false)] out string result)
    {
        result = null;
        mBuilder.Clear();
        if (!ScalarScan.CanStart(input)) return false;
        if (input[0] is '\'' or '"') ReadQuoted(input);
        else ReadBare(input);
        result = mBuilder.ToString();
        return true;
    }

    public override string GetTypeName() => "string";

    static void ReadBare(ArgumentInput input)
    {
        while (input.Length > 0 && !ScalarScan.Ends(input[0]))
        {
            mBuilder.Append(input[0]);
            input.Claim(1);
        }
    }

    // An unterminated quote takes the rest of the text; whatever follows a closing quote is left for the caller.
    static void ReadQuoted(ArgumentInput input)
    {
        var quote = input[0];
        input.Claim(1);
        while (input.Length > 0)
        {
            if (input[0] == '\\' && input.Length > 1 && input[1] == quote)
            {
                mBuilder.Append(quote);
                input.Claim(2);
                continue;
            }

            var c = input[0];
            input.Claim(1);
            if (c == quote) return;
            mBuilder.Append(c);
        }
    }
}
