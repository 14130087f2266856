namespace Vantor.Orvo.Menus;

/// <summary>A part of the menu told when the overlay opens and when its closing fade has ended.</summary>
public interface IMenuEventSubscriber
{
    void OnMenuOpen();

    void OnMenuClose();
}
