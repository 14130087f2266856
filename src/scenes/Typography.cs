using Vantor.Engine;
using Vantor.Engine.Text;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Scenes;

/// <summary>The game's typeface and the material its text draws with: thin, white and crisp at every size.</summary>
public static class Typography
{
    public static void Register()
    {
        Resources.Register<Font>(Label.kDefaultFont, LoadDefault);
        Resources.Register<Material>(Label.kDefaultMaterial, () =>
        {
            var material = new Material(Shader.Find(Shaders.kText)!, "Text");
            material.SetFloat("_FaceDilate", 0f);
            return material;
        });
    }

    static Font LoadDefault() => Font.Load(
        Content.PathOf("fonts/OpenSans-Light.ttf"),
        bold: Content.PathOf("fonts/OpenSans-SemiBold.ttf"),
        italic: Content.PathOf("fonts/OpenSans-LightItalic.ttf"));
}
