/*
 * Drains SDL's event queue once a frame and passes what it finds to the engine. Pump hands each
 * event to Handle, which pushes device input to Input, tells Application of pause and focus, and
 * refreshes the display's size. On the way it converts units and directions: points become pixels,
 * and y, which SDL counts downwards, counts upwards. DesktopHost calls Pump before
 * Application.Frame, so a frame sees the input that came before it, and reads QuitRequested and
 * Minimized to steer its loop.
 */
using System.Numerics;
using SDL;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Turns the window system's events into the engine's device reports and window changes.</summary>
sealed unsafe class EventPump(DesktopDisplay display)
{
    /// <summary>
    /// Full travel of 32767 becomes 1; the other end, -32768, lands a hair beyond -1.
    /// </summary>
    const float kAxisScale = 1f / 32767f;

    /// <summary>
    /// Opened pads by SDL's id, kept as integers because a pointer cannot be a type argument;
    /// RemovePad needs them to close the pad.
    /// </summary>
    readonly Dictionary<SDL_JoystickID, nint> mPads = [];
    /// <summary>
    /// SDL's 64-bit finger ids to the small numbers the engine gets, for fingers now down.
    /// </summary>
    readonly Dictionary<ulong, int> mFingers = [];
    int mNextFinger;

    /// <summary>
    /// Also set by the host's RequestQuit and its signal handlers; nothing here clears it.
    /// </summary>
    public bool QuitRequested { get; set; }
    public bool Minimized { get; private set; }

    public void Pump()
    {
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e)) Handle(e);
    }

    void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                Minimized = true;
                // The host stops drawing frames while minimised but goes on pumping, or the
                // restore event would never be seen.
                Application.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Minimized = false;
                Application.SetPaused(false);
                display.Refresh();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                display.Refresh();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Gives the pointer back to the desktop when another window takes over; regaining
                // focus does not lock it again here.
                display.CursorLocked = false;
                Application.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.SetFocused(true);
                break;
            // Repeats from a held key are dropped, so one press gives one KeyDown.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                Push(InputEventKind.KeyDown, (int)KeyMap.From(e.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Push(InputEventKind.KeyUp, (int)KeyMap.From(e.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = SDL3.PtrToStringUTF8(e.text.text);
                if (!string.IsNullOrEmpty(text)) Input.Push(new InputEvent(InputEventKind.Text, Text: text));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: ToPixels(e.motion.x, e.motion.y)));
                // Relative motion has no origin, so y is only negated and scaled: 3 points down at
                // density 2 gives -6.
                Input.Push(new InputEvent(InputEventKind.MouseMotion, Vector: new Vector2(e.motion.xrel, -e.motion.yrel) * display.PixelDensity));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes first, so the button is handled where it was pressed even if
                // no motion event came before it.
                Input.Push(new InputEvent(InputEventKind.MouseMove, Vector: ToPixels(e.button.x, e.button.y)));
                Push(e.button.down ? InputEventKind.MouseButtonDown : InputEventKind.MouseButtonUp, MouseButtonOf(e.button.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // With the system's reversed scrolling SDL marks the wheel as flipped; -1 undoes
                // that.
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                Input.Push(new InputEvent(InputEventKind.Wheel, Vector: new Vector2(e.wheel.x, e.wheel.y) * flip));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(e.tfinger, (SDL_EventType)e.type);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                AddPad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                RemovePad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Button numbers pass through unchanged, so PadButton has to keep SDL's numbering
                // up to DPadRight; higher ones are ignored.
                if (e.gbutton.button <= (byte)PadButton.DPadRight)
                {
                    Input.Push(new InputEvent(e.gbutton.down ? InputEventKind.PadButtonDown : InputEventKind.PadButtonUp, e.gbutton.button, (int)(uint)e.gbutton.which));
                }

                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                PadAxisMotion(e.gaxis);
                break;
        }
    }

    static void Push(InputEventKind kind, int code)
    {
        // A key code of 0 is dropped, but a mouse button goes through with any code, 0 included.
        if (code != 0 || kind is InputEventKind.MouseButtonDown or InputEventKind.MouseButtonUp) Input.Push(new InputEvent(kind, code));
    }

    /// <summary>
    /// SDL numbers the middle button 2 and the right one 3, so the first three are mapped by name;
    /// extra buttons shift down by one, 4 becoming 3.
    /// </summary>
    static int MouseButtonOf(byte button) => button switch
    {
        1 => (int)MouseButton.Left,
        3 => (int)MouseButton.Right,
        2 => (int)MouseButton.Middle,
        _ => button - 1,
    };

    /// <summary>
    /// With a height of 1080 and a density of 2, y = 100 points from the top becomes 1080 - 200 =
    /// 880 pixels from the bottom.
    /// </summary>
    Vector2 ToPixels(float x, float y) => new(x * display.PixelDensity, display.Height - y * display.PixelDensity);

    void Finger(in SDL_TouchFingerEvent f, SDL_EventType type)
    {
        var key = (ulong)f.fingerID;
        if (!mFingers.TryGetValue(key, out var id))
        {
            // Only a touch down may start a finger; a move or lift of an unknown one is ignored.
            if (type != SDL_EventType.SDL_EVENT_FINGER_DOWN) return;
            // Numbers are not used again: after finger 0 lifts, the next touch is 1.
            id = mNextFinger++;
            mFingers[key] = id;
        }

        // SDL gives touch positions as fractions of the window, so they are scaled by its pixel
        // size and not by the density.
        var position = new Vector2(f.x * display.Width, (1f - f.y) * display.Height);
        var kind = type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => InputEventKind.TouchDown,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => InputEventKind.TouchMove,
            _ => InputEventKind.TouchUp,
        };
        // A cancelled touch counts as a lift too, so its entry does not linger.
        if (kind == InputEventKind.TouchUp) mFingers.Remove(key);
        Input.Push(new InputEvent(kind, id, Vector: position, Value: f.pressure));
    }

    void AddPad(SDL_JoystickID which)
    {
        var pad = SDL3.SDL_OpenGamepad(which);
        // A pad that cannot be opened is neither kept nor announced.
        if (pad is null) return;
        mPads[which] = (nint)pad;
        var name = SDL3.SDL_GetGamepadName(pad) ?? "Gamepad";
        Input.Push(new InputEvent(InputEventKind.PadAdded, Device: (int)(uint)which, Text: PadNames.WithFamily(name, SDL3.SDL_GetGamepadType(pad))));
    }

    void RemovePad(SDL_JoystickID which)
    {
        if (mPads.Remove(which, out var pad)) SDL3.SDL_CloseGamepad((SDL_Gamepad*)pad);
        // Sent even when the pad was never opened here, so a listener may hear of a removal
        // without an addition.
        Input.Push(new InputEvent(InputEventKind.PadRemoved, Device: (int)(uint)which));
    }

    static void PadAxisMotion(in SDL_GamepadAxisEvent a)
    {
        var value = a.value * kAxisScale;
        // The window system counts stick travel downwards; the engine counts up as positive.
        if (a.axis is (byte)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY or (byte)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY) value = -value;
        Input.Push(new InputEvent(InputEventKind.PadAxis, a.axis, (int)(uint)a.which, Value: value));
    }
}
