using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Localization;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// The title panel: the selected hub's or puzzle's name, the hub's progress as rows of boxes or the puzzle's
/// record, the keys that move between hubs and puzzles, and two buttons that step through them. A complete hub
/// or puzzle cycles slowly between its hub's two colours.
/// </summary>
public partial class TextAnimator : Component
{
    public enum PuzzleShowMode
    {
        Show = 0,
        Unlock = 1,
        Complete = 2,
    }

    public const string kMoveFormatKey = "moves.format";
    public const string kCompletionTitleKey = "completion.title";
    public const string kCompletionUnlockedKey = "completion.unlocked";
    public const float ANIMATION_FADEOUT = 0.1f;
    public const float ANIMATION_FADEIN = 0.3f;
    public const float ANIMATION_GRADIENT_TIME = 3f;
    public const char kFilledBox = '\u25A0';
    public const char kOpenBox = '\u25A1';
    public const string kMoveSeparator = " \u00B7 ";

    const float kHintFade = 0.4f;
    const float kHintRise = 10f;
    const float kHintRiseTime = 0.4f;
    const float kHintRest = 2f;
    const float kHiddenRowAlpha = 0.5f;

    public Label? TextTitle, TextBoxesFilled, TextBoxesUnfilled, TextBoxesHidden, TextMoveCount;
    public CanvasGroup? TextTitleCG, TextBoxesFilledCG, TextBoxesUnfilledCG, TextBoxesHiddenCG, TextMoveCountCG;
    public CanvasGroup? ArrowCG;
    public CanvasGroup? WasdCG;
    public Button? LeftButton, RightButton;

    /// <summary>Authored: what the panel says where the text table has no entry.</summary>
    public string FallbackMoveFormat = "{0}";
    public string FallbackCompletionTitle = string.Empty;
    public string FallbackCompletionUnlocked = string.Empty;

    ITitleSender? _selected;
    Sequence? _keyTutorialSequence;
    Sequence? _animationSequence;
    Routine? _animationCoroutine;
    Color _color1 = Color.White, _color2 = Color.White;
    bool _completed;
    PuzzleShowMode _lastPuzzleShowMode = PuzzleShowMode.Show;
    Sequence? _keyBounceSequence;

    /// <summary>What the panel shows, and how.</summary>
    public ITitleSender? Shown => _selected;

    public PuzzleShowMode LastMode => _lastPuzzleShowMode;

    public bool Completed => _completed;

    protected override void OnCreate()
    {
        _keyBounceSequence = Tween.Sequence().SetOwner(this);
        if (ArrowCG is not null) _keyBounceSequence.Insert(0f, ArrowCG.Transform.TweenLocalY(kHintRise, kHintRiseTime).SetEase(Ease.Flash, 2f, 0f));
        if (WasdCG is not null) _keyBounceSequence.Insert(0f, WasdCG.Transform.TweenLocalY(kHintRise, kHintRiseTime).SetEase(Ease.Flash, 2f, 0f));
        _keyBounceSequence.AppendInterval(kHintRest).SetLoops(-1);
        if (TextMoveCount is not null) TextMoveCount.Text = string.Empty;
        LeftButton?.AddListener(() => Step(true));
        RightButton?.AddListener(() => Step(false));
        Localizer.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDestroy()
    {
        Localizer.OnLanguageChanged -= OnLanguageChanged;
        _keyBounceSequence?.Kill();
    }

    public void SchedulerAwake() { }

    /// <summary>The panel's buttons step through puzzles when one is selected, else through hubs.</summary>
    static void Step(bool next)
    {
        if (SelectController.Loading || SelectController.Instance is not { } control || MapNeighbours.MenuOpen()) return;
        if (control.SelectedPuzzleIndex >= 0) control.IncrementPuzzle(next);
        else if (control.SelectedHubIndex >= 0) control.IncrementHub(next);
    }

    void OnLanguageChanged()
    {
        if (_selected is Hub hub) Show(hub, true, PuzzleShowMode.Show, true);
        else if (_selected is Puzzle puzzle) Show(puzzle, true, PuzzleShowMode.Show, true);
    }

    /// <summary>Fades the key hints: the hub keys while several hubs show, or the puzzle keys.</summary>
    void FadeHints(float arrow, float wasd)
    {
        _keyTutorialSequence?.Kill();
        _keyTutorialSequence = Tween.Sequence().SetOwner(this);
        if (ArrowCG is not null) _keyTutorialSequence.Insert(0f, ArrowCG.TweenAlpha(arrow, kHintFade));
        if (WasdCG is not null) _keyTutorialSequence.Insert(0f, WasdCG.TweenAlpha(wasd, kHintFade));
    }
}
