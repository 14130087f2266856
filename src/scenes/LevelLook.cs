using Vantor.Engine;

namespace Vantor.Orvo.Scenes;

/// <summary>
/// How a level looks: the materials of its blocks, pieces and goals, and its sky. The level reader asks here
/// and nowhere else, so that the look can change without touching how levels are built.
/// </summary>
public static class LevelLook
{
    /// <summary>The material every fixed block shares.</summary>
    public static Material Block() => Lit(Color.FromHex("#efe9e1"));

    /// <summary>The material every piece shares; each piece's own colour goes in its property block as "_Color".</summary>
    public static Material Piece() => Lit(Color.White);

    /// <summary>The material of a goal of the given colour.</summary>
    public static Material Goal(Color color) => Lit(color with { A = 0.6f });

    /// <summary>The sky behind a level.</summary>
    public static Material Sky(Color top, Color bottom)
    {
        var sky = Material.FromShader(Shaders.kSky)!;
        sky.SetColor("_Top", top);
        sky.SetColor("_Bottom", bottom);
        sky.SetFloat("_Midpoint", 0.55f);
        sky.SetFloat("_Intensity", 1f);
        sky.SetVector("_UpVector", new System.Numerics.Vector4(0, 1, 0, 0));
        return sky;
    }

    static Material Lit(Color color)
    {
        var material = Material.FromShader(Shaders.kLit)!;
        material.SetColor("_Color", color);
        return material;
    }
}
