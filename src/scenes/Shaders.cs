/*
 * Holds the shader names used as lookup keys and registers a shader under each, with its queue and
 * passes. Register has to run before a material is made from any of these names. The queue offsets
 * set the order between kinds, and the pass flags decide how each one blends and treats depth.
 */
using Vantor.Engine;

namespace Vantor.Orvo.Scenes;

/// <summary>The ways the game draws, each naming its programs in content/shaders.</summary>
public static class Shaders
{
    public const string kLit = "Orvo/Lit";
    public const string kSky = "Skybox/Ambient Skybox";
    public const string kBlock = "Orvo/Block";
    public const string kPiece = "Orvo/Piece";
    public const string kGoal = "Orvo/Goal";
    public const string kGlow = "Orvo/Glow";
    public const string kParticle = "Orvo/Particle";
    public const string kUi = "UI/Default";
    public const string kText = "UI/Text";
    public const string kThumbnail = "Orvo/Thumbnail";

    public static void Register()
    {
        Shader.Register(new Shader(kLit, Shader.kOpaqueQueue, new ShaderPass("lit")));
        Shader.Register(new Shader(kBlock, Shader.kOpaqueQueue, new ShaderPass("block")));
        // The passes depend on their order: the body marks the stencil, then the outline draws
        // only where that mark is absent, so it shows around the piece and not across it.
        Shader.Register(new Shader(
            kPiece,
            Shader.kOpaqueQueue + 10,
            new ShaderPass("piece", BlendMode.Alpha, Stencil: StencilMode.Write),
            new ShaderPass("piece_outline", BlendMode.Alpha, CullMode.Back, DepthWrite: false, Stencil: StencilMode.NotEqual, Late: true)));
        Shader.Register(new Shader(kGoal, Shader.kTransparentQueue, new ShaderPass("goal", BlendMode.Alpha, CullMode.Off, DepthWrite: true)));
        // Additive light that writes no depth, so overlapping glows and particles add up instead
        // of hiding one another.
        Shader.Register(new Shader(kGlow, Shader.kTransparentQueue + 10, new ShaderPass("glow", BlendMode.Additive, CullMode.Off, DepthWrite: false)));
        Shader.Register(new Shader(kParticle, Shader.kTransparentQueue + 20, new ShaderPass("particle", BlendMode.Additive, CullMode.Off, DepthWrite: false)));
        // Ignores depth both ways: it would cover anything drawn before it and hides nothing drawn
        // after it.
        Shader.Register(new Shader(kSky, Shader.kOpaqueQueue, new ShaderPass("sky", Cull: CullMode.Off, DepthWrite: false, DepthTest: false)));
        Shader.Register(new Shader(kUi, Shader.kTransparentQueue, new ShaderPass("ui", BlendMode.Alpha, CullMode.Off, false, false)));
        Shader.Register(new Shader(kText, Shader.kTransparentQueue, new ShaderPass("ui_text", BlendMode.Alpha, CullMode.Off, false, false)));
        Shader.Register(new Shader(kThumbnail, Shader.kTransparentQueue - 10, new ShaderPass("thumbnail", BlendMode.Alpha, CullMode.Back, DepthWrite: true)));
    }
}
