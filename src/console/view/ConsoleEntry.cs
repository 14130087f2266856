using Vantor.Engine;

namespace Vantor.Console.UI;

/// <summary>One entry of the console's column: a line of text, or anything a game appends of its own.</summary>
public abstract class ConsoleEntry : Component
{
    /// <summary>Takes on the view's font and colours; called before the entry joins the column.</summary>
    public virtual void Configure(ViewSettings settings) { }

    /// <summary>The entry is in the column.</summary>
    public virtual void OnCreated() { }

    /// <summary>The entry is dropped as the oldest beyond the most the view keeps; its object goes next.</summary>
    public virtual void OnRemoved() { }
}

/// <summary>A line of rich text.</summary>
public sealed class TextEntry : ConsoleEntry
{
    public Engine.UI.Label? TextComponent;

    public string Text
    {
        get => TextComponent?.Text ?? string.Empty;
        set
        {
            if (TextComponent is not null) TextComponent.Text = value;
        }
    }

    public Color TextColor
    {
        get => TextComponent?.Color ?? Color.White;
        set
        {
            if (TextComponent is not null) TextComponent.Color = value;
        }
    }

    public override void Configure(ViewSettings settings)
    {
        if (TextComponent is null) return;
        TextComponent.FontSize = settings.FontSize;
        TextComponent.Font = settings.Font;
        TextComponent.Color = settings.FontColor;
    }
}
