using Vantor.Engine;
using Vantor.Engine.Text;

namespace Vantor.Console.UI;

/// <summary>How the view's lines look, read from the settings once, when the view is made.</summary>
public sealed record ViewSettings
{
    public Font? Font { get; internal set; }
    public float FontSize { get; internal set; }
    public Color FontColor { get; internal set; }
    public Color WarningColor { get; internal set; }
    public Color ErrorColor { get; internal set; }
}
