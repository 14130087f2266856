using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;

namespace Vantor.Orvo.Menus;

/// <summary>
/// One row of the settings screen: a value the player steps left and right or activates, kept in the preferences
/// under the row's key. A row may be left out on some platforms.
/// </summary>
public abstract class Setting : Component
{
    public const float kArrowFadeTime = 0.3f;
    public const string kLeftArrowPath = "ContentHolder/Frame/LeftArrow";
    public const string kRightArrowPath = "ContentHolder/Frame/RightArrow";

    public bool Standalone;
    public bool Mobile;
    public bool Xbox;
    public bool Playstation;
    public string PreferenceKey = string.Empty;
    public CanvasGroup? mLeftArrow;
    public CanvasGroup? mRightArrow;

    Tween? mTweenLeftArrow;
    Tween? mTweenRightArrow;
    SettingsScreen? mScreen;
    int? mIndex;

    public bool Selected { get; set; }

    public Color[] Colors { get; set; } = [Color.White];

    public TextColorShifter? ColorShifter { get; private set; }

    public PointerDataSender? PointerData { get; private set; }

    public SettingsScreen? Screen
    {
        get => mScreen;
        set => mScreen ??= value;
    }

    public int Index
    {
        get => mIndex ?? -1;
        set => mIndex ??= value;
    }

    public CanvasGroup? LeftArrow => mLeftArrow ?? SceneObject.Transform.Find(kLeftArrowPath)?.SceneObject.Get<CanvasGroup>();

    public CanvasGroup? RightArrow => mRightArrow ?? SceneObject.Transform.Find(kRightArrowPath)?.SceneObject.Get<CanvasGroup>();

    /// <summary>False when the row is flagged away on the platform the game runs on.</summary>
    public bool CanShowOnPlatform() => Controls.PlatformSupplier.CurrentPlatform switch
    {
        Platform.Standalone => !Standalone,
        Platform.Mobile => !Mobile,
        Platform.Xbox => !Xbox,
        Platform.Playstation => !Playstation,
        _ => true,
    };

    protected override void OnCreate()
    {
        ColorShifter = SceneObject.Get<TextColorShifter>();
        PointerData = SceneObject.Get<PointerDataSender>();
        if (PointerData is not null)
        {
            PointerData.OnPointerEnterEvent += () =>
            {
                if (SceneObject.ActiveInHierarchy) Screen?.Select(this);
            };
            PointerData.OnPointerClickEvent += () => Screen?.Activate(this);
        }

        LeftArrow?.Get<Button>()?.AddListener(() => OnAxisChanged(-1));
        RightArrow?.Get<Button>()?.AddListener(() => OnAxisChanged(1));
    }

    protected override void OnDestroy()
    {
        mTweenLeftArrow?.Kill();
        mTweenRightArrow?.Kill();
        ColorShifter?.Stop();
        Save();
    }

    public virtual void OnSelected()
    {
        Selected = true;
        ColorShifter?.SetColors(GameMenu.Colors);
        ColorShifter?.Begin();
    }

    public virtual void OnDeselected()
    {
        Selected = false;
        ColorShifter?.Stop();
    }

    /// <summary>A step left (-1) or right (+1); true when the row took it.</summary>
    public virtual bool OnAxisChanged(int axis) => true;

    /// <summary>An activation; true when the row took it.</summary>
    public virtual bool OnActivated() => false;

    public abstract void Save();

    public abstract void Restore();

    protected void ShowLeftArrow(bool show, bool animate) => ShowArrow(LeftArrow, ref mTweenLeftArrow, show, animate);

    protected void ShowRightArrow(bool show, bool animate) => ShowArrow(RightArrow, ref mTweenRightArrow, show, animate);

    protected void ShowArrows(bool show, bool animate)
    {
        ShowLeftArrow(show, animate);
        ShowRightArrow(show, animate);
    }

    void ShowArrow(CanvasGroup? arrow, ref Tween? tween, bool show, bool animate)
    {
        if (arrow is null) return;
        arrow.Interactable = show;
        arrow.BlocksRaycasts = show;
        tween?.Kill();
        var alpha = show ? 1f : 0f;
        if (animate) tween = arrow.TweenAlpha(alpha, kArrowFadeTime).SetOwner(this);
        else arrow.Alpha = alpha;
    }
}

/// <summary>A row's value, announced on every set, also when it does not change.</summary>
public abstract class Setting<T> : Setting
{
    T mValue = default!;

    public event Action<T>? ValueChanged;

    public T Value
    {
        get => mValue;
        set
        {
            mValue = value;
            ValueChanged?.Invoke(value);
        }
    }
}
