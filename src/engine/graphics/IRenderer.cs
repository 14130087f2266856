namespace Vantor.Engine;

/// <summary>Draws frames; the desktop does it with OpenGL, the headless host draws nothing.</summary>
public interface IRenderer
{
    /// <summary>Draws the frame to the screen (and into any camera's render texture).</summary>
    void Render(Graphics.RenderFrame frame);

    /// <summary>The pixels last drawn to the screen: 8-bit RGBA, rows from the bottom up.</summary>
    Texture2D ReadScreen();

    /// <summary>The pixels last drawn into a render texture.</summary>
    Texture2D ReadTexture(RenderTexture texture);
}
