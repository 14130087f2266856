using System.Numerics;

namespace Vantor.Orvo.Player;

/// <summary>One pivot that a drag may turn about, with the screen direction in which that turn starts.</summary>
public class PivotPair
{
    public PivotPair(Vector4 pivot, int index, float allowedAngle)
    {
        Pivot = pivot;
        Index = index;
        AllowedAngle = allowedAngle;
        var g = PlayerUtility.GVector[(int)pivot.W];
        DirectionVector = pivot.Z * new Vector2(-g.Y, g.X);
    }

    public Vector4 Pivot { get; set; }

    /// <summary>Position of this pivot in the piece's list of found pivots.</summary>
    public int Index { get; set; }

    /// <summary>Where the piece starts to move on screen when it turns about this pivot.</summary>
    public Vector2 DirectionVector { get; set; }

    /// <summary>The contact angle about this pivot, in degrees.</summary>
    public float AllowedAngle { get; set; }

    /// <summary>Scratch score of the drag's choice.</summary>
    public float Dot { get; set; }

    public Vector2 PivotPosition => new(Pivot.X, Pivot.Y);
}
