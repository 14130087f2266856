using System.Collections;
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Control;
using Vantor.Orvo.Control.Gestures;
using Vantor.Orvo.Util;
using Vantor.Orvo.Util.ExtensionMethods;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    /// <summary>Below this, 1 - |dot| of two snapped orientations, a drag ended where it began.</summary>
    const float kRotationChanged = 0.02f;

    /// <summary>A touch or click began a drag; on empty space, while the level is free, it turns the level.</summary>
    public void BeginDragAnimation(CustomPlayer? player)
    {
        if (player is not null || CustomPlayer.Tumbling || !Granted()) return;
        StopRoutine(mRotatingDragCoroutine);
        mRotatingDragCoroutine = StartRoutine(RotatingDragAnimation());
    }

    /// <summary>The level follows the pointer freely; on release it snaps to the nearest quarter-turn orientation.</summary>
    public IEnumerator RotatingDragAnimation()
    {
        if (Rotating && mReturnRotation is null) yield break;
        Rotating = true;
        mReturnRotation?.Kill();
        mReturnRotation = null;
        Callbacks.InvokeOnCameraDrag();
        ResetUI();
        Input.CursorLocked = true;
        var rot = Transform.Rotation;
        LevelUndoList.MoveBegin(selectedPlayer, Transform.Rotation);
        while (Controls.LevelDrag is { DraggingLevel: true } drag)
        {
            yield return Wait.EndOfFrame;
            // A touch that ended this frame keeps its last delta, which was applied already.
            if (!drag.DraggingLevel) break;
            ApplyDrag(drag, rot);
        }

        Input.CursorLocked = false;
        ReturnToLattice(LevelUtility.FixRotation(rot));
    }

    /// <summary>
    /// Turns by the frame's drag in degrees: across the screen about the carried up axis (the other way while the
    /// level stands upside down against the drag's start), along it about the camera's right.
    /// </summary>
    void ApplyDrag(LevelDrag drag, Quaternion rot)
    {
        var d = drag.ScaledDeltaPosition;
        var (right, up) = CameraAxes();
        var carried = (Transform.Rotation * Quaternion.Inverse(rot)).Rotate(Vector3.UnitY);
        var sign = Vector3.Dot(carried, Vector3.UnitY) >= 0f ? 1f : -1f;
        var centre = center!.Transform.Position;
        Transform.RotateAround(centre, carried, -(sign * (d.X * right.X + d.Y * right.Y)));
        Transform.RotateAround(centre, right, d.X * up.X + d.Y * up.Y);
    }

    static (Vector3 Right, Vector3 Up) CameraAxes() =>
        Controls.MainCamera is { } camera ? (camera.Transform.Right, camera.Transform.Up) : (Vector3.UnitX, Vector3.UnitY);

    /// <summary>The snap-back: a changed orientation is recorded as a turn and re-projected; completion is tested either way.</summary>
    void ReturnToLattice(Quaternion start)
    {
        var end = LevelUtility.FixRotation(Transform.Rotation);
        mReturnRotation = LevelUtility.DORotateLevel(this, end, Curves.CAM_RETURN_TIME).OnComplete(() =>
        {
            Transform.Position = LevelUtility.FixPositionHalfInt(Transform.Position);
            Transform.Rotation = end;
            if (!start.Approximately(end, kRotationChanged))
            {
                LevelUndoList.MoveEnd(true);
                Callbacks.InvokeOnLevelRotate();
                Rebuild();
            }

            CheckComplete();
            EndBusy();
            mReturnRotation = null;
        });
    }

    /// <summary>Clears the level's busy flag, which stays set for good once leaving has begun.</summary>
    void EndBusy() => Rotating = _loadedLevelSelect;
}
