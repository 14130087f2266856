/*
 * Shows the online service in use and lets the player open its views or sign in and out. OnCreate
 * reads the current service and gathers the items; OnMenuOpen brings the display in line with the
 * service's sign-in state, and Select plays the name's entrance. OnAuthenticated is the one place
 * that changes which items show, and the click handlers report back to it. Keys and clicks both
 * select through SelectItem, which keeps mSelectedIndex and the items' highlights together.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;
using Vantor.Orvo.DemoTools;
using Vantor.Orvo.Integration;
using Vantor.Orvo.Localization;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Menus;

/// <summary>
/// The online-services screen: the service in use, the signed-in player's name, and the items that open its
/// achievements and saved games and sign in or out. What it shows follows the service's sign-in state.
/// </summary>
public class IntegrationScreen : GameMenuScreen
{
    public Label? TitleText;
    public Label? UserNameText;
    public CanvasGroup? GameCenterBackgroundIcon;
    public CanvasGroup? GooglePlayBackgroundIcon;
    public RectTransform? ContentsRoot;
    public Transform? ItemsRoot;
    public ToggleItem? AchievementsItem;
    public ToggleItem? SavesItem;
    public ToggleItem? SignInItem;
    public string SignInKey = "services.signin";
    public string SignOutKey = "services.signout";
    public string SignInFailureKey = "services.signin.failed";
    public string SignOutFailureKey = "services.signout.failed";
    /// <summary>
    /// Title spacing at the start of the name's entrance; it ends at the spacing the layout had in
    /// OnCreate.
    /// </summary>
    public float UsernameOffsetSpacing = -30f;
    public float UsernameAnimationTime = 0.5f;
    public VerticalLayoutGroup? TitleLayoutGroup;

    TextColorShifter? mTitleTextColorShifter;
    int mSelectedIndex = -1;
    TextLocalizer? mSignInItemLocalizer;
    /// <summary>
    /// The sign-in state on display, null until one has been shown, so the first call to
    /// OnAuthenticated gets past its check whichever state it brings.
    /// </summary>
    bool? mAuthenticated;
    float mUsernameInitialSpacing;
    Sequence? mUsernameAnimation;

    public ToggleItem[] Items { get; set; } = [];

    public Integrator? CurrentIntegrator { get; set; }

    public int SelectedIndex => mSelectedIndex;

    protected override void OnCreate()
    {
        if (ContentsRoot is not null) LayoutRebuilder.ForceRebuildLayoutImmediate(ContentsRoot);
        // Has to be read before the first Select, which overwrites the spacing.
        mUsernameInitialSpacing = TitleLayoutGroup?.Spacing ?? 0f;
        mTitleTextColorShifter = TitleText?.Get<TextColorShifter>();
        CurrentIntegrator = IntegrationManager.Current;
        if (TitleText is not null) TitleText.Text = CurrentIntegrator?.ServiceName ?? string.Empty;
        if (GameCenterBackgroundIcon is not null) GameCenterBackgroundIcon.Alpha = CurrentIntegrator is GameCenterManager ? 1f : 0f;
        if (GooglePlayBackgroundIcon is not null) GooglePlayBackgroundIcon.Alpha = CurrentIntegrator is GooglePlayManager ? 1f : 0f;
        // The order of the children is the order in which up and down step through the items.
        Items = ItemsRoot is null ? [] : [.. ItemsRoot.Children.Select(c => c.SceneObject.Get<ToggleItem>()).OfType<ToggleItem>()];
        if (AchievementsItem is not null) AchievementsItem.OnActivated += Click_Achievements;
        if (SavesItem is not null) SavesItem.OnActivated += Click_Saves;
        if (SignInItem is not null) SignInItem.OnActivated += Click_OnSignIn;
        mSignInItemLocalizer = SignInItem?.SceneObject.GetInChildren<TextLocalizer>(includeInactive: true);
    }

    public override void OnMenuOpen()
    {
        if (mTitleTextColorShifter is { } shifter)
        {
            shifter.SetColors(GameMenu.Colors);
            shifter.Stop();
            shifter.Begin();
        }

        // The sign-in state may have changed while the menu was closed. Without a service the
        // items stay as they were set up.
        if (CurrentIntegrator is not null) OnAuthenticated(CurrentIntegrator.Authenticated);
    }

    public override void OnMenuClose() { }

    public override void Select(bool skip, bool swing)
    {
        base.Select(skip, swing);
        // mSelectedIndex is kept, so the next step goes on from the last item. Until then an
        // activation does nothing, since a deselected item declines it.
        foreach (var item in Items) item.Deselect();
        if (UserNameText is not null) UserNameText.Color = UserNameText.Color with { A = 0f };
        if (TitleLayoutGroup is not null) TitleLayoutGroup.Spacing = UsernameOffsetSpacing;
        mUsernameAnimation?.Kill();
        // Both parts are inserted at 0, so the name fades in while the spacing runs from the
        // offset back to its initial value.
        mUsernameAnimation = Tween.Sequence().SetOwner(this);
        if (UserNameText is not null) mUsernameAnimation.Insert(0f, UserNameText.TweenAlpha(1f, UsernameAnimationTime));
        if (TitleLayoutGroup is { } layout)
            mUsernameAnimation.Insert(0f, Tween.To(() => layout.Spacing, s => layout.Spacing = s, mUsernameInitialSpacing, UsernameAnimationTime));
    }

    protected override void OnUpdate()
    {
        if (!TakesInput) return;
        if (GameMenu.Up) SelectNextItem(-1);
        if (GameMenu.Down) SelectNextItem(1);
        if ((Controls.Activate & ButtonState.Pressed) != 0 && mSelectedIndex >= 0 && mSelectedIndex < Items.Length) Items[mSelectedIndex].Activate();
    }

    /// <summary>Shows the sign-in state, when it differs from the one shown: the name and every item, or the sign-in item alone.</summary>
    public void OnAuthenticated(bool authenticated)
    {
        if (mAuthenticated == authenticated) return;
        mAuthenticated = authenticated;
        if (UserNameText is not null)
        {
            UserNameText.SceneObject.SetActive(authenticated);
            if (authenticated) UserNameText.Text = CurrentIntegrator?.GetUsername() ?? string.Empty;
        }

        foreach (var item in Items)
        {
            // Signed in, each item decides by CanShow; signed out, the sign-in item is left alone
            // on the screen. Disabled items are inactive, which is how SelectNextItem knows to
            // skip them.
            if (authenticated ? item.CanShow() : item == SignInItem) item.Enable();
            else item.Disable();
        }

        if (mSignInItemLocalizer is not null)
        {
            mSignInItemLocalizer.LocalizationKey = authenticated ? SignOutKey : SignInKey;
            mSignInItemLocalizer.SetText();
        }

        // Items and name may have appeared or gone, so the layout is rebuilt at once.
        if (ContentsRoot is not null) LayoutRebuilder.ForceRebuildLayoutImmediate(ContentsRoot);
    }

    /// <summary>Moves to the next visible item that way; with none selected yet, the last visible one.</summary>
    public void SelectNextItem(int direction)
    {
        // With three items and the middle one hidden, a step down from 0 tries 1, then takes 2; a
        // further step wraps by Mod(3, 3) to 0. With no other item visible the index stays, and
        // the same item is selected again.
        var n = Items.Length;
        if (n == 0) return;
        if (mSelectedIndex < 0)
        {
            mSelectedIndex = Array.FindLastIndex(Items, i => i.Visible);
            if (mSelectedIndex < 0) return;
        }
        else
        {
            for (var k = 1; k < n; k++)
            {
                var index = Utils.Mod(mSelectedIndex + k * direction, n);
                if (!Items[index].Visible) continue;
                mSelectedIndex = index;
                break;
            }
        }

        // The negative time sets no end to the highlight, so it lasts until the item is
        // deselected.
        SelectItem(Items[mSelectedIndex], playSound: true, colorizeTime: -1f);
    }

    public void SelectItem(ToggleItem item, bool playSound, float colorizeTime)
    {
        // Includes the item itself, because ToggleItem.Select does nothing on one that is already
        // selected.
        foreach (var other in Items) other.Deselect();
        // Lets the keys go on from an item that was clicked.
        mSelectedIndex = Array.IndexOf(Items, item);
        item.Select(playSound, colorizeTime);
    }

    public void Click_Achievements()
    {
        if (CurrentIntegrator is not { } service) return;
        service.ShowAchievementsUI();
        // The state is read again in case the call changed it; if it did not, OnAuthenticated
        // returns at once.
        OnAuthenticated(service.Authenticated);
    }

    public void Click_Saves()
    {
        if (CurrentIntegrator is not { } service) return;
        service.ShowSavesUI();
        OnAuthenticated(service.Authenticated);
    }

    public void Click_OnSignIn()
    {
        if (CurrentIntegrator is not { } service) return;
        // The state on display picks the branch, so the item does what its text says. On failure
        // that state is left alone and a message names the service, so the same action can be
        // tried again.
        if (mAuthenticated == false)
        {
            service.SignIn(ok =>
            {
                if (ok) OnAuthenticated(true);
                else EphemeralText.Text(Localizer.Get(SignInFailureKey, service.ServiceName));
            });
        }
        else
        {
            service.SignOut(ok =>
            {
                if (ok) OnAuthenticated(false);
                else EphemeralText.Text(Localizer.Get(SignOutFailureKey, service.ServiceName));
            });
        }
    }
}
