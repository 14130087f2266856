/*
 * Re-raises the pointer callbacks of a scroll view as events, so other code can follow a drag
 * without deriving from the class; ConsoleView saves the caret on onBeginDrag and puts it back on
 * onEndDrag.
 */
using Vantor.Engine.UI;

namespace Vantor.Console.UI;

/// <summary>A scroll view that tells others of its pointer callbacks, after handling them itself.</summary>
public sealed class EventScrollRect : ScrollRect
{
    public event Action<PointerEventData>? onInitializePotentialDrag;
    public event Action<PointerEventData>? onBeginDrag;
    public event Action<PointerEventData>? onDrag;
    public event Action<PointerEventData>? onEndDrag;
    public event Action<PointerEventData>? onScroll;

    public override void OnInitializePotentialDrag(PointerEventData data)
    {
        base.OnInitializePotentialDrag(data);
        onInitializePotentialDrag?.Invoke(data);
    }

    public override void OnBeginDrag(PointerEventData data)
    {
        // The base runs first, so a listener finds the drag already begun, and one that throws
        // cannot keep the scroll view from doing its own part.
        base.OnBeginDrag(data);
        onBeginDrag?.Invoke(data);
    }

    public override void OnDrag(PointerEventData data)
    {
        base.OnDrag(data);
        onDrag?.Invoke(data);
    }

    public override void OnEndDrag(PointerEventData data)
    {
        base.OnEndDrag(data);
        onEndDrag?.Invoke(data);
    }

    public override void OnScroll(PointerEventData data)
    {
        base.OnScroll(data);
        onScroll?.Invoke(data);
    }
}
