using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Text;
using Vantor.Engine.UI;
using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Scenes.Interface;

/// <summary>Small builders that make the interface's scenes read like their outline.</summary>
public static class Ui
{
    /// <summary>A screen canvas whose scale follows the longer side of the screen, as the HUD's does.</summary>
    public static SceneObject Canvas(string name, int sortOrder, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.Add<Canvas>().SortOrder = sortOrder;
        o.Get<Canvas>()!.ScaleFactor = Theme.kInterfaceScale;
        o.Add<Menus.OrientationScaler>();
        return o;
    }

    public static SceneObject Panel(string name, Transform parent, Action<RectTransform> place)
    {
        var o = new SceneObject(name, parent);
        place(o.Add<RectTransform>());
        return o;
    }

    public static CanvasGroup Group(SceneObject o, float alpha = 1f)
    {
        var group = o.Add<CanvasGroup>();
        group.Alpha = alpha;
        return group;
    }

    public static Image Fill(SceneObject o, Color color)
    {
        var image = o.Add<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A label filling its parent, its text looked up by key in the current language.</summary>
    public static Label Text(Transform parent, string key, float size, HorizontalAlignment align = HorizontalAlignment.Center)
    {
        var o = new SceneObject("Text", parent);
        o.Add<RectTransform>().Fill();
        var label = o.Add<Label>();
        label.FontSize = size;
        label.Alignment = align;
        label.Color = Theme.kText;
        if (key.Length > 0) o.Add<TextLocalizer>().LocalizationKey = key;
        return label;
    }

    /// <summary>An icon button: a tinted picture that highlights under the pointer.</summary>
    public static (SceneObject Object, Button Button, CanvasGroup Group) IconButton(string name, Transform parent, Texture2D icon, Vector2 anchor, Vector2 position)
    {
        var o = Panel(name, parent, r => r.Place(anchor, new Vector2(Theme.kIconSize), position));
        var group = Group(o);
        var image = o.Add<Image>();
        image.Texture = icon;
        var button = o.Add<Button>();
        button.NormalColor = Theme.kIcon;
        button.HighlightedColor = Theme.kText;
        button.PressedColor = Theme.kIconPressed;
        return (o, button, group);
    }

    /// <summary>A text button: thin words that brighten under the pointer, as the menus use.</summary>
    public static Button TextButton(string name, Transform parent, string key, Vector2 size)
    {
        var o = new SceneObject(name, parent);
        o.Add<RectTransform>().SizeDelta = size;
        var back = o.Add<Image>();
        back.Color = Color.Clear;
        var label = Text(o.Transform, key, Theme.kButtonText);
        var button = o.Add<Button>();
        button.TargetGraphic = label;
        button.NormalColor = Theme.kTextDim;
        button.HighlightedColor = Theme.kText;
        button.PressedColor = Theme.kIconPressed;
        return button;
    }
}
