namespace Vantor.Orvo.Integration;

/// <summary>How the online game service answered a request.</summary>
public enum ServiceStatus
{
    Success,
    Failed,
    Canceled,
    NotSignedIn,
}

/// <summary>A saved game as the service describes it; the bytes are read separately.</summary>
public sealed record SavedGame(string Name, string Description, TimeSpan PlayedTime, DateTimeOffset Modified);

/// <summary>What a commit changes of a saved game besides its bytes.</summary>
public sealed record SavedGameChange(TimeSpan PlayedTime, byte[] CoverPng, string Description);

/// <summary>How the saved-game picker is shown.</summary>
public sealed record SavedGamePickerOptions(string Title, int MaxEntries, bool AllowCreate, bool AllowDelete);

/// <summary>
/// The online game service, as the integrators talk to it. Every request is answered later, on the main thread,
/// on a frame after the one that asked; a request may also never be answered. Answers that fail carry no data.
/// </summary>
public interface IGameService
{
    bool SignedIn { get; }

    /// <summary>The signed-in player's display name; null when signed out.</summary>
    string? PlayerName { get; }

    /// <summary>Signs in; with <paramref name="alwaysPrompt"/> the player is asked even when asked before.</summary>
    void SignIn(bool alwaysPrompt, Action<ServiceStatus> answer);

    void SignOut(Action answer);

    /// <summary>Reports progress of an achievement, by the service's identifier, in percent.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> answer);

    /// <summary>Whether the service holds the achievement as unlocked.</summary>
    bool IsUnlocked(string achievementId);

    /// <summary>Opens a saved game by name, making it when missing; of two versions the longer played one is kept.</summary>
    void Open(string name, Action<ServiceStatus, SavedGame?> answer);

    void Read(SavedGame game, Action<ServiceStatus, byte[]?> answer);

    void Commit(SavedGame game, byte[] bytes, SavedGameChange change, Action<ServiceStatus> answer);

    /// <summary>Every saved game, newest first.</summary>
    void List(Action<ServiceStatus, IReadOnlyList<SavedGame>> answer);

    /// <summary>The cover picture of a saved game as PNG, or null when it has none.</summary>
    void ReadCover(SavedGame game, Action<ServiceStatus, byte[]?> answer);
}
