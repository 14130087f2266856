using System.Text.RegularExpressions;
using Vantor.Engine;

namespace Vantor.Orvo.Control;

/// <summary>
/// Picks the pad in use from the connected joysticks' names and follows the family of input the player used last,
/// which drives glyphs and texts; a connected pad's family wins. Polls the pad in use once per frame; no other code polls pads.
/// </summary>
public class PlatformSupplier
{
    public static readonly Regex XboxRegex = new("xbox", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    public static readonly Regex PlaystationRegex = new("(playstation|ps3|ps4|ps)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>Pads by joystick name; a pad that reconnects gets back its earlier object.</summary>
    readonly Dictionary<string, IGamepad> mGamepads = new(StringComparer.Ordinal);

    /// <summary>For the machine the game runs on: a device without a mouse is a touch device.</summary>
    public PlatformSupplier()
        : this(Input.MousePresent ? Platform.Standalone : Platform.Mobile)
    {
    }

    public PlatformSupplier(Platform buildPlatform)
    {
        CurrentPlatform = buildPlatform;
        EffectivePlatform = buildPlatform;
    }

    public event Action? OnEffectivePlatformChanged;

    /// <summary>The platform the game was built for; never changes.</summary>
    public Platform CurrentPlatform { get; }

    /// <summary>The family of input in use.</summary>
    public Platform EffectivePlatform { get; private set; }

    /// <summary>The pad in use this frame, or null while none is connected.</summary>
    public IGamepad? CurrentGamepad { get; private set; }

    public void Update()
    {
        var before = EffectivePlatform;
        CurrentGamepad = FindGamepad(out var slot);
        InputSettings.JoystickSlot = slot;

        // While a pad is connected its family rules; touches and keys change nothing until it goes.
        if (CurrentGamepad is { } pad) EffectivePlatform = pad is PlaystationGamepad ? Platform.Playstation : Platform.Xbox;
        else if (Input.TouchCount > 0) EffectivePlatform = Platform.Mobile;
        else if (KeyOrMousePressed()) EffectivePlatform = Platform.Standalone;

        if (EffectivePlatform != before) OnEffectivePlatformChanged?.Invoke();
        CurrentGamepad?.Update();
    }

    public IGamepad? GetCurrentGamepad() => FindGamepad(out _);

    /// <summary>A new pad of the layout the name selects: Playstation only for a Playstation name without "xbox".</summary>
    public static IGamepad CreateFromString(string joystickName)
    {
        if (XboxRegex.IsMatch(joystickName) || !PlaystationRegex.IsMatch(joystickName)) return new XboxGamepad(joystickName);
        return new PlaystationGamepad(joystickName);
    }

    /// <summary>A pad seen before keeps priority over a newly connected one; else the first listed name gets one.</summary>
    IGamepad? FindGamepad(out int slot)
    {
        var names = Input.JoystickNames;
        for (slot = 0; slot < names.Length; slot++)
        {
            if (!string.IsNullOrWhiteSpace(names[slot]) && mGamepads.TryGetValue(names[slot], out var known)) return known;
        }

        for (slot = 0; slot < names.Length; slot++)
        {
            if (string.IsNullOrWhiteSpace(names[slot])) continue;
            var pad = CreateFromString(names[slot]);
            mGamepads[names[slot]] = pad;
            return pad;
        }

        slot = -1;
        return null;
    }

    static bool KeyOrMousePressed()
    {
        if (Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1)) return true;
        if (!Input.AnyKeyDown) return false;

        // The engine counts pad buttons among the keys; a pad's press is not the keyboard's.
        foreach (var pad in Input.Pads)
        {
            foreach (var button in Enum.GetValues<PadButton>())
            {
                if (pad.GetButtonDown(button)) return false;
            }
        }

        return true;
    }
}
