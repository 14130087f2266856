using System.Numerics;
using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization.Wrappers;

namespace Vantor.Orvo.Serialization.Packages;

/// <summary>
/// The grid that every settled pose stands on: positions and block offsets on half units, rotations on quarter
/// turns. Saves hold only such poses.
/// </summary>
public static class Lattice
{
    /// <summary>How far a settled pose may lie from the lattice through float rounding alone.</summary>
    public const float kPositionTolerance = 1e-3f;

    public const float kRotationTolerance = 1e-4f;

    public static UndoPackage.UndoEntrySerializable Snap(UndoPackage.UndoEntrySerializable e)
    {
        if (e.chunks is not null) e.chunks = [.. e.chunks.Select(c => c?.Select(Snap).ToList()!)];
        if (e.positions is not null) e.positions = [.. e.positions.Select(Snap)];
        if (e.rotations is not null) e.rotations = [.. e.rotations.Select(Snap)];
        e.levelRotation = Snap(e.levelRotation);
        return e;
    }

    public static Vector3Wrapper Snap(Vector3Wrapper v) => LevelUtility.FixPositionHalfInt(v);

    public static QuaternionWrapper Snap(QuaternionWrapper q) => Snap((Quaternion)q);

    public static Quaternion Snap(Quaternion q) => LevelUtility.FixRotation(Quaternion.Normalize(q));

    public static bool On(Vector3 v) => float.IsFinite(v.X + v.Y + v.Z) && Vector3.Distance(v, LevelUtility.FixPositionHalfInt(v)) <= kPositionTolerance;

    public static bool On(Quaternion q) =>
        float.IsFinite(q.X + q.Y + q.Z + q.W) && q.LengthSquared() > 0.5f && MathF.Abs(Quaternion.Dot(Quaternion.Normalize(q), Snap(q))) >= 1f - kRotationTolerance;

    /// <summary>Whether a live snapshot stands on the lattice: nothing of it is half way through a move or turn.</summary>
    public static bool On(LevelUndoList.UndoEntry e)
    {
        if (!On(e.levelRotation)) return false;
        foreach (var p in e.positions)
        {
            if (!On(p)) return false;
        }

        foreach (var r in e.rotations)
        {
            if (!On(r)) return false;
        }

        return true;
    }

    public static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= kPositionTolerance;

    public static bool Near(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))) >= 1f - kRotationTolerance;
}
