using Vantor.Engine;

namespace Vantor.Orvo.Level.Misc;

/// <summary>One key of the sky gradient, handed to the sky shader as "_Top", "_Bottom", "_Inset", ...</summary>
public struct Gradient2
{
    public Color Top;
    public Color Bottom;
    public float Inset;
    public float Outset;
    public float Midpoint;
    public float Intensity;
}
