/*
 * Stores an object's placement as local values and derives world values through the chain of
 * parents when they are read. World setters convert into the parent's space and store the result
 * as local values. A changed local value leads to Invalidate, which marks both cached matrices
 * stale here and in the whole subtree, and the next read of World or WorldInverse rebuilds them.
 * SetParent changes the tree, the scene's roots and the local values together, then notifies the
 * object.
 */
using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Where an object stands: a position, rotation and scale relative to its parent, and the tree of children.
/// World values are derived on demand and cached until something above changes.
/// </summary>
public sealed class Transform
{
    readonly List<Transform> mChildren = [];
    Vector3 mLocalPosition;
    Quaternion mLocalRotation = Quaternion.Identity;
    Vector3 mLocalScale = Vector3.One;
    Matrix4x4 mWorld = Matrix4x4.Identity;
    Matrix4x4 mWorldInverse = Matrix4x4.Identity;
    bool mDirty = true;
    /// <summary>
    /// Separate from mDirty because reading World clears only that flag, while the inverse may
    /// still belong to the older matrix.
    /// </summary>
    bool mInverseDirty = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    /// <summary>Grows each time this transform or one above it moves; caches compare it.</summary>
    public long Version { get; private set; }

    public int ChildCount => mChildren.Count;

    public ListView<Transform> Children => new(mChildren);

    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition
    {
        get => mLocalPosition;
        set
        {
            mLocalPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => mLocalRotation;
        set
        {
            mLocalRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => mLocalScale;
        set
        {
            mLocalScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => mLocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => World.Translation;
        // The parent's inverse undoes its translation, rotation and scale: under an unrotated
        // parent at (10, 0, 0) with scale 2, world position (14, 0, 0) is stored as (2, 0, 0).
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? mLocalRotation : Quaternion.Normalize(Parent.Rotation * mLocalRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale as seen from the world, ignoring any skew that rotated parents add.</summary>
    public Vector3 LossyScale => Parent is null ? mLocalScale : Parent.LossyScale * mLocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Local to world, for row vectors (point * matrix).</summary>
    public Matrix4x4 World
    {
        get
        {
            if (mDirty)
            {
                // Row vectors meet the leftmost matrix first: scale, rotation, translation, then
                // the parent. With scale 2, position (1, 0, 0) and no rotation, the point (1, 0,
                // 0) becomes (2, 0, 0), then (3, 0, 0).
                var local = Matrix4x4.CreateScale(mLocalScale) * Matrix4x4.CreateFromQuaternion(mLocalRotation) * Matrix4x4.CreateTranslation(mLocalPosition);
                mWorld = Parent is null ? local : local * Parent.World;
                mDirty = false;
            }

            return mWorld;
        }
    }

    public Matrix4x4 WorldInverse
    {
        get
        {
            if (mInverseDirty || mDirty)
            {
                Matrix4x4.Invert(World, out mWorldInverse);
                mInverseDirty = false;
            }

            return mWorldInverse;
        }
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, World);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldInverse);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Rotation = rotation;
        Position = position;
    }

    /// <summary>Turns about an axis through a world point by an angle in degrees.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        var position = Position;
        Rotation = turn * Rotation;
        // Turns the offset from the pivot and adds it back: half a turn about Y through (1, 0, 0)
        // takes an object at (3, 0, 0), offset (2, 0, 0), to (-1, 0, 0).
        Position = point + turn.Rotate(position - point);
    }

    /// <summary>Turns by Euler angles, about the object's own axes or the world's.</summary>
    public void Rotate(Vector3 degrees, Space space = Space.Self)
    {
        var turn = Rotations.Euler(degrees);
        // The right-hand factor of a quaternion product acts first, so a turn on the right is
        // about the object's own axes and one on the left about the world's.
        if (space == Space.Self) LocalRotation = mLocalRotation * turn;
        else Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 target, Vector3 up) => Rotation = Rotations.LookRotation(target - Position, up);

    public int SiblingIndex
    {
        get => Parent?.mChildren.IndexOf(this) ?? SceneObject.Scene?.IndexOfRoot(SceneObject) ?? 0;
        set
        {
            if (Parent is null) return;
            // Removal comes first, so the index counts the remaining siblings: among three
            // children, 10 is clamped to 2 and puts this one last.
            Parent.mChildren.Remove(this);
            Parent.mChildren.Insert(Math.Clamp(value, 0, Parent.mChildren.Count), this);
        }
    }

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            // Takes the first child of that name and does not go back: if two children are called
            // 'a' and only the second has 'b', 'a/b' gives null.
            var next = current.mChildren.Find(c => c.SceneObject.Name == name);
            if (next is null) return null;
            current = next;
        }

        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (t == other) return true;
        }

        return false;
    }

    /// <summary>Moves under a new parent; by default the object keeps its place in the world.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // IsChildOf starts at the transform itself, so this also refuses making it its own parent.
        // A cycle would leave Root and Invalidate recursing without end.
        if (parent is not null && parent.IsChildOf(this)) throw new InvalidOperationException($"'{SceneObject.Name}' cannot become a child of its own descendant.");
        // Read before the links change, since world values are derived through the old parent.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        SceneObject.Scene?.RemoveRoot(SceneObject);
        Parent?.mChildren.Remove(this);
        Parent = parent;
        if (parent is null) SceneObject.Scene?.AddRoot(SceneObject);
        else
        {
            parent.mChildren.Add(this);
            SceneObject.MoveToScene(parent.SceneObject.Scene);
        }

        // Writes the fields, not the properties, so that the subtree is invalidated once, below.
        // Without this step the local values stay and the object shifts into the new parent's
        // space.
        if (worldPositionStays)
        {
            mLocalRotation = parent is null ? rotation : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rotation);
            var parentScale = parent?.LossyScale ?? Vector3.One;
            mLocalScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
            mDirty = true;
            mLocalPosition = parent is null ? position : parent.InverseTransformPoint(position);
        }

        Invalidate();
        SceneObject.OnHierarchyChanged();
    }

    /// <summary>
    /// A parent scale of 0 cannot be divided out, so that axis keeps the world scale: 6 under 2
    /// gives 3, 6 under 0 stays 6.
    /// </summary>
    static float Divide(float a, float b) => b == 0f ? a : a / b;

    void Invalidate()
    {
        Version++;
        mDirty = true;
        mInverseDirty = true;
        // Goes on through children that are already dirty, so that Version grows in the whole
        // subtree at each move and caches comparing it notice.
        foreach (var child in mChildren) child.Invalidate();
    }

    internal void DetachChild(Transform child) => mChildren.Remove(child);

    public override string ToString() => $"Transform({SceneObject.Name})";
}

public enum Space
{
    Self,
    World,
}
