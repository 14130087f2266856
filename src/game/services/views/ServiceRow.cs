using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Integration.Views;

/// <summary>One line of a service view: a mark, a name and a detail, and a button for the pointer.</summary>
public class ServiceRow : Component
{
    public Label? Mark;
    public Label? Title;
    public Label? Detail;
    public Button? Button;
    public Image? Highlight;
    public Color HighlightColor = new(1f, 1f, 1f, 0.08f);

    public void Set(string mark, string title, string detail, Color markColor)
    {
        if (Mark is not null)
        {
            Mark.Text = mark;
            Mark.Color = markColor;
        }

        if (Title is not null) Title.Text = title;
        if (Detail is not null) Detail.Text = detail;
    }

    public void SetSelected(bool selected)
    {
        if (Highlight is not null) Highlight.Color = selected ? HighlightColor : Color.Clear;
    }
}
