namespace Vantor.Orvo.Control;

public partial class Controls
{
    public static ButtonState PlayerMoveLeft => Read(DiscreteInputType.PlayerMoveLeft);

    public static ButtonState PlayerMoveRight => Read(DiscreteInputType.PlayerMoveRight);

    public static ButtonState PlayerMoveUp => Read(DiscreteInputType.PlayerMoveUp);

    public static ButtonState PlayerMoveDown => Read(DiscreteInputType.PlayerMoveDown);

    public static ButtonState SwitchPlayer => Read(DiscreteInputType.SwitchPlayer);

    public static ButtonState LevelMoveLeft => Read(DiscreteInputType.LevelMoveLeft);

    public static ButtonState LevelMoveRight => Read(DiscreteInputType.LevelMoveRight);

    public static ButtonState LevelMoveUp => Read(DiscreteInputType.LevelMoveUp);

    public static ButtonState LevelMoveDown => Read(DiscreteInputType.LevelMoveDown);

    public static ButtonState LevelUndo => Read(DiscreteInputType.LevelUndo);

    public static ButtonState LevelReset => Read(DiscreteInputType.LevelReset);

    public static ButtonState LevelSelectHubLeft => Read(DiscreteInputType.LevelSelectHubLeft);

    public static ButtonState LevelSelectHubRight => Read(DiscreteInputType.LevelSelectHubRight);

    public static ButtonState LevelSelectPuzzleLeft => Read(DiscreteInputType.LevelSelectPuzzleLeft);

    public static ButtonState LevelSelectPuzzleRight => Read(DiscreteInputType.LevelSelectPuzzleRight);

    public static ButtonState LevelSelectLeft => Read(DiscreteInputType.LevelSelectLeft);

    public static ButtonState LevelSelectRight => Read(DiscreteInputType.LevelSelectRight);

    public static ButtonState Back => Read(DiscreteInputType.Back);

    public static ButtonState ActivateLevel => Read(DiscreteInputType.ActivateLevel);

    public static ButtonState Activate => Read(DiscreteInputType.Activate);

    public static ButtonState Leave => Read(DiscreteInputType.Leave);

    /// <summary>True when one of the four piece moves went down this frame.</summary>
    public static bool AnyPlayerMovementDown =>
        Pressed(PlayerMoveLeft) || Pressed(PlayerMoveRight) || Pressed(PlayerMoveDown) || Pressed(PlayerMoveUp);

    /// <summary>
    /// Makes sure a hub steps the pad and the injected inputs before the action is read, so that a reader that
    /// comes first does not see keys alone; once quitting, keys are all there is.
    /// </summary>
    static ButtonState Read(DiscreteInputType action)
    {
        _ = Instance;
        return DiscreteInput.GetInput(action);
    }

    static bool Pressed(ButtonState state) => (state & ButtonState.Pressed) != 0;
}
