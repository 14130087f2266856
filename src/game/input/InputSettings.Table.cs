/*
 * Maps each layout-prefixed input name to the physical pad control behind it, and reads that
 * control as an axis or as a button. `GetAxis`, `GetButton` and their siblings look a name up here
 * and pass the pad in use to the `PadControl`, which holds no pad itself. One entry therefore
 * serves whichever pad is current, and a null pad reads as 0 or false.
 */
using Vantor.Engine;

namespace Vantor.Orvo.Control;

public static partial class InputSettings
{
    /// <summary>
    /// Built once when the class is initialized and only read afterwards; a name missing here makes
    /// `Lookup` throw.
    /// </summary>
    static readonly Dictionary<string, PadControl> sControls = BuildTable();

    static Dictionary<string, PadControl> BuildTable()
    {
        // Both layouts read the same physical control; only the names differ.
        (string Xbox, string Playstation, PadControl Control)[] rows =
        [
            ("LeftJoystickHorizontal", "LeftJoystickHorizontal", PadControl.OfAxis(PadAxis.LeftX)),
            ("LeftJoystickVertical", "LeftJoystickVertical", PadControl.OfAxis(PadAxis.LeftY)),
            ("LeftJoystickButton", "LeftJoystickButton", PadControl.OfButton(PadButton.LeftStick)),
            ("RightJoystickHorizontal", "RightJoystickHorizontal", PadControl.OfAxis(PadAxis.RightX)),
            ("RightJoystickVertical", "RightJoystickVertical", PadControl.OfAxis(PadAxis.RightY)),
            ("RightJoystickButton", "RightJoystickButton", PadControl.OfButton(PadButton.RightStick)),
            ("LeftBumper", "L1", PadControl.OfButton(PadButton.LeftShoulder)),
            ("RightBumper", "R1", PadControl.OfButton(PadButton.RightShoulder)),
            ("SelectButton", "Options", PadControl.OfButton(PadButton.Start)),
            ("ViewButton", "Share", PadControl.OfButton(PadButton.Back)),
            ("DPadVertical", "DPadVertical", PadControl.OfButtons(PadButton.DPadUp, PadButton.DPadDown)),
            ("DPadHorizontal", "DPadHorizontal", PadControl.OfButtons(PadButton.DPadRight, PadButton.DPadLeft)),
            ("YButton", "TriangleButton", PadControl.OfButton(PadButton.North)),
            ("BButton", "CircleButton", PadControl.OfButton(PadButton.East)),
            ("AButton", "CrossButton", PadControl.OfButton(PadButton.South)),
            ("XButton", "SquareButton", PadControl.OfButton(PadButton.West)),
            ("LeftTrigger", "L2", PadControl.OfAxis(PadAxis.LeftTrigger)),
            ("RightTrigger", "R2", PadControl.OfAxis(PadAxis.RightTrigger)),
        ];

        // Ordinal comparison makes names case-sensitive: "Xbox_L1" and "xbox_leftbumper" both
        // fail, "Xbox_LeftBumper" is found.
        var table = new Dictionary<string, PadControl>(StringComparer.Ordinal);
        foreach (var (xbox, playstation, control) in rows)
        {
            // The prefix keeps names shared by both layouts apart. `Add` throws on a repeated
            // name, so a duplicate row fails at initialization instead of silently replacing a
            // control.
            table.Add("Xbox_" + xbox, control);
            table.Add("Playstation_" + playstation, control);
        }

        return table;
    }

    /// <summary>One control of the pad: an axis, a button, or two opposite buttons read as an axis.</summary>
    readonly record struct PadControl(PadAxis? AxisOf, PadButton? Positive, PadButton? Negative)
    {
        public static PadControl OfAxis(PadAxis axis) => new(axis, null, null);
        public static PadControl OfButton(PadButton button) => new(null, button, null);
        public static PadControl OfButtons(PadButton positive, PadButton negative) => new(null, positive, negative);

        /// <summary>
        /// An axis control passes the pad's value through. Buttons give 1 for the positive and -1
        /// for the negative: D-pad up alone reads 1, down alone 0 - 1 = -1, and both together 1 - 1
        /// = 0.
        /// </summary>
        public float Axis(Gamepad? pad)
        {
            if (pad is null) return 0f;
            if (AxisOf is { } axis) return pad.GetAxis(axis);
            var value = Positive is { } p && pad.GetButton(p) ? 1f : 0f;
            return Negative is { } n && pad.GetButton(n) ? value - 1f : value;
        }

        /// <summary>
        /// A button pair counts as down only for its positive side; an axis counts as down above 0.
        /// </summary>
        public bool Down(Gamepad? pad) => Positive is { } p ? pad?.GetButton(p) == true : Axis(pad) > 0f;
        /// <summary>
        /// A pure axis has no `Positive`, so it never reports a press or release edge, even while
        /// `Down` is true.
        /// </summary>
        public bool WentDown(Gamepad? pad) => Positive is { } p && pad?.GetButtonDown(p) == true;
        public bool WentUp(Gamepad? pad) => Positive is { } p && pad?.GetButtonUp(p) == true;
    }
}
