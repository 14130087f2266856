/*
 * Drives the hub's modal cards, the prompt tokens and the tutorial hints through a game that runs
 * step by step under the test's control. Open attaches cards to the first hub and loads them,
 * Settle waits out a fade, and the tests push key, pad or mouse events between steps and then read
 * the menu. The game is stepped after a push before anything is asserted. xUnit makes a new
 * instance of the class per test case, so no case sees the save or the cards of another.
 */
using Orvo.Tests.LevelSelect;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Menus.Modals;
using Vantor.Orvo.Menus.Tutorial;
using Vantor.Orvo.Scenes.Interface;
using Vantor.Orvo.Serialization;

namespace Orvo.Tests.Menus;

public sealed class CardsTests : IDisposable
{
    readonly MapGame mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Returns after a single step, so the first card is still fading in when the caller gets the
    /// menu. The first test relies on that for its early key press.
    /// </summary>
    ModalMenu Open(Action done)
    {
        var hub = GameController.Instance!.Hubs[0];
        HubCards.Attach([hub]);
        hub.LoadModal(done);
        mGame.Step();
        return ModalMenu.CurrentMenu!;
    }

    /// <summary>
    /// Also ends on a destroyed menu, because leaving the last card destroys it.
    /// </summary>
    void Settle(ModalMenu menu) => mGame.Until(() => menu.IsDestroyed || !menu.InTransition).Step();

    [Fact]
    public void Cards_page_on_the_key_the_pad_and_a_click_ignore_presses_during_a_fade_and_complete_once()
    {
        var completions = 0;
        var menu = Open(() => completions++);
        Assert.True(ModalMenu.Active);
        // This press falls in the opening fade and must be dropped, so the card stays at Id 0.
        mGame.Press(Key.Return);
        Assert.Equal(0, menu.Current!.Id);

        Settle(menu);
        mGame.Press(Key.Return);
        Settle(menu);
        Assert.Equal(1, menu.Current!.Id);
        // The first card keeps its full alpha under the second, while the second has gone to 0
        // once the third is current. The two page changes are not alike.
        Assert.Equal(1f, menu.Modals[0].Cg!.Alpha);

        Input.Push(new InputEvent(InputEventKind.PadAdded, Device: 3, Text: "Xbox Wireless Controller"));
        mGame.Step(2);
        Input.Push(new InputEvent(InputEventKind.PadButtonDown, (int)PadButton.South, 3));
        mGame.Step();
        Input.Push(new InputEvent(InputEventKind.PadButtonUp, (int)PadButton.South, 3));
        Settle(menu);
        Assert.Equal(2, menu.Current!.Id);
        Assert.Equal(0f, menu.Modals[1].Cg!.Alpha);

        // The third card is the last one, so this click destroys the menu and runs the callback,
        // whose count must be exactly 1.
        Input.Push(new InputEvent(InputEventKind.MouseButtonDown, (int)MouseButton.Left));
        mGame.Step();
        Input.Push(new InputEvent(InputEventKind.MouseButtonUp, (int)MouseButton.Left));
        Settle(menu);
        mGame.Step(2);
        Assert.True(menu.IsDestroyed);
        Assert.False(ModalMenu.Active);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_second_sequence_ends_the_first_which_reports_its_completion()
    {
        var first = 0;
        var menu = Open(() => first++);
        // No card of the first sequence has been paged by now; being replaced is what ends it, and
        // its callback must still run.
        var second = Open(() => { });
        mGame.Step(2);
        Assert.True(menu.IsDestroyed);
        Assert.Equal(1, first);
        Assert.Same(second, ModalMenu.CurrentMenu);
    }

    [Fact]
    public void A_level_opened_on_its_own_shows_its_hubs_cards_on_the_hubs_first_visit_only()
    {
        var hub = GameController.Instance!.Hubs[0];
        HubCards.Attach([hub]);
        // Hides the class's own Open: this one loads a level directly, and it is the level load
        // that has to bring up the cards.
        void Open()
        {
            GameController.Instance!.LoadLevel(hub.Levels[0]);
            mGame.Until(() => LevelController.Level is not null && !GameController.Loading && !Scenes.Busy).Step(3);
        }

        Open();
        Assert.True(ModalMenu.Active);

        // Clears the cards of the first visit, so that the final check can only meet cards raised
        // by the second.
        SceneObject.Destroy(ModalMenu.CurrentMenu!.SceneObject);
        mGame.Step(2);
        Open();
        Assert.False(ModalMenu.Active);
    }

    [Fact]
    public void A_template_without_cards_leaves_nothing_behind_and_completes_at_once()
    {
        var completions = 0;
        var hub = new HubMeta { ModalPrefab = new Template("NoCards", parent => new SceneObject("NoCards", parent)) };

        hub.LoadModal(() => completions++);
        mGame.Step();

        Assert.Equal(1, completions);
        Assert.Null(SceneObject.Find("NoCards"));
        Assert.False(ModalMenu.Active);
    }

    /// <summary>
    /// Longer tokens must go first: with #D before #Down the second row would give the picture of D
    /// followed by "own", and #tOne before #tOneDrag would leave "Drag" behind. Case counts as
    /// well, since #D turns into a picture and #d stays.
    /// </summary>
    [Theory]
    [InlineData("#Space turns", "<sprite name=\"K_Space\"> turns")]
    [InlineData("#Down and #D", "<sprite name=\"K_Down\"> and <sprite name=\"K_D\">")]
    [InlineData("#tOneDrag #tOne #RMB", "<sprite name=\"T_One4Dir\"> <sprite name=\"T_OneTap\"> <sprite name=\"M_Right\">")]
    [InlineData("#d stays, # too", "#d stays, # too")]
    [InlineData("", "")]
    public void Tokens_become_their_pictures_the_longer_token_first(string text, string expected) =>
        Assert.Equal(expected, ModalHelper.PromptString(text));

    [Fact]
    public void A_hint_shows_once_per_save_hides_on_its_event_and_stays_hidden_after_a_restart()
    {
        var hint = HintBuilder.ForMap(mGame.Map.Transform).Puzzles;
        mGame.Step();
        var group = hint.Get<Vantor.Engine.UI.CanvasGroup>()!;
        hint.Show();
        mGame.Seconds(2.5);
        Assert.Equal(1f, group.Alpha, 2);
        GameController.Callbacks.InvokeOnLevelSelected();
        mGame.Seconds(1.5);
        Assert.Equal(0f, group.Alpha, 2);
        // The event has hidden the hint, and showing it again within the same save must leave its
        // alpha at 0.
        hint.Show();
        mGame.Seconds(2.5);
        Assert.Equal(0f, group.Alpha, 2);
        // The flag has to be in the saved state before the restart, as the new run reads it from
        // there.
        Assert.True(SerializationManager.SaveSaveState());

        mGame.Start();
        Assert.True(TutorialFlags.IsSet(HintBuilder.kMapPuzzles));
        Assert.False(TutorialFlags.IsSet(HintBuilder.kMapHubs));
    }

    [Theory]
    [InlineData(1d / 60d)]
    [InlineData(0.05)]
    public void The_drag_hint_plays_its_stroke_to_the_end_and_then_stays_hidden_at_any_frame_rate(double frame)
    {
        Template.Build(() =>
        {
            // The 0 returned below merely gives Build's delegate a result; the hint is found by
            // its type afterwards.
            HintBuilder.ForLevel(Vantor.Orvo.Scenes.Levels.LevelCatalog.ScenePath("home", "first_steps"));
            return 0;
        });
        mGame.Step();
        var hint = SceneObject.FindAll<PlayerDragTutorial>().Single();
        hint.Show();
        mGame.Host.Steps(20, frame);
        Assert.True(hint.DragCanvasGroup!.Alpha > 0f);

        GameController.Callbacks.InvokeOnPlayerMove();
        // Covers four seconds at either rate: about 240 steps of 1/60 s, or 80 steps of 0.05 s.
        mGame.Host.Steps((int)Math.Ceiling(4d / frame), frame);
        Assert.False(hint.Animating);
        Assert.Equal(0f, hint.DragCanvasGroup.Alpha);
    }
}
