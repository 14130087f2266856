namespace Vantor.Orvo.Level.Meta;

/// <summary>What the player has achieved in one level, keyed by the level's scene path.</summary>
public abstract class LevelState
{
    public string ScenePath = string.Empty;

    /// <summary>The level has been entered at least once.</summary>
    public bool Opened;
}

/// <summary>The only kind of level state a save holds.</summary>
public class PuzzleState : LevelState
{
    /// <summary>Solved at least once.</summary>
    public bool Completed;

    /// <summary>Fewest moves of a solution; 0 while none is recorded.</summary>
    public int MinMoves;

    /// <summary>Set only by the level select, when it reveals the puzzle.</summary>
    public bool Unlocked;
}

/// <summary>Kept for the save format; nothing creates or reads it.</summary>
public class HubState
{
    public bool Opened;
}
