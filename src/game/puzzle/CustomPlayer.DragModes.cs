/*
 * Runs the part of a drag that follows the pointer, and its release. DragAntipodal and DragAtPivot
 * each turn the piece frame by frame within the allowed angle, and leave the pivot's index and the
 * turned degrees in the shared boxes. DragSnapBack then finishes the quarter turn or undoes it. A
 * finished turn also brings the block grid, bounds and pivot up to date, because
 * TumbleCompleteFall reads them to find the support below.
 */
using System.Collections;
using System.Numerics;
using Vantor.Orvo.Level;
using Vantor.Orvo.Player;
using Vantor.Orvo.Util;

public partial class CustomPlayer
{
    /// <summary>Two pivots of opposite senses at different corners: the pointer's direction picks one, and again after a return.</summary>
    IEnumerator DragAntipodal(Ref<int> index, Ref<float> rotated, List<PivotPair> pivots)
    {
        while (Drag is { DraggingPlayer: true } drag)
        {
            if (index.Value < 0)
            {
                if (drag.DeltaPosition != Vector2.Zero) index.Value = Choose(pivots, drag.DeltaPosition).Index;
                yield return null;
                continue;
            }

            var pair = pivots.Find(p => p.Index == index.Value)!;
            var s = pair.Pivot.Z;
            var a = PointerTurn(drag, pair.PivotPosition);
            var before = rotated.Value;
            // The pointer's angle is counter-clockwise positive while a sense of +1 is clockwise,
            // hence the minus: a = -10 with s = 1 adds 10 degrees of progress.
            rotated.Value -= a * s;
            if (rotated.Value > pair.AllowedAngle)
            {
                rotated.Value = pair.AllowedAngle;
                // Only the part up to the limit is applied: at 85 of 90 degrees, a = -10 with s =
                // 1 becomes -5.
                a = -(pair.AllowedAngle - before) * s;
            }
            else if (rotated.Value < 0f)
            {
                rotated.Value = 0f;
                // Back at the start the choice is dropped, so the next motion may take the other
                // corner. The turn is cut to what was left: at 5 degrees, a pointer turn of 8
                // gives back just 5.
                index.Value = -1;
                a = before * s;
            }

            TurnCounterClockwise(pair.PivotPosition, a);
            yield return null;
        }
    }

    /// <summary>Pivots grouped by corner: the first motion picks the corner, and the sense follows the pointer through zero.</summary>
    IEnumerator DragAtPivot(Ref<int> index, Ref<float> rotated, List<List<PivotPair>> pivots)
    {
        // The counter-clockwise total since the start; its sign tells which sense is in use.
        var signed = 0f;
        List<PivotPair>? group = null;
        while (Drag is { DraggingPlayer: true } drag)
        {
            if (index.Value < 0)
            {
                if (drag.DeltaPosition != Vector2.Zero)
                {
                    var chosen = Choose(pivots.SelectMany(g => g), drag.DeltaPosition);
                    index.Value = chosen.Index;
                    // The corner stays fixed for the rest of the drag; only the sense within this
                    // group can change.
                    group = pivots.Find(g => g.Contains(chosen));
                }
            }
            else if (group is not null)
            {
                var point = group[0].PivotPosition;
                var a = PointerTurn(drag, point);
                signed += a;
                // A positive total is counter-clockwise and so needs a pivot with negative Z.
                // Passing through zero therefore switches to the other pair of the corner, with
                // its own limit.
                var pair = group.Find(p => PlayerUtility.Sign(p.Pivot.Z) == -PlayerUtility.Sign(signed));
                if (pair is not null)
                {
                    index.Value = pair.Index;
                    var excess = MathF.Abs(signed) - pair.AllowedAngle;
                    if (excess > 0f)
                    {
                        signed = PlayerUtility.Sign(signed) * pair.AllowedAngle;
                        // The step loses the excess along with the total: at -85 with a = -10 and
                        // a limit of 90, the total becomes -90 and the step -5.
                        a -= PlayerUtility.Sign(signed) * excess;
                    }

                    TurnCounterClockwise(point, a);
                }
                else
                {
                    // This corner has no pivot for that sense, so the step is taken back and the
                    // piece stays put.
                    signed -= a;
                }
            }

            rotated.Value = MathF.Abs(signed);
            yield return null;
        }
    }

    /// <summary>On release: a full allowed turn past the threshold completes the tumble and falls; otherwise it turns back.</summary>
    IEnumerator DragSnapBack(Vector4 pivot, float maxAngle, float rotatedAngle, Vector3 originalPosition, Quaternion originalRotation, Vector3 desiredPositon, Quaternion desiredRotation)
    {
        var complete = maxAngle == 90f && rotatedAngle >= kDragAngleThreshold;
        var point = Point(pivot);
        if (complete)
        {
            var rest = 90f - rotatedAngle;
            // Time shrinks with the angle, keeping the pace of a full turn: from 60 degrees, the
            // last 30 take a third of T_ROT_FORW. When nothing is left to turn, the step is not a
            // number, and exact makes SteppedTurn end there.
            yield return SteppedTurn(point, pivot.Z, rest, rest * Curves.T_ROT_FORW / 90f, Curves.R_FW, exact: true);
            Transform.SetPositionAndRotation(desiredPositon, desiredRotation);
        }
        else
        {
            yield return SteppedTurn(point, -pivot.Z, rotatedAngle, rotatedAngle * Curves.T_ROT_BACK / 90f, Curves.R_BW, exact: true);
            Transform.SetPositionAndRotation(originalPosition, originalRotation);
        }

        FixTransform();
        if (!complete)
        {
            Tumbling = false;
            yield break;
        }

        GameController.Callbacks.InvokeOnPlayerMove();
        // The grid is turned as the key path turns it, from the pose before the move, so that what shows behind
        // the piece's old cells counts the same whichever way the tumble was made.
        Transform.SetPositionAndRotation(originalPosition, originalRotation);
        var pivotPoint = new Vector2(pivot.X, pivot.Y);
        PlayerUtility.RotateArray(this, ref blockArray, tl, cameraZ, pivotPoint, ref playerIndices, new Vector3(pivot.Z, 0, 0));
        Transform.SetPositionAndRotation(desiredPositon, desiredRotation);
        FixTransform();
        AABB = PlayerUtility.RotateAABB(pivotPoint, AABB, new Vector2(pivot.Z, 0));
        // FallHeight reads the W of this field to extend the bounds, so it must be set before the
        // fall starts.
        this.pivot = pivot;
        var g = PlayerUtility.GVector[(int)pivot.W];
        StopRoutine(CTumble);
        // The fall gets the original pose to restore if the piece drops out of the level, and it
        // clears Tumbling when done.
        CTumble = StartRoutine(TumbleCompleteFall(g, originalPosition, originalRotation));
    }
}
