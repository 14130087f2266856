/*
 * Reads one rich-text tag and turns the value inside it into a colour, an opacity or a size.
 * TryReadTag goes left to right over a bounded window; TryReadAttribute and TryReadValue share its
 * cursor i and leave it just past what they accept. Positions are stored rather than copies, so a
 * Tag only makes sense with the string it was read from. TryColor, TryAlpha and TrySize take a
 * value's characters. Malformed input gives false, not an exception.
 */
using System.Globalization;

namespace Vantor.Engine.Text;

/// <summary>The shape of a tag and the values inside it: &lt;name&gt;, &lt;name=value&gt;, &lt;name attr="value"&gt;.</summary>
public sealed partial class RichText
{
    static readonly (string Name, Color Color)[] sNamedColors =
    [
        ("white", Color.White), ("black", Color.Black), ("red", Color.Red), ("green", Color.Green), ("blue", Color.Blue),
        ("yellow", new Color(1f, 0.92f, 0.016f)), ("orange", new Color(1f, 0.5f, 0f)), ("grey", Color.Gray), ("gray", Color.Gray),
    ];

    static bool TryReadTag(string s, int open, out Tag tag)
    {
        tag = default;
        // The closing '>' must fall inside this window, so a stray '<' in long text costs only a
        // bounded scan.
        var limit = Math.Min(s.Length, open + kMaxTagLength);
        var i = open + 1;
        var closing = i < limit && s[i] == '/';
        if (closing) i++;
        var nameStart = i;
        while (i < limit && char.IsAsciiLetter(s[i])) i++;
        var nameLength = i - nameStart;
        // Only letters make a name, so a '<' followed by a digit or a space stops here.
        if (nameLength == 0) return false;

        int valueStart = 0, valueLength = 0;
        bool hasValue = false, hasAttribute = false, selfClosing = false;
        SkipSpaces(s, ref i, limit);
        if (i < limit && s[i] == '=')
        {
            i++;
            SkipSpaces(s, ref i, limit);
            if (!TryReadValue(s, ref i, limit, out valueStart, out valueLength)) return false;
            hasValue = true;
        }

        // Each pass ends the tag, reads the one attribute or fails. A second attribute, or one
        // after a value, would overwrite valueStart and valueLength.
        while (true)
        {
            SkipSpaces(s, ref i, limit);
            if (i >= limit) return false;
            if (s[i] == '>')
            {
                i++;
                break;
            }

            if (s[i] == '/' && i + 1 < limit && s[i + 1] == '>')
            {
                selfClosing = true;
                i += 2;
                break;
            }

            // The only attribute is a sprite's name, in place of a value.
            if (hasValue || hasAttribute || !TryReadAttribute(s, ref i, limit, out valueStart, out valueLength)) return false;
            hasAttribute = true;
        }

        // By now i is one past the '>', where the text after the tag begins.
        tag = new Tag(closing, selfClosing, nameStart, nameLength, valueStart, valueLength, hasValue, hasAttribute, i);
        return true;
    }

    static bool TryReadAttribute(string s, ref int i, int limit, out int start, out int length)
    {
        start = length = 0;
        var nameStart = i;
        while (i < limit && char.IsAsciiLetter(s[i])) i++;
        if (!s.AsSpan(nameStart, i - nameStart).Equals("name", StringComparison.OrdinalIgnoreCase)) return false;
        SkipSpaces(s, ref i, limit);
        if (i >= limit || s[i] != '=') return false;
        i++;
        SkipSpaces(s, ref i, limit);
        return TryReadValue(s, ref i, limit, out start, out length);
    }

    static bool TryReadValue(string s, ref int i, int limit, out int start, out int length)
    {
        start = length = 0;
        if (i >= limit) return false;
        var quote = s[i];
        if (quote is '"' or '\'')
        {
            // Looking for the same quote lets the value hold spaces, '>' and the other kind of
            // quote. With the opening quote of "red" at 7, start is 8, close is 3 and i becomes
            // 12.
            var close = s.AsSpan(i + 1, limit - i - 1).IndexOf(quote);
            if (close < 0) return false;
            start = i + 1;
            length = close;
            i = start + close + 1;
        }
        else
        {
            start = i;
            while (i < limit && s[i] is not ('>' or '<' or '"' or '\'') && !char.IsWhiteSpace(s[i])) i++;
            length = i - start;
        }

        // An empty value is refused, and so is a '<', even within quotes.
        return length > 0 && s.AsSpan(start, length).IndexOf('<') < 0;
    }

    static void SkipSpaces(string s, ref int i, int limit)
    {
        while (i < limit && s[i] == ' ') i++;
    }

    static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            if ((hex.Length != 6 && hex.Length != 8) || !TryHex(hex, out var bits)) return false;
            // Six digits get ff as the lowest byte, so #ff8000 becomes ff8000ff and gives the
            // bytes 255, 128, 0 and 255.
            if (hex.Length == 6) bits = (bits << 8) | 0xff;
            color = Color.FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
            return true;
        }

        foreach (var (name, named) in sNamedColors)
        {
            if (!value.Equals(name, StringComparison.OrdinalIgnoreCase)) continue;
            color = named;
            return true;
        }

        return false;
    }

    static bool TryAlpha(ReadOnlySpan<char> value, out float alpha)
    {
        alpha = 1f;
        // Takes exactly two digits: #80 is 128 / 255, about 0.5. A failure leaves alpha at 1 or at
        // what the digits gave.
        if (value.Length != 3 || value[0] != '#' || !TryHex(value[1..], out var bits)) return false;
        alpha = bits / 255f;
        return true;
    }

    /// <summary>
    /// The style allows no sign, space or 0x prefix; callers pass at most eight digits, which fit
    /// 32 bits.
    /// </summary>
    static bool TryHex(ReadOnlySpan<char> hex, out uint bits) =>
        uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out bits);

    /// <summary>"24" or "24px" are pixels; "0.66em" and "50%" are relative to the layout's size.</summary>
    static bool TrySize(ReadOnlySpan<char> value, out TextSize size)
    {
        size = default;
        var relative = true;
        var scale = 1f;
        if (value.EndsWith("em", StringComparison.OrdinalIgnoreCase)) value = value[..^2];
        else if (value.EndsWith("%"))
        {
            value = value[..^1];
            scale = 0.01f;
        }
        else
        {
            relative = false;
            if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase)) value = value[..^2];
        }

        // Signs, spaces and exponents are refused, so "-2em" and "1e3" fail, and the decimal point
        // is '.' in every locale.
        if (!float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)) return false;
        number *= scale;
        // The limit applies after scaling, so 50% is compared as 0.5. The negated test also
        // refuses NaN, which number <= 0 would let through.
        if (!(number > 0f) || number > (relative ? kMaxRelativeSize : kMaxPixelSize)) return false;
        size = new TextSize(number, relative);
        return true;
    }
}
