/*
 * Turns player input into level actions by two routes: events, hooked up in OnCreate and released
 * in OnDestroy, and buttons polled in OnUpdate. Polling follows a fixed priority: leaving comes
 * first, then switching piece, which lets the frame go on, then at most one of turn, reset, undo
 * and look-around. The polled actions need Granted(), while a tap tests only completion and
 * tumbling.
 */
using System.Numerics;
using Vantor.Orvo.Control;
using Vantor.Orvo.Control.Gestures;
using Vantor.Orvo.Menus;
using Vantor.Orvo.Previews;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    /// <summary>
    /// The action is a delegate so that each poll reads the current state; a stored ButtonState
    /// would keep its value from type initialisation. With several keys down, the earliest entry
    /// wins.
    /// </summary>
    static readonly (Func<ButtonState> Action, Vector3 Axis, PreviewMovement Movement)[] sTurns =
    [
        (() => Controls.LevelMoveRight, Vector3.UnitY, PreviewMovement.RotateRight),
        (() => Controls.LevelMoveLeft, -Vector3.UnitY, PreviewMovement.RotateLeft),
        (() => Controls.LevelMoveUp, -Vector3.UnitX, PreviewMovement.RotateUp),
        (() => Controls.LevelMoveDown, Vector3.UnitX, PreviewMovement.RotateDown),
    ];

    static bool Pressed(ButtonState state) => (state & ButtonState.Pressed) != 0;

    static bool PressedOrHeld(ButtonState state) => (state & ButtonState.HeldOrPressed) != 0;

    void SubscribeInput()
    {
        if (Controls.LevelDrag is { } drag) drag.OnDrag += BeginDragAnimation;
        if (Controls.Tap is { } tap) tap.OnTap += OnTap;
        MobileUI.OnUndoClicked += PerformUndo;
        MobileUI.OnResetClicked += PerformReset;
        MobileUI.OnMenuClicked += LoadLevelSelectScreen;
    }

    /// <summary>
    /// Mirrors SubscribeInput; a handler left on MobileUI's static events would keep the destroyed
    /// level reachable and still be called.
    /// </summary>
    void UnsubscribeInput()
    {
        MobileUI.OnUndoClicked -= PerformUndo;
        MobileUI.OnResetClicked -= PerformReset;
        MobileUI.OnMenuClicked -= LoadLevelSelectScreen;
        if (Controls.LevelDrag is { } drag) drag.OnDrag -= BeginDragAnimation;
        if (Controls.Tap is { } tap) tap.OnTap -= OnTap;
    }

    /// <summary>A tap leaves a completed level once no piece moves; the input priority is not asked.</summary>
    public void OnTap(TapGesture.Tap tap)
    {
        if (complete && !CustomPlayer.Tumbling) LoadLevelSelectScreen();
    }

    bool UndoHeld() => (Controls.LevelUndo & ButtonState.Held) != 0;

    /// <summary>The level-wide input: leave, switch piece, turn the level, reset and undo.</summary>
    protected override void OnUpdate()
    {
        if (_loadedLevelSelect) return;
        var granted = Granted();
        // ActivateLevel leaves only a completed level, Leave an unfinished one too; both wait
        // until no piece tumbles and the level is not turning.
        if (granted && !CustomPlayer.Tumbling && !Rotating && ((complete && Pressed(Controls.ActivateLevel)) || Pressed(Controls.Leave)))
        {
            LoadLevelSelectScreen();
            return;
        }

        if (!granted) return;
        if (Pressed(Controls.SwitchPlayer))
        {
            RaisePreview(PreviewMovement.SwitchPlayer);
            SwitchPlayer();
        }

        foreach (var (action, axis, movement) in sTurns)
        {
            // Held counts as well as pressed, so a key kept down starts another turn whenever
            // input is granted again.
            if (!PressedOrHeld(action())) continue;
            StartKeyTurn(axis, movement);
            return;
        }

        if (Pressed(Controls.LevelReset))
        {
            RaisePreview(PreviewMovement.Reset);
            PerformReset();
        }
        else if (Pressed(Controls.LevelUndo))
        {
            RaisePreview(PreviewMovement.Undo);
            PerformUndo();
        }
        else if (Controls.CurrentGamepad is { } pad && Pressed(pad.LeftTrigger.State))
        {
            // Look-around shares its routine slot with the pointer drag, so starting either one
            // stops the other.
            StopRoutine(mRotatingDragCoroutine);
            mRotatingDragCoroutine = StartRoutine(ConsoleLookAround());
        }
    }
}
