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

    /// <summary>True once this renderer has its own copy, which it destroys with itself.</summary>
    public bool HasOwnMaterial => mOwn is not null;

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

    public Bounds WorldBounds
    {
        get
        {
            if (Mesh is not { } mesh) return new Bounds(Transform.Position, System.Numerics.Vector3.Zero);
            var b = mesh.Bounds;
            var world = Transform.World;
            Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[8];
            for (var i = 0; i < 8; i++)
            {
                var local = new System.Numerics.Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                corners[i] = System.Numerics.Vector3.Transform(local, world);
            }

            return Bounds.Of(corners);
        }
    }

    protected internal override void OnEnable() => Graphics.Rendering.Add(this);

    protected internal override void OnDisable() => Graphics.Rendering.Remove(this);

    protected internal override void OnDestroy() => mOwn?.Destroy();
}
