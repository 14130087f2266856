using System.Globalization;
using System.Text;

namespace Vantor.Console.Parsing;

/// <summary>The scan and conversion shared by the integral and floating parsers.</summary>
static class NumberParsing
{
    public const NumberStyles kIntegerStyle = NumberStyles.AllowLeadingSign;
    public const NumberStyles kFloatingStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
    public static readonly CultureInfo sCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Collects an optional sign and then digits (and, when allowed, one point) up to the end of the value.
    /// False at the first character that does not belong; what was read stays claimed.
    /// </summary>
    public static bool Collect(ArgumentInput input, StringBuilder builder, bool allowPoint)
    {
        if (!ScalarScan.CanStart(input)) return false;
        if (input[0] is '-' or '+') Take(input, builder);
        var sawPoint = false;
        while (input.Length > 0)
        {
            var c = input[0];
            if (allowPoint && c == '.')
            {
                if (sawPoint) return false;
                sawPoint = true;
            }
            else if (ScalarScan.Ends(c)) break;
            else if (!char.IsDigit(c)) return false;

            Take(input, builder);
        }

        return true;
    }

    /// <summary>Converts the collected text; false on the format and overflow errors, the two that bad text can cause.</summary>
    public static bool TryConvert<T>(Func<string, T> parse, string text, out T result)
    {
        try
        {
            result = parse(text);
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            result = default!;
            return false;
        }
    }

    // float and double round huge values to infinity instead of raising; such values are out of range here.
    public static float ParseFloat(string text)
    {
        var value = float.Parse(text, kFloatingStyle, sCulture);
        return float.IsFinite(value) ? value : throw new OverflowException();
    }

    public static double ParseDouble(string text)
    {
        var value = double.Parse(text, kFloatingStyle, sCulture);
        return double.IsFinite(value) ? value : throw new OverflowException();
    }

    static void Take(ArgumentInput input, StringBuilder builder)
    {
        builder.Append(input[0]);
        input.Claim(1);
    }
}
