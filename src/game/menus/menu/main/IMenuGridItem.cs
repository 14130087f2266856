namespace Vantor.Orvo.Menus;

/// <summary>One cell of the main screen's grid: a level block or one of the items of the bottom row.</summary>
public interface IMenuGridItem
{
    GameMenu? Menu { get; set; }

    (int X, int Y) Coords { get; set; }

    bool Selectable { get; }

    void Select(bool playSound);

    void Deselect();

    void Activate();
}
