using System.Numerics;

namespace Vantor.Engine.UI;

public sealed partial class TextField : IPointerDownHandler, IDragHandler
{
    /// <summary>Seconds within which a second press on the same spot selects the word under it.</summary>
    public const float kDoubleClickTime = 0.4f;

    double mLastPress = double.NegativeInfinity;
    Vector2 mLastPressAt;

    /// <summary>A press activates the field and puts the caret there; with Shift it extends the selection.</summary>
    public void OnPointerDown(PointerEventData data)
    {
        if (!CanAct || data.Button != MouseButton.Left) return;
        if (!IsFocused) Activate();
        var index = IndexAt(data.Position);
        var now = Time.UnscaledElapsed;
        if (now - mLastPress < kDoubleClickTime && Vector2.Distance(data.Position, mLastPressAt) < EventSystem.kDragThreshold)
        {
            var (start, end) = WordAround(mText, index);
            Select(start, end);
            mLastPress = double.NegativeInfinity;
            return;
        }

        mLastPress = now;
        mLastPressAt = data.Position;
        Move(index, Held(Key.LeftShift) || Held(Key.RightShift));
    }

    /// <summary>Dragging moves the selection's focus, leaving its anchor where the press was.</summary>
    public void OnDrag(PointerEventData data)
    {
        if (IsFocused && data.Button == MouseButton.Left) Move(IndexAt(data.Position), extend: true);
    }

    /// <summary>The index in the text of the caret stop nearest a screen point.</summary>
    public int IndexAt(Vector2 screenPoint)
    {
        if (mLabel is null || mText.Length == 0 || mLabel.UpdateLayout() is not { } layout || layout.Carets.Length == 0) return 0;
        var scale = mLabel.RectTransform.Canvas?.ScaleFactor ?? 1f;
        var r = mLabel.RectTransform.ScreenRect;
        // The layout's box starts inside the label's margins and measures y downwards from its top.
        var local = new Vector2(screenPoint.X - r.X - mLabel.Margins.X * scale, r.YMax - mLabel.Margins.W * scale - screenPoint.Y);
        return Math.Clamp(layout.Carets[layout.HitTest(local)].SourceIndex, 0, mText.Length);
    }
}
