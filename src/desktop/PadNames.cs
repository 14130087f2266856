using SDL;

namespace Vantor.Desktop;

/// <summary>
/// Names a pad after its family, so that every Playstation pad, whatever its model's own name, gets that layout.
/// </summary>
static class PadNames
{
    public static string WithFamily(string name, SDL_GamepadType type)
    {
        var family = type switch
        {
            SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS4 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5 => "Playstation",
            SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOX360 or SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOXONE => "Xbox",
            _ => null,
        };
        if (family is null || name.Contains(family, StringComparison.OrdinalIgnoreCase)) return name;
        return $"{family} {name}";
    }
}
