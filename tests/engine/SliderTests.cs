/*
 * Drives a slider with a simulated pointer and direct calls, and checks the values its change
 * event reports. MakeSlider adds the caller's list as a listener and steps one frame, so the rects
 * are laid out before Along turns a fraction of the track into a screen point.
 */
using System.Numerics;
using Vantor.Engine.UI;
using static Vantor.Engine.Tests.UiDriver;

namespace Vantor.Engine.Tests;

public sealed class SliderTests : EngineTest
{
    Slider MakeSlider(List<float> values)
    {
        var slider = Widgets.Slider(Canvas().Transform, new Vector2(220, 20));
        At(slider, new Vector2(100, 100));
        slider.ValueChanged.AddListener(values.Add);
        Host.Step();
        return slider;
    }

    /// <summary>The screen point a fraction of the way along the part of the track the handle travels.</summary>
    static Vector2 Along(Slider slider, float t)
    {
        var area = slider.HandleRect!.ParentRect!.ScreenRect;
        // The fraction isn't clamped, so 1.5 gives a point beyond the end of the track.
        return new Vector2(area.X + area.Width * t, area.Center.Y);
    }

    [Fact]
    public void A_press_and_a_drag_on_the_track_set_the_value_and_every_change_is_heard_once_in_order()
    {
        var values = new List<float>();
        var slider = MakeSlider(values);
        var order = new List<string>();
        slider.ValueChanged.AddListener(_ => order.Add("second"));

        Press(Host, Along(slider, 0.25f));
        MoveTo(Host, Along(slider, 0.75f));
        MoveTo(Host, Along(slider, 1.5f));
        Release(Host);
        // The drag past the end has already set 1, so this is no change and isn't reported. The
        // silent set below isn't either, which leaves four reports.
        slider.Value = 1f;
        slider.Value = 0.5f;
        slider.SetValueWithoutNotify(0.2f);

        Assert.Equal([0.25f, 0.75f, 1f, 0.5f], values.Select(v => MathF.Round(v, 3)));
        Assert.Equal(4, order.Count);
        // A value set without notice must still move the fill and the handle.
        Assert.Equal(0.2f, slider.FillRect!.AnchorMax.X, 4);
        Assert.Equal(0.2f, slider.HandleRect!.AnchorMin.X, 4);
    }

    [Fact]
    public void Pressing_the_handle_grabs_it_without_moving_the_value()
    {
        var values = new List<float>();
        var slider = MakeSlider(values);
        slider.Value = 0.5f;
        Host.Step();
        var handle = slider.HandleRect!.ScreenRect;

        // Grabs the handle a quarter of its width off centre. That offset is kept during the drag,
        // so moving by a tenth of the track gives 0.6.
        Press(Host, handle.Center + new Vector2(handle.Width / 4f, 0f));
        MoveTo(Host, handle.Center + new Vector2(handle.Width / 4f + Along(slider, 0.1f).X - Along(slider, 0f).X, 0f));
        Release(Host);

        Assert.Equal([0.5f, 0.6f], values.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void Whole_numbers_round_steps_clamp_and_an_idle_slider_takes_nothing()
    {
        var values = new List<float>();
        var slider = MakeSlider(values);
        (slider.MaxValue, slider.WholeNumbers) = (10f, true);

        // 0.27 of 10 is 2.7, which rounds to 3. A step up gives 4, and a step down by 5 stops at
        // 0; the second step down changes nothing and isn't reported.
        Click(Host, Along(slider, 0.27f));
        slider.Step(1, 1f);
        slider.Step(-1, 5f);
        slider.Step(-1, 5f);
        slider.Interactable = false;
        Click(Host, Along(slider, 0.9f));
        slider.Step(1, 1f);

        Assert.Equal([3f, 4f, 0f], values);
    }
}
