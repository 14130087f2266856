/*
 * Turns a puzzle's state into what is seen on the map, and answers clicks on it. UpdatePuzzle
 * reads the visibility, selection and completion flags and passes an opacity and two gradient
 * colours to SetShaderValues, which writes or tweens them on the material. Nothing here watches
 * the flags, so a change shows only after another UpdatePuzzle call. The turn to the level's
 * orientation has its own sequence and can run alongside a change of look.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.LevelSelect;

// How a puzzle looks: its opacity and gradient, and its turn to the level's orientation.
public partial class Puzzle
{
    const float kLookTime = 0.3f;

    /// <summary>Shows the puzzle as its flags say: its opacity, and its gradient in white or its hub's colours.</summary>
    public void UpdatePuzzle(bool skip, bool zeroAlpha)
    {
        var hubSelected = MyHub?.Selected ?? false;
        // The first match wins: a hidden puzzle gets 0 even when selected, and completion counts
        // only while neither the puzzle nor its hub is selected.
        float alpha;
        if (!Visible || zeroAlpha) alpha = 0f;
        else if (Selected) alpha = SelectController._puzzleSelectedAlpha;
        else if (hubSelected) alpha = SelectController._hubSelectedAlpha;
        else alpha = Completion switch
        {
            CompletionType.Complete => SelectController._deselectedAlphaComplete,
            CompletionType.Golden => SelectController._deselectedAlphaGolden,
            _ => SelectController._deselectedAlpha,
        };

        var (top, bottom) = (SelectController._deselectedColor, SelectController._deselectedColor);
        if (hubSelected)
        {
            // Only a Complete puzzle takes the hub's first two colours; any other completion, or a
            // hub with one colour or none, gives white at both ends.
            var colors = MyHub?.HMeta?.HubColors ?? [];
            (top, bottom) = Completion == CompletionType.Complete && colors.Length >= 2 ? (colors[0], colors[1]) : (Color.White, Color.White);
        }

        SetShaderValues(skip ? 0f : kLookTime, alpha, top, bottom);
    }

    public void SetShaderValues(float duration, float alpha, Color top, Color bottom)
    {
        if (Material is not { } m) return;
        if (duration <= 0f)
        {
            m.SetFloat(kAlpha, alpha);
            m.SetColor(kTopColor, top);
            m.SetColor(kBottomColor, bottom);
            return;
        }

        // Two live sequences would write the same three properties against each other.
        _shaderSequence?.Kill();
        _shaderSequence = Tween.Sequence().SetOwner(this)
            .Insert(0f, m.TweenFloat(kAlpha, alpha, duration))
            .Insert(0f, m.TweenColor(kTopColor, top, duration))
            .Insert(0f, m.TweenColor(kBottomColor, bottom, duration));
    }

    /// <summary>A fade of the opacity alone, apart from the look's own sequence.</summary>
    public void FadeAlpha(float alpha, float duration)
    {
        if (Material is not { } m) return;
        if (duration > 0f) m.TweenFloat(kAlpha, alpha, duration).SetOwner(this);
        else m.SetFloat(kAlpha, alpha);
    }

    /// <summary>Turns the thumbnail to the level's rotation at full size: over a sequence that it returns, or at once.</summary>
    public Sequence? LoadLevelOrientation(Quaternion levelRotation, float duration)
    {
        // Stopped for the instant case too, or a running turn would overwrite the values set
        // below.
        _animationSequence?.Kill();
        if (duration <= 0f)
        {
            Transform.LocalScale = Vector3.One;
            Transform.Rotation = levelRotation;
            return null;
        }

        _animationSequence = Tween.Sequence().SetOwner(this)
            .Insert(0f, Transform.TweenLocalScale(Vector3.One, duration))
            .Insert(0f, Transform.TweenRotation(levelRotation, duration));
        return _animationSequence;
    }

    public override void OnClick()
    {
        if (SelectController.Loading || MapNeighbours.MenuOpen() || !Visible || SelectController.Instance is not { } control) return;
        // Each click goes one step deeper: an unselected hub is selected first, then the puzzle,
        // and a puzzle already selected is loaded. Without a hub the first step falls away.
        if (MyHub is { Selected: false } hub)
        {
            control.TextAnim?.Show(hub, false, TextAnimator.PuzzleShowMode.Show, false);
            control.Select(hub, false, true, true, true);
        }
        else if (!Selected)
        {
            control.TextAnim?.Show(this, false, TextAnimator.PuzzleShowMode.Show, false);
            control.Select(this, false, true, false);
        }
        else
        {
            control.LoadPuzzle(this);
        }
    }
}
