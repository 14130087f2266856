using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Menus;

/// <summary>
/// The completion banner: the move count, shown once when the level is solved, with its text swelling from thin
/// and its underlay sliding out. Every text drawn with the banner's material changes with it.
/// </summary>
public class LevelUI : Component
{
    public const string kCompletionMovesFormatKey = "moves.format";
    public const string kCompletionMovesLeaveKey = "completion.leave";
    const string kUnderlayX = "_UnderlayOffsetX";
    const string kUnderlayY = "_UnderlayOffsetY";
    const string kFaceDilate = "_FaceDilate";
    const float kUnderlayTime = 2f;

    static LevelUI? sInstance;

    public CanvasGroup? GroupComplete;
    public Label? TextMoves;
    public float MaxOffset = 0.6f;
    public float DilDur = 0.6f;

    Sequence? _animSequence;
    Material? _sharedMaterial;
    bool _lastState;

    // The copy made for a banner text that was drawn with the common text material; it goes with the banner.
    Material? mOwnMaterial;

    public static LevelUI? Instance => SceneObject.Alive(sInstance);

    /// <summary>True while the banner is shown.</summary>
    public bool Shown => _lastState;

    [OnEngineStart]
    static void Reset() => sInstance = null;

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this) SceneObject.Destroy(SceneObject);
        else sInstance = this;
        if (GroupComplete is not null)
        {
            GroupComplete.BlocksRaycasts = false;
            GroupComplete.Alpha = 0f;
        }

        // The banner animates its text's material. A text drawn with the common one gets a copy of its own, or every
        // text of the game would swell and thin with the banner.
        if (TextMoves is { Material: null } label && Resources.Load<Material>(Label.kDefaultMaterial) is { } common)
        {
            label.Material = mOwnMaterial = new Material(common) { Name = "Banner" };
        }

        _sharedMaterial = TextMoves?.Material;
        _sharedMaterial?.SetFloat(kUnderlayX, 0f);
        _sharedMaterial?.SetFloat(kUnderlayY, 0f);
    }

    public void Show(int moves)
    {
        if (_lastState) return;
        _lastState = true;
        _sharedMaterial?.SetFloat(kUnderlayX, 0f);
        _sharedMaterial?.SetFloat(kUnderlayY, 0f);
        _sharedMaterial?.SetFloat(kFaceDilate, -1f);
        var text = Localizer.Get(kCompletionMovesFormatKey, moves);
        var leave = PlatformTextLocalizer.GetPlatformText(kCompletionMovesLeaveKey);
        if (!string.IsNullOrWhiteSpace(leave)) text += " · " + leave;
        if (TextMoves is not null) TextMoves.Text = text;
        _animSequence?.Kill();
        _animSequence = Tween.Sequence().SetOwner(this);
        if (_sharedMaterial is { } m)
        {
            _animSequence.Insert(0f, m.TweenFloat(kUnderlayX, MaxOffset, kUnderlayTime));
            _animSequence.Insert(0f, m.TweenFloat(kUnderlayY, -MaxOffset, kUnderlayTime));
            _animSequence.Insert(0f, m.TweenFloat(kFaceDilate, 0f, DilDur));
        }

        if (GroupComplete is not null) _animSequence.Insert(0f, GroupComplete.TweenAlpha(1f, DilDur));
    }

    public void ResetUI()
    {
        _lastState = false;
        _animSequence?.Kill();
        _animSequence = Tween.Sequence().SetOwner(this);
        if (_sharedMaterial is { } m) _animSequence.Insert(0f, m.TweenFloat(kFaceDilate, -1f, DilDur));
        if (GroupComplete is not null) _animSequence.Insert(0f, GroupComplete.TweenAlpha(0f, DilDur));
    }

    protected override void OnDestroy()
    {
        _animSequence?.Kill();
        mOwnMaterial?.Destroy();
    }
}
