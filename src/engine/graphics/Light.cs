namespace Vantor.Engine;

public enum LightType
{
    Directional,
}

/// <summary>A light; directional lights shine along their object's forward axis.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    protected internal override void OnEnable() => Graphics.Rendering.Add(this);

    protected internal override void OnDisable() => Graphics.Rendering.Remove(this);
}

/// <summary>Scene-wide drawing values: the sky and the ambient light.</summary>
public static class RenderSettings
{
    /// <summary>The material that cameras clearing to the sky draw behind everything.</summary>
    public static Material? Skybox { get; set; }

    public static Color Ambient { get; set; } = new(0.45f, 0.45f, 0.5f);

    [OnEngineStart]
    static void Reset()
    {
        Skybox = null;
        Ambient = new Color(0.45f, 0.45f, 0.5f);
    }
}
