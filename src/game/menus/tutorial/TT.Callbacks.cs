/*
 * Links the shared GameController.Callbacks events to this panel. Each handler drops the
 * callback's argument and passes its own CustomInput to Await, which looks through InputAwait and
 * calls Replay on a match. ConnectGameCallbacks and ClearGameCallbacks have to name the same
 * handlers, so a new input needs a line in both, a handler and an enum value.
 */
namespace Vantor.Orvo.Menus.Tutorial;

// The game's own inputs that a panel hint can await: each of the eight handlers replays the panel when an awaited
// entry names its input, while the panel is active.
public partial class TT
{
    /// <summary>
    /// Call once per clearing: a second call would subscribe the handlers again and replay the
    /// panel twice for one input.
    /// </summary>
    void ConnectGameCallbacks()
    {
        var events = GameController.Callbacks;
        events.OnLevelRotate += OnLevelRotate;
        events.OnPlayerMove += OnPlayerMove;
        events.OnPlayerUndo += OnPlayerUndo;
        events.OnPlayerReset += OnPlayerReset;
        events.OnLevelTransition += OnLevelTransition;
        events.OnPlayerSwitch += OnPlayerSwitch;
        events.OnLevelComplete += OnLevelComplete;
        events.OnCameraDrag += OnCameraDrag;
    }

    /// <summary>
    /// Has to run before the panel is dropped, since the events hold references to its handlers and
    /// would go on calling them. It also kills the running animation, so it is not a way to pause
    /// listening alone.
    /// </summary>
    public void ClearGameCallbacks()
    {
        anim?.Kill();
        var events = GameController.Callbacks;
        events.OnLevelRotate -= OnLevelRotate;
        events.OnPlayerMove -= OnPlayerMove;
        events.OnPlayerUndo -= OnPlayerUndo;
        events.OnPlayerReset -= OnPlayerReset;
        events.OnLevelTransition -= OnLevelTransition;
        events.OnPlayerSwitch -= OnPlayerSwitch;
        events.OnLevelComplete -= OnLevelComplete;
        events.OnCameraDrag -= OnCameraDrag;
    }

    void OnLevelRotate(GameCallbacks.Callback _) => Await(InputStruct.CustomInput.LevelRotate);

    void OnPlayerMove(GameCallbacks.Callback _) => Await(InputStruct.CustomInput.PlayerMove);

    void OnPlayerUndo(GameCallbacks.Callback _) => Await(InputStruct.CustomInput.PlayerUndo);

    void OnPlayerReset(GameCallbacks.Callback _) => Await(InputStruct.CustomInput.PlayerReset);

    void OnLevelTransition(GameCallbacks.Callback _) => Await(InputStruct.CustomInput.LevelTransition);

    void OnPlayerSwitch(GameCallbacks.Callback _) => Await(InputStruct.CustomInput.PlayerSwitch);

    void OnLevelComplete(GameCallbacks.Callback _) => Await(InputStruct.CustomInput.LevelComplete);

    void OnCameraDrag(GameCallbacks.Callback _) => Await(InputStruct.CustomInput.CameraDrag);

    void Await(InputStruct.CustomInput input)
    {
        if (!_active) return;
        foreach (var entry in InputAwait)
        {
            // Entries made for a key alone carry CustomInput.None, which no handler passes, so
            // they are skipped here.
            if (entry.Custom != input) continue;
            Replay();
            // Stops at the first match, so two PlayerMove entries still give one replay for a
            // move.
            return;
        }
    }
}
