namespace Vantor.Engine;

/// <summary>
/// Something drawn from, such as a mesh, texture or material. The renderer keeps a copy on the graphics card,
/// which it drops when the asset is destroyed or changes.
/// </summary>
public abstract class Asset
{
    static long sNextId;

    public string Name { get; set; } = string.Empty;

    public long AssetId { get; } = Interlocked.Increment(ref sNextId);

    /// <summary>Grows with each change, so the renderer knows to upload again.</summary>
    public int Version { get; protected set; }

    public bool IsDestroyed { get; private set; }

    protected void Changed() => Version++;

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Graphics.GpuResources.Release(this);
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
