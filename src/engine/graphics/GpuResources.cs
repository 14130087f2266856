namespace Vantor.Engine.Graphics;

/// <summary>Tells the renderer that an asset is gone, so that its copy on the graphics card can go too.</summary>
public static class GpuResources
{
    /// <summary>Raised for each destroyed asset; the renderer listens.</summary>
    public static event Action<Asset>? Released;

    internal static void Release(Asset asset) => Released?.Invoke(asset);
}
