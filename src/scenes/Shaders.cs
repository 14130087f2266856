using Vantor.Engine;

namespace Vantor.Orvo.Scenes;

/// <summary>The ways the game draws, each naming its programs in content/shaders.</summary>
public static class Shaders
{
    public const string kLit = "Orvo/Lit";
    public const string kSky = "Skybox/Ambient Skybox";
    public const string kUi = "UI/Default";
    public const string kText = "UI/Text";

    public static void Register()
    {
        Shader.Register(new Shader(kLit, Shader.kOpaqueQueue, new ShaderPass("lit")));
        Shader.Register(new Shader(kSky, Shader.kOpaqueQueue, new ShaderPass("sky", Cull: CullMode.Off, DepthWrite: false, DepthTest: false)));
        Shader.Register(new Shader(kUi, Shader.kTransparentQueue, new ShaderPass("ui", BlendMode.Alpha, CullMode.Off, false, false)));
        Shader.Register(new Shader(kText, Shader.kTransparentQueue, new ShaderPass("ui_text", BlendMode.Alpha, CullMode.Off, false, false)));
    }
}
