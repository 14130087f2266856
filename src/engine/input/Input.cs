/*
 * Turns queued device events into state that game code polls during a frame. Push only stores an
 * event; BeginFrame, which Application.Frame calls after advancing the clock and before components
 * update, clears the last frame's edges and sums, ages the touches, then applies the queue in
 * arrival order. Held keys, buttons and fingers last across frames, while presses, releases,
 * motion, wheel steps and text last for one. The state is static, so Application.Start calls Reset
 * to begin a new run without leftovers.
 */
using System.Numerics;

namespace Vantor.Engine;

public enum MouseButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
}

/// <summary>
/// The raw devices as they stand in this frame. The host queues what the devices report; at the start of each frame
/// the queue is applied, so that a press shorter than a frame still reads as pressed for one frame.
/// </summary>
public static class Input
{
    const int kKeyCount = 512;
    const int kMouseButtons = 5;

    /// <summary>Pixels of mouse motion that make one unit of the "Mouse X" and "Mouse Y" axes.</summary>
    public const float kMouseAxisPixels = 10f;

    static readonly Queue<InputEvent> sQueue = new();
    /// <summary>
    /// Held state, indexed by key code. The pressed and released arrays beside it record only the
    /// changes of the current frame.
    /// </summary>
    static readonly bool[] sKeyDown = new bool[kKeyCount];
    static readonly bool[] sKeyPressed = new bool[kKeyCount];
    static readonly bool[] sKeyReleased = new bool[kKeyCount];
    static readonly bool[] sMouseDown = new bool[kMouseButtons];
    static readonly bool[] sMousePressed = new bool[kMouseButtons];
    static readonly bool[] sMouseReleased = new bool[kMouseButtons];
    static readonly List<Touch> sTouches = [];
    /// <summary>
    /// Time of each finger's last report, by finger id, from which ApplyTouch works out DeltaTime.
    /// </summary>
    static readonly Dictionary<int, double> sTouchTimes = [];
    static readonly List<Gamepad> sPads = [];
    /// <summary>
    /// Indexed by Gamepad.Slot, with an empty string for a free slot. The order of sPads is
    /// separate, so an index into one does not fit the other.
    /// </summary>
    static string[] sPadSlots = [];
    static string sText = string.Empty;
    static bool sAnyDown;

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Pixels the mouse moved this frame, also while the pointer is locked.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel steps this frame; y is positive away from the user.</summary>
    public static Vector2 MouseScroll { get; private set; }

    /// <summary>Text typed this frame.</summary>
    public static string TextEntered => sText;

    /// <summary>True when the device has a mouse at all.</summary>
    public static bool MousePresent { get; set; } = true;

    public static int TouchCount => sTouches.Count;

    public static Touch GetTouch(int index) => sTouches[index];

    public static IReadOnlyList<Gamepad> Pads => sPads;

    /// <summary>The names of the gamepads by slot; a free slot reads as an empty name.</summary>
    public static string[] JoystickNames => sPadSlots;

    /// <summary>
    /// Passes through to the host's display; without a host it reads false and setting it does
    /// nothing.
    /// </summary>
    public static bool CursorLocked
    {
        get => Application.Host?.Display.CursorLocked ?? false;
        set
        {
            if (Application.Host is { } host) host.Display.CursorLocked = value;
        }
    }

    /// <summary>Queues a device report; applied at the start of the next frame.</summary>
    public static void Push(InputEvent e) => sQueue.Enqueue(e);

    /// <summary>
    /// An out-of-range key reads as not held instead of overrunning the array.
    /// </summary>
    public static bool GetKey(Key key) => Valid(key) && sKeyDown[(int)key];
    public static bool GetKeyDown(Key key) => Valid(key) && sKeyPressed[(int)key];
    public static bool GetKeyUp(Key key) => Valid(key) && sKeyReleased[(int)key];

    /// <summary>True when any key, mouse button or pad button went down this frame.</summary>
    public static bool AnyKeyDown => sAnyDown;

    public static bool GetMouseButton(int button) => (uint)button < kMouseButtons && sMouseDown[button];
    public static bool GetMouseButtonDown(int button) => (uint)button < kMouseButtons && sMousePressed[button];
    public static bool GetMouseButtonUp(int button) => (uint)button < kMouseButtons && sMouseReleased[button];

    /// <summary>The mouse's named axes: "Mouse X", "Mouse Y" (motion) and "Mouse ScrollWheel".</summary>
    public static float GetMouseAxis(string name) => name switch
    {
        "Mouse X" => MouseDelta.X / kMouseAxisPixels,
        "Mouse Y" => MouseDelta.Y / kMouseAxisPixels,
        "Mouse ScrollWheel" => MouseScroll.Y * 0.1f,
        _ => 0f,
    };

    /// <summary>
    /// The cast to uint turns a negative code into a huge number, so one comparison rejects both
    /// ends; codes 0 to 511 pass.
    /// </summary>
    static bool Valid(Key key) => (uint)key < kKeyCount;

    /// <summary>
    /// MousePresent is left alone here; Application.Start sets it from the host straight after this
    /// call.
    /// </summary>
    internal static void Reset()
    {
        sQueue.Clear();
        Array.Clear(sKeyDown);
        Array.Clear(sMouseDown);
        sTouches.Clear();
        sTouchTimes.Clear();
        sPads.Clear();
        sPadSlots = [];
        ClearFrame();
        MousePosition = default;
    }

    /// <summary>
    /// Drops what belongs to a single frame and leaves held state, so a key kept down still reads
    /// as held but no longer as just pressed.
    /// </summary>
    static void ClearFrame()
    {
        Array.Clear(sKeyPressed);
        Array.Clear(sKeyReleased);
        Array.Clear(sMousePressed);
        Array.Clear(sMouseReleased);
        MouseDelta = default;
        MouseScroll = default;
        sText = string.Empty;
        sAnyDown = false;
        foreach (var pad in sPads) pad.BeginFrame();
    }

    /// <summary>Lets go of every key, button and finger, as when the window loses focus.</summary>
    internal static void ReleaseAll()
    {
        // Releases are queued, not written to the arrays, so that the next BeginFrame reports them
        // as ordinary key-up edges. Clearing sKeyDown here would lose those edges.
        for (var k = 0; k < kKeyCount; k++)
        {
            if (sKeyDown[k]) sQueue.Enqueue(new InputEvent(InputEventKind.KeyUp, k));
        }

        for (var b = 0; b < kMouseButtons; b++)
        {
            if (sMouseDown[b]) sQueue.Enqueue(new InputEvent(InputEventKind.MouseButtonUp, b));
        }

        foreach (var t in sTouches)
        {
            // Fingers already ended or cancelled need no second release. Sending the current
            // position keeps the release from adding any movement.
            if (t.Phase is not TouchPhase.Ended and not TouchPhase.Canceled) sQueue.Enqueue(new InputEvent(InputEventKind.TouchUp, t.FingerId, Vector: t.Position));
        }

        foreach (var pad in sPads) pad.ReleaseAll();
    }

    internal static void BeginFrame()
    {
        // Clearing and ageing must come before the queue is applied; afterwards they would wipe
        // the new presses and turn fingers that just began into stationary ones.
        ClearFrame();
        AgeTouches();
        while (sQueue.TryDequeue(out var e)) Apply(e);
    }

    static void AgeTouches()
    {
        // Ended fingers leave; the rest stand still until they report.
        sTouches.RemoveAll(t => t.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        // A finger that lifted stays listed for the frame in which it ended, so game code can see
        // the Ended phase before it is removed here.
        for (var i = 0; i < sTouches.Count; i++)
        {
            var t = sTouches[i];
            t.Phase = TouchPhase.Stationary;
            t.DeltaPosition = Vector2.Zero;
            sTouches[i] = t;
        }
    }

    /// <summary>
    /// Events with a key or mouse button code out of range match no case and are dropped.
    /// </summary>
    static void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown when Valid((Key)e.Code):
                // Only a change from up to down counts as a press, so repeated key-down events
                // while held add none. A down and an up in one frame leave pressed and released
                // both true and held false.
                if (!sKeyDown[e.Code])
                {
                    sKeyPressed[e.Code] = true;
                    sAnyDown = true;
                }

                sKeyDown[e.Code] = true;
                break;
            case InputEventKind.KeyUp when Valid((Key)e.Code):
                if (sKeyDown[e.Code]) sKeyReleased[e.Code] = true;
                sKeyDown[e.Code] = false;
                break;
            case InputEventKind.MouseMove:
                // The position is absolute, so the last report wins; MouseDelta grows only from
                // the separate motion events, which are summed over the frame.
                MousePosition = e.Vector;
                break;
            case InputEventKind.MouseMotion:
                MouseDelta += e.Vector;
                break;
            case InputEventKind.MouseButtonDown when (uint)e.Code < kMouseButtons:
                if (!sMouseDown[e.Code])
                {
                    sMousePressed[e.Code] = true;
                    sAnyDown = true;
                }

                sMouseDown[e.Code] = true;
                break;
            case InputEventKind.MouseButtonUp when (uint)e.Code < kMouseButtons:
                if (sMouseDown[e.Code]) sMouseReleased[e.Code] = true;
                sMouseDown[e.Code] = false;
                break;
            case InputEventKind.Wheel:
                MouseScroll += e.Vector;
                break;
            case InputEventKind.Text:
                sText += e.Text;
                break;
            case InputEventKind.TouchDown or InputEventKind.TouchMove or InputEventKind.TouchUp:
                ApplyTouch(e);
                break;
            case InputEventKind.PadAdded:
                AddPad(e.Device, e.Text ?? "Gamepad");
                break;
            case InputEventKind.PadRemoved:
                RemovePad(e.Device);
                break;
            case InputEventKind.PadButtonDown or InputEventKind.PadButtonUp:
                var pad = FindPad(e.Device);
                if (pad is null) break;
                var down = e.Kind == InputEventKind.PadButtonDown;
                // The old state must be read before SetButton overwrites it, or no press would
                // ever count as new.
                if (down && !pad.GetButton((PadButton)e.Code)) sAnyDown = true;
                pad.SetButton(e.Code, down);
                break;
            case InputEventKind.PadAxis:
                FindPad(e.Device)?.SetAxis(e.Code, e.Value);
                break;
        }
    }

    static void ApplyTouch(InputEvent e)
    {
        var now = Time.UnscaledElapsed;
        // Ended touches are skipped, so a finger id reused within the same frame starts a new
        // entry and does not revive the one that just lifted.
        var index = sTouches.FindIndex(t => t.FingerId == e.Code && t.Phase is not TouchPhase.Ended and not TouchPhase.Canceled);
        if (e.Kind == InputEventKind.TouchDown || index < 0)
        {
            // A move or lift for a finger that is not down has nothing to update and is ignored.
            if (e.Kind != InputEventKind.TouchDown) return;
            sTouchTimes[e.Code] = now;
            sTouches.Add(new Touch
            {
                FingerId = e.Code,
                Position = e.Vector,
                RawPosition = e.Vector,
                Phase = TouchPhase.Began,
                Type = TouchType.Direct,
                TapCount = 1,
                Pressure = e.Value,
                MaximumPossiblePressure = 1f,
                Radius = e.Radius,
                AltitudeAngle = MathF.PI / 2f,
            });
            return;
        }

        var touch = sTouches[index];
        // Sums all moves of the frame: from x 10, reports at 14 and then 20 add 4 and 6, giving
        // 10. The old position is needed here, so it is overwritten only on the next step.
        touch.DeltaPosition += e.Vector - touch.Position;
        touch.Position = e.Vector;
        touch.Pressure = e.Value;
        touch.Radius = e.Radius;
        // With no earlier time on record the default is now, which gives a delta of zero.
        touch.DeltaTime = (float)(now - sTouchTimes.GetValueOrDefault(e.Code, now));
        sTouchTimes[e.Code] = now;
        touch.Phase = e.Kind == InputEventKind.TouchUp ? TouchPhase.Ended : TouchPhase.Moved;
        sTouches[index] = touch;
    }

    static Gamepad? FindPad(int id) => sPads.Find(p => p.Id == id);

    static void AddPad(int id, string name)
    {
        // A second report of a connected pad is ignored, so it keeps its slot and state.
        if (FindPad(id) is not null) return;
        // The lowest free slot is reused before the array grows. With slots "A" and "B", removing
        // A leaves an empty slot 0; the next pad takes it, and B stays at 1.
        var slot = Array.FindIndex(sPadSlots, string.IsNullOrEmpty);
        if (slot < 0)
        {
            slot = sPadSlots.Length;
            Array.Resize(ref sPadSlots, slot + 1);
        }

        sPadSlots[slot] = name;
        sPads.Add(new Gamepad(id, name, slot));
    }

    static void RemovePad(int id)
    {
        var pad = FindPad(id);
        if (pad is null) return;
        sPads.Remove(pad);
        // The slot is emptied, not cut out, so that the other pads' Slot numbers still point at
        // their own names.
        sPadSlots[pad.Slot] = string.Empty;
    }
}
