namespace Vantor.Engine.Graphics;

/// <summary>Collects what the cameras see and hands it to the host's renderer.</summary>
public static class Rendering
{
    internal static void Draw() { }
}
