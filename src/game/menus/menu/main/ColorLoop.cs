using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Menus;

/// <summary>The menu's back-and-forth colour loops: a label set to one colour, turning to another and back, forever.</summary>
static class ColorLoop
{
    public static Sequence Start(Component owner, Label label, Color from, Color to, float stepTime)
    {
        label.Color = from;
        return Tween.Sequence().SetOwner(owner)
            .Append(label.TweenColor(to, stepTime).SetEase(Ease.Linear))
            .Append(label.TweenColor(from, stepTime).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    /// <summary>The first two colours of a list; a single colour loops onto itself.</summary>
    public static (Color First, Color Second) Pair(Color[] colors) =>
        colors.Length == 0 ? (Color.White, Color.White) : (colors[0], colors[Math.Min(1, colors.Length - 1)]);
}
