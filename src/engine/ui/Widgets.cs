using System.Numerics;

namespace Vantor.Engine.UI;

/// <summary>Builds the toolkit's controls with everything they show in place, sized and centred in the parent.</summary>
public static partial class Widgets
{
    static readonly Color sTrack = new(1f, 1f, 1f, 0.12f);
    static readonly Color sAccent = new(1f, 0.75f, 0.3f);

    /// <summary>A track, a fill and a handle as wide as the track is tall; the handle stays on the track.</summary>
    public static Slider Slider(Transform parent, Vector2 size)
    {
        var root = Child("Slider", parent, sTrack);
        root.Get<RectTransform>()!.SizeDelta = size;
        var fillArea = Child("Fill Area", root.Transform, null);
        fillArea.Get<RectTransform>()!.Fill();
        var fill = Child("Fill", fillArea.Transform, sAccent with { A = 0.6f });
        var handleArea = Child("Handle Area", root.Transform, null);
        handleArea.Get<RectTransform>()!.Fill(left: size.Y / 2f, right: size.Y / 2f);
        var handle = Child("Handle", handleArea.Transform, sAccent);
        var handleRect = handle.Get<RectTransform>()!;
        handleRect.AnchorMin = Vector2.Zero;
        handleRect.AnchorMax = new Vector2(0f, 1f);
        handleRect.SizeDelta = new Vector2(size.Y, 0f);
        var slider = root.Add<Slider>();
        slider.FillRect = fill.Get<RectTransform>()!.Fill();
        slider.HandleRect = handleRect;
        return slider;
    }

    /// <summary>A viewport with a mask over a content rectangle that spans its width and hangs from its top.</summary>
    public static ScrollRect ScrollView(Transform parent, Vector2 size, bool vertical = true, bool horizontal = false) =>
        ScrollView<ScrollRect>(parent, size, vertical, horizontal);

    /// <summary>As <see cref="ScrollView"/>, with a scroll view of one's own kind.</summary>
    public static T ScrollView<T>(Transform parent, Vector2 size, bool vertical = true, bool horizontal = false) where T : ScrollRect, new()
    {
        var root = Child("Scroll View", parent, sTrack);
        root.Get<RectTransform>()!.SizeDelta = size;
        // A clear image, so that the wheel and drags over empty stretches of the view still reach it.
        var viewport = Child("Viewport", root.Transform, Color.Clear);
        viewport.Add<RectMask>();
        var content = new SceneObject("Content", viewport.Transform).Add<RectTransform>();
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0f, 1f);
        content.SizeDelta = new Vector2(0f, size.Y);
        var scroll = root.Add<T>();
        scroll.Viewport = viewport.Get<RectTransform>()!.Fill();
        scroll.Content = content;
        scroll.Vertical = vertical;
        scroll.Horizontal = horizontal;
        return scroll;
    }

    static SceneObject Child(string name, Transform parent, Color? color)
    {
        var o = new SceneObject(name, parent);
        o.Add<RectTransform>();
        if (color is { } c) o.Add<Image>().Color = c;
        return o;
    }
}
