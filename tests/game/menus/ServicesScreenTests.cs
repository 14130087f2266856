/*
 * Runs the services screen against the local game service, from signing in and out to the
 * achievements and saved-games views, and checks the low-pass filter the menu puts on the music.
 * OpenServices restarts the game with the service views registered and reaches the screen by a
 * real click. The service finishes its work in its own time, so Until waits in real time as well
 * as in game steps. Inside the screen, Up from no selection starts at the last item shown, which
 * is how the tests reach an item by counting presses.
 */
using Orvo.Tests.LevelSelect;
using Orvo.Tests.Puzzle;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Integration;
using Vantor.Orvo.Integration.Local;
using Vantor.Orvo.Integration.Views;
using Vantor.Orvo.Menus;

namespace Orvo.Tests.Menus;

/// <summary>The online-services screen, reached by the main screen's service button, and the menu's hold on the soundtrack.</summary>
public sealed class ServicesScreenTests : IDisposable
{
    readonly MapGame mGame = new();

    public void Dispose() => mGame.Dispose();

    static GameMenu Menu => GameMenu.Instance!;

    static IntegrationScreen Services => Menu.GetScreen<IntegrationScreen>()!;

    static LocalGameService Local => (LocalGameService)GameService.Current;

    /// <summary>
    /// Includes inactive objects, so the text of a hidden item can be read too.
    /// </summary>
    static string Text(ToggleItem item) => item.SceneObject.GetInChildren<Label>(includeInactive: true)!.Text;

    /// <summary>
    /// Keeps the order of Items, so comparing it with an array checks order as well as visibility.
    /// </summary>
    static ToggleItem[] Shown => [.. Services.Items.Where(i => i.Visible)];

    void Press(Key key) => mGame.Press(key);

    void Click(RectTransform rect)
    {
        Input.Push(new InputEvent(InputEventKind.MouseMove, 0, 0, rect.ScreenRect.Center));
        mGame.Step();
        Input.Push(new InputEvent(InputEventKind.MouseButtonDown, (int)MouseButton.Left));
        mGame.Step();
        Input.Push(new InputEvent(InputEventKind.MouseButtonUp, (int)MouseButton.Left));
        mGame.Step();
    }

    /// <summary>
    /// Sleeps a millisecond between steps, since steps alone could run through before the service
    /// has answered. After 2000 rounds it gives up, and the last assertion turns the timeout into a
    /// failed test.
    /// </summary>
    void Until(Func<bool> condition)
    {
        for (var i = 0; i < 2000 && !condition(); i++)
        {
            Thread.Sleep(1);
            mGame.Step();
        }

        Assert.True(condition());
    }

    /// <summary>Starts the game with the service's own object, as the game has it, and opens the screen by its button.</summary>
    void OpenServices(int width = 1280, int height = 720)
    {
        // The views are registered through the before callback, so they exist by the time the game
        // comes up.
        mGame.Start(width, height, before: Vantor.Orvo.Scenes.Interface.ServiceViewsBuilder.Register);
        mGame.Settle();
        Press(Key.Escape);
        // The menu takes no clicks until its fade is over.
        mGame.Seconds(GameMenu.kFadeTime + 0.05);
        var main = (MainMenuScreen)Menu.MainMenuScreen!;
        Assert.True(main.IntegrationGraphic!.SceneObject.ActiveInHierarchy, "The service's button shows its icon.");
        Click(main.IntegrationButton!.Get<RectTransform>()!);
        Assert.Same(Services, Menu.CurrentScreen);
    }

    [Fact]
    public void Signed_in_it_names_the_player_and_signing_out_and_in_again_follows_the_service()
    {
        Assert.True(Local.SignedIn);
        OpenServices();
        Assert.Equal(IntegrationManager.Current!.ServiceName, Services.TitleText!.Text);
        Assert.True(Services.UserNameText!.SceneObject.ActiveSelf);
        Assert.Equal(Local.PlayerName, Services.UserNameText.Text);
        Assert.Equal([Services.AchievementsItem!, Services.SavesItem!, Services.SignInItem!], Shown);
        Assert.Equal("Sign out", Text(Services.SignInItem!));

        // With nothing selected, Up takes the last item shown, as Down would.
        Press(Key.UpArrow);
        Assert.Equal(2, Services.SelectedIndex);
        Press(Key.Return);
        // Waits for the screen as well as the service, because the items follow the sign-out and
        // need not change in the same step.
        Until(() => !Local.SignedIn && Shown.Length == 1);
        Assert.Same(Services.SignInItem, Shown.Single());
        Assert.Equal("Sign in", Text(Services.SignInItem!));
        Assert.False(Services.UserNameText.SceneObject.ActiveSelf);

        // The only item left wraps onto itself.
        Press(Key.DownArrow);
        // Still 2 and not 0: the index counts the hidden items as well.
        Assert.Equal(2, Services.SelectedIndex);
        Press(Key.Return);
        Until(() => Local.SignedIn && Shown.Length == 3);
        Assert.Equal("Sign out", Text(Services.SignInItem!));
        Assert.Equal(Local.PlayerName, Services.UserNameText.Text);
    }

    [Fact]
    public void The_achievements_view_takes_the_keys_while_it_is_up_from_the_press_that_opened_it_to_the_one_that_closes_it()
    {
        OpenServices();
        // From no selection, three presses go to 2, 1 and 0, the achievements item.
        Press(Key.UpArrow);
        Press(Key.UpArrow);
        Press(Key.UpArrow);
        Assert.Equal(0, Services.SelectedIndex);
        // The press that opens the view must not reach it as well, or the view would close again
        // at once.
        Press(Key.Return);
        Assert.True(ServiceViews.IsOpen);
        // The reverse case: the closing press must not fall through to the item behind and open
        // the view again.
        Press(Key.Return);
        Assert.False(ServiceViews.IsOpen);
        Assert.Same(Services, Menu.CurrentScreen);

        // Escape leaves the view alone, not the screen behind it as well.
        Press(Key.Return);
        Assert.True(ServiceViews.IsOpen);
        Press(Key.Escape);
        Assert.False(ServiceViews.IsOpen);
        Assert.Same(Services, Menu.CurrentScreen);
    }

    [Fact]
    public void Backing_out_returns_to_the_main_screen_and_a_signed_out_service_shows_only_sign_in_at_the_next_open()
    {
        OpenServices();
        Press(Key.Escape);
        Assert.Same(Menu.MainMenuScreen, Menu.CurrentScreen);
        Press(Key.Escape);
        Assert.False(GameMenu.IsOpen);
        var signedOut = false;
        // Signs out while the menu is closed, so no open screen is there to follow the change.
        Local.SignOut(() => signedOut = true);
        Until(() => signedOut);

        // This opens the menu on its main screen; the services screen is not entered, yet its
        // items must already be right.
        Press(Key.Escape);
        Assert.Equal([Services.SignInItem!], Shown);
    }

    [Fact]
    public void The_soundtrack_is_muffled_while_the_menu_is_open_and_the_effects_never()
    {
        // Builds the sounds with a low-pass filter before the start; Muffled reads that filter and
        // would fail on a sound without one.
        mGame.Start(before: () => SoundRegistry.Build(lowPass: true));
        mGame.Settle();
        bool Muffled(string name) => AudioManager.GetSound(name)!.Source!.Get<AudioLowPassFilter>()!.Enabled;
        string[] soundtrack = [SoundRegistry.kTheme, SoundRegistry.kOtherTheme];
        Assert.DoesNotContain(soundtrack.Concat(SoundRegistry.Effects), Muffled);

        Press(Key.Escape);
        Assert.All(soundtrack, name => Assert.True(Muffled(name)));
        Assert.DoesNotContain(SoundRegistry.Effects, Muffled);
        Press(Key.Escape);
        Assert.DoesNotContain(soundtrack, Muffled);
    }

    [Fact]
    public void Keys_stepping_through_more_saved_games_than_fit_keep_the_selected_one_wholly_in_the_list()
    {
        const int kGames = 12;
        OpenServices();
        // The store is rooted one level above the service's own folder, so the games written here
        // are those the view will list.
        var store = new LocalStore(Path.GetDirectoryName(Local.Folder)!);
        for (var i = 0; i < kGames; i++) store.Write("Game" + i, [1], new SavedGameChange(TimeSpan.FromMinutes(i), [], "Game " + i));
        var list = SceneObject.FindFirst<LocalServiceViews>()!.SavesList!;
        // Read from the list at each call, because the rows do not exist until the view has loaded
        // them.
        ServiceRow[] Rows() => [.. list.Content!.Transform.Children.Select(c => c.SceneObject.Get<ServiceRow>()!)];
        // Two presses from no selection go to 2 and then 1, the saved-games item.
        Press(Key.UpArrow);
        Press(Key.UpArrow);
        Press(Key.Return);
        Until(() => Rows().Length == kGames);
        mGame.Step();

        var view = list.Viewport!.CanvasRect;
        Assert.True(list.Content!.CanvasRect.Height > view.Height, "The fixture holds more saved games than the list shows at once.");
        void SelectedInView(int expected)
        {
            var shown = Rows();
            // The selected row is known by its highlight colour. If none is lit, FindIndex gives
            // -1 and the next line throws.
            var selected = Array.FindIndex(shown, r => r.Highlight!.Color == r.HighlightColor);
            var rect = shown[selected].Get<RectTransform>()!.CanvasRect;
            Assert.Equal(expected, selected);
            // Both edges must lie inside the viewport, with 0.01 to spare for rounding, so a
            // half-hidden row fails.
            Assert.InRange(rect.YMin, view.YMin - 0.01f, view.YMax + 0.01f);
            Assert.InRange(rect.YMax, view.YMin - 0.01f, view.YMax + 0.01f);
        }

        for (var i = 0; i < kGames; i++)
        {
            SelectedInView(i);
            // The twelfth press finds the last row selected and must leave it there: the loop
            // below begins by expecting row 11 and not a wrap to 0.
            Press(Key.DownArrow);
        }

        for (var i = kGames - 1; i >= 0; i--)
        {
            SelectedInView(i);
            Press(Key.UpArrow);
        }
    }

    [Fact]
    public void A_wide_and_low_window_shows_every_achievement_at_once_and_the_keys_leave_the_list_where_it_is()
    {
        // Far wider than 16:9, so the interface scale follows the low height and the list has to
        // fit into it.
        OpenServices(1920, 540);
        var list = SceneObject.FindFirst<LocalServiceViews>()!.AchievementsList!;
        Press(Key.UpArrow);
        Press(Key.UpArrow);
        Press(Key.UpArrow);
        Press(Key.Return);
        Assert.True(ServiceViews.IsOpen);
        mGame.Step();

        Assert.True(list.Content!.CanvasRect.Height <= list.Viewport!.CanvasRect.Height, "Some achievements lie outside the list.");
        // One press per achievement is enough to pass the last from the first. An anchored Y of 0
        // afterwards means the list never stayed scrolled.
        for (var i = 0; i < Achievement.Achievements.Count; i++) Press(Key.DownArrow);
        Assert.Equal(0f, list.Content.AnchoredPosition.Y, 3);
    }
}
