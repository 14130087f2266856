/*
 * Wraps single properties of interface components, materials and cameras in Tween.To, with a
 * getter that reads the start value when play begins and a setter that writes each new value. The
 * returned tween is already registered and plays from the next tween step unless paused, so chain
 * settings or add it to a sequence before then. Setting an owner ties the tween to that
 * component's life, while the target lets a kill by object find it.
 */
using Vantor.Engine.UI;

namespace Vantor.Engine.Tweening;

/// <summary>Tweens of interface values, each owned by the component it changes.</summary>
public static class InterfaceTweens
{
    public static Tween<float> TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, v => group.Alpha = v, to, duration).SetOwner(group).SetTarget(group);

    /// <summary>
    /// Writes the whole colour, so if an alpha tween runs on the same graphic, whichever sets the
    /// colour last decides the alpha.
    /// </summary>
    public static Tween<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(() => graphic.Color, v => graphic.Color = v, to, duration).SetOwner(graphic).SetTarget(graphic);

    /// <summary>Only the alpha, leaving the colour's other channels free for other code.</summary>
    public static Tween<float> TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.Color.A, v => graphic.Color = graphic.Color with { A = v }, to, duration).SetOwner(graphic).SetTarget(graphic);

    public static Tween<float> TweenFontSize(this Label label, float to, float duration) =>
        Tween.To(() => label.FontSize, v => label.FontSize = v, to, duration).SetOwner(label).SetTarget(label);

    /// <summary>
    /// The target is absolute: from X 10 to X 50 ends at 50, but at 60 once SetRelative makes it an
    /// offset.
    /// </summary>
    public static Tween<System.Numerics.Vector2> TweenAnchoredPosition(this RectTransform rect, System.Numerics.Vector2 to, float duration) =>
        Tween.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration).SetOwner(rect).SetTarget(rect);
}

/// <summary>Tweens of drawing values: material properties by name and camera framing. Materials have no owner.</summary>
public static class GraphicsTweens
{
    /// <summary>
    /// With no owner to end it, an endless tween keeps writing to the material until it is killed.
    /// </summary>
    public static Tween<float> TweenFloat(this Material material, string property, float to, float duration) =>
        Tween.To(() => material.GetFloat(property), v => material.SetFloat(property, v), to, duration).SetTarget(material);

    public static Tween<Color> TweenColor(this Material material, string property, Color to, float duration) =>
        Tween.To(() => material.GetColor(property), v => material.SetColor(property, v), to, duration).SetTarget(material);

    /// <summary>Only the alpha of a colour property.</summary>
    public static Tween<float> TweenAlpha(this Material material, string property, float to, float duration) =>
        Tween.To(() => material.GetColor(property).A, v => material.SetColor(property, material.GetColor(property) with { A = v }), to, duration).SetTarget(material);

    /// <summary>
    /// Once the camera is destroyed, the next step ends the tween without running OnComplete or
    /// OnKill.
    /// </summary>
    public static Tween<float> TweenOrthographicSize(this Camera camera, float to, float duration) =>
        Tween.To(() => camera.OrthographicSize, v => camera.OrthographicSize = v, to, duration).SetOwner(camera).SetTarget(camera);

    public static Tween<Color> TweenBackground(this Camera camera, Color to, float duration) =>
        Tween.To(() => camera.Background, v => camera.Background = v, to, duration).SetOwner(camera).SetTarget(camera);
}
