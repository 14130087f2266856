namespace Vantor.Engine;

/// <summary>A shader and the values it draws with.</summary>
public sealed class Material : Asset
{
    public Material(Shader shader, string? name = null)
    {
        Shader = shader;
        Name = name ?? shader.Name;
    }

    /// <summary>A copy with its own values, which can then change without touching the original.</summary>
    public Material(Material original)
    {
        Shader = original.Shader;
        Name = original.Name + " (copy)";
        Properties.CopyFrom(original.Properties);
        RenderQueue = original.RenderQueue;
    }

    public Shader Shader { get; set; }

    public ShaderProperties Properties { get; } = new();

    /// <summary>Overrides the shader's queue when set.</summary>
    public int? RenderQueue { get; set; }

    public int Queue => RenderQueue ?? Shader.Queue;

    public void SetColor(string name, Color color) => Properties.SetColor(name, color);
    public Color GetColor(string name) => Properties.GetColor(name);
    public void SetFloat(string name, float value) => Properties.SetFloat(name, value);
    public float GetFloat(string name) => Properties.GetFloat(name);
    public void SetVector(string name, System.Numerics.Vector4 value) => Properties.SetVector(name, value);
    public System.Numerics.Vector4 GetVector(string name) => Properties.GetVector(name);
    public void SetTexture(string name, Texture2D? texture) => Properties.SetTexture(name, texture);
    public bool HasProperty(string name) => Properties.HasProperty(name);

    /// <summary>A material from a registered shader's name, or null when no such shader exists.</summary>
    public static Material? FromShader(string shaderName) => Shader.Find(shaderName) is { } shader ? new Material(shader) : null;
}
