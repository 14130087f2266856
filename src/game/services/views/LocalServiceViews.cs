using System.Globalization;
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Control;
using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Integration.Views;

/// <summary>
/// The game service's achievements and saved-game picker, drawn in the game's style over everything. Both say
/// that they are kept on this computer. Keys, pad and pointer work alike: up and down choose, Activate or a click
/// takes, Escape, the pad's back button or the close mark leaves.
/// </summary>
public partial class LocalServiceViews : ServiceViews
{
    const float kFade = 0.25f;
    const string kUnlocked = "■";
    const string kLocked = "□";

    public CanvasGroup? AchievementsGroup;

    /// <summary>The achievements' list; its content holds the rows.</summary>
    public ScrollRect? AchievementsList;
    public CanvasGroup? SavesGroup;

    /// <summary>The saved games' list; its content holds the rows.</summary>
    public ScrollRect? SavesList;
    public Label? SavesTitle;
    public Label? SavesEmpty;
    public Template? RowTemplate;

    /// <summary>The row of a saved game, with a frame for its cover; the plain row when there is none.</summary>
    public Template? SaveRowTemplate;
    public Button? CloseAchievements;
    public Button? CloseSaves;
    public Color UnlockedColor = new(1f, 0.71f, 0.15f);
    public Color LockedColor = new(1f, 1f, 1f, 0.45f);

    Transform? AchievementRows => AchievementsList?.Content?.Transform;

    Transform? SaveRows => SavesList?.Content?.Transform;

    CanvasGroup? mOpen;
    Tween? mFade;
    long mOpenedFrame = -1;

    protected override void OnCreate()
    {
        foreach (var group in new[] { AchievementsGroup, SavesGroup }) SetShown(group, false, skip: true);
        CloseAchievements?.AddListener(Close);
        CloseSaves?.AddListener(Close);
    }

    // The views are made before the sound registry exists, so each sound is looked up when it plays.
    static void Play(string sound) => AudioManager.GetSound(sound)?.Play();

    /// <summary>Every achievement, unlocked first in the game's order, as the service holds them now.</summary>
    public override void ShowAchievements(IGameService service)
    {
        if (AchievementRows is null) return;
        Clear(AchievementRows);
        var ordered = Achievement.Achievements.OrderBy(a => service.IsUnlocked(a.GooglePlayAchievementId) ? 0 : 1);
        foreach (var achievement in ordered)
        {
            var unlocked = service.IsUnlocked(achievement.GooglePlayAchievementId);
            var row = AddRow(AchievementRows, RowTemplate);
            row?.Set(unlocked ? kUnlocked : kLocked, Text(() => achievement.LocalizedName, achievement.ToString()), Text(() => achievement.LocalizedDescription, string.Empty), unlocked ? UnlockedColor : LockedColor);
        }

        Open(AchievementsGroup);
    }

    static string Text(Func<string> lookUp, string fallback)
    {
        try
        {
            return lookUp();
        }
        catch (KeyNotFoundException)
        {
            return fallback;
        }
    }

    static string PlayedTime(TimeSpan played) => played.TotalHours >= 1d
        ? string.Format(CultureInfo.CurrentCulture, "{0}:{1:00}:{2:00}", (int)played.TotalHours, played.Minutes, played.Seconds)
        : string.Format(CultureInfo.CurrentCulture, "{0}:{1:00}", played.Minutes, played.Seconds);

    void Open(CanvasGroup? group)
    {
        if (mOpen is not null && mOpen != group) SetShown(mOpen, false, skip: true);
        mOpen = group;
        mOpenedFrame = Time.FrameCount;
        IsOpen = true;
        SetShown(group, true, skip: false);
        Play("Menu.Ping");
    }

    public void Close()
    {
        if (mOpen is null) return;
        SetShown(mOpen, false, skip: false);
        mOpen = null;
        mChosen = null;
        mSaves = [];
        IsOpen = false;
        Play("Menu.Bass");
    }

    void SetShown(CanvasGroup? group, bool shown, bool skip)
    {
        if (group is null) return;
        mFade?.Kill();
        group.Interactable = shown;
        group.BlocksRaycasts = shown;
        if (skip) group.Alpha = shown ? 1f : 0f;
        else mFade = group.TweenAlpha(shown ? 1f : 0f, kFade).SetUnscaled().SetOwner(this);
    }

    static ServiceRow? AddRow(Transform parent, Template? template) => template?.Instantiate(parent).Get<ServiceRow>();

    /// <summary>Empties a list and shows it from its top, as a view opened afresh starts.</summary>
    void Clear(Transform rows)
    {
        foreach (var child in rows.Children.ToArray()) SceneObject.DestroyImmediate(child.SceneObject);
        if (rows == SaveRows) ForgetCovers();
        if (rows.SceneObject.GetInParent<ScrollRect>() is { } list)
        {
            list.StopMovement();
            list.VerticalNormalizedPosition = 1f;
        }
    }

    protected override void OnUpdate()
    {
        // The press that opened a view, read by the menu earlier or later in the same frame, does not also close it.
        if (mOpen is null || Time.FrameCount == mOpenedFrame) return;
        if ((Controls.Leave & ButtonState.Pressed) != 0 || (Controls.Back & ButtonState.Pressed) != 0)
        {
            Close();
            return;
        }

        if (mOpen == SavesGroup) PickerInput();
        else if ((Controls.Activate & ButtonState.Pressed) != 0) Close();
        else if (Direction() is var step and not 0) AchievementsList?.ScrollBy(new Vector2(0f, step * AchievementsList.ScrollSensitivity));
    }

    /// <summary>Up as -1 and down as 1 this frame, by the keys of the piece or the level or by the pad's left cross; else 0.</summary>
    static int Direction()
    {
        if (Pressed(DiscreteInputType.PlayerMoveUp) || Pressed(DiscreteInputType.LevelMoveUp) || PadPressed(p => p.LeftDpad.Up)) return -1;
        return Pressed(DiscreteInputType.PlayerMoveDown) || Pressed(DiscreteInputType.LevelMoveDown) || PadPressed(p => p.LeftDpad.Down) ? 1 : 0;
    }

    protected override void OnDestroy()
    {
        if (mOpen is not null) IsOpen = false;
        ForgetCovers();
    }

    static string Localized(string key, string fallback) => Localizer.TryGetValue(key, out var text) ? text : fallback;
}
