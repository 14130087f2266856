using Vantor.Engine.Graphics;

namespace Vantor.Engine.UI;

/// <summary>
/// Tints the graphics on its object with a gradient from left to right across their rectangle. Assigning a
/// gradient again makes the element redraw with its current keys.
/// </summary>
public sealed class GradientEffect : Component
{
    Gradient mGradient = new();

    public Gradient Gradient
    {
        get => mGradient;
        set => mGradient = value ?? new Gradient();
    }

    /// <summary>Multiplies the colours of the quads a graphic has just added.</summary>
    internal void Apply(UiGeometry geometry, int firstVertex, Rect rect)
    {
        var vertices = geometry.VertexSpan;
        for (var i = firstVertex; i < vertices.Length; i++)
        {
            var t = rect.Width <= 0f ? 0f : Mathf.Clamp01((vertices[i].Position.X - rect.X) / rect.Width);
            vertices[i].Color *= mGradient.Evaluate(t);
        }
    }
}
