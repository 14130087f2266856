using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Control;
using Vantor.Orvo.Game.Priority;
using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.Menus.Modals;

/// <summary>
/// A modal card sequence, such as a hub's introduction: it fades in, pages from card to card on a press, fades out,
/// reports its completion once and goes. While it is up it holds input over the menu, the map and the level.
/// </summary>
public partial class ModalMenu : Component, IPrioritySender
{
    const float kRenderPanelDelay = 0.5f;
    const float kRenderPanelFade = 3f;
    const string kContent = "Content";
    const string kRenderPanel = "RenderPanel";
    const string kWhitePanel = "WhitePanel";

    public static ModalMenu? CurrentMenu { get; private set; }

    public static bool Active => SceneObject.Alive(CurrentMenu) is not null;

    public static readonly Type MODAL_MENU_TYPE = typeof(ModalMenu);

    public float GlobalFadeInTime = 0.5f;
    public float GlobalFadeOutTime = 0.5f;

    public List<Modal> Modals = [];
    public HubMeta? Hub;

    public event Action? OnModalCompleted;

    bool _completed;
    Sequence? _modalSequence;
    CanvasGroup? _modalGroup;
    Modal? _currentModal;
    Sound? _sfx_onActivate;
    Sequence? mRenderPanelSequence;

    public int Priority => 20;

    /// <summary>True while a fade or a page turn runs; presses are taken only between them.</summary>
    public bool InTransition => _modalSequence is not null;

    public Modal? Current => _currentModal;

    [OnEngineStart]
    static void Restart() => CurrentMenu = null;

    protected override void OnCreate()
    {
        _modalGroup = Get<CanvasGroup>();
        Hide();
        foreach (var label in ModalHelper.GetPromptTexts(Transform)) label.Text = ModalHelper.PromptString(label.Text);
        RevealRenderPanel();
        Begin();
    }

    protected override void OnStart() => _sfx_onActivate = AudioManager.GetSound("Modal.Confirm");

    protected override void OnUpdate()
    {
        if (!CheckActivated()) return;
        Controls.Consumed = true;
        NextModal();
        _sfx_onActivate?.Play();
    }

    void Hide()
    {
        StopTransition();
        if (_modalGroup is null) return;
        _modalGroup.Alpha = 0f;
        _modalGroup.Interactable = false;
        _modalGroup.BlocksRaycasts = false;
    }

    /// <summary>The card's backdrop comes in slowly behind the first card; the veil over it then goes.</summary>
    void RevealRenderPanel()
    {
        var content = Transform.Find(kContent);
        var render = content?.Find(kRenderPanel)?.SceneObject.Get<CanvasGroup>();
        var white = content?.Find(kWhitePanel)?.SceneObject.Get<Image>();
        if (render is null) return;
        mRenderPanelSequence = Tween.Sequence()
            .AppendInterval(kRenderPanelDelay)
            .Append(render.TweenAlpha(1f, kRenderPanelFade))
            .AppendCallback(() =>
            {
                if (white is not null && !IsDestroyed) white.Enabled = false;
            })
            .SetOwner(this);
    }

    public void Begin()
    {
        if (SceneObject.Alive(CurrentMenu) is { } other && other != this)
        {
            CurrentMenu = null;
            SceneObject.Destroy(other.SceneObject);
            other.Complete();
        }

        CurrentMenu = this;
        for (var i = 0; i < Modals.Count; i++)
        {
            var card = Modals[i];
            card.Cg = card.Get<CanvasGroup>() ?? card.SceneObject.Add<CanvasGroup>();
            card.Id = i;
            card.Set(0f, live: false);
        }

        StopTransition();
        _modalSequence = Tween.Sequence().SetOwner(this);
        if (_modalGroup is not null) _modalSequence.Insert(0f, _modalGroup.TweenAlpha(1f, GlobalFadeInTime));
        if (Modals.Count > 0)
        {
            var first = Modals[0];
            _currentModal = first;
            if (first.Cg is not null) _modalSequence.Insert(0f, first.Cg.TweenAlpha(1f, first.FadeInTime));
            _modalSequence.InsertCallback(first.FadeInTime, () => first.SetLive(true));
        }

        _modalSequence.AppendCallback(() =>
        {
            SetRootLive(true);
            _modalSequence = null;
        });
    }

    /// <summary>A press of Activate, a left click or a finger on the screen, while no transition runs and nothing above holds input.</summary>
    public bool CheckActivated()
    {
        if (InTransition) return false;
        if (GameController.Instance is { } game && !game.Priority.GetPrioritized(this, MODAL_MENU_TYPE)) return false;
        return (Controls.Activate & ButtonState.Pressed) != 0 || Input.GetMouseButtonDown(Controls.kLeftMouseButton) || Input.TouchCount > 0;
    }

    void SetRootLive(bool live)
    {
        if (_modalGroup is null) return;
        _modalGroup.Interactable = live;
        _modalGroup.BlocksRaycasts = live;
    }

    void StopTransition()
    {
        _modalSequence?.Kill();
        _modalSequence = null;
    }
}
