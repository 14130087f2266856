namespace Vantor.Orvo.LevelSelect;

/// <summary>Two puzzles are the same for progress when they show the same level.</summary>
public sealed class PuzzleComparer : IEqualityComparer<Puzzle>
{
    public static readonly PuzzleComparer Instance = new();

    public bool Equals(Puzzle? x, Puzzle? y) => ReferenceEquals(x, y) || (x?.LinkedLevel is not null && y?.LinkedLevel is not null && ReferenceEquals(x.LinkedLevel, y.LinkedLevel));

    public int GetHashCode(Puzzle? obj) => obj?.LinkedLevel?.GetHashCode() ?? 0;
}
