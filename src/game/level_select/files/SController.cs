using Vantor.Orvo.Serialization.Packages;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// The level map: which puzzles are shown and how far each is completed, by hub and position, and what was
/// selected. It carries no names: it is matched to the map by position.
/// </summary>
public sealed partial class SController : PackageBase<SController>
{
    public SHub?[]? Hubs;
    public int SelectedHubIndex = -1;
    public int SelectedPuzzleIndex = -1;

    /// <summary>The record of the controller's map as it stands.</summary>
    public static SController Create(SelectController control) => new()
    {
        SelectedHubIndex = control.SelectedHubIndex,
        SelectedPuzzleIndex = control.SelectedPuzzleIndex,
        Hubs = [.. control.Hubs.Select(h => new SHub { Puzzles = [.. h.Puzzles.Select(p => new SPuzzle { Visible = p.Visible, Completion = p.Completion })] })],
    };

    /// <summary>
    /// Puts the record on the controller's map. The selection is copied as it stands; the controller checks it when
    /// it selects. A record with fewer hubs or puzzles than the map, or with holes, is applied as far as it goes and
    /// the rest stays as authored; entries beyond the map are ignored.
    /// </summary>
    public void Unload(SelectController control)
    {
        control.SelectedHubIndex = SelectedHubIndex;
        control.SelectedPuzzleIndex = SelectedPuzzleIndex;
        for (var i = 0; i < control.Hubs.Length && i < (Hubs?.Length ?? 0); i++)
        {
            var stored = Hubs![i]?.Puzzles;
            var puzzles = control.Hubs[i].Puzzles;
            for (var j = 0; j < puzzles.Length && j < (stored?.Length ?? 0); j++)
            {
                if (stored![j] is not { } entry) continue;
                puzzles[j].Visible = entry.Visible;
                puzzles[j].Completion = entry.Completion;
            }
        }
    }
}

/// <summary>One hub of the level map: its puzzles in the hub's order.</summary>
public sealed class SHub
{
    public SPuzzle?[]? Puzzles;
}

/// <summary>One puzzle of the level map.</summary>
public sealed class SPuzzle
{
    public bool Visible;
    public CompletionType Completion;
}
