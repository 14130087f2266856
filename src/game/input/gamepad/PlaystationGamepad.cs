/*
 * Supplies the Playstation names for the controls `BaseGamepad` builds; each must exist in the
 * `InputSettings` table, or polling the pad throws.
 */
namespace Vantor.Orvo.Control;

public class PlaystationGamepad : BaseGamepad
{
    public PlaystationGamepad(string joystickName)
        : base(joystickName)
    {
        // The name overrides are constants, so they are ready when the base class reads them here.
        ApplyDefaults();
    }

    public override string LeftJoystickHorizontalAxisName => "Playstation_LeftJoystickHorizontal";
    public override string LeftJoystickVerticalAxisName => "Playstation_LeftJoystickVertical";
    public override string LeftJoystickPressButtonName => "Playstation_LeftJoystickButton";
    public override string RightJoystickHorizontalAxisName => "Playstation_RightJoystickHorizontal";
    public override string RightJoystickVerticalAxisName => "Playstation_RightJoystickVertical";
    public override string RightJoystickPressButtonName => "Playstation_RightJoystickButton";
    public override string LeftBumperButtonName => "Playstation_L1";
    public override string RightBumperButtonName => "Playstation_R1";
    public override string OptionButtonName => "Playstation_Options";
    public override string OptionButtonAlternateName => "Playstation_Share";

    /// <summary>
    /// Each d-pad direction pair is one table entry, so it is read by sign; as a named button only
    /// up and right would register.
    /// </summary>
    protected override IDPad GetLeftDPad() => AxisPad("Playstation_DPadVertical", "Playstation_DPadHorizontal");
    /// <summary>
    /// Triangle, Circle, Cross, Square are the north, east, south and west buttons, matching up,
    /// right, down, left.
    /// </summary>
    protected override IDPad GetRightDpad() => ButtonPad("Playstation_TriangleButton", "Playstation_CircleButton", "Playstation_CrossButton", "Playstation_SquareButton");
    /// <summary>
    /// L2 is an axis entry without press edges, so its button state has to come from the axis
    /// value.
    /// </summary>
    protected override IButton GetLeftTrigger() => AxisButton("Playstation_L2");
    protected override IButton GetRightTrigger() => AxisButton("Playstation_R2");
}
