/*
 * Keeps a tutorial panel hidden until Begin, then brings its groups in one by one and lets awaited
 * input replay the show. OnCreate records a resting and a lowered position for each group, and
 * both animations move between these. Begin runs ShowElements and lets OnUpdate listen; a press
 * there starts Replay, whose last callback runs ShowElements again. The two animations share one
 * sequence field, so each kills the running sequence before it builds its own.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Audio;

namespace Vantor.Orvo.Menus.Tutorial;

/// <summary>
/// A panel hint whose elements rise in one after the other. Once begun it stays: each awaited press sends the
/// elements away, last first, and after a rest they come back, so the control is learnt by doing it.
/// </summary>
public partial class TT : Component
{
    public float Offset = 12f;
    public float StartDelay = 0.6f;
    public float ElementDelay = 0.25f;
    public float FadeInTime = 0.6f;
    public float FadeOutTime = 0.4f;
    public float CooldownTime = 1.5f;

    public List<CanvasGroup> CGroups = [];
    public List<InputStruct> InputAwait = [];
    public int TutorialIndex;

    bool _fading;
    bool _active;
    Sequence? anim;
    readonly List<Vector2> _initialPositions = [];
    readonly List<Vector2> _offsetPositions = [];
    Sound? _sfx_ping;

    public bool Begun => _active;

    /// <summary>True while the elements are going away or resting before they come back.</summary>
    public bool Replaying => _fading;

    protected override void OnCreate()
    {
        foreach (var group in CGroups)
        {
            var rect = group.SceneObject.GetOrAdd<RectTransform>();
            // Both position lists run parallel to CGroups and are filled once here, so adding,
            // removing or reordering groups afterwards would break the indexing in ShowElements
            // and Replay.
            _initialPositions.Add(rect.AnchoredPosition);
            _offsetPositions.Add(rect.AnchoredPosition - new Vector2(0f, Offset));
            rect.AnchoredPosition = _offsetPositions[^1];
            group.Alpha = 0f;
            group.Interactable = false;
            group.BlocksRaycasts = false;
        }

        // The level's completion always sends the panel away once more.
        InputAwait.Add(InputStruct.Of(InputStruct.CustomInput.LevelComplete));
        InputAwait.Add(InputStruct.Of(InputStruct.CustomInput.LevelComplete));
        _sfx_ping = AudioManager.GetSound("Tutorial.Ping");
        ConnectGameCallbacks();
    }

    protected override void OnDestroy() => ClearGameCallbacks();

    /// <summary>
    /// The hint's flag in the save decides: if it is set, the panel stays as OnCreate hid it and
    /// OnUpdate ignores input. With no save state IsSet gives false, so the hint is shown.
    /// </summary>
    public void Begin()
    {
        if (TutorialFlags.IsSet(TutorialIndex))
        {
            _active = false;
            return;
        }

        ShowElements();
        TutorialFlags.Set(TutorialIndex);
        _active = true;
    }

    void ShowElements()
    {
        anim?.Kill();
        anim = Tween.Sequence().SetOwner(this);
        anim.InsertCallback(StartDelay, () => _sfx_ping?.Play());
        for (var i = 0; i < CGroups.Count; i++)
        {
            // With the default times the third element (i = 2) starts at 0.6 + 0.25 * 2 = 1.1 s
            // and is fully in at 1.7 s.
            var at = StartDelay + ElementDelay * i;
            anim.Insert(at, CGroups[i].TweenAlpha(1f, FadeInTime));
            anim.Insert(at, CGroups[i].SceneObject.Get<RectTransform>()!.TweenAnchoredPosition(_initialPositions[i], FadeInTime));
        }
    }

    protected override void OnUpdate()
    {
        if (!_active) return;
        foreach (var entry in InputAwait)
        {
            if (entry.Key == Key.None) continue;
            if (Input.GetKeyDown(entry.Key) || (entry.MouseButton >= 0 && Input.GetMouseButtonDown(entry.MouseButton)))
            {
                Replay();
                return;
            }
        }
    }

    void Replay()
    {
        // A press during the fade or the rest is dropped, since restarting would kill the sequence
        // whose callback clears this flag.
        if (_fading) return;
        anim?.Kill();
        _fading = true;
        anim = Tween.Sequence().SetOwner(this);
        var n = CGroups.Count;
        for (var i = 0; i < n; i++)
        {
            // The order is reversed: of three elements the last leaves at 0 s and the first at 0.5
            // s. With the defaults the fade ends at 0.9 s and the elements start over at 2.4 s,
            // after the cooldown.
            var at = ElementDelay * (n - 1 - i);
            anim.Insert(at, CGroups[i].TweenAlpha(0f, FadeOutTime));
            anim.Insert(at, CGroups[i].SceneObject.Get<RectTransform>()!.TweenAnchoredPosition(_offsetPositions[i], FadeOutTime));
        }

        anim.AppendInterval(CooldownTime);
        anim.AppendCallback(() =>
        {
            _fading = false;
            ShowElements();
        });
    }

    public void Destroy()
    {
        ClearGameCallbacks();
        anim?.Kill();
        SceneObject.Destroy(SceneObject);
    }
}
