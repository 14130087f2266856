/*
 * Writes the panel's labels, fades their groups and runs the colour cycle. SetText fades out,
 * swaps the texts while they are invisible, fades in and then starts the cycle; with skip it
 * writes and starts at once. Fades and cycle steps share _animationSequence, so a new one kills
 * the last. SetText and HideAllText also stop the routine, which would otherwise begin another
 * step over their fades.
 */
using System.Collections;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;

namespace Vantor.Orvo.LevelSelect;

// The labels' fades and the slow colour cycle of a complete hub or puzzle.
public partial class TextAnimator
{
    /// <summary>
    /// Seconds between the text change and the fade-in, so that the two never fall on the same
    /// moment of the sequence.
    /// </summary>
    const float kNextStep = 0.001f;

    void SetText(string title, string filled, string open, string hidden, string moveLine, bool skip)
    {
        _animationSequence?.Kill();
        StopCycle();
        if (skip)
        {
            SetTextValues(title, filled, open, hidden, moveLine);
            StartCycle();
            return;
        }

        // Timeline: fade out from 0 to 0.1 s, new texts at 0.1, fade in from 0.101 to 0.401, then
        // the cycle starts.
        var sequence = _animationSequence = Tween.Sequence().SetOwner(this);
        foreach (var group in Groups) sequence.Insert(0f, group.TweenAlpha(0f, ANIMATION_FADEOUT));
        sequence.InsertCallback(ANIMATION_FADEOUT, () => SetTextValues(title, filled, open, hidden, moveLine));
        var fadeIn = ANIMATION_FADEOUT + kNextStep;
        foreach (var group in new[] { TextTitleCG, TextBoxesFilledCG, TextBoxesUnfilledCG, TextMoveCountCG }.OfType<CanvasGroup>()) sequence.Insert(fadeIn, group.TweenAlpha(1f, ANIMATION_FADEIN));
        if (TextBoxesHiddenCG is not null) sequence.Insert(fadeIn, TextBoxesHiddenCG.TweenAlpha(kHiddenRowAlpha, ANIMATION_FADEIN));
        sequence.InsertCallback(fadeIn + ANIMATION_FADEIN, StartCycle);
    }

    IEnumerable<CanvasGroup> Groups => new[] { TextTitleCG, TextBoxesFilledCG, TextBoxesUnfilledCG, TextBoxesHiddenCG, TextMoveCountCG }.OfType<CanvasGroup>();

    void SetTextValues(string title, string filled, string open, string hidden, string moveLine)
    {
        // Full alpha is forced on the hub colour because visibility belongs to the canvas groups
        // alone.
        Write(TextTitle, title, _completed ? _color1 with { A = 1f } : Color.White);
        Write(TextBoxesFilled, filled, _color1 with { A = 1f });
        Write(TextBoxesUnfilled, open, Color.White);
        Write(TextBoxesHidden, hidden, Color.White);
        Write(TextMoveCount, moveLine, _completed ? _color1 with { A = 1f } : Color.White);
    }

    static void Write(Label? label, string text, Color color)
    {
        if (label is null) return;
        label.Text = text;
        label.Color = color;
    }

    public void HideAllText(bool skip)
    {
        _animationSequence?.Kill();
        StopCycle();
        if (skip)
        {
            foreach (var group in Groups) group.Alpha = 0f;
            return;
        }

        _animationSequence = Tween.Sequence().SetOwner(this);
        foreach (var group in Groups) _animationSequence.Insert(0f, group.TweenAlpha(0f, ANIMATION_FADEOUT));
    }

    void StartCycle()
    {
        StopCycle();
        _animationCoroutine = StartRoutine(ColorCycle());
    }

    void StopCycle()
    {
        _animationCoroutine?.Stop();
        _animationCoroutine = null;
    }

    /// <summary>From the first colour to the second and back, every few seconds, until the texts change.</summary>
    IEnumerator ColorCycle()
    {
        // The pair is copied once, so later changes to the colour fields reach the labels only
        // through a restarted cycle.
        var pair = new[] { _color1, _color2 };
        var index = 0;
        while (true)
        {
            _animationSequence?.Kill();
            var step = _animationSequence = Tween.Sequence().SetOwner(this);
            // Flips before use: the labels were written in the first colour, so the first step
            // goes to index 1, the next to 0.
            index = 1 - index;
            var target = pair[index] with { A = 1f };
            if (_completed)
            {
                if (TextTitle is not null) step.Insert(0f, TextTitle.TweenColor(target, ANIMATION_GRADIENT_TIME));
                if (TextMoveCount is not null) step.Insert(0f, TextMoveCount.TweenColor(target, ANIMATION_GRADIENT_TIME));
            }

            if (TextBoxesFilled is not null) step.Insert(0f, TextBoxesFilled.TweenColor(target, ANIMATION_GRADIENT_TIME));
            // Pads the step to 3 s. With a label tween this adds 3 - 3 = 0; with no label it adds
            // all 3, so the loop still waits between steps.
            step.AppendInterval(ANIMATION_GRADIENT_TIME - step.Duration);
            // A killed step also counts as inactive and would let the loop go on.
            yield return Wait.For(() => !step.IsActive);
        }
    }
}
