using Vantor.Engine;

// Named without a namespace, as every subsystem refers to it.
#pragma warning disable CA1050

/// <summary>A player piece: a group of cubes of one colour that tumbles, falls and is dragged.</summary>
public partial class CustomPlayer : Component
{
    /// <summary>True while any piece tumbles, falls or is dragged; a busy check of the input priority table.</summary>
    public static bool Tumbling;

    /// <summary>False for a piece waiting in the pool, which is neither drawn nor hit.</summary>
    public bool active;
}
