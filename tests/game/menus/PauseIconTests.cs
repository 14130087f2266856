using Orvo.Tests.Monkeys;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;
using Vantor.Orvo.Menus;

namespace Orvo.Tests.Menus;

public sealed class PauseIconTests
{
    [Fact]
    public void A_click_on_the_pause_icon_opens_the_panel_and_reaches_no_gesture()
    {
        using var game = new WholeGame();
        var icon = SceneObject.FindAll<Button>().Single(b => b.SceneObject.Name == "Pause");
        var (taps, drags) = (0, 0);
        Controls.Tap!.OnTap += _ => taps++;
        Controls.LevelDrag!.OnDrag += _ => drags++;

        Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: icon.Get<RectTransform>()!.ScreenRect.Center));
        game.Step();
        Input.Push(new InputEvent(InputEventKind.MouseButtonDown, (int)MouseButton.Left));
        game.Step();
        Input.Push(new InputEvent(InputEventKind.MouseButtonUp, (int)MouseButton.Left));
        game.Step(3);

        Assert.True(PauseMenu.Paused);
        Assert.Equal((0, 0), (taps, drags));
        Assert.DoesNotContain(game.Logged, e => e.Level == LogLevel.Error);
    }
}
