using System.Numerics;

namespace Vantor.Engine;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    MouseMove,
    MouseMotion,
    MouseButtonDown,
    MouseButtonUp,
    Wheel,
    Text,
    TouchDown,
    TouchMove,
    TouchUp,
    PadAdded,
    PadRemoved,
    PadButtonDown,
    PadButtonUp,
    PadAxis,
}

/// <summary>What a device reported. The host queues these; the engine applies them at the start of a frame.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Code">The key, mouse button, finger, pad button or pad axis.</param>
/// <param name="Device">The gamepad's instance id, for pad events.</param>
/// <param name="Vector">A position or motion in pixels from the lower left, or a wheel step.</param>
/// <param name="Value">A pad axis in [-1, 1], or a touch's pressure.</param>
/// <param name="Text">Typed text, or a pad's name.</param>
public readonly record struct InputEvent(InputEventKind Kind, int Code = 0, int Device = 0, Vector2 Vector = default, float Value = 0f, string? Text = null, float Radius = 0f);
