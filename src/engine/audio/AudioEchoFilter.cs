using Vantor.Engine.Audio;

namespace Vantor.Engine;

/// <summary>
/// Repeats the sound after a delay. The first repeat comes at the wet level and each later one is quieter than
/// the last by the decay ratio, so a ratio of 0 leaves a single repeat.
/// </summary>
public sealed class AudioEchoFilter() : AudioMixFilter(wet: 1f, dry: 1f)
{
    public const float kMaxDelayMs = 2000f;

    float mDelay = 500f;
    float mDecay = 0.5f;

    /// <summary>Milliseconds between repeats, 10 to 2000.</summary>
    public float Delay
    {
        get => mDelay;
        set => mDelay = Gains.Clamp(value, 10f, kMaxDelayMs);
    }

    /// <summary>Each repeat's level against the one before, 0 to 0.99.</summary>
    public float DecayRatio
    {
        get => mDecay;
        set => mDecay = Gains.Clamp(value, 0f, 0.99f);
    }

    private protected override FilterDsp CreateDsp(int sampleRate) => new EchoDsp(sampleRate);

    private protected override void Write(ref FilterParams p) => (p.A, p.B, p.C, p.D) = (mDelay, mDecay, WetMix, DryMix);
}

/// <summary>A feedback delay. A = delay in ms, B = decay, C = wet, D = dry.</summary>
sealed class EchoDsp(int sampleRate) : FilterDsp(sampleRate)
{
    readonly DelayLine mLine = new((int)(AudioEchoFilter.kMaxDelayMs / 1000f * sampleRate) + 4);
    Glide mDelay = new(0.5f * sampleRate), mDecay = new(0.5f), mWet = new(1f), mDry = new(1f);
    FilterParams mTarget;

    /// <summary>Until the repeats have fallen 80 dB.</summary>
    public override int TailFrames
    {
        get
        {
            var repeats = mDecay.Value <= 0.001f ? 1f : Math.Min(MathF.Log(1e-4f) / MathF.Log(mDecay.Value), 60f);
            return (int)(mDelay.Value * (repeats + 1));
        }
    }

    public override void Configure(in FilterParams p) => mTarget = p;

    protected override void Process(Span<float> block, int frames, bool snap)
    {
        mDelay.Next(mTarget.A / 1000f * SampleRate, snap);
        mDecay.Next(mTarget.B, snap);
        mWet.Next(mTarget.C, snap);
        mDry.Next(mTarget.D, snap);
        for (var i = 0; i < frames; i++)
        {
            var delay = mDelay.At(i, frames);
            var decay = mDecay.At(i, frames);
            var wet = mWet.At(i, frames);
            var dry = mDry.At(i, frames);
            var left = block[2 * i];
            var right = block[2 * i + 1];
            var echoLeft = mLine.Read(0, delay);
            var echoRight = mLine.Read(1, delay);
            mLine.Write(left + echoLeft * decay, right + echoRight * decay);
            block[2 * i] = left * dry + echoLeft * wet;
            block[2 * i + 1] = right * dry + echoRight * wet;
        }
    }

    protected override void Clear() => mLine.Clear();
}
