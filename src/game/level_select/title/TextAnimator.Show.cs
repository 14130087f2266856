/*
 * Turns a selected hub or puzzle into the title panel's texts, colours and key hints. Both Show
 * overloads drop a repeat of what is already displayed, then remember the selection and mode for
 * the next comparison. The completion flag and colour pair must be set before SetText, because the
 * label writes and the colour cycle read them from the fields. A null selection hides the texts
 * and leaves the key hints as they are.
 */
using System.Text;
using Vantor.Engine;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.LevelSelect;

public partial class TextAnimator
{
    public void Show(Hub? hub, bool skip, PuzzleShowMode mode, bool showAgain)
    {
        // Progress is not compared here: when only a puzzle's state has changed, the caller must
        // pass showAgain to get new boxes.
        if (!showAgain && hub is not null && ReferenceEquals(_selected, hub) && mode == _lastPuzzleShowMode) return;
        _lastPuzzleShowMode = mode;
        _selected = hub;
        if (hub is null)
        {
            HideAllText(false);
            return;
        }

        var filled = new StringBuilder();
        var open = new StringBuilder();
        var hidden = new StringBuilder();
        var complete = 0;
        // Each puzzle adds one box to one row, and being invisible outranks being complete. One
        // hidden, two complete and two open puzzles give rows of 1, 2 and 2 boxes.
        foreach (var p in hub.Puzzles)
        {
            if (!p.Visible) hidden.Append(kFilledBox);
            else if (p.Completion == CompletionType.Complete)
            {
                filled.Append(kFilledBox);
                complete++;
            }
            else open.Append(kOpenBox);
        }

        // An invisible puzzle is never counted, so it keeps the hub incomplete; a hub without
        // puzzles counts as complete, 0 == 0.
        _completed = complete == hub.Puzzles.Length;
        SetHubColors(hub.HMeta);
        var rows = mode == PuzzleShowMode.Show;
        var moveLine = rows ? string.Empty : MapText.Get(kCompletionTitleKey, FallbackCompletionTitle);
        SetText(hub.GetTitle(), rows ? filled.ToString() : string.Empty, rows ? open.ToString() : string.Empty, rows ? hidden.ToString() : string.Empty, moveLine, skip);
        var hubs = SelectController.Instance?.Hubs ?? [];
        FadeHints(0f, hubs.Count(h => h.Visible) >= 2 ? 1f : 0f);
    }

    public void Show(Puzzle? puzzle, bool skip, PuzzleShowMode mode, bool showAgain)
    {
        // Read before the field is overwritten, so that the same puzzle is drawn again once it has
        // been solved.
        var wasCompleted = _completed;
        if (puzzle is { Completion: CompletionType.Complete })
        {
            SetHubColors(puzzle.MyHub?.HMeta);
            _completed = true;
        }
        else
        {
            _color1 = _color2 = Color.White;
            _completed = false;
        }

        if (!showAgain && puzzle is not null && ReferenceEquals(_selected, puzzle) && _completed == wasCompleted && mode == _lastPuzzleShowMode) return;
        _lastPuzzleShowMode = mode;
        _selected = puzzle;
        if (puzzle is null)
        {
            HideAllText(false);
            return;
        }

        SetText(puzzle.GetTitle(), string.Empty, string.Empty, string.Empty, MoveLine(puzzle, mode), skip);
        var shown = puzzle.MyHub?.Puzzles.Count(p => p.Visible) ?? 0;
        FadeHints(shown >= 2 ? 1f : 0f, 0f);
    }

    string MoveLine(Puzzle puzzle, PuzzleShowMode mode)
    {
        var state = puzzle.LinkedLevel is null ? null : SerializationBase.GetLevelState(puzzle.LinkedLevel) as PuzzleState;
        // Null exactly when state is null, which is why the last case below may use moves after
        // testing state.
        var moves = state is null ? null : MapText.Format(kMoveFormatKey, FallbackMoveFormat, state.MinMoves);
        return mode switch
        {
            PuzzleShowMode.Complete => MapText.Get(kCompletionTitleKey, FallbackCompletionTitle) + (moves is null ? string.Empty : kMoveSeparator + moves),
            PuzzleShowMode.Unlock => MapText.Get(kCompletionUnlockedKey, FallbackCompletionUnlocked),
            _ => state is not null && puzzle.Completion == CompletionType.Complete ? moves! : string.Empty,
        };
    }

    void SetHubColors(HubMeta? meta)
    {
        var colors = meta?.HubColors ?? [];
        // A single hub colour fills both fields, so the cycle shows no change; without any, both
        // are white.
        _color1 = colors.Length > 0 ? colors[0] : Color.White;
        _color2 = colors.Length > 1 ? colors[1] : _color1;
    }
}
