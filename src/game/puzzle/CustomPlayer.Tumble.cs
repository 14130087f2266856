using System.Collections;
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Player;
using Vantor.Orvo.Util;

public partial class CustomPlayer
{
    /// <summary>The turn of a degrees about the pivot: +1 clockwise as the camera sees it, -1 counter-clockwise.</summary>
    static Quaternion Turn(float sense, float degrees) => Rotations.AngleAxis(-sense * degrees, Vector3.UnitZ);

    void TurnBy(Vector3 point, float sense, float degrees) => Transform.RotateAround(point, Vector3.UnitZ, -sense * degrees);

    static (Vector3 Position, Quaternion Rotation) Turned(Vector3 point, float sense, float degrees, Vector3 position, Quaternion rotation)
    {
        var q = Turn(sense, degrees);
        return (point + q.Rotate(position - point), q * rotation);
    }

    void SetPose((Vector3 Position, Quaternion Rotation) pose) => Transform.SetPositionAndRotation(pose.Position, pose.Rotation);

    /// <summary>
    /// Turns by A degrees over D seconds along the curve, one step a frame from the frame it starts. With
    /// <paramref name="exact"/> a step that would pass A ends at A, and a step that is not a number is skipped.
    /// </summary>
    IEnumerator SteppedTurn(Vector3 point, float sense, float A, float D, AnimationCurve curve, bool exact = false)
    {
        float t = 0f, r = 0f;
        while (t <= D)
        {
            t += Time.DeltaTime;
            var step = A * (curve.Evaluate(t / D) - r / A);
            if (exact && r + step > A) step = A - r;
            if (!exact || float.IsFinite(step))
            {
                TurnBy(point, sense, step);
                r += step;
            }

            if (r >= A || (exact && !float.IsFinite(step))) yield break;
            yield return null;
        }
    }

    static Vector3 Point(Vector4 pivot) => new(pivot.X, pivot.Y, 0f);

    /// <summary>The full tumble: a quarter turn in 0.22 s, then the fall.</summary>
    IEnumerator TumbleComplete(Vector4 pivot)
    {
        var level = LevelController.Level!;
        LevelUndoList.MoveBegin(level.selectedPlayer, level.Transform.Rotation);
        var g = PlayerUtility.GVector[(int)pivot.W];
        Tumbling = true;
        var startPosition = Transform.Position;
        var startRotation = Transform.Rotation;
        var end = Turned(Point(pivot), pivot.Z, 90f, startPosition, startRotation);
        yield return SteppedTurn(Point(pivot), pivot.Z, 90f, Curves.T_ROT_FORW, Curves.R_FW);
        sfx_playerTumbleHit?.PlayOneShot();
        SetPose(end);
        FixTransform();
        CTumble = StartRoutine(TumbleCompleteFall(g, startPosition, startRotation));
    }

    /// <summary>The bump: a blocked tumble turns as far as it can, pauses and turns back; nothing is recorded.</summary>
    IEnumerator TumblePartial(Vector4 pivot, float angle)
    {
        Tumbling = true;
        var start = (Transform.Position, Transform.Rotation);
        var end = Turned(Point(pivot), pivot.Z, angle, start.Position, start.Rotation);
        yield return SteppedTurn(Point(pivot), pivot.Z, angle, angle * Curves.T_ROT_FORW / 90f, Curves.R_FW);
        yield return Wait.Seconds(Curves.T_PAUSE_ROTATE_COLLISION);
        SetPose(end);
        yield return SteppedTurn(Point(pivot), -pivot.Z, angle, angle * Curves.T_ROT_BACK / 90f, Curves.R_BW);
        SetPose(start);
        FixTransform();
        Tumbling = false;
    }
}
