/*
 * Gathers characters up to white space or a special character, claiming each, then matches the
 * lower-cased word against six spellings; a word that matches none stays claimed.
 */
using System.Text;

namespace Vantor.Console.Parsing;

/// <summary>true, t or 1 and false, f or 0, in any case.</summary>
public sealed class BoolParser : ParameterParser<bool>
{
    static readonly StringBuilder mBuilder = new();

    public override bool TryParse(ArgumentInput input, out bool result)
    {
        result = default;
        mBuilder.Clear();
        if (!ScalarScan.CanStart(input)) return false;
        while (input.Length > 0 && !ScalarScan.Ends(input[0]))
        {
            mBuilder.Append(input[0]);
            input.Claim(1);
        }

        switch (mBuilder.ToString().ToLowerInvariant())
        {
            case "true" or "t" or "1":
                result = true;
                return true;
            // The result is already false here, so only the return value separates a parsed false
            // from a failure.
            case "false" or "f" or "0":
                return true;
            default:
                return false;
        }
    }

    public override string GetFormat() => "t/f";

    public override string GetTypeName() => "bool";
}
