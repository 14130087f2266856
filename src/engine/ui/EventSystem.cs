namespace Vantor.Engine.UI;

/// <summary>Delivers pointer and key events to the interface before the frame's updates.</summary>
public static class EventSystem
{
    internal static void Step() { }
}
