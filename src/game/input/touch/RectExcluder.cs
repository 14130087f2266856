using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Control.Gestures;

/// <summary>
/// Hides from every other gesture the touches that begin on registered interface rectangles (the on-screen
/// buttons), while the rectangle is shown and its canvas group takes pointer input.
/// </summary>
public class RectExcluder : Gesture
{
    public readonly record struct CanvasRectPair(RectTransform Transform, CanvasGroup? Group);

    readonly List<CanvasRectPair> mPairs = [];

    /// <summary>Runs before every other gesture, so that the touches it takes are claimed against all of them.</summary>
    public override int Order => int.MinValue;

    /// <summary>Adds a rectangle with the canvas group that governs it now; the same one may be added twice.</summary>
    public void AddRect(RectTransform rect) => mPairs.Add(new CanvasRectPair(rect, rect.SceneObject.GetInParent<CanvasGroup>()));

    public void RemoveRect(RectTransform rect) => mPairs.RemoveAll(p => p.Transform == rect);

    protected override bool OnTouchAdded(TouchPoint touch)
    {
        for (var i = mPairs.Count - 1; i >= 0; i--)
        {
            if (SceneObject.Alive(mPairs[i].Transform) is null || mPairs[i].Transform.SceneObject.IsDestroyed) mPairs.RemoveAt(i);
        }

        foreach (var (rect, group) in mPairs)
        {
            if (!rect.SceneObject.ActiveSelf || !rect.SceneObject.ActiveInHierarchy) continue;
            if (SceneObject.Alive(group) is { } g && !(g.Interactable && g.BlocksRaycasts)) continue;
            if (rect.ScreenRect.Contains(touch.Position)) return true;
        }

        return false;
    }
}
