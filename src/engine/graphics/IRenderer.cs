namespace Vantor.Engine;

/// <summary>Draws frames; the desktop does it with OpenGL, the headless host does nothing.</summary>
public interface IRenderer
{
}
