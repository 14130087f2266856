namespace Vantor.Engine;

/// <summary>Assets the game looks up by name: templates, meshes, materials, texts, fonts and the like.</summary>
public static class Resources
{
    static readonly Dictionary<string, object> sAssets = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<object>> sFactories = new(StringComparer.Ordinal);
    static readonly List<string> sOrder = [];

    /// <summary>Registers an asset, or a factory that makes it on first use.</summary>
    public static void Register(string name, object asset)
    {
        if (!sAssets.ContainsKey(name) && !sFactories.ContainsKey(name)) sOrder.Add(name);
        sAssets[name] = asset;
    }

    public static void Register<T>(string name, Func<T> factory) where T : class
    {
        if (!sAssets.ContainsKey(name) && !sFactories.ContainsKey(name)) sOrder.Add(name);
        sAssets.Remove(name);
        sFactories[name] = factory;
    }

    public static T? Load<T>(string name) where T : class
    {
        if (sAssets.TryGetValue(name, out var asset)) return asset as T;
        if (!sFactories.Remove(name, out var factory)) return null;
        asset = factory();
        sAssets[name] = asset;
        return asset as T;
    }

    /// <summary>Every asset of the type whose name lies in the folder, in the order they were registered.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.Length == 0 ? string.Empty : folder.TrimEnd('/') + "/";
        var list = new List<T>();
        foreach (var name in sOrder.ToArray())
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal) && Load<T>(name) is { } asset) list.Add(asset);
        }

        return list;
    }

    public static void Clear()
    {
        sAssets.Clear();
        sFactories.Clear();
        sOrder.Clear();
    }
}
