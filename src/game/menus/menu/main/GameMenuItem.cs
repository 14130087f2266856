/*
 * Loops its label between two gradient colours while selected and turns it white again when
 * deselected. It has no action of its own: Activate only raises OnActivated, and the subscriber
 * decides what happens.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Menus;

/// <summary>One item of the main screen's bottom row: how to play, settings, credits or quit.</summary>
public class GameMenuItem : Component, IMenuGridItem
{
    const float kStepTime = 1f;

    public Label? Text;
    public PointerDataSender? Sender;
    public Color Gradient1 = new(1f, 0f, 0f);
    public Color Gradient2 = new(0f, 0f, 1f);

    Sequence? _colorSequence;

    public event Action? OnActivated;

    public GameMenu? Menu { get; set; }

    public (int X, int Y) Coords { get; set; }

    public bool Selectable => true;

    public void Select(bool playSound)
    {
        _colorSequence?.Kill();
        if (Text is not null) _colorSequence = ColorLoop.Start(this, Text, Gradient1, Gradient2, kStepTime);
        if (playSound) Menu?.SFX_BlipSound?.Play();
    }

    public void Deselect()
    {
        // The loop never ends by itself and would paint over the white set next.
        _colorSequence?.Kill();
        if (Text is not null) Text.Color = Color.White;
    }

    public void Activate() => OnActivated?.Invoke();
}
