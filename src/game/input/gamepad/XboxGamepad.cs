/*
 * Supplies the Xbox names for the controls `BaseGamepad` builds; a misspelt one compiles and
 * constructs, but throws on the pad's first `Update`.
 */
namespace Vantor.Orvo.Control;

public class XboxGamepad : BaseGamepad
{
    public XboxGamepad(string joystickName)
        : base(joystickName)
    {
        // Until this returns, the controls are null, so nothing may use them earlier.
        ApplyDefaults();
    }

    public override string LeftJoystickHorizontalAxisName => "Xbox_LeftJoystickHorizontal";
    public override string LeftJoystickVerticalAxisName => "Xbox_LeftJoystickVertical";
    public override string LeftJoystickPressButtonName => "Xbox_LeftJoystickButton";
    public override string RightJoystickHorizontalAxisName => "Xbox_RightJoystickHorizontal";
    public override string RightJoystickVerticalAxisName => "Xbox_RightJoystickVertical";
    public override string RightJoystickPressButtonName => "Xbox_RightJoystickButton";
    public override string LeftBumperButtonName => "Xbox_LeftBumper";
    public override string RightBumperButtonName => "Xbox_RightBumper";
    /// <summary>
    /// The table maps this name to the pad's Start button and the alternate to Back.
    /// </summary>
    public override string OptionButtonName => "Xbox_SelectButton";
    public override string OptionButtonAlternateName => "Xbox_ViewButton";

    protected override IDPad GetLeftDPad() => AxisPad("Xbox_DPadVertical", "Xbox_DPadHorizontal");
    /// <summary>
    /// Y, B, A, X sit north, east, south and west, so `RightDpad.Down` is A here and Cross on the
    /// Playstation layout.
    /// </summary>
    protected override IDPad GetRightDpad() => ButtonPad("Xbox_YButton", "Xbox_BButton", "Xbox_AButton", "Xbox_XButton");
    /// <summary>
    /// Any axis value above 0 counts as down, so a light pull already presses the trigger.
    /// </summary>
    protected override IButton GetLeftTrigger() => AxisButton("Xbox_LeftTrigger");
    protected override IButton GetRightTrigger() => AxisButton("Xbox_RightTrigger");
}
