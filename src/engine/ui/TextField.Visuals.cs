using System.Numerics;

namespace Vantor.Engine.UI;

public sealed partial class TextField
{
    Image? mCaret, mSelection;
    bool mChanged = true;
    double mBlinkStart;
    float mScroll;
    Vector2 mLaidSize;

    public Color CaretColor { get; set; } = Color.White;
    public Color SelectionColor { get; set; } = new(0.4f, 0.6f, 1f, 0.45f);

    /// <summary>In canvas units.</summary>
    public float CaretWidth { get; set; } = 2f;

    /// <summary>Seconds for one blink, on then off; the caret stays on for the first half after any change.</summary>
    public float CaretBlinkPeriod { get; set; } = 1f;

    /// <summary>How far, in canvas units, the text is scrolled left to keep the caret in view.</summary>
    public float ScrollOffset => mScroll;

    /// <summary>The caret's rectangle, drawn while active with nothing selected; made on first need.</summary>
    public Image? Caret => mCaret;

    public Image? SelectionHighlight => mSelection;

    void MarkChanged()
    {
        mChanged = true;
        mBlinkStart = Time.UnscaledElapsed;
    }

    protected internal override void OnLateUpdate()
    {
        if (mLabel is null) return;
        var size = mLabel.RectTransform.ScreenRect.Size;
        if (mChanged || size != mLaidSize) Refresh(size);
        if (mCaret is null) return;
        var phase = (Time.UnscaledElapsed - mBlinkStart) % Math.Max(CaretBlinkPeriod, 0.01f);
        var on = IsFocused && !HasSelection && (CaretBlinkPeriod <= 0f || phase < CaretBlinkPeriod / 2f);
        if (mCaret.Enabled != on) mCaret.Enabled = on;
    }

    /// <summary>Scrolls the text to keep the caret in view and puts the caret and the highlight over it.</summary>
    void Refresh(Vector2 size)
    {
        mChanged = false;
        mLaidSize = size;
        var label = mLabel!;
        if (Placeholder is not null) Placeholder.Enabled = mText.Length == 0;
        EnsureVisuals(label);
        var area = label.RectTransform.ParentRect?.CanvasRect ?? label.RectTransform.CanvasRect;
        var margins = label.Margins;
        var caret = CaretX(label, mFocus);
        var room = area.Width - margins.X - margins.Z - CaretWidth;
        if (caret - mScroll > room) mScroll = caret - room;
        if (caret < mScroll) mScroll = caret;
        mScroll = Math.Clamp(mScroll, 0f, Math.Max(0f, CaretX(label, mText.Length) - room));
        label.RectTransform.AnchoredPosition = label.RectTransform.AnchoredPosition with { X = -mScroll };

        var (bottom, height) = LineSpan(label, area);
        var left = margins.X - mScroll;
        Place(mCaret!, left + caret, bottom, CaretWidth, height);
        mCaret!.Color = CaretColor;
        var from = CaretX(label, SelectionStart);
        Place(mSelection!, left + from, bottom, CaretX(label, SelectionEnd) - from, height);
        mSelection!.Color = SelectionColor;
        mSelection.Enabled = IsFocused && HasSelection;
    }

    /// <summary>Canvas units from the left of the label's text box to the caret before a text index.</summary>
    float CaretX(Label label, int index)
    {
        if (index == 0 || mText.Length == 0 || label.UpdateLayout() is not { } layout || layout.Carets.Length == 0) return 0f;
        var scale = label.RectTransform.Canvas?.ScaleFactor ?? 1f;
        return layout.Carets[layout.CaretAtSource(index)].X / scale;
    }

    /// <summary>The bottom and height of the text's line, from the bottom of the area, in canvas units.</summary>
    (float Bottom, float Height) LineSpan(Label label, Rect area)
    {
        var box = label.RectTransform.CanvasRect;
        var top = box.YMax - label.Margins.W;
        if (mText.Length > 0 && label.UpdateLayout() is { LineCount: > 0 } layout)
        {
            var scale = label.RectTransform.Canvas?.ScaleFactor ?? 1f;
            var line = layout.Lines[0];
            return (top - (line.Top + line.Height) / scale - area.Y, line.Height / scale);
        }

        // No text laid out: a line's height, centred as the label centres its text.
        var height = label.FontSize * 1.25f;
        return ((box.Y + label.Margins.Y + top) / 2f - height / 2f - area.Y, height);
    }

    static void Place(Image image, float x, float y, float width, float height) =>
        image.RectTransform.Place(Vector2.Zero, new Vector2(Math.Max(width, 0f), height), new Vector2(x, y), Vector2.Zero);

    /// <summary>The highlight goes just behind the label and the caret just in front, both clipped with it.</summary>
    void EnsureVisuals(Label label)
    {
        var parent = label.Transform.Parent ?? label.Transform;
        if (SceneObject.Alive(mSelection?.SceneObject) is null)
        {
            mSelection = new SceneObject("Selection", parent).Add<Image>();
            mSelection.RaycastTarget = false;
            mSelection.Transform.SiblingIndex = label.Transform.SiblingIndex;
        }

        if (SceneObject.Alive(mCaret?.SceneObject) is null)
        {
            mCaret = new SceneObject("Caret", parent).Add<Image>();
            mCaret.RaycastTarget = false;
            mCaret.Transform.SiblingIndex = label.Transform.SiblingIndex + 1;
        }
    }
}
