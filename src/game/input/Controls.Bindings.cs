/*
 * Maps each action to the keys and pad controls that drive it. RegisterBindings hands
 * DiscreteInput one delegate per action, and each delegate combines GetKeyState and Pad into a
 * single ButtonState. Keys and the current pad are looked up whenever a delegate runs, so a pad
 * connected later works without binding again. ResetStatics has to create the input manager before
 * it registers anything, since Bind goes straight to it.
 */
using Vantor.Engine;

namespace Vantor.Orvo.Control;

public partial class Controls
{
    /// <summary>
    /// Sizes the touch point cache, and a touch whose finger id is not 0 to 4 is skipped. It can't
    /// drop below 2, because the right mouse button drives points 0 and 1.
    /// </summary>
    public const int kMaxTouches = 5;
    public const int kLeftMouseButton = 0;
    public const int kRightMouseButton = 1;

    /// <summary>
    /// The left and right arrows also serve the level select puzzle actions, so a new key here
    /// changes both uses.
    /// </summary>
    public const Key PLAYER_ROTATE_LEFT = Key.LeftArrow;
    public const Key PLAYER_ROTATE_RIGHT = Key.RightArrow;
    public const Key PLAYER_ROTATE_UP = Key.UpArrow;
    public const Key PLAYER_ROTATE_DOWN = Key.DownArrow;
    /// <summary>
    /// A and D also serve the level select hub actions.
    /// </summary>
    public const Key LEVEL_ROTATE_LEFT = Key.A;
    public const Key LEVEL_ROTATE_RIGHT = Key.D;
    public const Key LEVEL_ROTATE_UP = Key.W;
    public const Key LEVEL_ROTATE_DOWN = Key.S;
    public const Key LEVEL_CYCLE_PLAYERS = Key.Space;
    public const Key LEVEL_UNDO = Key.Z;
    public const Key LEVEL_RESET = Key.R;
    public const Key LEVEL_ACTIVATE = Key.Return;
    public const Key LEVEL_ACTIVATE_ALTERNATE = Key.KeypadEnter;
    public const Key GAME_PAUSE = Key.Escape;

    /// <summary>
    /// Each action ORs its keys with its pad controls while a pad is connected. Registered with the static part as
    /// well as by the hub, so that an action read before the hub exists gives its keys instead of failing.
    /// </summary>
    static void RegisterBindings()
    {
        Bind(DiscreteInputType.PlayerMoveLeft, () => GetKeyState(PLAYER_ROTATE_LEFT) | Pad(p => p.LeftJoystick.Cardinal.Left));
        Bind(DiscreteInputType.PlayerMoveRight, () => GetKeyState(PLAYER_ROTATE_RIGHT) | Pad(p => p.LeftJoystick.Cardinal.Right));
        Bind(DiscreteInputType.PlayerMoveUp, () => GetKeyState(PLAYER_ROTATE_UP) | Pad(p => p.LeftJoystick.Cardinal.Up));
        Bind(DiscreteInputType.PlayerMoveDown, () => GetKeyState(PLAYER_ROTATE_DOWN) | Pad(p => p.LeftJoystick.Cardinal.Down));
        // Any one of the three pad controls is enough, as Pad merges their states.
        Bind(DiscreteInputType.SwitchPlayer, () => GetKeyState(LEVEL_CYCLE_PLAYERS) | Pad(p => p.RightJoystick.PressButton, p => p.LeftJoystick.PressButton, p => p.RightDpad.Down));
        Bind(DiscreteInputType.LevelMoveLeft, () => GetKeyState(LEVEL_ROTATE_LEFT) | Pad(p => p.RightJoystick.Cardinal.Left));
        Bind(DiscreteInputType.LevelMoveRight, () => GetKeyState(LEVEL_ROTATE_RIGHT) | Pad(p => p.RightJoystick.Cardinal.Right));
        Bind(DiscreteInputType.LevelMoveUp, () => GetKeyState(LEVEL_ROTATE_UP) | Pad(p => p.RightJoystick.Cardinal.Up));
        Bind(DiscreteInputType.LevelMoveDown, () => GetKeyState(LEVEL_ROTATE_DOWN) | Pad(p => p.RightJoystick.Cardinal.Down));
        Bind(DiscreteInputType.LevelUndo, () => GetKeyState(LEVEL_UNDO) | Pad(p => p.RightDpad.Right, p => p.RightTrigger));
        Bind(DiscreteInputType.LevelReset, () => GetKeyState(LEVEL_RESET) | Pad(p => p.RightDpad.Up, p => p.RightBumper));
        // Keys only; the pad's way through level selection is LevelSelectLeft and LevelSelectRight
        // below.
        Bind(DiscreteInputType.LevelSelectHubLeft, () => GetKeyState(LEVEL_ROTATE_LEFT));
        Bind(DiscreteInputType.LevelSelectHubRight, () => GetKeyState(LEVEL_ROTATE_RIGHT));
        Bind(DiscreteInputType.LevelSelectPuzzleLeft, () => GetKeyState(PLAYER_ROTATE_LEFT));
        Bind(DiscreteInputType.LevelSelectPuzzleRight, () => GetKeyState(PLAYER_ROTATE_RIGHT));
        Bind(DiscreteInputType.LevelSelectLeft, () => Pad(p => p.LeftJoystick.Cardinal.Left, p => p.LeftDpad.Left, p => p.RightJoystick.Cardinal.Left));
        Bind(DiscreteInputType.LevelSelectRight, () => Pad(p => p.LeftJoystick.Cardinal.Right, p => p.LeftDpad.Right, p => p.RightJoystick.Cardinal.Right));
        Bind(DiscreteInputType.Back, () => Pad(p => p.RightDpad.Right));
        // Reads Leave through the manager instead of repeating its sources, so a change to Leave's
        // binding carries over. Leave is bound further down, which is fine as long as it is there
        // by the first read.
        Bind(DiscreteInputType.ActivateLevel, () => GetKeyState(LEVEL_ACTIVATE) | GetKeyState(LEVEL_ACTIVATE_ALTERNATE) | DiscreteInput.GetInput(DiscreteInputType.Leave));
        Bind(DiscreteInputType.Activate, () => GetKeyState(LEVEL_ACTIVATE) | GetKeyState(LEVEL_ACTIVATE_ALTERNATE) | Pad(p => p.RightDpad.Down));
        Bind(DiscreteInputType.Leave, () => GetKeyState(GAME_PAUSE) | Pad(p => p.OptionButton, p => p.OptionButtonAlternate));
    }

    static void Bind(DiscreteInputType action, Func<ButtonState> binding) => DiscreteInput.AddInput(action, binding);

    /// <summary>A key's state this frame; a key that went down and up within the frame reads as pressed.</summary>
    static ButtonState GetKeyState(Key key)
    {
        // The order decides the result: a key that has just gone down normally reads as down in
        // GetKey too, so testing that first would turn a press into a hold. Returning at the first
        // match keeps a key to exactly one state.
        if (Input.GetKeyDown(key)) return ButtonState.Pressed;
        if (Input.GetKeyUp(key)) return ButtonState.Released;
        return Input.GetKey(key) ? ButtonState.Held : ButtonState.None;
    }

    /// <summary>The union of the controls' states on the pad in use; none without a pad.</summary>
    static ButtonState Pad(params Func<IGamepad, IButton>[] controls)
    {
        // Without a pad the result is 0, which leaves the key's state unchanged when the two are
        // combined.
        if (CurrentGamepad is not { } pad) return ButtonState.None;
        var state = ButtonState.None;
        // Each control adds its bits and none cancels another: one button held (2) while a second
        // is let go (4) gives 6, so a reader testing for Released sees it although the first
        // button is still down.
        foreach (var control in controls) state |= control(pad).State;
        return state;
    }
}
