using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Scenes.Levels;

/// <summary>One cell in the level's own coordinates: its centre is (0, 0, 0), x right, y up, z away.</summary>
public readonly record struct Cell(int X, int Y, int Z)
{
    public Vector3 Position => new(X, Y, Z);

    public override string ToString() => $"({X}, {Y}, {Z})";
}

/// <summary>A piece as the level starts: its colour letter and its cubes, the first being its origin.</summary>
public sealed record PieceData(char Letter, Color Color, IReadOnlyList<Cell> Cubes);

/// <summary>A goal: the colour that fills it, the way it looks, and its cells in one plane across that way.</summary>
public sealed record GoalData(char Letter, Color Color, Vector3 Facing, IReadOnlyList<Cell> Cells);

/// <summary>A level file, read and checked whole.</summary>
public sealed record LevelData(
    string Name,
    int Apo,
    float CameraSize,
    int MaxDownwardScans,
    IReadOnlyList<Cell> Blocks,
    IReadOnlyList<PieceData> Pieces,
    IReadOnlyList<GoalData> Goals,
    string Solution,
    IReadOnlyList<PreviewData> Previews);

/// <summary>
/// A preview of the level: the timeline's camera keys and input markers, whether the HUD stays up, and the state
/// it starts from as undo-entry JSON (empty for the level's own start).
/// </summary>
public sealed record PreviewData(
    string Name,
    bool ShowLevelUI,
    double Length,
    string StartJson,
    IReadOnlyList<Vantor.Engine.Timeline.CameraKey> Camera,
    IReadOnlyList<(double Time, Vantor.Orvo.Previews.PreviewMovement Action)> Inputs);
