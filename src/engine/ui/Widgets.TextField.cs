/*
 * Assembles a ready-to-use text field as nested scene objects: a tinted box that carries the field
 * component, a masked area inside it, and two labels that fill that area, one for the hint and one
 * for the text.
 */
using System.Numerics;
using Vantor.Engine.Text;

namespace Vantor.Engine.UI;

public static partial class Widgets
{
    /// <summary>A box with a masked text area, a placeholder and the text, in a font half the box's height.</summary>
    public static TextField TextField(Transform parent, Vector2 size, string placeholder = "")
    {
        var root = Child("Text Field", parent, new Color(0f, 0f, 0f, 0.45f));
        root.Get<RectTransform>()!.SizeDelta = size;
        var area = new SceneObject("Text Area", root.Transform);
        area.Add<RectTransform>().Fill(10f, 2f, 10f, 2f);
        // The field sets its label to overflow without wrapping, so a long line runs past the area
        // and is cut off here.
        area.Add<RectMask>();
        var hint = TextLabel("Placeholder", area.Transform, placeholder, new Color(1f, 1f, 1f, 0.4f));
        var field = root.Add<TextField>();
        field.Placeholder = hint;
        field.TextLabel = TextLabel("Text", area.Transform, string.Empty, Color.White);
        // Forwards to the labels already assigned, so it has to follow both assignments; a box 40
        // high gives a font size of 20.
        field.FontSize = size.Y * 0.5f;
        return field;
    }

    static Label TextLabel(string name, Transform parent, string text, Color color)
    {
        var o = new SceneObject(name, parent);
        o.Add<RectTransform>().Fill();
        var label = o.Add<Label>();
        (label.Text, label.Color, label.RichText, label.Wrap, label.Alignment) = (text, color, false, false, HorizontalAlignment.Left);
        return label;
    }
}
