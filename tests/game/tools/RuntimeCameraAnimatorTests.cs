/*
 * Exercises the camera animator in a small settled level, once through keypad presses and once
 * through direct calls whose result is read from the status text. Both tests register the
 * animators first, then add a new component and hand it the camera's transform and its parent's,
 * which Pose needs as well.
 */
using System.Numerics;
using Orvo.Tests.Puzzle;
using Vantor.Engine;
using Vantor.Orvo.DemoTools;
using Vantor.Orvo.Scenes.Tools;

namespace Orvo.Tests.Tools;

/// <summary>The keypad animator of the level camera, with the game's three animators.</summary>
public sealed class RuntimeCameraAnimatorTests : IDisposable
{
    readonly PuzzleGame mGame;

    public RuntimeCameraAnimatorTests()
    {
        mGame = Play.Level(["r....", "#####"], apo: 4);
        mGame.Settle();
    }

    public void Dispose() => mGame.Dispose();

    static RuntimeCameraAnimator Animator => CameraController.Instance!.Get<RuntimeCameraAnimator>()!;

    /// <summary>
    /// Includes the parent's rotation because an animation may turn the parent and leave the
    /// camera's local values alone.
    /// </summary>
    static (Vector3, Quaternion, Quaternion) Pose(RuntimeCameraAnimator a) =>
        (a.CameraTransform!.LocalPosition, a.CameraTransform.LocalRotation, a.CameraParentTransform!.Rotation);

    [Fact]
    public void The_keypad_starts_edits_switches_and_stops_each_animator_and_the_camera_ends_where_it_began()
    {
        // The level was built before the animators were registered, as in a game started without them.
        Assert.Null(Animator.Current);
        CameraAnimators.Register();
        SceneObject.Destroy(Animator);
        mGame.Step();
        var animator = CameraController.Instance!.SceneObject.Add<RuntimeCameraAnimator>();
        animator.CameraTransform = CameraController.Instance.Transform;
        animator.CameraParentTransform = CameraController.Instance.Transform.Parent;
        var rest = Pose(animator);

        // Keypad5 both stops the animation and switches to the next animator, so the names must
        // come in this order, and after the third round the first is current again.
        foreach (var name in new[] { "PlatterAnimator", "RoseAnimator", "SpindlesAnimator" })
        {
            Assert.Equal(name, animator.Current!.Name);
            // Changes the highlighted setting, which at the start is the animation time.
            mGame.Press(Key.Keypad6);
            mGame.Press(Key.KeypadEnter).Step(40);
            Assert.True(animator.Animating);
            Assert.False(CameraController.Instance.HasControl());
            Assert.NotEqual(rest, Pose(animator));
            mGame.Press(Key.Keypad5);
            Assert.False(animator.Animating);
            Assert.Equal(rest, Pose(animator));
        }

        Assert.Equal("PlatterAnimator", animator.Current!.Name);
        // The time belongs to the component and not to the current animator, so the Keypad6 press
        // of every round is still in this 8 after the switches.
        Assert.Equal(8f, animator.AnimationTime);
    }

    [Fact]
    public void The_status_text_lists_the_settings_with_the_highlighted_one_in_bold()
    {
        CameraAnimators.Register();
        var animator = CameraController.Instance!.SceneObject.Add<RuntimeCameraAnimator>();
        animator.CameraTransform = CameraController.Instance.Transform;
        animator.CameraParentTransform = CameraController.Instance.Transform.Parent;
        // Two steps down lead from Animation Time past Align Camera Light to ViewAngle, which the
        // next call lowers.
        animator.CycleProperties(1);
        animator.CycleProperties(1);
        animator.IncrementProperty(-1);
        animator.AnimationTime = 4f;
        // An increment of zero asks for no change, yet the text below shows 5 for the time just
        // set to 4.
        animator.IncrementProperty(0);
        Assert.Equal(
            "<color=#FFFFFFBB>PlatterAnimator\n<size=0.66em>Animation Time: 5\nAlign Camera Light: True\n<b><color=#FFFFFFFF>~ViewAngle: 25~</color></b>\nPhaseShift: 0\n"
            + "\nSwitch Animator — Keypad5\nCycle Settings — Keypad8/Keypad2\nChange Setting — Keypad4/Keypad6\nPlay/Pause — KeypadEnter</size></color>",
            animator.GetPropertyString());
        // Three steps back from ViewAngle pass the top of the list and wrap round to the last
        // setting, PhaseShift.
        animator.CycleProperties(-1);
        animator.CycleProperties(-1);
        animator.CycleProperties(-1);
        Assert.Contains("~PhaseShift: 0~", animator.GetPropertyString());
    }
}
