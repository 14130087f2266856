namespace Vantor.Engine;

/// <summary>How to make one scene: an optional preparation off the main thread, then a build on it.</summary>
/// <param name="Path">The scene's full path; its bare name is the file name without extension.</param>
/// <param name="Build">Creates the scene's objects; receives what <paramref name="Prepare"/> returned.</param>
/// <param name="Prepare">Reads and checks what the build needs, on a worker thread; may be null.</param>
public sealed record SceneDefinition(string Path, Action<Scene, object?> Build, Func<object?>? Prepare = null)
{
    public string Name => SceneCatalog.BareName(Path);
}

/// <summary>Every scene the game can load, found by its path or its bare name.</summary>
public static class SceneCatalog
{
    static readonly List<SceneDefinition> sScenes = [];

    public static IReadOnlyList<SceneDefinition> All => sScenes;

    public static void Register(SceneDefinition definition)
    {
        if (Find(definition.Path) is not null) throw new InvalidOperationException($"The scene '{definition.Path}' is registered twice.");
        sScenes.Add(definition);
    }

    public static void Register(string path, Action<Scene> build) => Register(new SceneDefinition(path, (scene, _) => build(scene)));

    public static void Clear() => sScenes.Clear();

    /// <summary>Finds by full path first, then by bare name (case-sensitive, like the loader).</summary>
    public static SceneDefinition? Find(string nameOrPath)
    {
        foreach (var s in sScenes)
        {
            if (s.Path == nameOrPath) return s;
        }

        foreach (var s in sScenes)
        {
            if (s.Name == nameOrPath) return s;
        }

        return null;
    }

    public static bool Contains(string nameOrPath) => Find(nameOrPath) is not null;

    /// <summary>The scene's place in the catalog, in order of registration (the boot scene is 0), or -1.</summary>
    public static int BuildIndexOf(string nameOrPath) => Find(nameOrPath) is { } found ? sScenes.IndexOf(found) : -1;

    public static string BareName(string path)
    {
        var slash = path.LastIndexOf('/');
        var name = slash >= 0 ? path[(slash + 1)..] : path;
        var dot = name.LastIndexOf('.');
        return dot > 0 ? name[..dot] : name;
    }
}
