namespace Vantor.Orvo.Control.Gestures;

/// <summary>A swipe's direction in eight sectors; a swipe carries exactly one single direction.</summary>
[Flags]
public enum SwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    UpRight = 16,
    DownRight = 32,
    UpLeft = 64,
    DownLeft = 128,
    Horizontal = 3,
    Vertical = 12,
    Cardinal = 15,
    Ascending = 144,
    Descending = 96,
    Diagonal = 240,
}

/// <summary>A swipe's direction in four sectors.</summary>
[Flags]
public enum LimittedSwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Horizontal = 3,
    Vertical = 12,
}
