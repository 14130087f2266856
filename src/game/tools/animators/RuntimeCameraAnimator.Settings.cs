/*
 * Saves and restores the poses an animation disturbs, and edits the current animator's settings
 * through the accessors in mAnimatorProperties. BeginAnimation records the poses that
 * StopAnimation writes back, with Animating as the guard between them. IncrementProperty and
 * CycleProperties share mCurrentPropertyIndex, an index into the current animator's accessor list
 * in which -1 means that nothing is highlighted. Both end by showing the text from
 * GetPropertyString, as does a stop.
 */
using System.Globalization;
using System.Text;
using Vantor.Engine;

namespace Vantor.Orvo.DemoTools;

// Starting, stopping and the keypad editor of the settings.
public sealed partial class RuntimeCameraAnimator
{
    public void BeginAnimation()
    {
        // A second start while running would record the already animated pose and lose the one to
        // return to.
        if (Animating || mAnimators.Length == 0) return;
        Animating = true;
        EphemeralText.Hide();
        mElapsed = 0f;
        if (CameraTransform is not null)
        {
            mCameraPosition = CameraTransform.LocalPosition;
            mCameraRotation = CameraTransform.LocalRotation;
        }

        if (CameraParentTransform is not null) mCameraParentRotation = CameraParentTransform.Rotation;
        for (var i = 0; i < mLights.Length; i++)
        {
            // A light destroyed since creation is skipped but keeps its slot, so both arrays stay
            // matched by index.
            if (SceneObject.Alive(mLights[i]) is { } light) mLightDirections[i] = light.Transform.Rotation;
        }
    }

    public void StopAnimation()
    {
        if (!Animating) return;
        Animating = false;
        if (CameraTransform is not null)
        {
            CameraTransform.LocalPosition = mCameraPosition;
            CameraTransform.LocalRotation = mCameraRotation;
        }

        if (CameraParentTransform is not null) CameraParentTransform.Rotation = mCameraParentRotation;
        if (AlignLightDirection)
        {
            for (var i = 0; i < mLights.Length; i++)
            {
                if (SceneObject.Alive(mLights[i]) is { } light) light.Transform.Rotation = mLightDirections[i];
            }
        }

        EphemeralText.Text(GetPropertyString());
    }

    /// <summary>Steps the highlighted setting of the current animator, then brings the settings back into range.</summary>
    public void IncrementProperty(int direction)
    {
        if (mAnimators.Length == 0) return;
        // NextAnimator leaves the index at -1; the first change then acts on setting 0, the
        // animation time.
        if (mCurrentPropertyIndex < 0) mCurrentPropertyIndex = 0;
        mCurrent ??= mAnimators[0];
        mAnimatorProperties[mCurrent][mCurrentPropertyIndex].Modify(direction);
        // The time's accessor has no lower limit of its own, so a step from 5 to 4 is put back to
        // 5 here. Animate divides by this value.
        if (AnimationTime < kMinAnimationTime) AnimationTime = kMinAnimationTime;
        // Must follow each Modify: a ViewAngle of 90 stepped to 95 returns to 90 before the text
        // is built.
        mCurrent.ClampSettings();
        EphemeralText.Text(GetPropertyString());
    }

    /// <summary>Moves the highlight, wrapping at both ends.</summary>
    public void CycleProperties(int direction)
    {
        if (mAnimators.Length == 0) return;
        mCurrent ??= mAnimators[0];
        var count = mAnimatorProperties[mCurrent].Count;
        mCurrentPropertyIndex += direction;
        // From -1, a step of 1 lands on 0, while a step of -1 gives -2 and wraps to the last
        // setting. Wrapping goes to the end, not by remainder, which suits the single steps that
        // HandleKeys passes.
        if (mCurrentPropertyIndex < 0) mCurrentPropertyIndex = count - 1;
        else if (mCurrentPropertyIndex >= count) mCurrentPropertyIndex = 0;
        EphemeralText.Text(GetPropertyString());
    }

    /// <summary>The status text: the animator's name, its settings with the highlighted one in bold, and the keys.</summary>
    public string GetPropertyString()
    {
        var text = new StringBuilder("<color=#FFFFFFBB>").Append(mCurrent?.Name).Append("\n<size=0.66em>");
        if (mCurrent is not null)
        {
            var accessors = mAnimatorProperties[mCurrent];
            for (var i = 0; i < accessors.Count; i++)
            {
                var line = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", accessors[i].GetName(), accessors[i].GetObject() ?? "null");
                // With the index at -1 no line matches, so the list appears without a highlight.
                text.Append(i == mCurrentPropertyIndex ? "<b><color=#FFFFFFFF>~" + line + "~</color></b>" : line).Append('\n');
            }
        }

        text.Append(CultureInfo.InvariantCulture, $"\nSwitch Animator — {CYCLE}\n");
        text.Append(CultureInfo.InvariantCulture, $"Cycle Settings — {UP}/{DOWN}\n");
        text.Append(CultureInfo.InvariantCulture, $"Change Setting — {LEFT}/{RIGHT}\n");
        text.Append(CultureInfo.InvariantCulture, $"Play/Pause — {TOGGLE_ANIMATION}");
        return text.Append("</size>").Append("</color>").ToString();
    }
}
