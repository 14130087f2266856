using System.Numerics;

namespace Vantor.Orvo.Player;

/// <summary>What a piece drag reads of the level-drag gesture: whether the grabbing touch goes on, and where it is.</summary>
public interface IPieceDrag
{
    /// <summary>False as soon as the dragging touch ends or a second touch begins.</summary>
    bool DraggingPlayer { get; }

    /// <summary>Screen pixels of the dragging touch, this frame.</summary>
    Vector2 Position { get; }

    /// <summary>Screen pixels the dragging touch moved this frame.</summary>
    Vector2 DeltaPosition { get; }
}
