using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;

namespace Vantor.Orvo.Player;

/// <summary>
/// The geometry behind a piece's moves, all in the plane the camera shows (x right, y up, one cell a unit).
/// Occupancy grids are indexed [column, row], rows growing downward, with <c>tl</c> the world (x, y) of cell
/// [0, 0]; a cell holds 0 (the probe met nothing), 1 (something else) or 2 (the piece, or its group).
/// </summary>
public static partial class PlayerUtility
{
    public const int kEmpty = 0;
    public const int kBlocked = 1;
    public const int kOwn = 2;

    /// <summary>Two points closer than this (squared) are the same point.</summary>
    public const float kPointEpsilon = 9.99999944e-11f;

    const float kRadToDeg = 57.29578f;

    /// <summary>The sign of a sweep by move direction; only x is read.</summary>
    public static readonly Dictionary<Direction, Vector3> Orientation = new()
    {
        [Direction.UP] = new Vector3(1, 0, 0),
        [Direction.DOWN] = new Vector3(-1, 0, 0),
        [Direction.LEFT] = new Vector3(-1, 0, 0),
        [Direction.RIGHT] = new Vector3(1, 0, 0),
    };

    /// <summary>The fall direction by gravity index: 1 floor, 2 right wall, 3 left wall, 4 ceiling.</summary>
    public static readonly Dictionary<int, Vector2> GVector = new()
    {
        [1] = new Vector2(0, -1),
        [2] = new Vector2(1, 0),
        [3] = new Vector2(-1, 0),
        [4] = new Vector2(0, 1),
    };

    /// <summary>How a box grows along each gravity, per unit.</summary>
    public static readonly Dictionary<int, Vector4> GAABBOffset = new()
    {
        [1] = new Vector4(0, -1, 0, 0),
        [2] = new Vector4(0, 0, 1, 0),
        [3] = new Vector4(-1, 0, 0, 0),
        [4] = new Vector4(0, 0, 0, 1),
    };

    static readonly RaycastHit[] sTwoHits = new RaycastHit[2];

    // The level's rounding (nearest, halves to even) is the one rounding of the lattice.
    public static float Round(float v) => LevelUtility.Round(v);

    public static int RoundToInt(float v) => LevelUtility.RoundToInt(v);

    static float RoundHalf(float v) => Round(2f * v) / 2f;

    public static bool PointsEqual(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < kPointEpsilon;

    public static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    public static float Sign(float x) => x >= 0f ? 1f : -1f;

    /// <summary>The unsigned angle between two vectors in degrees.</summary>
    public static float Angle(Vector2 u, Vector2 v)
    {
        var den = MathF.Sqrt(u.LengthSquared() * v.LengthSquared());
        if (den < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(Vector2.Dot(u, v) / den, -1f, 1f)) * kRadToDeg;
    }

    /// <summary>Equal within a relative tolerance, for squared radii.</summary>
    static bool Near(float a, float b) => MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1.1e-44f);

    /// <summary>The box of the piece's cubes in world x and y, on the half grid.</summary>
    public static Vector4 AABB(CustomPlayer p)
    {
        var box = new Vector4(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        foreach (var chunk in p.chunks) box = Grow(box, p.Transform.TransformPoint(chunk));
        return Finish(box);
    }

    static Vector4 Grow(Vector4 box, Vector3 w) =>
        new(MathF.Min(box.X, w.X), MathF.Min(box.Y, w.Y), MathF.Max(box.Z, w.X), MathF.Max(box.W, w.Y));

    static Vector4 Finish(Vector4 box) =>
        new(RoundHalf(box.X - 0.5f), RoundHalf(box.Y - 0.5f), RoundHalf(box.Z + 0.5f), RoundHalf(box.W + 0.5f));

    /// <summary>The first collider a probe from the camera plane meets through (x, y), or null.</summary>
    static SceneObject? Probe(float x, float y, float cameraZ) =>
        Physics.Raycast(new Vector3(x, y, cameraZ), Vector3.UnitZ, out var hit) ? hit.SceneObject : null;

    static int Classify(SceneObject? hit, CustomPlayer p) => hit is null ? kEmpty : hit == p.SceneObject ? kOwn : kBlocked;
}
