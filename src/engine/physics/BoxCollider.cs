using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A box of <see cref="Size"/> about <see cref="Center"/>, both in the object's local space, carried into the world by
/// the transform, scale and mirroring included. The world box is exact for every pose without skew; a skewed one
/// (a rotated child of a non-uniformly scaled parent) is taken as the box on its scaled axes made square.
/// </summary>
public sealed class BoxCollider : Collider
{
    Vector3 mCenter;
    Vector3 mSize = Vector3.One;
    OrientedBox mBox;
    Bounds mBounds;
    long mPoseVersion = -1;
    bool mShapeChanged = true;

    public Vector3 Center
    {
        get => mCenter;
        set
        {
            mCenter = value;
            mShapeChanged = true;
        }
    }

    public Vector3 Size
    {
        get => mSize;
        set
        {
            mSize = value;
            mShapeChanged = true;
        }
    }

    public override Bounds Bounds
    {
        get
        {
            Refresh();
            return mBounds;
        }
    }

    /// <summary>The least corner of <see cref="Bounds"/>.</summary>
    public Vector3 Min => Bounds.Min;

    /// <summary>The greatest corner of <see cref="Bounds"/>.</summary>
    public Vector3 Max => Bounds.Max;

    internal OrientedBox WorldBox
    {
        get
        {
            Refresh();
            return mBox;
        }
    }

    void Refresh()
    {
        var transform = Transform;
        if (!mShapeChanged && transform.Version == mPoseVersion) return;
        mPoseVersion = transform.Version;
        mShapeChanged = false;
        mBox = Build(transform);
        mBounds = mBox.Bounds;
    }

    OrientedBox Build(Transform transform)
    {
        var world = transform.World;
        // The rows of the matrix are the local axes as the world sees them: their lengths are the world scale, and
        // made orthonormal they are the box's axes, mirrored or not (the box is symmetric, so that does not matter).
        var rowX = new Vector3(world.M11, world.M12, world.M13);
        var rowY = new Vector3(world.M21, world.M22, world.M23);
        var rowZ = new Vector3(world.M31, world.M32, world.M33);
        var rotation = transform.Rotation;
        var x = Unit(rowX, rotation.Rotate(Vector3.UnitX));
        var turnedY = rotation.Rotate(Vector3.UnitY);
        var y = Unit(rowY - Vector3.Dot(rowY, x) * x, Unit(turnedY - Vector3.Dot(turnedY, x) * x, Perpendicular(x)));
        var scale = new Vector3(rowX.Length(), rowY.Length(), rowZ.Length());
        return new OrientedBox(Vector3.Transform(mCenter, world), x, y, Vector3.Cross(x, y), mSize * scale / 2f);
    }

    // A flattened axis (zero scale) has no direction of its own, so the rotation lends one.
    static Vector3 Unit(Vector3 v, Vector3 fallback) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : fallback;

    static Vector3 Perpendicular(Vector3 v) => Vector3.Normalize(Vector3.Cross(v, MathF.Abs(v.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));


    internal override bool CastRay(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        var box = WorldBox;
        hit = default;
        if (!BoxCast.Ray(box.ToLocalPoint(ray.Origin), box.ToLocalVector(ray.Direction), box.HalfExtents, maxDistance, out var t, out var normal)) return false;
        hit = Hit(ray.GetPoint(t), box.ToWorldVector(normal), t);
        return true;
    }

    internal override bool CastSphere(in Ray ray, float radius, float maxDistance, out RaycastHit hit)
    {
        var box = WorldBox;
        hit = default;
        if (!BoxCast.Sphere(box.ToLocalPoint(ray.Origin), box.ToLocalVector(ray.Direction), box.HalfExtents, radius, maxDistance, out var t, out var contact, out var normal)) return false;
        hit = Hit(box.ToWorldPoint(contact), box.ToWorldVector(normal), t);
        return true;
    }

    internal override bool Overlaps(in OrientedBox box) => WorldBox.Overlaps(box);
}
