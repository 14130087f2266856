namespace Vantor.Engine.Text;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

/// <summary>What happens to text that does not fit the box.</summary>
public enum TextOverflow
{
    /// <summary>Drawn anyway, past the box.</summary>
    Overflow,

    /// <summary>Lines below the box and, without wrapping, characters past its right side are dropped.</summary>
    Truncate,

    /// <summary>As truncate, with "…" where the text was cut.</summary>
    Ellipsis,
}

/// <summary>How to lay text out. Sizes are pixels; spacing that scales with the text is in em.</summary>
public sealed record TextSettings
{
    public required Font Font { get; init; }

    /// <summary>Pixels per em; tags may set other sizes within the text.</summary>
    public float Size { get; init; } = 24f;

    /// <summary>Width of the box; infinite when the text sets its own width.</summary>
    public float Width { get; init; } = float.PositiveInfinity;

    /// <summary>Height of the box, or null for as tall as the text.</summary>
    public float? Height { get; init; }

    public HorizontalAlignment Alignment { get; init; }

    public VerticalAlignment VerticalAlignment { get; init; }

    /// <summary>Breaks lines at spaces (and inside words too long for a line) to keep within the width.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Multiplies the face's line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Extra advance after every character, in em.</summary>
    public float CharacterSpacing { get; init; }

    public TextOverflow Overflow { get; init; }

    /// <summary>Reads tags; off for text typed by players, which is shown exactly as typed.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>Multiplies every colour of the text.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Where sprite tags are looked up; the shared set when null.</summary>
    public SpriteSet? Sprites { get; init; }
}
