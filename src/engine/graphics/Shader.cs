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

/// <summary>How a pass uses the stencil buffer, where each renderer that asks for it has a number of its own.</summary>
public enum StencilMode
{
    None,

    /// <summary>Marks the pixels it draws with the renderer's number.</summary>
    Write,

    /// <summary>Draws only where the renderer's own number is not, such as an outline round a shape.</summary>
    NotEqual,
}

/// <summary>
/// One drawing pass: a program (content/shaders/&lt;Program&gt;.vert and .frag) and the fixed state it draws with.
/// A late pass runs after every opaque renderer's ordinary passes, so that it can see all of them.
/// </summary>
public sealed record ShaderPass(
    string Program,
    BlendMode Blend = BlendMode.Opaque,
    CullMode Cull = CullMode.Back,
    bool DepthWrite = true,
    bool DepthTest = true,
    StencilMode Stencil = StencilMode.None,
    bool Late = false);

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
        UsesStencil = passes.Any(p => p.Stencil != StencilMode.None);
        HasLatePasses = passes.Any(p => p.Late);
    }

    public string Name { get; }

    /// <summary>Draw order: opaque (below 2500) first, front to back; then transparent, back to front.</summary>
    public int Queue { get; }

    public IReadOnlyList<ShaderPass> Passes { get; }

    public bool IsTransparent => Queue >= 2500;

    public bool UsesStencil { get; }

    public bool HasLatePasses { get; }

    public static void Register(Shader shader) => sShaders[shader.Name] = shader;

    public static Shader? Find(string name) => sShaders.GetValueOrDefault(name);

    public static IEnumerable<Shader> All => sShaders.Values;

    public override string ToString() => Name;
}
