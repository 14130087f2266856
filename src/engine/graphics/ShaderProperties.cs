/*
 * Stores shader values by name in three typed tables that compare names case-sensitively. Setters
 * add or overwrite an entry and raise Version, so a reader that remembers the number can tell that
 * something was written since. Getters fall back to a default for a missing name, and CopyFrom
 * replaces the whole content with another set's.
 */
using System.Numerics;

namespace Vantor.Engine;

/// <summary>Named values that a shader reads: colours and vectors, floats and textures.</summary>
public class ShaderProperties
{
    internal readonly Dictionary<string, Vector4> Vectors = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, float> Floats = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, Texture2D?> Textures = new(StringComparer.Ordinal);

    /// <summary>
    /// Rises on each write, even of an equal value, and Clear does not reset it; compare it for
    /// inequality, since CopyFrom raises it by two.
    /// </summary>
    public int Version { get; private set; }

    public void SetColor(string name, Color color) => SetVector(name, color.ToVector4());

    /// <summary>The colour, or clear when the property was never set.</summary>
    public Color GetColor(string name) => Vectors.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.Clear;

    public void SetVector(string name, Vector4 value)
    {
        Vectors[name] = value;
        Version++;
    }

    /// <summary>
    /// A missing name gives the zero vector; HasProperty tells that apart from a stored zero.
    /// </summary>
    public Vector4 GetVector(string name) => Vectors.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        Floats[name] = value;
        Version++;
    }

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    public void SetTexture(string name, Texture2D? texture)
    {
        Textures[name] = texture;
        Version++;
    }

    /// <summary>
    /// A texture set to null still counts, because its key stays in the table.
    /// </summary>
    public bool HasProperty(string name) => Vectors.ContainsKey(name) || Floats.ContainsKey(name) || Textures.ContainsKey(name);

    public bool IsEmpty => Vectors.Count == 0 && Floats.Count == 0 && Textures.Count == 0;

    public void Clear()
    {
        Vectors.Clear();
        Floats.Clear();
        Textures.Clear();
        Version++;
    }

    public void CopyFrom(ShaderProperties other)
    {
        Clear();
        foreach (var (k, v) in other.Vectors) Vectors[k] = v;
        foreach (var (k, v) in other.Floats) Floats[k] = v;
        foreach (var (k, v) in other.Textures) Textures[k] = v;
        Version++;
    }
}

/// <summary>Values for one renderer that override its material's, without copying the material.</summary>
public sealed class MaterialPropertyBlock : ShaderProperties;
