/*
 * Keeps a stored number from 0 to 1 in step with a slider control. A key step writes the next
 * point to SliderControl, whose ValueChanged listener, OnSliderChanged, sets Value, redraws the
 * arrows and sounds a blip when a step point is met or crossed. Restore puts the stored number
 * into the slider, Value and mLastValue, and Save writes the slider's number back. Without a
 * SliderControl, key steps are refused and Save and Restore do nothing.
 */
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Game.Util;

namespace Vantor.Orvo.Menus;

/// <summary>A volume row: a slider from 0 to 1 that the keys step between evenly spaced points.</summary>
public class SliderSetting : Setting<float>
{
    public const float kAbsentValue = 1f;

    public Slider? SliderControl;
    public int Subdivisions = 4;

    Gradient2Shifter? mGradientShifter;
    float[] mSliderIncrements = [];
    float mLastValue;

    protected override void OnCreate()
    {
        base.OnCreate();
        SliderControl?.ValueChanged.AddListener(OnSliderChanged);
        var steps = Math.Max(1, Subdivisions);
        // Four subdivisions give five points: 0, 0.25, 0.5, 0.75 and 1. The floor of one step
        // above keeps the division off zero.
        mSliderIncrements = [.. Enumerable.Range(0, steps + 1).Select(i => i / (float)steps)];
        mGradientShifter = SceneObject.Get<Gradient2Shifter>();
    }

    protected override void OnStart() => mGradientShifter?.Stop();

    public override bool OnAxisChanged(int axis)
    {
        if (SliderControl is null) return false;
        // From 0.3 a right step finds 0.5 and a left step 0.25. The cast to a nullable makes "no
        // further point" come out as null; a plain float would give 0, which is itself a point.
        float? next = axis > 0
            ? mSliderIncrements.Cast<float?>().FirstOrDefault(p => p > Value)
            : mSliderIncrements.Reverse().Cast<float?>().FirstOrDefault(p => p < Value);
        if (next is not { } point) return false;
        SliderControl.Value = point;
        Screen?.Menu?.SFX_BlipSound?.Play();
        return true;
    }

    void OnSliderChanged(float value)
    {
        Value = value;
        ShowSliderArrows();
        // Both ends count, so a drag from 0.2 to 0.3 passes 0.25 and blips, and so does one that
        // stops on 0.25.
        var (low, high) = (Math.Min(value, mLastValue), Math.Max(value, mLastValue));
        if (mSliderIncrements.Any(p => low <= p && p <= high)) GameMenu.Instance?.SFX_BlipSound?.Play();
        mLastValue = value;
    }

    /// <summary>
    /// An arrow shows only where the value can still move: at 0 the right one alone, at 1 the left
    /// one alone.
    /// </summary>
    void ShowSliderArrows()
    {
        if (!Selected)
        {
            ShowArrows(false, animate: false);
            return;
        }

        ShowLeftArrow(Value > 0f, animate: true);
        ShowRightArrow(Value < 1f, animate: true);
    }

    public override void OnSelected()
    {
        base.OnSelected();
        mGradientShifter?.SetColors(Colors);
        mGradientShifter?.Begin();
        ShowSliderArrows();
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        mGradientShifter?.Stop();
        ShowSliderArrows();
    }

    public override void Save()
    {
        if (SliderControl is not null) Preferences.SetFloat(PreferenceKey, SliderControl.Value);
    }

    public override void Restore()
    {
        if (SliderControl is null) return;
        SliderControl.Value = Preferences.GetFloat(PreferenceKey, kAbsentValue);
        Value = SliderControl.Value;
        // The next change is measured from the restored value, not from the one before it.
        mLastValue = Value;
        ShowSliderArrows();
    }
}
