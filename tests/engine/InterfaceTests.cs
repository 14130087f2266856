/*
 * Drives buttons on a canvas with pushed mouse and touch events and checks which ones were
 * clicked. Each button adds its name to a shared list, so the final comparison covers both which
 * buttons fired and in what order. A canvas is stepped once before the first event, and press and
 * release each get a frame of their own.
 */
using System.Numerics;
using Vantor.Engine.UI;

namespace Vantor.Engine.Tests;

public sealed class InterfaceTests : EngineTest
{
    static Button MakeButton(Transform canvas, Vector2 position, List<string> clicks, string name)
    {
        var o = new SceneObject(name, canvas);
        o.Add<RectTransform>().Place(Vector2.Zero, new Vector2(100, 50), position, Vector2.Zero);
        o.Add<Image>();
        var button = o.Add<Button>();
        // The listener captures the list, so clicks from several buttons end up in one sequence.
        button.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// Moves and presses in one frame, then releases in the next, at another place if releaseAt is
    /// given.
    /// </summary>
    static void Click(HeadlessHost host, Vector2 at, Vector2? releaseAt = null)
    {
        Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: at));
        Input.Push(new InputEvent(InputEventKind.MouseButtonDown, (int)MouseButton.Left));
        host.Step();
        Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: releaseAt ?? at));
        Input.Push(new InputEvent(InputEventKind.MouseButtonUp, (int)MouseButton.Left));
        host.Step();
    }

    [Fact]
    public void A_click_reaches_the_topmost_button_under_the_pointer_only()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var clicks = new List<string>();
        MakeButton(canvas.Transform, new Vector2(10, 10), clicks, "under");
        // The buttons span x from 10 to 110 and from 60 to 160. They share 60 to 110, where the
        // one made later lies on top.
        MakeButton(canvas.Transform, new Vector2(60, 10), clicks, "over");
        Host.Step();

        Click(Host, new Vector2(80, 30));
        Click(Host, new Vector2(20, 30));
        Click(Host, new Vector2(500, 500));
        // Pressed on a button but released away from it, so it must not count.
        Click(Host, new Vector2(20, 30), releaseAt: new Vector2(500, 30));

        Assert.Equal(["over", "under"], clicks);
    }

    static void Tap(HeadlessHost host, int finger, Vector2 at, Vector2? liftAt = null)
    {
        Input.Push(new InputEvent(InputEventKind.TouchDown, finger, Vector: at));
        host.Step();
        Input.Push(new InputEvent(InputEventKind.TouchUp, finger, Vector: liftAt ?? at));
        host.Step();
    }

    [Fact]
    public void A_finger_presses_and_lifts_as_the_pointer_would_and_a_second_finger_meanwhile_is_not_the_pointer()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var clicks = new List<string>();
        MakeButton(canvas.Transform, new Vector2(10, 10), clicks, "left");
        MakeButton(canvas.Transform, new Vector2(200, 10), clicks, "right");
        Host.Step();

        Tap(Host, 1, new Vector2(20, 30));
        Tap(Host, 2, new Vector2(20, 30), liftAt: new Vector2(500, 30));
        // Finger 3 holds the right button while finger 4 taps the left one. Only the first finger
        // down acts as the pointer, so that tap adds nothing, and lifting finger 3 then clicks
        // "right".
        Input.Push(new InputEvent(InputEventKind.TouchDown, 3, Vector: new Vector2(220, 30)));
        Host.Step();
        Tap(Host, 4, new Vector2(20, 30));
        Input.Push(new InputEvent(InputEventKind.TouchUp, 3, Vector: new Vector2(220, 30)));
        Host.Step();

        Assert.Equal(["left", "right"], clicks);
    }

    [Fact]
    public void A_group_that_blocks_no_pointer_lets_the_click_through_and_one_that_is_not_interactable_swallows_it()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var clicks = new List<string>();
        MakeButton(canvas.Transform, new Vector2(10, 10), clicks, "back");
        // It covers the back button exactly, so the group's settings alone decide who gets the
        // click.
        var front = MakeButton(canvas.Transform, new Vector2(10, 10), clicks, "front");
        var group = front.SceneObject.Add<CanvasGroup>();
        Host.Step();

        group.BlocksRaycasts = false;
        Click(Host, new Vector2(20, 20));
        group.BlocksRaycasts = true;
        // The front button now takes the hit without reacting, and the one behind must not receive
        // it instead.
        group.Interactable = false;
        Click(Host, new Vector2(20, 20));

        Assert.Equal(["back"], clicks);
    }
}
