using Vantor.Engine.Timeline;
using Vantor.Orvo.Control;

namespace Vantor.Orvo.Previews;

/// <summary>A marker that becomes one frame of player input when the playhead passes it.</summary>
public sealed class InputMarker : Marker
{
    PreviewMovement mAction;

    public InputMarker(PreviewMovement action, double time)
    {
        Action = action;
        Time = time;
    }

    /// <summary>What the player would have pressed; an authored marker is named after it.</summary>
    public PreviewMovement Action
    {
        get => mAction;
        set
        {
            mAction = value;
            Name = value.ToString();
        }
    }

    /// <summary>The action of the same number; a value outside the movements switches the piece.</summary>
    public DiscreteInputType CorrespondingInput =>
        (int)Action is >= (int)PreviewMovement.MoveLeft and <= (int)PreviewMovement.Reset ? (DiscreteInputType)(int)Action : DiscreteInputType.SwitchPlayer;
}
