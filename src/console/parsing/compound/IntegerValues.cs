namespace Vantor.Console.Parsing;

// Console arguments carry these beside the engine's float vectors and colour, which has no integer forms of its own.

/// <summary>A two-component integer vector.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>A three-component integer vector.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);

/// <summary>A colour of four 8-bit components.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255);
