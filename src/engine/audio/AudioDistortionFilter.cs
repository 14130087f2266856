using Vantor.Engine.Audio;

namespace Vantor.Engine;

/// <summary>Bends the waveform so that it grows rough and buzzing; 0 leaves the sound alone.</summary>
public sealed class AudioDistortionFilter : AudioFilter
{
    float mLevel = 0.5f;

    /// <summary>0 to 1.</summary>
    public float DistortionLevel
    {
        get => mLevel;
        set => mLevel = Gains.Clamp01(value);
    }

    private protected override FilterDsp CreateDsp(int sampleRate) => new DistortionDsp(sampleRate);

    private protected override void Write(ref FilterParams p) => p.A = mLevel;
}

/// <summary>The waveshaper (1 + k)x / (1 + k|x|), which leaves ±1 in place and bends everything between. A = level.</summary>
sealed class DistortionDsp(int sampleRate) : FilterDsp(sampleRate)
{
    /// <summary>The level at which k would be infinite lies just past here.</summary>
    const float kMaxLevel = 0.99f;

    Glide mLevel = new(0.5f);
    float mTarget = 0.5f;

    public override void Configure(in FilterParams p) => mTarget = Math.Min(p.A, kMaxLevel);

    protected override void Process(Span<float> block, int frames, bool snap)
    {
        mLevel.Next(mTarget, snap);
        for (var i = 0; i < frames; i++)
        {
            var level = mLevel.At(i, frames);
            var k = 2f * level / (1f - level);
            block[2 * i] = Shape(block[2 * i], k);
            block[2 * i + 1] = Shape(block[2 * i + 1], k);
        }
    }

    static float Shape(float x, float k) => (1f + k) * x / (1f + k * Math.Abs(x));

    protected override void Clear() { }
}
