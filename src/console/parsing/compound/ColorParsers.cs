using Vantor.Engine;

namespace Vantor.Console.Parsing;

/// <summary>(r g b a), each in [0, 1]; a may be left out.</summary>
public sealed class ColorParser : CompoundParser<float, float, float, float, Color>
{
    public override string GetFormat() => ValueFormats.Of(this, "r g b a");

    protected override Color GetResult(float r, float g, float b, float a = 1f)
    {
        Check(r, "r");
        Check(g, "g");
        Check(b, "b");
        Check(a, "a");
        return new Color(r, g, b, a);
    }

    static void Check(float value, string letter)
    {
        if (value is < 0f or > 1f) throw new ArgumentException(letter);
    }
}

/// <summary>(r g b a) in bytes; a may be left out.</summary>
public sealed class Color32Parser : CompoundParser<byte, byte, byte, byte, Color32>
{
    public override string GetFormat() => ValueFormats.Of(this, "r g b a");

    protected override Color32 GetResult(byte r, byte g, byte b, byte a = 255) => new(r, g, b, a);
}
