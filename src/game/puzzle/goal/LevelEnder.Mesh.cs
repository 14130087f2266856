using Vantor.Engine;
using Vantor.Orvo.Level.EnderMesh;

public partial class LevelEnder
{
    public const float kOutlineDepth = 1f;
    public const float kOutlineWidth = 0.1f;

    /// <summary>The goal's outline in its own colour, every corner leg of a middle or inner corner cut short.</summary>
    public EnderMeshOptions OutlineOptions => new()
    {
        VertexColor = color,
        Depth = kOutlineDepth,
        EdgeWidth = kOutlineWidth,
        CornerMode = CornerLegMode.All,
    };

    /// <summary>Builds the outline mesh from the goal's cells and puts it in the mesh filter in place of the old one.</summary>
    public void CreateMesh()
    {
        if (Get<MeshFilter>() is not { } filter) return;
        var old = filter.Mesh;
        filter.Mesh = EnderMeshGenerator.Generate(this, OutlineOptions);
        old?.Destroy();
    }
}
