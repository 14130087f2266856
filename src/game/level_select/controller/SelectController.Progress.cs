/*
 * Compares the save with what the map still shows, then plays the difference as steps of a tween
 * sequence. ComputeBuffers collects the newly completed and revealed puzzles; DoRevealSequence and
 * DoCredits take such lists and append to the sequence they are given. Their callbacks run only
 * when the sequence reaches them, so puzzles and selection change in step with the animation and
 * not while it is being built. CheckAllAchievements works from the save and needs neither buffer.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.LevelSelect;

// What a return does with the progress made in the level: completions, reveals, the ending and achievements.
public partial class SelectController
{
    const float kRingReseatTime = 0.2f;
    const float kSelectRevealedHold = 0.7f;
    const float kLastBounce = 0.25f;
    const float kLastBounceTime = 0.6f;
    const float kCreditsSoundtrackFade = 3f;
    const float kCreditsHubHold = 0.5f;
    const float kCreditsEndHold = 1f;

    /// <summary>
    /// Null stands both for no level and for a state that is not a PuzzleState; callers match with
    /// a pattern, so either reads as not completed.
    /// </summary>
    static PuzzleState? StateOf(LevelMeta? level) => level is null ? null : SerializationBase.GetLevelState(level) as PuzzleState;

    /// <summary>
    /// Newly completed: puzzles whose level is solved in the save while the map still shows them incomplete, the
    /// first of each level. Revealed: what those unlock and is hidden, each once, then the secret puzzle when due.
    /// </summary>
    void ComputeBuffers()
    {
        // A puzzle qualifies only while its Completion is still Incomplete, so this must run
        // before the map takes over the save's progress.
        _completedBuffer = [.. AllPuzzles.Where(p => p.LinkedLevel is not null && StateOf(p.LinkedLevel) is { Completed: true } && p.Completion == CompletionType.Incomplete).Distinct(PuzzleComparer.Instance)];
        var revealed = new List<Puzzle>();
        foreach (var p in _completedBuffer)
        {
            foreach (var r in p.Reveals)
            {
                // The pattern also skips null entries, and the Contains test keeps a puzzle
                // unlocked by two completions from being revealed twice.
                if (r is { Visible: false } && !revealed.Contains(r)) revealed.Add(r);
            }
        }

        // Added after the others, so when present it is the last entry, the one DoRevealSequence
        // selects and bounces. It needs no completed puzzle.
        if (DestroyedBlockPuzzle is { Visible: false } secret && SerializationManager.SaveState is { DestroyedBlockEasterEgg: true } && !revealed.Contains(secret)) revealed.Add(secret);
        _revealedBuffer = revealed;
        mArrowHintDue = ArrowTutorialTrigger is not null && _completedBuffer.Any(p => p.LinkedLevel == ArrowTutorialTrigger);
        // Without the null test, an unset trigger would match a revealed puzzle that has no level.
        mKeysHintDue = WASDTutorialTrigger is not null && _revealedBuffer.Any(p => p.LinkedLevel == WASDTutorialTrigger);
    }

    public void DoRevealSequence(Sequence loadSequence, List<Puzzle> completed, List<Puzzle> revealed)
    {
        loadSequence.AppendCallback(() => UpdateAllPuzzles(false));
        foreach (var p in completed)
        {
            if (BabyStepsAchievementTrigger is not null && p.LinkedLevel == BabyStepsAchievementTrigger) loadSequence.AppendCallback(() => MapNeighbours.UnlockAchievement(MapNeighbours.kBabySteps));
            loadSequence.Append(p.Complete());
        }

        // Placed after all completions and before the first reveal, because the puzzles must be
        // visible and at scale 0 when their reveals play.
        loadSequence.AppendCallback(() => MakeReal(revealed));
        // Reveal is called now, while the sequence is being built, so MakeReal has not yet run at
        // this point; only the returned animation plays after it.
        foreach (var p in revealed) loadSequence.Append(p.Reveal());
        // An empty list has no last element to index, and there is nothing to select or bounce.
        if (revealed.Count == 0) return;
        var last = revealed[^1];
        loadSequence.AppendCallback(() =>
        {
            Select(last, false, false, false);
            _sfx_swooshFast?.Play();
        });
        loadSequence.AppendInterval(kSelectRevealedHold);
        loadSequence.AppendCallback(() =>
        {
            // DoScale stays off just for the bounce; the callback after it turns it on again, so
            // the two must be kept as a pair.
            if (last.MyRosterElement is { } e) e.DoScale = false;
            _sfx_levelBounce?.Play();
        });
        loadSequence.Append(last.Bounce(kLastBounce, kLastBounceTime));
        loadSequence.AppendCallback(() =>
        {
            if (last.MyRosterElement is { } e) e.DoScale = true;
        });
    }

    /// <summary>The revealed puzzles join the map, recorded as unlocked, at scale 0 for their reveal to grow them.</summary>
    void MakeReal(List<Puzzle> revealed)
    {
        foreach (var p in revealed)
        {
            if (p.MyRosterElement is { } e) e.DoScale = false;
            p.Visible = true;
            // Writes to the save's state object; a puzzle without a PuzzleState is still shown,
            // but nothing is recorded for it.
            if (StateOf(p.LinkedLevel) is { } state) state.Unlocked = true;
            p.Completion = CompletionType.Incomplete;
            p.SetupPuzzle();
            p.Transform.LocalScale = System.Numerics.Vector3.Zero;
            p.UpdatePuzzle(false, false);
        }

        // Rings are reseated once, after the loop, when every new puzzle is already visible.
        _roster?.UpdateRoster(kRingReseatTime);
        foreach (var hub in Hubs) hub.Roster?.UpdateRoster(kRingReseatTime);
        DilateGlobalRoster(kRingReseatTime);
    }

    /// <summary>When the last needed puzzle is complete and the credits were never shown: every hub once more, then the ending.</summary>
    public bool DoCredits(Sequence loadLevelSequence, List<Puzzle> completedBuffer)
    {
        // Without a save state the pattern fails as well, so there are no credits. Both early
        // returns leave the sequence and the sound untouched.
        if (SerializationManager.SaveState is not { CreditsBeenShown: false }) return false;
        // Puzzles in the buffer count as complete although the map may not show it yet. Hidden
        // puzzles are checked too, so an unrevealed one holds the ending back unless it is exempt.
        if (AllPuzzles.Any(p => p.Completion != CompletionType.Complete && !completedBuffer.Contains(p) && !ExemptPuzzles.Contains(p))) return false;
        // The fade starts at once, during building, not when the sequence reaches the hubs.
        foreach (var sound in AudioManager.GetSounds(AudioLayer.Soundtrack)) sound.FadeOut(kCreditsSoundtrackFade);
        foreach (var hub in Hubs)
        {
            loadLevelSequence.AppendCallback(() =>
            {
                TextAnim?.Show(hub, false, TextAnimator.PuzzleShowMode.Show, false);
                Select(hub, false, true, false, true);
                _sfx_swoosh?.Play();
            });
            loadLevelSequence.AppendInterval(kCreditsHubHold);
            loadLevelSequence.AppendCallback(() => _sfx_hubWhoosh?.Play());
            // A hub without a pulse still gets its selection, hold and whoosh.
            if (Puzzle.HubPulse(hub) is { } pulse) loadLevelSequence.Append(pulse);
        }

        loadLevelSequence.AppendInterval(kCreditsEndHold);
        loadLevelSequence.AppendCallback(BeginEnding);
        return true;
    }

    /// <summary>The ending takes over: the map stays locked, so no level loads under the credits.</summary>
    void BeginEnding()
    {
        // Loading makes MayNavigate false, which stops keys, pinches and swipes; either flag makes
        // LoadPuzzle return early.
        EndingStarted = true;
        Loading = true;
        ClickManager.AllowClicks = false;
        MapNeighbours.UnlockAchievement(MapNeighbours.kWonGame);
        AudioManager.GetSound("Credits.Warmup")?.Play();
        var loader = CreditsLoaderTemplate?.Instantiate();
        loader?.MoveToScene(SceneObject.Scene);
        MapNeighbours.BeginEnding(loader);
    }

    /// <summary>Raises every achievement the save has earned; each is ignored by the service when known already.</summary>
    public void CheckAllAchievements()
    {
        var hubs = GameController.Instance?.Hubs ?? [];
        var wonGame = true;
        var exempt = ExemptPuzzles.Select(p => p.LinkedLevel).OfType<LevelMeta>().ToHashSet();
        foreach (var hub in hubs)
        {
            var finished = true;
            foreach (var level in hub.Levels)
            {
                // Levels whose state is not a PuzzleState are passed over and do not keep a hub
                // from being finished.
                if (SerializationBase.GetLevelState(level) is not PuzzleState state || state.Completed) continue;
                // An exempt level still leaves its hub unfinished; exemption matters only to
                // wonGame.
                finished = false;
                if (!exempt.Contains(level)) wonGame = false;
                break;
            }

            if (finished) MapNeighbours.UnlockAchievement(hub.LocalizationKey);
        }

        if (wonGame) MapNeighbours.UnlockAchievement(MapNeighbours.kWonGame);
        if (SerializationManager.SaveState is { DestroyedBlockEasterEgg: true }) MapNeighbours.UnlockAchievement(MapNeighbours.kDestructionEasterEgg);
        if (StateOf(BabyStepsAchievementTrigger) is { Completed: true }) MapNeighbours.UnlockAchievement(MapNeighbours.kBabySteps);
    }

    internal void PlayComplete() => _sfx_complete?.Play();

    internal void PlaySwoosh() => _sfx_swoosh?.Play();

    internal void PlaySwooshFast() => _sfx_swooshFast?.Play();

    internal void PlayHubWhoosh() => _sfx_hubWhoosh?.Play();

    /// <summary>The burst of light at a revealed puzzle, and its sound.</summary>
    internal void PlayRevealBurst(Puzzle p)
    {
        if (OnRevealParticles is { } burst)
        {
            // One burst object serves every reveal. It moves under the current puzzle, and the
            // local reset centres it there, whatever offset it had under the previous one.
            burst.Transform.SetParent(p.Transform, worldPositionStays: false);
            burst.Transform.LocalPosition = default;
            burst.Transform.LocalScale = System.Numerics.Vector3.One;
            burst.Play(true);
        }

        _sfx_reveal?.Play();
    }
}
