/*
 * Turns the engine's pointer callbacks into parameterless events, so another component can
 * subscribe without implementing the handler interfaces; the pointer data is dropped, and an event
 * without subscribers does nothing.
 */
using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Menus;

/// <summary>Relays the pointer entering, leaving and clicking its object as plain events.</summary>
public class PointerDataSender : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public event Action? OnPointerEnterEvent;
    public event Action? OnPointerExitEvent;
    public event Action? OnPointerClickEvent;

    public virtual void OnPointerEnter(PointerEventData data) => OnPointerEnterEvent?.Invoke();

    public virtual void OnPointerExit(PointerEventData data) => OnPointerExitEvent?.Invoke();

    public virtual void OnPointerClick(PointerEventData data) => OnPointerClickEvent?.Invoke();
}
