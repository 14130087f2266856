namespace Vantor.Engine;

/// <summary>
/// The loaded scenes. Loads and unloads are asynchronous: requested now, they finish on a later frame, in the order
/// they were asked for; a load whose activation is held holds back every operation after it.
/// </summary>
public static class Scenes
{
    static readonly List<Scene> sLoaded = [];
    static readonly List<SceneOperation> sQueue = [];
    static Scene? sActive;

    /// <summary>Scenes in the order they were loaded.</summary>
    public static ListView<Scene> Loaded => new(sLoaded);

    public static int Count => sLoaded.Count;

    public static Scene GetAt(int index) => sLoaded[index];

    /// <summary>The scene that new objects go into.</summary>
    public static Scene? Active => sActive is { IsLoaded: true } ? sActive : null;

    public static event Action<Scene>? SceneLoaded;

    /// <summary>True while any load or unload is outstanding.</summary>
    public static bool Busy => sQueue.Count > 0;

    internal static void Reset()
    {
        sLoaded.Clear();
        sQueue.Clear();
        sActive = null;
        SceneLoaded = null;
    }

    internal static Scene CreateDefault()
    {
        var scene = new Scene("Untitled", "Untitled") { IsLoaded = true };
        sLoaded.Add(scene);
        sActive = scene;
        return scene;
    }

    public static Scene? Find(string nameOrPath)
    {
        foreach (var s in sLoaded)
        {
            if (s.Path == nameOrPath || s.Name == nameOrPath) return s;
        }

        return null;
    }

    /// <summary>Starts loading a scene beside the loaded ones.</summary>
    public static SceneOperation LoadAsync(string nameOrPath)
    {
        var definition = SceneCatalog.Find(nameOrPath) ?? throw new ArgumentException($"Scene '{nameOrPath}' couldn't be loaded because it is not in the catalog.", nameof(nameOrPath));
        var operation = new SceneOperation(definition, unload: false);
        if (definition.Prepare is { } prepare) operation.Preparation = Task.Run(prepare);
        sQueue.Add(operation);
        return operation;
    }

    /// <summary>Starts unloading a loaded scene; its objects are destroyed when the operation comes up.</summary>
    public static SceneOperation UnloadAsync(Scene scene)
    {
        var definition = SceneCatalog.Find(scene.Path) ?? new SceneDefinition(scene.Path, (_, _) => { });
        var operation = new SceneOperation(definition, unload: true) { Scene = scene };
        sQueue.Add(operation);
        return operation;
    }

    /// <summary>Loads a scene at once, in this call; for tools and the first scene.</summary>
    public static Scene Load(string nameOrPath)
    {
        var definition = SceneCatalog.Find(nameOrPath) ?? throw new ArgumentException($"Scene '{nameOrPath}' couldn't be loaded because it is not in the catalog.", nameof(nameOrPath));
        return Build(definition, definition.Prepare?.Invoke());
    }

    /// <summary>Unloads at once: every object of the scene is destroyed in this call.</summary>
    public static void Unload(Scene scene)
    {
        if (!scene.IsLoaded) return;
        foreach (var root in scene.Roots.ToArray()) World.DestroyNow(root);
        scene.DestroyOwned();
        scene.IsLoaded = false;
        sLoaded.Remove(scene);
        if (sActive == scene) sActive = sLoaded.Count > 0 ? sLoaded[0] : null;
    }

    public static bool SetActive(Scene scene)
    {
        if (!scene.IsLoaded) return false;
        sActive = scene;
        return true;
    }

    /// <summary>The frame's scene step: finishes, in order, every operation that is ready.</summary>
    internal static void Step()
    {
        while (sQueue.Count > 0)
        {
            var operation = sQueue[0];
            if (operation.IsUnload)
            {
                sQueue.RemoveAt(0);
                if (operation.Scene is { } scene) Unload(scene);
                operation.Finish();
                continue;
            }

            if (operation.Preparation is { IsCompleted: false })
            {
                operation.Progress = Math.Max(operation.Progress, 0.1f);
                return;
            }

            operation.Progress = SceneOperation.kHeldProgress;
            if (!operation.AllowActivation) return;
            sQueue.RemoveAt(0);
            object? prepared = null;
            if (operation.Preparation is { } task)
            {
                if (task.IsFaulted)
                {
                    Log.Exception(task.Exception!.GetBaseException(), $"Scene '{operation.Definition.Path}' failed to load");
                    operation.Finish();
                    continue;
                }

                prepared = task.Result;
            }

            operation.Scene = Build(operation.Definition, prepared);
            operation.Finish();
        }
    }

    static Scene Build(SceneDefinition definition, object? prepared)
    {
        var scene = new Scene(definition.Name, definition.Path) { IsLoaded = true };
        sLoaded.Add(scene);
        World.BeginBuild(scene);
        try
        {
            definition.Build(scene, prepared);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Scene '{definition.Path}' failed to build");
        }
        finally
        {
            World.EndBuild();
        }

        sActive ??= scene;
        SceneLoaded?.Invoke(scene);
        return scene;
    }
}
