/*
 * Gives the game's readers one static property per action, each asking DiscreteInput for the
 * action's state on every read and storing nothing here. What feeds an action is decided in
 * RegisterBindings, so a change of key or pad control leaves these properties alone. Several
 * sources can feed one action, so a result may carry more than one bit, and callers should mask it
 * rather than compare it.
 */
namespace Vantor.Orvo.Control;

public partial class Controls
{
    public static ButtonState PlayerMoveLeft => DiscreteInput.GetInput(DiscreteInputType.PlayerMoveLeft);

    public static ButtonState PlayerMoveRight => DiscreteInput.GetInput(DiscreteInputType.PlayerMoveRight);

    public static ButtonState PlayerMoveUp => DiscreteInput.GetInput(DiscreteInputType.PlayerMoveUp);

    public static ButtonState PlayerMoveDown => DiscreteInput.GetInput(DiscreteInputType.PlayerMoveDown);

    public static ButtonState SwitchPlayer => DiscreteInput.GetInput(DiscreteInputType.SwitchPlayer);

    public static ButtonState LevelMoveLeft => DiscreteInput.GetInput(DiscreteInputType.LevelMoveLeft);

    public static ButtonState LevelMoveRight => DiscreteInput.GetInput(DiscreteInputType.LevelMoveRight);

    public static ButtonState LevelMoveUp => DiscreteInput.GetInput(DiscreteInputType.LevelMoveUp);

    public static ButtonState LevelMoveDown => DiscreteInput.GetInput(DiscreteInputType.LevelMoveDown);

    public static ButtonState LevelUndo => DiscreteInput.GetInput(DiscreteInputType.LevelUndo);

    public static ButtonState LevelReset => DiscreteInput.GetInput(DiscreteInputType.LevelReset);

    /// <summary>
    /// Shares its key with LevelMoveLeft, so one press sets both; the reader has to know which of
    /// them applies at the moment.
    /// </summary>
    public static ButtonState LevelSelectHubLeft => DiscreteInput.GetInput(DiscreteInputType.LevelSelectHubLeft);

    public static ButtonState LevelSelectHubRight => DiscreteInput.GetInput(DiscreteInputType.LevelSelectHubRight);

    public static ButtonState LevelSelectPuzzleLeft => DiscreteInput.GetInput(DiscreteInputType.LevelSelectPuzzleLeft);

    public static ButtonState LevelSelectPuzzleRight => DiscreteInput.GetInput(DiscreteInputType.LevelSelectPuzzleRight);

    /// <summary>
    /// Fed by the pad alone, from either stick or the left d-pad; keys reach level selection
    /// through the hub and puzzle actions.
    /// </summary>
    public static ButtonState LevelSelectLeft => DiscreteInput.GetInput(DiscreteInputType.LevelSelectLeft);

    public static ButtonState LevelSelectRight => DiscreteInput.GetInput(DiscreteInputType.LevelSelectRight);

    public static ButtonState Back => DiscreteInput.GetInput(DiscreteInputType.Back);

    /// <summary>
    /// Its binding includes Leave, so whatever triggers Leave shows up here too.
    /// </summary>
    public static ButtonState ActivateLevel => DiscreteInput.GetInput(DiscreteInputType.ActivateLevel);

    public static ButtonState Activate => DiscreteInput.GetInput(DiscreteInputType.Activate);

    public static ButtonState Leave => DiscreteInput.GetInput(DiscreteInputType.Leave);

    /// <summary>True when one of the four piece moves went down this frame.</summary>
    public static bool AnyPlayerMovementDown =>
        Pressed(PlayerMoveLeft) || Pressed(PlayerMoveRight) || Pressed(PlayerMoveDown) || Pressed(PlayerMoveUp);

    /// <summary>
    /// Masks one bit, so a union still counts: a key held while the stick is newly pushed gives 2 |
    /// 1 = 3, and 3 &amp; 1 is not zero. A plain hold gives 2 &amp; 1 = 0.
    /// </summary>
    static bool Pressed(ButtonState state) => (state & ButtonState.Pressed) != 0;
}
