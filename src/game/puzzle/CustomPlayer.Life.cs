using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Player;

public partial class CustomPlayer
{
    Mesh? _mesh;

    protected override void OnCreate()
    {
        sfx_playerTumbleHit = PuzzleSounds.Get(kTumbleSound);
        sfx_playerNoMove = PuzzleSounds.Get(kNoMoveSound);
        _pb = new MaterialPropertyBlock();
        _renderer = Get<MeshRenderer>();
    }

    protected override void OnStart()
    {
        if (_renderer?.SharedMaterial is { } shared)
        {
            shared.SetColor(SHADER_OUTLINECOLOR, Color.Black);
            shared.SetFloat(SHADER_OUTLINEWIDTH, SHADER_OUTLINEWIDTH_DEFAULT);
        }

        overlapHits = new RaycastHit[Math.Max(LevelController.Level?.maxOverlapColliders ?? 0, 2)];
        DisplayColor = color;
        SubscribeDrag();
    }

    protected override void OnDestroy()
    {
        UnsubscribeDrag();

        // The mesh filter may be gone before the piece, so the piece keeps the mesh it made to destroy it.
        _mesh?.Destroy();
    }

    /// <summary>The colour the renderer shows, kept in the piece's property block as "_Color".</summary>
    public Color DisplayColor
    {
        get
        {
            if (_renderer is null) return color;
            _renderer.GetPropertyBlock(_pb);
            return _pb.HasProperty(LevelUtility.kColorProperty) ? _pb.GetColor(LevelUtility.kColorProperty) : color;
        }
        set
        {
            if (_renderer is null) return;
            _renderer.GetPropertyBlock(_pb);
            _pb.SetColor(LevelUtility.kColorProperty, value);
            _renderer.SetPropertyBlock(_pb);
        }
    }

    /// <summary>Rebuilds the mesh and the collider from the cubes, and shows the colour with the given alpha.</summary>
    public void CreateMesh(float alpha)
    {
        var filter = Get<MeshFilter>();
        filter?.Mesh?.Destroy();
        _mesh?.Destroy();
        var mesh = _mesh = PlayerUtility.GenerateMesh(chunks, "CustomPlayer");
        if (filter is not null) filter.Mesh = mesh;
        if (Get<MeshCollider>() is { } collider) collider.Mesh = mesh;
        color = color with { A = alpha };
        if (_renderer is not null) DisplayColor = color;
    }

    public void SetProperties(Vector3 position, Quaternion rotation, Color color, bool active, bool selected, bool clearChunks, bool addZero)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        this.color = color;
        this.active = active;
        this.selected = selected;
        if (!clearChunks) return;
        chunks.Clear();
        if (addZero) chunks.Add(Vector3.Zero);
    }

    /// <summary>Snaps the pose to the lattice: positions to halves, angles to quarter turns.</summary>
    public void FixTransform()
    {
        Transform.Position = PlayerUtility.FixPosition(Transform.Position);
        Transform.Rotation = Rotations.Euler(PlayerUtility.FixRotation(Transform.Rotation.ToEuler()));
    }

    /// <summary>A new piece made like this one, with no cubes yet, under the given parent.</summary>
    public CustomPlayer Copy(Transform? parent)
    {
        var material = _renderer?.SharedMaterial;
        var source = SceneObject;
        return Template.Build(() =>
        {
            var o = new SceneObject(source.Name, parent) { Tag = source.Tag, Layer = source.Layer };
            o.Add<MeshFilter>();
            o.Add<MeshRenderer>().SharedMaterial = material;
            o.Add<MeshCollider>();
            var piece = o.Add<CustomPlayer>();
            piece.color = color;
            piece.active = false;
            piece.selected = false;
            return piece;
        }, source.Scene);
    }
}
