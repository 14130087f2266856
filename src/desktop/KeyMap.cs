/*
 * Translates SDL scancodes to engine keys through one table, built when the class is first used
 * and only read afterwards. EventPump asks From on both key down and key up, so a press and its
 * release give the same key. Typed characters do not pass through here; they arrive as separate
 * text events.
 */
using SDL;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Physical key positions to the engine's keys, so W, A, S, D sit where they do on any layout.</summary>
static class KeyMap
{
    static readonly Dictionary<SDL_Scancode, Key> sMap = Build();

    /// <summary>
    /// A scancode missing from the table gives Key.None instead of throwing, so an unusual key does
    /// no harm to the event loop.
    /// </summary>
    public static Key From(SDL_Scancode scancode) => sMap.GetValueOrDefault(scancode, Key.None);

    static Dictionary<SDL_Scancode, Key> Build()
    {
        var map = new Dictionary<SDL_Scancode, Key>();
        // Position decides, not the label: on a French layout the key marked Z sits where W is on
        // a US one and gives Key.W. The loops count through both enums in step, so Key must keep A
        // to Z, the digits 1 to 9 and F1 to F12 each in an unbroken run; i = 2 pairs SDL's C with
        // Key.C.
        for (var i = 0; i < 26; i++) map[SDL_Scancode.SDL_SCANCODE_A + i] = Key.A + i;
        for (var i = 0; i < 9; i++) map[SDL_Scancode.SDL_SCANCODE_1 + i] = Key.Alpha1 + i;
        // SDL places 0 after 9, as on the keyboard, so it is paired by itself rather than assumed
        // to come before 1.
        map[SDL_Scancode.SDL_SCANCODE_0] = Key.Alpha0;
        for (var i = 0; i < 9; i++) map[SDL_Scancode.SDL_SCANCODE_KP_1 + i] = Key.Keypad1 + i;
        // The keypad's 0 follows its 9 in SDL as well.
        map[SDL_Scancode.SDL_SCANCODE_KP_0] = Key.Keypad0;
        // Stops at F12 because SDL's F13 does not follow it directly; a longer loop would pair
        // wrong keys.
        for (var i = 0; i < 12; i++) map[SDL_Scancode.SDL_SCANCODE_F1 + i] = Key.F1 + i;
        (SDL_Scancode, Key)[] rest =
        [
            (SDL_Scancode.SDL_SCANCODE_RETURN, Key.Return), (SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.Escape),
            (SDL_Scancode.SDL_SCANCODE_BACKSPACE, Key.Backspace), (SDL_Scancode.SDL_SCANCODE_TAB, Key.Tab),
            (SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space), (SDL_Scancode.SDL_SCANCODE_MINUS, Key.Minus),
            (SDL_Scancode.SDL_SCANCODE_EQUALS, Key.Equals), (SDL_Scancode.SDL_SCANCODE_LEFTBRACKET, Key.LeftBracket),
            (SDL_Scancode.SDL_SCANCODE_RIGHTBRACKET, Key.RightBracket), (SDL_Scancode.SDL_SCANCODE_BACKSLASH, Key.Backslash),
            (SDL_Scancode.SDL_SCANCODE_SEMICOLON, Key.Semicolon), (SDL_Scancode.SDL_SCANCODE_APOSTROPHE, Key.Quote),
            (SDL_Scancode.SDL_SCANCODE_GRAVE, Key.BackQuote), (SDL_Scancode.SDL_SCANCODE_COMMA, Key.Comma),
            (SDL_Scancode.SDL_SCANCODE_PERIOD, Key.Period), (SDL_Scancode.SDL_SCANCODE_SLASH, Key.Slash),
            (SDL_Scancode.SDL_SCANCODE_CAPSLOCK, Key.CapsLock), (SDL_Scancode.SDL_SCANCODE_PAUSE, Key.Pause),
            (SDL_Scancode.SDL_SCANCODE_INSERT, Key.Insert), (SDL_Scancode.SDL_SCANCODE_HOME, Key.Home),
            (SDL_Scancode.SDL_SCANCODE_PAGEUP, Key.PageUp), (SDL_Scancode.SDL_SCANCODE_DELETE, Key.Delete),
            (SDL_Scancode.SDL_SCANCODE_END, Key.End), (SDL_Scancode.SDL_SCANCODE_PAGEDOWN, Key.PageDown),
            (SDL_Scancode.SDL_SCANCODE_RIGHT, Key.RightArrow), (SDL_Scancode.SDL_SCANCODE_LEFT, Key.LeftArrow),
            (SDL_Scancode.SDL_SCANCODE_DOWN, Key.DownArrow), (SDL_Scancode.SDL_SCANCODE_UP, Key.UpArrow),
            (SDL_Scancode.SDL_SCANCODE_KP_DIVIDE, Key.KeypadDivide), (SDL_Scancode.SDL_SCANCODE_KP_MULTIPLY, Key.KeypadMultiply),
            (SDL_Scancode.SDL_SCANCODE_KP_MINUS, Key.KeypadMinus), (SDL_Scancode.SDL_SCANCODE_KP_PLUS, Key.KeypadPlus),
            (SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.KeypadEnter), (SDL_Scancode.SDL_SCANCODE_KP_PERIOD, Key.KeypadPeriod),
            (SDL_Scancode.SDL_SCANCODE_KP_EQUALS, Key.KeypadEquals),
            (SDL_Scancode.SDL_SCANCODE_LCTRL, Key.LeftControl), (SDL_Scancode.SDL_SCANCODE_RCTRL, Key.RightControl),
            (SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.LeftShift), (SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.RightShift),
            (SDL_Scancode.SDL_SCANCODE_LALT, Key.LeftAlt), (SDL_Scancode.SDL_SCANCODE_RALT, Key.RightAlt),
            (SDL_Scancode.SDL_SCANCODE_LGUI, Key.LeftCommand), (SDL_Scancode.SDL_SCANCODE_RGUI, Key.RightCommand),
        ];
        // Writing by index lets a later pair replace an earlier one for the same scancode without
        // an error, so a key listed here would override the loops above. A new key that fits none
        // of the runs belongs in this list.
        foreach (var (scancode, key) in rest) map[scancode] = key;
        return map;
    }
}
