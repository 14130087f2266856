using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Level;

// Named without a namespace, like the pieces it is filled by.
#pragma warning disable CA1050

/// <summary>
/// A goal: flat cells that must be covered, seen along the goal's forward axis, by pieces of its colour, with
/// nothing of that colour showing beside them.
/// </summary>
public partial class LevelEnder : Component
{
    const float kColorEpsilon = 1e-10f;

    /// <summary>The piece colour that fills the goal.</summary>
    public Color colorType = Color.White;

    /// <summary>The colour the goal and its effects show.</summary>
    public Color color = Color.White;

    public bool showForcefield = true;
    public bool showParticles = true;
    public bool fadeIn = true;

    /// <summary>Local positions of the goal cells; x and y are whole numbers.</summary>
    public Vector3[] faces = [];

    /// <summary>Positions beside the goal cells that must not show the goal's colour.</summary>
    public HashSet<Vector2> facesUnfilled = [];

    public int[,] array = new int[0, 0];
    public Vector2 topleft;
    public Material? mMaterial;
    public Sequence? mAnim;
    public bool mNeedsDisposing;
    public bool mFaded;

    public bool filled => IsFilled();

    public bool visible => IsVisible();

    protected override void OnCreate()
    {
        if (faces.Length > 0)
        {
            topleft = LevelUtility.CreateLevelEnderArray(out array, faces);
            LevelUtility.FindFillingPositions(faces, out facesUnfilled, topleft, array);
        }

        mMaterial = Get<MeshRenderer>()?.Material;
        mMaterial?.SetFloat(kAlphaProperty, 0f);
    }

    /// <summary>Filled when every cell's first hit is a piece of the goal's colour and no outline ray sees that colour.</summary>
    public virtual bool IsFilled()
    {
        var d = Transform.Forward;
        foreach (var f in faces)
        {
            var p = Transform.TransformPoint(f);
            if (!Physics.Raycast(p - d, d, out var hit)) return false;
            if (hit.SceneObject.Get<CustomPlayer>() is not { } piece || !SameColor(piece.color, colorType)) return false;
        }

        var reach = 2f * (LevelController.Level?.apo ?? 0);
        foreach (var u in facesUnfilled)
        {
            var p = Transform.TransformPoint(new Vector3(u.X, u.Y, 0f));
            if (Physics.Raycast(p - reach * d, d, out var hit) && hit.SceneObject.Get<CustomPlayer>() is { } piece && SameColor(piece.color, colorType)) return false;
        }

        return true;
    }

    static bool SameColor(Color a, Color b)
    {
        var d = a.ToVector4() - b.ToVector4();
        return d.LengthSquared() < kColorEpsilon;
    }

    /// <summary>True when the goal looks straight along +Z.</summary>
    public bool IsVisible()
    {
        var f = Transform.Forward;
        return LevelUtility.Round(f.X) == 0f && LevelUtility.Round(f.Y) == 0f && LevelUtility.Round(f.Z) == 1f;
    }

    public void EnableMesh()
    {
        if (Get<MeshRenderer>() is { } renderer) renderer.Enabled = true;
    }

    public void DisableMesh()
    {
        if (Get<MeshRenderer>() is { } renderer) renderer.Enabled = false;
    }

    protected override void OnDestroy()
    {
        mNeedsDisposing = true;
        mAnim?.Kill();

        // The outline is made for this goal alone.
        Get<MeshFilter>()?.Mesh?.Destroy();
    }
}
