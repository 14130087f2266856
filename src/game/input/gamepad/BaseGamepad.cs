/*
 * Builds a pad's controls from the names a layout supplies and polls them together. The derived
 * constructor calls `ApplyDefaults`, which wires sticks, bumpers and option buttons itself and
 * asks the layout for the d-pads and triggers. The controls keep names, not a device, and read
 * through `InputSettings` at each poll. `PlatformSupplier` therefore sets `JoystickSlot` before it
 * calls `Update`, and the states then hold until the next call.
 */
namespace Vantor.Orvo.Control;

/// <summary>
/// The controls every pad has. A layout only names the axes and buttons it reads and builds the parts that are not
/// plain buttons; every layout's constructor ends with <see cref="ApplyDefaults"/>, which sets all controls.
/// </summary>
public abstract class BaseGamepad : IGamepad
{
    protected BaseGamepad(string joystickName)
    {
        JoystickName = joystickName;
    }

    public virtual string JoystickName { get; }
    /// <summary>
    /// Null from the base constructor until `ApplyDefaults` has run, despite the non-nullable type;
    /// the same holds for the other controls below.
    /// </summary>
    public virtual IJoystick LeftJoystick { get; protected set; } = null!;
    public virtual IJoystick RightJoystick { get; protected set; } = null!;
    public virtual IDPad LeftDpad { get; protected set; } = null!;
    public virtual IDPad RightDpad { get; protected set; } = null!;
    public virtual IButton OptionButton { get; protected set; } = null!;
    public virtual IButton OptionButtonAlternate { get; protected set; } = null!;
    public virtual IButton LeftTrigger { get; protected set; } = null!;
    public virtual IButton RightTrigger { get; protected set; } = null!;
    public virtual IButton LeftBumper { get; protected set; } = null!;
    public virtual IButton RightBumper { get; protected set; } = null!;

    public abstract string LeftJoystickHorizontalAxisName { get; }
    public abstract string LeftJoystickVerticalAxisName { get; }
    public abstract string LeftJoystickPressButtonName { get; }
    public abstract string RightJoystickHorizontalAxisName { get; }
    public abstract string RightJoystickVerticalAxisName { get; }
    public abstract string RightJoystickPressButtonName { get; }
    public abstract string LeftBumperButtonName { get; }
    public abstract string RightBumperButtonName { get; }
    public abstract string OptionButtonName { get; }
    public abstract string OptionButtonAlternateName { get; }

    /// <summary>
    /// These four are called from within construction, so an override can rely only on what is set
    /// before `ApplyDefaults` runs.
    /// </summary>
    protected abstract IDPad GetLeftDPad();
    protected abstract IDPad GetRightDpad();
    protected abstract IButton GetLeftTrigger();
    protected abstract IButton GetRightTrigger();

    /// <summary>
    /// Call once, from the layout's constructor: a second call would replace every control, and
    /// handlers subscribed to the old buttons' events would no longer fire.
    /// </summary>
    protected void ApplyDefaults()
    {
        LeftJoystick = Stick(LeftJoystickHorizontalAxisName, LeftJoystickVerticalAxisName, LeftJoystickPressButtonName);
        RightJoystick = Stick(RightJoystickHorizontalAxisName, RightJoystickVerticalAxisName, RightJoystickPressButtonName);
        LeftBumper = new DiscreteButton(LeftBumperButtonName);
        RightBumper = new DiscreteButton(RightBumperButtonName);
        OptionButton = new DiscreteButton(OptionButtonName);
        OptionButtonAlternate = new DiscreteButton(OptionButtonAlternateName);
        LeftDpad = GetLeftDPad();
        RightDpad = GetRightDpad();
        LeftTrigger = GetLeftTrigger();
        RightTrigger = GetRightTrigger();
    }

    /// <summary>
    /// Run once per frame. A second run in the same frame would turn a `DelegateButton` from
    /// Pressed to Held and make a `DiscreteButton` raise its press event twice. The sticks update
    /// their own direction and press buttons.
    /// </summary>
    public virtual void Update()
    {
        LeftJoystick.Update();
        RightJoystick.Update();
        LeftBumper.Update();
        RightBumper.Update();
        OptionButton.Update();
        OptionButtonAlternate.Update();
        LeftDpad.Update();
        RightDpad.Update();
        LeftTrigger.Update();
        RightTrigger.Update();
    }

    /// <summary>A d-pad read from two axes: up and right while positive, down and left while negative.</summary>
    protected static IDPad AxisPad(string verticalAxis, string horizontalAxis) => new DPad(
        new DelegateButton(() => InputSettings.GetAxis(verticalAxis) > 0f),
        new DelegateButton(() => InputSettings.GetAxis(horizontalAxis) > 0f),
        new DelegateButton(() => InputSettings.GetAxis(verticalAxis) < 0f),
        new DelegateButton(() => InputSettings.GetAxis(horizontalAxis) < 0f));

    /// <summary>
    /// Takes the names clockwise from the top, the order `DPad` expects; swapping two would swap
    /// directions without any error.
    /// </summary>
    protected static IDPad ButtonPad(string up, string right, string down, string left) =>
        new DPad(new DiscreteButton(up), new DiscreteButton(right), new DiscreteButton(down), new DiscreteButton(left));

    /// <summary>A trigger, down while its axis is above 0.</summary>
    protected static IButton AxisButton(string axis) => new DelegateButton(() => InputSettings.GetAxis(axis) > 0f);

    /// <summary>
    /// The axis names are captured, not their values, so each `AxialJoystick.Update` reads the
    /// current position. The press is a real button with its own edges and needs no predicate.
    /// </summary>
    static AxialJoystick Stick(string horizontal, string vertical, string press) =>
        new(() => InputSettings.GetAxis(horizontal), () => InputSettings.GetAxis(vertical), new DiscreteButton(press));
}
