/*
 * Clicks the on-screen icons of the whole game and checks which layer takes the click: the icon,
 * the open game menu above it, or the level's gestures below. Both tests also require that no
 * error was logged.
 */
using System.Numerics;
using Orvo.Tests.Monkeys;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;
using Vantor.Orvo.Menus;

namespace Orvo.Tests.Menus;

public sealed class PauseIconTests : IDisposable
{
    readonly WholeGame mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Finds the button by its object's name; Single throws if there is none or more than one.
    /// </summary>
    static Vector2 Centre(string icon) => SceneObject.FindAll<Button>().Single(b => b.SceneObject.Name == icon).Get<RectTransform>()!.ScreenRect.Center;

    /// <summary>
    /// Rounds the number of frames up, so the wait never ends short of the fade.
    /// </summary>
    void Fade() => mGame.Step((int)Math.Ceiling((GameMenu.kFadeTime + 0.05) / HeadlessHost.kFrame));

    void Click(Vector2 at)
    {
        // The move gets a step of its own, so the pointer rests on the icon before the button goes
        // down.
        Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: at));
        mGame.Step();
        Input.Push(new InputEvent(InputEventKind.MouseButtonDown, (int)MouseButton.Left));
        mGame.Step();
        Input.Push(new InputEvent(InputEventKind.MouseButtonUp, (int)MouseButton.Left));
        mGame.Step(3);
    }

    [Fact]
    public void A_click_on_the_pause_icon_opens_the_panel_and_reaches_no_gesture()
    {
        var (taps, drags) = (0, 0);
        // These listeners sit on the level's own input; counts of zero show that the icon kept the
        // click to itself.
        Controls.Tap!.OnTap += _ => taps++;
        Controls.LevelDrag!.OnDrag += _ => drags++;

        Click(Centre("Pause"));

        Assert.True(PauseMenu.Paused);
        Assert.Equal((0, 0), (taps, drags));
        Assert.DoesNotContain(mGame.Logged, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_open_menu_covers_the_pause_icon_and_its_menu_icon_closes_it_after_which_the_pause_icon_answers_again()
    {
        mGame.Settle().Press(Key.Escape);
        Fade();
        Assert.True(GameMenu.IsOpen);

        // The same spot as in the other test, but now under the menu: the click must neither pause
        // nor close anything.
        Click(Centre("Pause"));
        Assert.False(PauseMenu.Paused);
        Assert.True(GameMenu.IsOpen);

        Click(Centre("Menu"));
        Assert.False(GameMenu.IsOpen);
        Fade();

        Click(Centre("Pause"));
        Assert.True(PauseMenu.Paused);
        Assert.DoesNotContain(mGame.Logged, e => e.Level == LogLevel.Error);
    }
}
