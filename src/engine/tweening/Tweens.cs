namespace Vantor.Engine.Tweening;

/// <summary>Steps every playing tween once a frame, after the routines.</summary>
public static class Tweens
{
    internal static void Reset() { }

    internal static void Step() { }
}
