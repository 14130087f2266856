namespace Vantor.Orvo.Player;

/// <summary>The move key of a frame.</summary>
public enum Direction
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
    NONE = 4,
}
