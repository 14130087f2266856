using Vantor.Engine;
using Vantor.Orvo.Control;
using Vantor.Orvo.Control.Gestures;

namespace Vantor.Orvo.LevelSelect;

// Navigation: keys, pad, pinch and wheel, swipes; "next" is the next higher index, and the left-hand actions go there.
public partial class SelectController
{
    protected override void OnUpdate()
    {
        foreach (var updatable in UpdateArray)
        {
            if (!updatable.IsDestroyed) updatable.UpdateMe();
        }

        if (!MayNavigate()) return;
        ReadActions();

        // A pinch or wheel turn still easing out must not pull the map away from a level that a key just entered.
        if (!Loading) ReadPinch();
    }

    bool MayNavigate() => !Loading && (GameController.Instance?.Priority.GetPrioritized(this, null) ?? true);

    static bool Pressed(ButtonState state) => (state & ButtonState.Pressed) != 0;

    void ReadActions()
    {
        var puzzleSelected = SelectedPuzzleIndex >= 0;
        var hubSelected = SelectedHubIndex >= 0;
        if (Pressed(Controls.LevelSelectHubLeft)) IncrementHub(true);
        else if (Pressed(Controls.LevelSelectHubRight)) IncrementHub(false);
        else if (Pressed(Controls.LevelSelectPuzzleLeft)) IncrementPuzzle(true);
        else if (Pressed(Controls.LevelSelectPuzzleRight)) IncrementPuzzle(false);
        else if (!Controls.Consumed && Pressed(Controls.Activate)) Activate(puzzleSelected, hubSelected);
        else if (Pressed(Controls.LevelSelectLeft)) Step(true, puzzleSelected, hubSelected);
        else if (Pressed(Controls.LevelSelectRight)) Step(false, puzzleSelected, hubSelected);
        else if (puzzleSelected && (Pressed(Controls.Back) || (Controls.CurrentGamepad is { } pad && Pressed(pad.RightDpad.Up.State)))) IncrementHub(true);
    }

    void Activate(bool puzzleSelected, bool hubSelected)
    {
        Controls.Consumed = true;
        if (puzzleSelected) Hubs[SelectedHubIndex].Puzzles[SelectedPuzzleIndex].Load();
        else if (hubSelected) IncrementPuzzle(true);
    }

    void Step(bool next, bool puzzleSelected, bool hubSelected)
    {
        if (puzzleSelected) IncrementPuzzle(next);
        else if (hubSelected) IncrementHub(next);
    }

    /// <summary>Fingers together (or the wheel back) go up to the hub; apart (or the wheel forward) go into it.</summary>
    void ReadPinch()
    {
        var zoom = Controls.CameraDrag?.ZoomMultiplier ?? 1f;
        if (zoom > 1f + kSqueezeZoomThreshold && SelectedPuzzleIndex >= 0) IncrementHub(true);
        else if (zoom < 1f - kSqueezeZoomThreshold && SelectedPuzzleIndex < 0) IncrementPuzzle(true);
    }

    public void OnSwipe(object sender, SwipeGestureEventArgs args)
    {
        if (!MayNavigate() || args.MinFingerCount != 1) return;
        var next = args.LimittedDirection switch
        {
            LimittedSwipeDirection.Right => true,
            LimittedSwipeDirection.Left => false,
            _ => (bool?)null,
        };
        if (next is not { } n) return;
        if (SelectedPuzzleIndex >= 0) IncrementPuzzle(n);
        else IncrementHub(n);
    }

    /// <summary>To the next shown hub that way round, wrapping; from a puzzle, up to its own hub.</summary>
    public void IncrementHub(bool next)
    {
        Hub? target;
        bool mouse;
        if (SelectedHubIndex >= 0 && SelectedPuzzleIndex >= 0)
        {
            target = Hubs[SelectedHubIndex];
            mouse = true;
        }
        else
        {
            if (Hubs.Count(h => h.Visible) < 2) return;
            target = Scan(Hubs, SelectedHubIndex, next, h => h.Visible);
            mouse = false;
        }

        if (target is null) return;
        _sfx_swoosh?.Play();
        TextAnim?.Show(target, false, TextAnimator.PuzzleShowMode.Show, false);
        Select(target, false, next, mouse, true);
    }

    /// <summary>Into the selected hub's first shown puzzle, or to the next shown puzzle that way round, wrapping.</summary>
    public void IncrementPuzzle(bool next)
    {
        if (SelectedHubIndex < 0) return;
        var hub = Hubs[SelectedHubIndex];
        Puzzle? target;
        if (SelectedPuzzleIndex < 0)
        {
            target = hub.FirstVisible();
        }
        else
        {
            if (hub.Puzzles.Count(p => p.Visible) < 2) return;
            target = Scan(hub.Puzzles, SelectedPuzzleIndex, next, p => p.Visible);
        }

        if (target is null) return;
        Select(target, false, !next, false);
        _sfx_swooshFast?.Play();
        TextAnim?.Show(target, false, TextAnimator.PuzzleShowMode.Show, false);
    }

    /// <summary>The first fitting item past the start that way, else from the far end back toward the start.</summary>
    static T? Scan<T>(T[] items, int start, bool next, Func<T, bool> fits) where T : class
    {
        var step = next ? 1 : -1;
        for (var i = start + step; i >= 0 && i < items.Length; i += step)
        {
            if (fits(items[i])) return items[i];
        }

        for (var i = next ? 0 : items.Length - 1; i != start && i >= 0 && i < items.Length; i += step)
        {
            if (fits(items[i])) return items[i];
        }

        return null;
    }
}
