namespace Vantor.Engine;

/// <summary>A loaded scene: a named set of root objects that come and go together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> mRoots = [];
    readonly List<Asset> mOwned = [];

    internal Scene(string name, string path)
    {
        Name = name;
        Path = path;
    }

    /// <summary>The bare name, such as "first_steps".</summary>
    public string Name { get; }

    /// <summary>The full path, such as "Assets/_scenes/home/first_steps.scene".</summary>
    public string Path { get; }

    public bool IsLoaded { get; internal set; }

    public ListView<SceneObject> Roots => new(mRoots);

    /// <summary>
    /// Hands the scene an asset made for it alone, to be destroyed when the scene unloads: the renderer holds a
    /// card copy of every asset it has drawn until the asset is destroyed.
    /// </summary>
    public T Own<T>(T asset) where T : Asset
    {
        mOwned.Add(asset);
        return asset;
    }

    internal void DestroyOwned()
    {
        foreach (var asset in mOwned) asset.Destroy();
        mOwned.Clear();
    }

    internal void AddRoot(SceneObject o)
    {
        if (!mRoots.Contains(o)) mRoots.Add(o);
    }

    internal void RemoveRoot(SceneObject o) => mRoots.Remove(o);

    internal int IndexOfRoot(SceneObject o) => mRoots.IndexOf(o);

    /// <summary>The first component of the type in this scene, searching inactive objects too.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var root in mRoots)
        {
            var found = root.GetInChildren<T>(includeInactive: true);
            if (found is not null) return found;
        }

        return null;
    }

    public override string ToString() => Path;
}
