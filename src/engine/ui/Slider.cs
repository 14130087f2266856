using System.Numerics;
using static Vantor.Engine.UI.LayoutUtility;

namespace Vantor.Engine.UI;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value in a range, set by pressing or dragging along the track, by code, or stepped from a menu's keys. The fill
/// stretches from the start to the value and the handle sits at it; both are optional.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    float mMin, mMax = 1f, mValue;
    bool mWholeNumbers;
    SliderDirection mDirection;
    Vector2 mGrabOffset;

    /// <summary>Raised with the new value whenever it changes, however it changed.</summary>
    public UiEvent<float> ValueChanged { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Stretched from the start of its parent to the value.</summary>
    public RectTransform? FillRect { get; set { field = value; Refresh(); } }

    /// <summary>Placed at the value along its parent, which is also the area that takes presses.</summary>
    public RectTransform? HandleRect { get; set { field = value; Refresh(); } }

    public SliderDirection Direction { get => mDirection; set { mDirection = value; Refresh(); } }

    public float MinValue { get => mMin; set { mMin = value; Set(mValue, notify: true); Refresh(); } }

    public float MaxValue { get => mMax; set { mMax = value; Set(mValue, notify: true); Refresh(); } }

    public bool WholeNumbers { get => mWholeNumbers; set { mWholeNumbers = value; Set(mValue, notify: true); } }

    public float Value { get => mValue; set => Set(value, notify: true); }

    /// <summary>The value as a fraction of the range, 0 at the minimum.</summary>
    public float NormalizedValue
    {
        get => Mathf.InverseLerp(mMin, mMax, mValue);
        set => Value = Mathf.Lerp(mMin, mMax, value);
    }

    /// <summary>Sets the value (clamped and rounded as usual) without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>Moves the value by an amount towards the maximum (direction 1) or the minimum (-1), as menu keys do.</summary>
    public void Step(int direction, float amount)
    {
        if (CanAct) Value = mValue + Math.Sign(direction) * amount;
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (!CanAct || data.Button != MouseButton.Left) return;
        // A press on the handle grabs it where it was pressed, so the value does not jump to the pointer.
        mGrabOffset = HandleRect is { } h && h.Contains(data.Position) ? data.Position - h.ScreenRect.Center : Vector2.Zero;
        Track(data.Position);
    }

    public void OnDrag(PointerEventData data)
    {
        if (CanAct && data.Button == MouseButton.Left) Track(data.Position);
    }

    protected internal override void OnEnable() => Refresh();

    bool CanAct => Interactable && IsActiveAndEnabled && CanvasGroup.Allows(SceneObject, interaction: true);

    int Axis => mDirection is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    bool Reversed => mDirection is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    void Track(Vector2 screenPoint)
    {
        var area = (HandleRect?.ParentRect ?? FillRect?.ParentRect ?? SceneObject.GetOrAdd<RectTransform>()).ScreenRect;
        var length = Along(area.Size, Axis);
        if (length <= 0f) return;
        var t = Mathf.Clamp01((Along(screenPoint - mGrabOffset, Axis) - Along(area.Position, Axis)) / length);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    void Set(float value, bool notify)
    {
        var low = Math.Min(mMin, mMax);
        var high = Math.Max(mMin, mMax);
        value = Math.Clamp(value, low, high);
        if (mWholeNumbers) value = MathF.Round(value);
        if (value == mValue) return;
        mValue = value;
        Refresh();
        if (notify) ValueChanged.Invoke(value);
    }

    void Refresh()
    {
        var t = NormalizedValue;
        var axis = Axis;
        if (FillRect is { } fill)
        {
            fill.AnchorMin = With(fill.AnchorMin, axis, Reversed ? 1f - t : 0f);
            fill.AnchorMax = With(fill.AnchorMax, axis, Reversed ? 1f : t);
        }

        if (HandleRect is { } handle)
        {
            var at = Reversed ? 1f - t : t;
            handle.AnchorMin = With(handle.AnchorMin, axis, at);
            handle.AnchorMax = With(handle.AnchorMax, axis, at);
        }
    }
}
