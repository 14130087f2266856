using Vantor.Engine;

namespace Vantor.Orvo.Level.Meta;

/// <summary>The authored record of one hub: its palette, its cards, its puzzles and its music.</summary>
public class HubMeta
{
    public string LocalizationKey = string.Empty;
    public Color[] HubColors = [];
    public Template? ModalPrefab;
    public LevelMeta[] Levels = [];
    public string ThemeName = string.Empty;

    /// <summary>The name the hub's own file gives; shown where the texts table has none for the key.</summary>
    public string AuthoredName = string.Empty;

    /// <summary>The hub's display name in the current language (see <see cref="Texts.NameOf"/>).</summary>
    public string HubName => Texts.NameOf(LocalizationKey, AuthoredName);

    /// <summary>True as soon as one of the hub's levels has been opened in the given states.</summary>
    public bool BeenLoaded(Func<LevelMeta, LevelState?> stateOf)
    {
        foreach (var level in Levels)
        {
            if (stateOf(level) is { Opened: true }) return true;
        }

        return false;
    }

    /// <summary>False as soon as one level with a state is not completed; levels without a state are skipped.</summary>
    public bool Complete(Func<LevelMeta, LevelState?> stateOf)
    {
        foreach (var level in Levels)
        {
            if (stateOf(level) is PuzzleState { Completed: false }) return false;
        }

        return true;
    }

    /// <summary>
    /// Shows the hub's introduction cards; the action runs once when they end. A hub without cards, or a game
    /// without its controller, runs it at once.
    /// </summary>
    public void LoadModal(Action onModalComplete)
    {
        if (ModalPrefab is null || GameController.Instance?.LoadModal(ModalPrefab, onModalComplete) is null) onModalComplete();
    }

    public override string ToString() => LocalizationKey;
}
