namespace Vantor.Engine;

/// <summary>Holds the mesh that an object's renderer draws and its collider may use.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> with a material.</summary>
public sealed class MeshRenderer : Component
{
    Material? mShared;
    Material? mOwn;
    readonly MaterialPropertyBlock mBlock = new();
    MeshFilter? mFilter;

    /// <summary>The material as authored, shared with every renderer that uses it.</summary>
    public Material? SharedMaterial
    {
        get => mOwn ?? mShared;
        set
        {
            mShared = value;
            mOwn = null;
        }
    }

    /// <summary>This renderer's own copy of its material, made on first use; changes touch no other renderer.</summary>
    public Material? Material
    {
        get
        {
            if (mOwn is null && mShared is not null) mOwn = new Material(mShared);
            return mOwn;
        }
        set
        {
            mOwn = value;
        }
    }

    /// <summary>Draw order among transparent renderers of one queue; higher draws later.</summary>
    public int SortingOrder { get; set; }

    internal MaterialPropertyBlock? Block => mBlock.IsEmpty ? null : mBlock;

    public Mesh? Mesh => (mFilter is { IsDestroyed: false } ? mFilter : mFilter = Get<MeshFilter>())?.Mesh;

    /// <summary>Copies the renderer's override values into the given block.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block) => block.CopyFrom(mBlock);

    /// <summary>Replaces the renderer's override values with the block's.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block is null) mBlock.Clear();
        else mBlock.CopyFrom(block);
    }

    protected internal override void OnEnable() => Graphics.Rendering.Add(this);

    protected internal override void OnDisable() => Graphics.Rendering.Remove(this);

    protected internal override void OnDestroy() => mOwn?.Destroy();
}
