namespace Vantor.Engine;

/// <summary>
/// Something drawn from, such as a mesh, texture or material. The renderer keeps a copy on the graphics card,
/// which it drops when the asset is destroyed or changes.
/// </summary>
public abstract class Asset
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, int> sLive = new();

    protected Asset() => sLive.AddOrUpdate(GetType(), 1, static (_, n) => n + 1);

    public string Name { get; set; } = string.Empty;

    /// <summary>Grows with each change, so the renderer knows to upload again.</summary>
    public int Version { get; protected set; }

    public bool IsDestroyed { get; private set; }

    protected void Changed() => Version++;

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        sLive.AddOrUpdate(GetType(), 0, static (_, n) => n - 1);
        Graphics.GpuResources.Release(this);
    }

    /// <summary>
    /// Assets of the type made and not yet destroyed. The renderer keeps a card copy of each one it has drawn until
    /// it is destroyed, so this is what the graphics card may be holding.
    /// </summary>
    public static int Live<T>() where T : Asset
    {
        var count = 0;
        foreach (var (type, n) in sLive)
        {
            if (type.IsAssignableTo(typeof(T))) count += n;
        }

        return count;
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
