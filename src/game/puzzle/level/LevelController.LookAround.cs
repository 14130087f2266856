/*
 * Runs the gamepad look-around as a coroutine started by OnUpdate: tilt the level, follow the
 * sticks while the trigger is down, then turn back. Rotating is set throughout and released by
 * EndBusy in the last tween's callback. The level ends in its starting orientation, so no undo
 * entry is recorded and no Rebuild is run.
 */
using System.Collections;
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Control;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    /// <summary>Degrees a second at full stick.</summary>
    const float kLookSpeed = 250f;

    const float kLookTiltX = -45f;
    const float kLookTiltY = 45f;

    /// <summary>Zoom change a second at full right stick.</summary>
    const float kLookZoomRate = 2f;

    /// <summary>While the left trigger is held the level tilts and follows the left stick; on release it turns back.</summary>
    public IEnumerator ConsoleLookAround()
    {
        Rotating = true;
        ResetUI();
        Callbacks.InvokeOnCameraDrag();
        var initialRotation = Transform.Rotation;
        yield return LevelUtility.DORotateLevel(this, kLookTiltX, kLookTiltY, Curves.CAM_RETURN_TIME);
        while (Controls.CurrentGamepad is { } pad && (pad.LeftTrigger.State & ButtonState.HeldOrPressed) != 0)
        {
            LookStep(pad);
            yield return null;
        }

        yield return LevelUtility.DORotateLevel(this, initialRotation, Curves.CAM_RETURN_TIME).OnComplete(() =>
        {
            Transform.Position = LevelUtility.FixPositionHalfInt(Transform.Position);
            Transform.Rotation = initialRotation;
            CheckComplete();
            EndBusy();
        });
    }

    void LookStep(IGamepad pad)
    {
        var h = pad.LeftJoystick.Horizontal;
        var v = pad.LeftJoystick.Vertical;
        // Degrees for this frame at full stick: 250 × 0.02 s = 5, whatever the time scale.
        var k = kLookSpeed * Time.UnscaledDeltaTime;
        var (right, up) = CameraAxes();
        var centre = center!.Transform.Position;
        // The stick is projected on the camera's axes: with right (1, 0, 0) and up (0, 1, 0), h
        // alone turns about world Y and v alone tilts about right.
        Transform.RotateAround(centre, Vector3.UnitY, -(h * k * right.X + v * k * right.Y));
        Transform.RotateAround(centre, right, h * k * up.X + v * k * up.Y);
        // A factor of 1 at rest; full stick up for 0.02 s gives 1 - 2 × 0.02 = 0.96.
        CameraController.Instance?.ScaleZoom(1f - kLookZoomRate * pad.RightJoystick.Vertical * Time.UnscaledDeltaTime);
    }
}
