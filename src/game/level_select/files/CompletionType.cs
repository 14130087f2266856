namespace Vantor.Orvo.LevelSelect;

/// <summary>How far a puzzle on the map is completed; stored as its number. Nothing makes a puzzle golden yet.</summary>
public enum CompletionType
{
    Incomplete = 0,
    Complete = 1,
    Golden = 2,
}
