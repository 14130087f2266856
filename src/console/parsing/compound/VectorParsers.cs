using System.Numerics;

namespace Vantor.Console.Parsing;

/// <summary>(x y).</summary>
public sealed class Vector2Parser : CompoundParser<float, float, Vector2>
{
    public override string GetFormat() => ValueFormats.Of(this, "x y");

    protected override Vector2 GetResult(float x, float y) => new(x, y);
}

/// <summary>(x y) in whole numbers.</summary>
public sealed class Vector2IntParser : CompoundParser<int, int, Vector2Int>
{
    public override string GetFormat() => ValueFormats.Of(this, "x y");

    protected override Vector2Int GetResult(int x, int y) => new(x, y);
}

/// <summary>(x y z); z may be left out.</summary>
public sealed class Vector3Parser : CompoundParser<float, float, float, Vector3>
{
    public override string GetFormat() => ValueFormats.Of(this, "x y z");

    protected override Vector3 GetResult(float x, float y, float z = 0f) => new(x, y, z);
}

/// <summary>(x y z) in whole numbers; z may be left out.</summary>
public sealed class Vector3IntParser : CompoundParser<int, int, int, Vector3Int>
{
    public override string GetFormat() => ValueFormats.Of(this, "x y z");

    protected override Vector3Int GetResult(int x, int y, int z = 0) => new(x, y, z);
}

/// <summary>(x y z w); z and w may be left out.</summary>
public sealed class Vector4Parser : CompoundParser<float, float, float, float, Vector4>
{
    public override string GetFormat() => ValueFormats.Of(this, "x y z w");

    protected override Vector4 GetResult(float x, float y, float z = 0f, float w = 0f) => new(x, y, z, w);
}

/// <summary>(x y z w) as written, or (x y z) as Euler angles in degrees.</summary>
public sealed class QuaternionParser : CompoundParser<float, float, float, float?, Quaternion>
{
    public override string GetFormat() => ValueFormats.Of(this, "x y z w");

    protected override Quaternion GetResult(float x, float y, float z, float? w = null) =>
        w is { } given ? new Quaternion(x, y, z, given) : Engine.Rotations.Euler(x, y, z);
}

/// <summary>The hints of the value-type parsers: their element letters inside their first grouping pair.</summary>
static class ValueFormats
{
    public static string Of<T>(CompoundParser<T> parser, string letters)
    {
        var (open, close) = parser.GroupingChars[0];
        return open + letters + close;
    }
}
