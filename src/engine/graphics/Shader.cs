namespace Vantor.Engine;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

public enum CullMode
{
    Back,
    Front,
    Off,
}

/// <summary>
/// One drawing pass: a program (content/shaders/&lt;Program&gt;.vert and .frag) and the fixed state it draws with.
/// </summary>
public sealed record ShaderPass(string Program, BlendMode Blend = BlendMode.Opaque, CullMode Cull = CullMode.Back, bool DepthWrite = true, bool DepthTest = true);

/// <summary>A named way of drawing, made of one or more passes; materials refer to it.</summary>
public sealed class Shader
{
    public const int kOpaqueQueue = 2000;
    public const int kTransparentQueue = 3000;

    static readonly Dictionary<string, Shader> sShaders = new(StringComparer.Ordinal);

    public Shader(string name, int queue, params ShaderPass[] passes)
    {
        Name = name;
        Queue = queue;
        Passes = passes;
    }

    public string Name { get; }

    /// <summary>Draw order: opaque (below 2500) first, front to back; then transparent, back to front.</summary>
    public int Queue { get; }

    public IReadOnlyList<ShaderPass> Passes { get; }

    public bool IsTransparent => Queue >= 2500;

    public static void Register(Shader shader) => sShaders[shader.Name] = shader;

    public static Shader? Find(string name) => sShaders.GetValueOrDefault(name);

    public static IEnumerable<Shader> All => sShaders.Values;

    public override string ToString() => Name;
}
