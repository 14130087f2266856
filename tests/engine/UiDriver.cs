/*
 * Turns test gestures into input events and then steps the headless host, so that the frame which
 * follows reads them. The pointer position travels only in the move event, so the press and wheel
 * helpers push a move ahead of the button or wheel event. A release carries no position and
 * happens wherever the last move left the pointer. Chords and typed text go through one string
 * form, which lets table-driven tests name their actions.
 */
using System.Numerics;
using Vantor.Engine.UI;

namespace Vantor.Engine.Tests;

/// <summary>Plays the mouse and the keyboard into a headless host a frame at a time.</summary>
static class UiDriver
{
    public static SceneObject Canvas()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        return canvas;
    }

    /// <summary>Puts a widget's rectangle at a point of the screen, from its lower left corner.</summary>
    public static RectTransform At(Component widget, Vector2 position) =>
        widget.SceneObject.Get<RectTransform>()!.Place(Vector2.Zero, widget.SceneObject.Get<RectTransform>()!.SizeDelta, position, Vector2.Zero);

    public static void Press(HeadlessHost host, Vector2 at)
    {
        Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: at));
        Input.Push(new InputEvent(InputEventKind.MouseButtonDown, (int)MouseButton.Left));
        host.Step();
    }

    public static void MoveTo(HeadlessHost host, Vector2 at)
    {
        Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: at));
        host.Step();
    }

    public static void Release(HeadlessHost host)
    {
        Input.Push(new InputEvent(InputEventKind.MouseButtonUp, (int)MouseButton.Left));
        host.Step();
    }

    /// <summary>
    /// Takes two frames, so a widget sees the button held for one frame before it comes up.
    /// </summary>
    public static void Click(HeadlessHost host, Vector2 at)
    {
        Press(host, at);
        Release(host);
    }

    public static void Wheel(HeadlessHost host, Vector2 at, float steps)
    {
        Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: at));
        Input.Push(new InputEvent(InputEventKind.Wheel, Vector: new Vector2(0, steps)));
        host.Step();
    }

    /// <summary>
    /// The whole string arrives as one text event in one frame, with no key events beside it.
    /// </summary>
    public static void Type(HeadlessHost host, string text)
    {
        Input.Push(new InputEvent(InputEventKind.Text, Text: text));
        host.Step();
    }

    /// <summary>Presses and lets go of a chord written like "Ctrl+Shift+LeftArrow", or types "type:text".</summary>
    public static void Do(HeadlessHost host, string action)
    {
        // Tested before the split so that text may contain a plus sign: "type:a+b" types "a+b".
        if (action.StartsWith("type:", StringComparison.Ordinal))
        {
            Type(host, action[5..]);
            return;
        }

        // Other names must match a Key member exactly, case included, or Enum.Parse throws.
        var keys = action.Split('+').Select(k => k switch { "Ctrl" => Key.LeftControl, "Shift" => Key.LeftShift, _ => Enum.Parse<Key>(k) }).ToArray();
        foreach (var key in keys) Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
        host.Step();
        // The keys come up in a frame of their own, since the chord has to be down for a full
        // frame first.
        foreach (var key in keys) Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
        host.Step();
    }
}
