using System.Numerics;

namespace Vantor.Engine.UI;

public enum LayoutSize
{
    Min,
    Preferred,
    Flexible,
}

/// <summary>
/// Reads the sizes an object asks of a layout, per axis (0 across, 1 up): a <see cref="LayoutElement"/>'s own
/// values win; otherwise the object's layout group or label says.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => Get(rect, axis, LayoutSize.Min);

    /// <summary>Never less than the minimum.</summary>
    public static float GetPreferredSize(RectTransform rect, int axis) =>
        Math.Max(Get(rect, axis, LayoutSize.Min), Get(rect, axis, LayoutSize.Preferred));

    public static float GetFlexibleSize(RectTransform rect, int axis) => Get(rect, axis, LayoutSize.Flexible);

    /// <summary>True when a layout group leaves the object out: inactive, or its element says to ignore it.</summary>
    public static bool IsIgnored(SceneObject o) => !o.ActiveSelf || o.Get<LayoutElement>() is { Enabled: true, IgnoreLayout: true };

    static float Get(RectTransform rect, int axis, LayoutSize kind)
    {
        var value = 0f;
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case LayoutElement { Enabled: true } e when e.Value(axis, kind) >= 0f:
                    return e.Value(axis, kind);
                case LayoutGroup { Enabled: true } g:
                    value = Math.Max(value, g.Total(axis, kind));
                    break;
                case Label { Enabled: true } l when kind == LayoutSize.Preferred:
                    value = Math.Max(value, axis == 0 ? l.PreferredWidth : l.PreferredHeight);
                    break;
            }
        }

        return value;
    }

    internal static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    internal static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
