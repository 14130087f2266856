using Vantor.Engine;

namespace Vantor.Orvo.Control;

/// <summary>
/// The named axes and buttons the game reads: eighteen per pad layout, all served by the pad in
/// <see cref="JoystickSlot"/>, and the mouse's "Mouse X", "Mouse Y" and "Mouse ScrollWheel".
/// </summary>
public static partial class InputSettings
{
    /// <summary>A quarter turn of the dragged level for a drag across a third of the window.</summary>
    const float kDegreesPerWindow = 270f;

    /// <summary>Degrees the level drag turns per unit of drag per second.</summary>
    const float kDragDegrees = 13f;

    /// <summary>The slot of the pad the named pad inputs read; -1 when no pad is in use.</summary>
    public static int JoystickSlot { get; set; } = -1;

    [OnEngineStart]
    static void ResetSlot() => JoystickSlot = -1;

    public static float GetAxis(string name) => name switch
    {
        "Mouse X" => MouseAxis(Input.MouseDelta.X, Application.Host?.Display.Width ?? 0),
        "Mouse Y" => MouseAxis(Input.MouseDelta.Y, Application.Host?.Display.Height ?? 0),
        "Mouse ScrollWheel" => Input.GetMouseAxis("Mouse ScrollWheel"),
        _ => Lookup(name).Axis(Pad),
    };

    public static bool GetButton(string name) => Lookup(name).Down(Pad);

    public static bool GetButtonDown(string name) => Lookup(name).WentDown(Pad);

    public static bool GetButtonUp(string name) => Lookup(name).WentUp(Pad);

    static Gamepad? Pad
    {
        get
        {
            foreach (var pad in Input.Pads)
            {
                if (pad.Slot == JoystickSlot) return pad;
            }

            return null;
        }
    }

    /// <summary>
    /// The pointer's speed in the unit the level drag expects: it turns the level by axis · frame time · 13
    /// degrees each frame, so the axis is the share of the window crossed per second, scaled to make a third of
    /// the window a quarter turn whatever the frame rate.
    /// </summary>
    static float MouseAxis(float pixels, int windowPixels)
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f || windowPixels <= 0) return 0f;
        return pixels / windowPixels * (kDegreesPerWindow / kDragDegrees) / dt;
    }

    static PadControl Lookup(string name) =>
        sControls.TryGetValue(name, out var control) ? control : throw new ArgumentException($"No axis or button named \"{name}\" is set up.", nameof(name));
}
