using Vantor.Engine;

namespace Vantor.Orvo.Scenes;

/// <summary>
/// The persistent game controller, in a scene of its own until the interface root scene that is to hold it exists;
/// the console's screenshot command runs its capture on it.
/// </summary>
public static class ShellScene
{
    public const string kPath = "Assets/_scenes/_Shell.scene";

    public static void Register() => SceneCatalog.Register(kPath, _ => new SceneObject("Game Controller").Add<GameController>());
}
