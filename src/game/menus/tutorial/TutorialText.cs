using Vantor.Engine;

namespace Vantor.Orvo.Menus.Tutorial;

/// <summary>
/// A hint that shows once per save and hides itself when one of its chosen game events fires, and always when
/// the level is completed or left.
/// </summary>
public abstract class TutorialText : Component
{
    public GameCallbacks.Callback CallbacksOccurred;

    static GameCallbacks.Callback AllCallbacks => GameController.Callbacks.Aggregate(GameCallbacks.Callback.None, (all, c) => all | c);

    protected override void OnCreate()
    {
        CallbacksOccurred |= GameCallbacks.Callback.OnLevelTransition | GameCallbacks.Callback.OnLevelComplete;
        GameController.Callbacks.RegisterCallback(AllCallbacks, OnCallbackFired);
    }

    protected override void OnDestroy() => Unregister();

    public abstract void Show();

    public abstract void Hide();

    public virtual void Destroy() => Unregister();

    void OnCallbackFired(GameCallbacks.Callback callback)
    {
        if ((callback & CallbacksOccurred) != 0) Hide();
    }

    void Unregister() => GameController.Callbacks.UnregisterCallback(AllCallbacks, OnCallbackFired);

    /// <summary>Shows every active hint of a scene, its panel hints begun with them.</summary>
    public static void ShowAll(Scene scene)
    {
        if (!scene.IsLoaded) return;
        foreach (var hint in InScene(scene)) hint.Show();
        foreach (var panel in SceneObject.FindAll<TT>().Where(t => t.SceneObject.Scene == scene)) panel.Begin();
    }

    /// <summary>Ends every hint of a scene, as when its level is left.</summary>
    public static void DestroyAll(Scene scene)
    {
        foreach (var hint in InScene(scene)) hint.Destroy();
        foreach (var panel in SceneObject.FindAll<TT>(includeInactive: true).Where(t => t.SceneObject.Scene == scene)) panel.Destroy();
    }

    public static List<TutorialText> InScene(Scene scene) => [.. SceneObject.FindAll<TutorialText>().Where(h => h.SceneObject.Scene == scene)];
}
