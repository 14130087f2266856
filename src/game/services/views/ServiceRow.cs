using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Integration.Views;

/// <summary>One line of a service view: a mark or a cover picture, a name and a detail, and a button for the pointer.</summary>
public class ServiceRow : Component
{
    public Label? Mark;
    public Label? Title;
    public Label? Detail;
    public Image? Cover;
    public Button? Button;
    public Image? Highlight;
    public Color HighlightColor = new(1f, 1f, 1f, 0.08f);

    protected override void OnCreate() => Cover?.SceneObject.SetActive(false);

    /// <summary>
    /// Shows a picture in the cover's frame, cut to the frame's proportions about its middle, as a screen of any
    /// shape fills it; none hides the frame.
    /// </summary>
    public void SetCover(Texture2D? picture)
    {
        if (Cover is null) return;
        Cover.SceneObject.SetActive(picture is not null);
        Cover.Texture = picture;
        if (picture is null) return;
        var frame = Cover.RectTransform.SizeDelta;
        var frameAspect = frame.Y > 0f ? frame.X / frame.Y : 1f;
        var aspect = picture.Width / (float)picture.Height;
        Cover.UvRect = aspect > frameAspect
            ? new Rect((1f - frameAspect / aspect) / 2f, 0f, frameAspect / aspect, 1f)
            : new Rect(0f, (1f - aspect / frameAspect) / 2f, 1f, aspect / frameAspect);
    }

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
