namespace Vantor.Orvo.Control;

/// <summary>A family of input: the one the game was built for, or the one the player is using.</summary>
public enum Platform
{
    /// <summary>Keyboard and mouse.</summary>
    Standalone = 0,

    /// <summary>Touch.</summary>
    Mobile = 1,

    /// <summary>An Xbox-layout pad.</summary>
    Xbox = 2,

    /// <summary>A Playstation-layout pad.</summary>
    Playstation = 3,
}
