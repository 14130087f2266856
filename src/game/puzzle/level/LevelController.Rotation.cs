using System.Collections;
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Previews;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    const float kTurnAngle = 90f;

    /// <summary>A key turn: recorded as an entry that is no move, then 90 degrees about the axis in 0.44 s.</summary>
    void StartKeyTurn(Vector3 axis, PreviewMovement movement)
    {
        RaisePreview(movement);
        LevelUndoList.MoveBegin(selectedPlayer, Transform.Rotation);
        LevelUndoList.MoveEnd(true);
        StopRoutine(CRotate);
        CRotate = StartRoutine(Rotate(Curves.T_LEVEL_ROT, axis, Curves.R_LEVEL, merge: true, affectRotating: true, kTurnAngle));
        sfx_levelRotate?.PlayOneShot();
        Callbacks.InvokeOnLevelRotate();
    }

    /// <summary>On the current level, stops the running turn and starts this one in its place.</summary>
    public static void StartRotate(float time, Vector3 axis, AnimationCurve curve, bool merge, bool affectRotating, float angle)
    {
        if (Level is not { } level) return;
        level.StopRoutine(level.CRotate);
        level.CRotate = level.StartRoutine(level.Rotate(time, axis, curve, merge, affectRotating, angle));
    }

    /// <summary>Turns the level by the angle about a world axis through its centre, then snaps it to the lattice.</summary>
    public IEnumerator Rotate(float time, Vector3 axis, AnimationCurve curve, bool merge, bool affectRotating, float angle)
    {
        if (affectRotating) Rotating = true;
        var target = Rotations.AngleAxis(angle, axis) * Transform.Rotation;
        float t = 0f, r = 0f;
        while (t <= time)
        {
            t += Time.DeltaTime;
            var s = angle * curve.Evaluate(t / time) - r;
            Transform.RotateAround(center!.Transform.Position, axis, s);
            r += s;
            if (r >= angle) break;
            yield return null;
        }

        Transform.Rotation = target;
        SnapToLattice();
        if (merge) Rebuild();
        if (!affectRotating) yield break;
        EndBusy();
        CheckComplete();
    }

    void SnapToLattice()
    {
        Transform.Position = LevelUtility.FixPositionHalfInt(Transform.Position);
        Transform.Rotation = LevelUtility.FixRotation(Transform.Rotation);
    }
}
