using System.Runtime.InteropServices;
using System.Text;

namespace Vantor.Engine.Text;

/// <summary>How the size of a style is given: in pixels, or as a multiple of the layout's size.</summary>
public readonly record struct TextSize(float Value, bool Relative)
{
    public static TextSize Base => new(1f, true);

    public float Pixels(float baseSize) => Relative ? Value * baseSize : Value;
}

/// <summary>Everything the tags around a character set. The colour is multiplied by the layout's colour.</summary>
public readonly record struct TextStyle(
    bool Bold, bool Italic, bool Underline, bool SmallCaps, Color Color, float Alpha, TextSize Size, TextGradient? Gradient)
{
    public static TextStyle Plain => new(false, false, false, false, Color.White, 1f, TextSize.Base, null);
}

public enum TextElementKind : byte
{
    Character,
    Sprite,
    LineBreak,
}

/// <summary>
/// One visible thing of the text. The source range ties it back to the string, so a caret can be mapped to
/// the text being edited; a sprite's name is a range of the source as well.
/// </summary>
public readonly record struct TextElement(
    TextElementKind Kind, int Codepoint, int SourceIndex, int SourceLength, int Style, int NameStart = 0, int NameLength = 0);

/// <summary>
/// Text with its tags taken out: the elements to show and the styles they carry. One instance can be filled
/// again and again without allocating once its lists have grown.
/// </summary>
public sealed partial class RichText
{
    readonly List<TextElement> mElements = [];
    readonly List<TextStyle> mStyles = [];

    public string Source { get; private set; } = string.Empty;

    public ReadOnlySpan<TextElement> Elements => CollectionsMarshal.AsSpan(mElements);

    public int Count => mElements.Count;

    public TextStyle StyleOf(in TextElement element) => mStyles[element.Style];

    internal TextStyle Style(int index) => mStyles[index];

    public ReadOnlySpan<char> SpriteName(in TextElement element) =>
        Source.AsSpan(element.NameStart, element.NameLength);

    public static RichText Parse(string text, bool tags = true)
    {
        var rich = new RichText();
        rich.Set(text, tags);
        return rich;
    }

    /// <summary>Replaces the content; without tags every character is shown as it is.</summary>
    public void Set(string? text, bool tags = true)
    {
        Source = text ?? string.Empty;
        mElements.Clear();
        mStyles.Clear();
        mStyles.Add(TextStyle.Plain);
        if (tags) ParseTags();
        else AddLiteral(0, Source.Length, 0);
    }

    /// <summary>The shown characters, with sprites as U+FFFC, for copying and for tests.</summary>
    public string ToPlainString()
    {
        var text = new StringBuilder(mElements.Count);
        foreach (var element in mElements)
        {
            text.Append(element.Kind switch
            {
                TextElementKind.LineBreak => "\n",
                TextElementKind.Sprite => "\uFFFC",
                _ => char.ConvertFromUtf32(element.Codepoint),
            });
        }

        return text.ToString();
    }

    void AddLiteral(int start, int end, int style)
    {
        var text = Source;
        for (var i = start; i < end; i++)
        {
            var c = text[i];
            if (c == '\r') continue;
            if (c == '\n')
            {
                mElements.Add(new TextElement(TextElementKind.LineBreak, '\n', i, 1, style));
                continue;
            }

            var codepoint = (int)c;
            var length = 1;
            if (char.IsHighSurrogate(c) && i + 1 < end && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(c, text[i + 1]);
                length = 2;
            }
            else if (char.IsSurrogate(c))
            {
                codepoint = 0xFFFD;
            }

            mElements.Add(new TextElement(TextElementKind.Character, codepoint, i, length, style));
            i += length - 1;
        }
    }

    int AddStyle(TextStyle style)
    {
        if (mStyles[^1] == style) return mStyles.Count - 1;
        mStyles.Add(style);
        return mStyles.Count - 1;
    }
}
