using Vantor.Engine;

namespace Vantor.Orvo.Level.EnderMesh;

/// <summary>Which corner legs of a goal outline are cut down to their own small cube.</summary>
[Flags]
public enum CornerLegMode
{
    Default = 0,

    /// <summary>Inner corners of the outline, where only the diagonal neighbour is empty.</summary>
    EliminateConcaveCorners = 1,

    /// <summary>Outer corners that lie on neither side of the layer's bounding rectangle that meet there.</summary>
    EliminateMiddleCorners = 2,

    All = 3,
}

/// <summary>How a goal outline is drawn: its colour, how far its corner legs reach back, and how thick its bars are.</summary>
public class EnderMeshOptions
{
    /// <summary>The options of a white outline with full legs.</summary>
    public static EnderMeshOptions Default { get; } = new();

    public Color VertexColor { get; set; } = Color.White;

    /// <summary>How far, in units, the corner legs reach back from the front.</summary>
    public float Depth { get; set; } = 1f;

    /// <summary>Width and thickness of the bars, and the side of the corner squares.</summary>
    public float EdgeWidth { get; set; } = 0.1f;

    public CornerLegMode CornerMode { get; set; } = CornerLegMode.Default;
}
