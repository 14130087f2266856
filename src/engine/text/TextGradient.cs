namespace Vantor.Engine.Text;

/// <summary>Colours for the four corners of every glyph set in the gradient.</summary>
public sealed record TextGradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public static TextGradient Vertical(Color top, Color bottom) => new(top, top, bottom, bottom);

    public static TextGradient Horizontal(Color left, Color right) => new(left, right, left, right);
}

/// <summary>Named gradients that rich text refers to with &lt;gradient="Name"&gt;.</summary>
public static class TextGradients
{
    static readonly Dictionary<string, TextGradient> sPresets = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, TextGradient>.AlternateLookup<ReadOnlySpan<char>> sLookup =
        sPresets.GetAlternateLookup<ReadOnlySpan<char>>();

    public static void Register(string name, TextGradient gradient) => sPresets[name] = gradient;

    public static bool TryGet(ReadOnlySpan<char> name, out TextGradient gradient) =>
        sLookup.TryGetValue(name, out gradient!);
}
