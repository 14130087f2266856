namespace Vantor.Orvo.Util;

/// <summary>An authored reference to a scene, by the name the scene loader takes.</summary>
public class SceneField
{
    /// <summary>The scene asset itself, an authoring-time reference; the game uses the name.</summary>
    public object? sceneAsset;

    public string sceneName = string.Empty;

    public SceneField() { }

    public SceneField(string name) => sceneName = name;

    public string SceneName => sceneName;

    public static implicit operator string(SceneField field) => field.sceneName;

    public override string ToString() => sceneName;
}
