using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.LevelSelect;

// The completion and reveal of a puzzle, each a sequence that the return from a level strings together.
public partial class Puzzle
{
    const float kSpinTime = 0.5f;
    const float kCompleteHold = 0.5f;
    const float kBounce = 0.2f;
    const float kBounceTime = 0.4f;
    const float kTitleHold = 0.8f;
    const float kHubTurnHold = 1f;
    const float kHubPulse = 1.5f;
    const float kHubPulseTime = 0.8f;
    const float kHubHold = 1f;
    const float kRevealDelay = 0.7f;
    const float kRevealGrow = 0.05f;
    const float kRevealHold = 1f;

    /// <summary>The puzzle turns once and bounces in its hub's colours; a hub completed with it pulses after.</summary>
    public Sequence Complete()
    {
        _completionSequence?.Kill();
        SetDoScale(false);
        var control = SelectController.Instance;
        var hubComplete = LinkedLevel?.Hub?.Complete(SerializationBase.GetLevelState) ?? false;
        var sequence = _completionSequence = Tween.Sequence().SetOwner(this);
        sequence.InsertCallback(0f, () =>
        {
            control?.Select(this, false, false, false);
            // Started here rather than laid on the sequence: the return may restart the puzzle's own spin first.
            MyRosterElement?.Spin(360f, kSpinTime, true);
        });
        sequence.Insert(0f, Transform.TweenLocalScale(Vector3.One, kSpinTime));
        sequence.AppendInterval(kCompleteHold);
        sequence.AppendCallback(() => Completion = CompletionType.Complete);
        sequence.Append(Bounce(kBounce, kBounceTime));
        sequence.AppendCallback(() =>
        {
            control?.TextAnim?.Show(this, false, TextAnimator.PuzzleShowMode.Complete, false);
            control?.PlayComplete();
            UpdatePuzzle(false, false);
        });
        sequence.AppendInterval(kTitleHold);
        if (hubComplete && MyHub is { } hub) AppendHubCompletion(sequence, control, hub);
        sequence.AppendCallback(() => SetDoScale(true));
        return sequence;
    }

    void AppendHubCompletion(Sequence sequence, SelectController? control, Hub hub)
    {
        sequence.AppendCallback(() =>
        {
            control?.TextAnim?.Show(hub, false, TextAnimator.PuzzleShowMode.Show, false);
            control?.Select(hub, false, true, false, true);
            control?.PlaySwoosh();
        });
        sequence.AppendInterval(kHubTurnHold);
        sequence.AppendCallback(() =>
        {
            control?.PlayHubWhoosh();
            control?.TextAnim?.Show(hub, false, TextAnimator.PuzzleShowMode.Complete, false);
            if (hub.HMeta is { } meta) MapNeighbours.UnlockAchievement(meta.LocalizationKey);
        });
        if (HubPulse(hub) is { } pulse) sequence.Append(pulse);
        sequence.AppendInterval(kHubHold);
    }

    /// <summary>The hub's node on the ring of hubs swells and comes back.</summary>
    public static Tween? HubPulse(Hub hub)
    {
        var node = hub.Roster?.TiltNode.Parent;
        return node?.TweenLocalScale(new Vector3(kHubPulse), kHubPulseTime).SetEase(Ease.InOutFlash, 2f, 0f);
    }

    /// <summary>The hub comes into view and the puzzle appears in a burst of light.</summary>
    public Sequence Reveal()
    {
        _completionSequence?.Kill();
        var control = SelectController.Instance;
        var sequence = _completionSequence = Tween.Sequence().SetOwner(this);
        sequence.InsertCallback(0f, () =>
        {
            if (MyHub is { } hub) control?.Select(hub, false, false, true, false);
            control?.PlaySwooshFast();
            SetDoScale(false);
        });
        sequence.AppendInterval(kRevealDelay);
        sequence.AppendCallback(() =>
        {
            control?.TextAnim?.Show(this, false, TextAnimator.PuzzleShowMode.Unlock, false);
            control?.PlayRevealBurst(this);
        });
        sequence.Append(Transform.TweenLocalScale(Vector3.One, kRevealGrow));
        sequence.AppendInterval(kRevealHold);
        sequence.AppendCallback(() => SetDoScale(true));
        return sequence;
    }

    /// <summary>An additive swell of the scale by the amount and back, within the time.</summary>
    public Tween Bounce(float amount, float duration) => Transform.AddLocalScale(new Vector3(amount), duration).SetEase(Ease.InOutFlash, 2f, 0f);

    void SetDoScale(bool on)
    {
        if (MyRosterElement is not null) MyRosterElement.DoScale = on;
    }
}
