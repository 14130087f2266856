namespace Vantor.Engine.Audio;

/// <summary>Small helpers for moving gains and parameters without steps that would click.</summary>
static class Gains
{
    /// <summary>Clamps to 0..1, reading NaN as 0 so that a bad value cannot poison the mix.</summary>
    public static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    public static float Clamp(float value, float min, float max) => float.IsNaN(value) ? min : Math.Clamp(value, min, max);

    /// <summary>One linear step of at most <paramref name="step"/> toward the target.</summary>
    public static float Approach(float value, float target, float step) =>
        value < target ? Math.Min(value + step, target) : Math.Max(value - step, target);

    /// <summary>Feedback paths decay into denormals, which are slow on most processors; they are silence anyway.</summary>
    public static float Flush(float value) => Math.Abs(value) < 1e-15f ? 0f : value;
}

/// <summary>
/// A parameter that glides toward its target block by block, and is interpolated sample by sample within a
/// block, so that a change made on the main thread is heard as a short sweep, not a step.
/// </summary>
struct Glide
{
    /// <summary>How far toward the target one block goes: about a 10 ms time constant at 48 kHz.</summary>
    const float kRate = 0.25f;

    float mFrom;

    public Glide(float value) => Value = mFrom = value;

    public float Value { get; private set; }

    public void Next(float target, bool snap)
    {
        mFrom = snap ? target : Value;
        var next = Value + (target - Value) * kRate;
        Value = snap || Math.Abs(target - next) <= 1e-6f * Math.Max(1f, Math.Abs(target)) ? target : next;
    }

    public readonly float At(int frame, int frames) => mFrom + (Value - mFrom) * (frame + 1) / frames;
}
