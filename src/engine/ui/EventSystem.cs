using System.Numerics;

namespace Vantor.Engine.UI;

/// <summary>
/// Hands the pointer to the interface before the frame's updates: enter and exit as it moves, down, up and click
/// on the topmost graphic under it, drags once it travels, and the wheel. A handler is found on the graphic's
/// object or the nearest ancestor that has one.
/// </summary>
public static class EventSystem
{
    /// <summary>Pixels a pressed pointer may travel before the press becomes a drag.</summary>
    public const float kDragThreshold = 10f;

    static readonly PointerEventData sMouse = new() { PointerId = -1 };
    static SceneObject? sHovered;
    static bool sPressed;

    /// <summary>The finger that is the pointer while it touches, or none.</summary>
    static int? sFinger;

    /// <summary>The object of the topmost graphic under the pointer, or null.</summary>
    public static SceneObject? Hovered => SceneObject.Alive(sHovered);

    /// <summary>The interface object that has the keyboard, such as a text field, or null.</summary>
    public static SceneObject? Selected { get; set; }

    [OnEngineStart]
    static void Reset()
    {
        sHovered = null;
        sPressed = false;
        sFinger = null;
        Selected = null;
    }

    internal static void Step()
    {
        var finger = Finger();
        var position = finger?.Position ?? Input.MousePosition;
        sMouse.Delta = position - sMouse.Position;
        sMouse.Position = position;
        var hit = RaycastAll(position);
        if (hit != Hovered)
        {
            if (Hovered is { } old) Send<IPointerExitHandler>(old, h => h.OnPointerExit(sMouse));
            sHovered = hit;
            if (hit is not null) Send<IPointerEnterHandler>(hit, h => h.OnPointerEnter(sMouse));
        }

        if (finger is { } touch) Buttons(MouseButton.Left, touch.Phase == TouchPhase.Began, touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        else
        {
            for (var button = 0; button < 3; button++) Buttons((MouseButton)button, Input.GetMouseButtonDown(button), Input.GetMouseButtonUp(button));
        }

        Drag();
        if (Input.MouseScroll != Vector2.Zero && hit is not null)
        {
            sMouse.ScrollDelta = Input.MouseScroll;
            Send<IScrollHandler>(hit, h => h.OnScroll(sMouse));
        }
    }

    /// <summary>
    /// A finger is the pointer from the frame it comes down, while no mouse button is pressed, to the frame it lifts,
    /// pressing and releasing as the left button would; another finger meanwhile is left to the gestures.
    /// </summary>
    static Touch? Finger()
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (sFinger is { } id ? touch.FingerId != id : touch.Phase != TouchPhase.Began || sPressed) continue;
            sFinger = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled ? null : touch.FingerId;
            return touch;
        }

        // A finger that went without ending (the window lost its touches) lets go where it was.
        if (sFinger is null) return null;
        sFinger = null;
        return new Touch { Position = sMouse.Position, Phase = TouchPhase.Canceled };
    }

    static void Buttons(MouseButton button, bool down, bool up)
    {
        if (down && !sPressed)
        {
            sPressed = true;
            sMouse.Button = button;
            sMouse.PressPosition = sMouse.Position;
            sMouse.PressTarget = Hovered is { } h ? Handler<IPointerDownHandler>(h) ?? h : null;
            sMouse.Dragging = false;
            if (sMouse.PressTarget is not { } target) Selected = null;
            else
            {
                Send<IPointerDownHandler>(target, d => d.OnPointerDown(sMouse));
                Send<IInitializePotentialDragHandler>(target, d => d.OnInitializePotentialDrag(sMouse));
            }
        }

        if (up && sPressed && sMouse.Button == button)
        {
            sPressed = false;
            var target = SceneObject.Alive(sMouse.PressTarget);
            if (target is not null) Send<IPointerUpHandler>(target, u => u.OnPointerUp(sMouse));
            if (sMouse.Dragging && target is not null) Send<IEndDragHandler>(target, d => d.OnEndDrag(sMouse));
            else if (target is not null && Hovered is { } over && (over == target || over.Transform.IsChildOf(target.Transform)))
            {
                sMouse.ClickCount = 1;
                Send<IPointerClickHandler>(target, c => c.OnPointerClick(sMouse));
            }

            sMouse.PressTarget = null;
            sMouse.Dragging = false;
        }
    }

    static void Drag()
    {
        if (!sPressed || SceneObject.Alive(sMouse.PressTarget) is not { } target) return;
        if (!sMouse.Dragging && Vector2.Distance(sMouse.Position, sMouse.PressPosition) >= kDragThreshold)
        {
            sMouse.Dragging = true;
            Send<IBeginDragHandler>(target, d => d.OnBeginDrag(sMouse));
        }

        if (sMouse.Dragging && sMouse.Delta != Vector2.Zero) Send<IDragHandler>(target, d => d.OnDrag(sMouse));
    }

    /// <summary>The object of the topmost graphic at a screen point that takes pointer events.</summary>
    public static SceneObject? RaycastAll(Vector2 screenPoint)
    {
        SceneObject? top = null;
        foreach (var canvas in Canvas.All)
        {
            if (canvas.IsActiveAndEnabled) top = Walk(canvas.SceneObject, screenPoint) ?? top;
        }

        return top;
    }

    /// <summary>
    /// The last graphic in drawing order under the point, which is the one drawn on top. What a mask clips away is
    /// not drawn there, so it takes no pointer there either: a row scrolled out of its list's view is not clicked
    /// through the title above it.
    /// </summary>
    static SceneObject? Walk(SceneObject o, Vector2 point)
    {
        if (!o.ActiveSelf) return null;
        SceneObject? found = null;
        foreach (var c in o.Components)
        {
            if (c is CanvasGroup { Enabled: true, BlocksRaycasts: false }) return null;
            if (c is RectMask { Enabled: true } && o.Get<RectTransform>() is { } clip && !clip.Contains(point)) return null;
            if (c is Graphic { Enabled: true, RaycastTarget: true } g && g.RectTransform.Contains(point) && CanvasGroup.AlphaAt(o) > 0f) found = o;
        }

        foreach (var child in o.Transform.Children) found = Walk(child.SceneObject, point) ?? found;
        return found;
    }

    static SceneObject? Handler<T>(SceneObject o) where T : class
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (p.Get<T>() is not null) return p;
        }

        return null;
    }

    static void Send<T>(SceneObject o, Action<T> call) where T : class
    {
        if (Handler<T>(o)?.Get<T>() is not { } handler) return;
        try
        {
            call(handler);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{handler} pointer event");
        }
    }
}
