using Vantor.Engine.Audio;

namespace Vantor.Engine;

/// <summary>Thickens the sound with a copy whose delay slowly sways, a little differently on each side.</summary>
public sealed class AudioChorusFilter() : AudioMixFilter(wet: 0.5f, dry: 0.5f)
{
    public const float kMaxDelayMs = 100f;

    float mDelay = 40f;
    float mRate = 0.8f;
    float mDepth = 0.03f;

    /// <summary>The copy's delay in milliseconds, 0.1 to 100.</summary>
    public float Delay
    {
        get => mDelay;
        set => mDelay = Gains.Clamp(value, 0.1f, kMaxDelayMs);
    }

    /// <summary>How fast the delay sways, in Hz, 0 to 20.</summary>
    public float Rate
    {
        get => mRate;
        set => mRate = Gains.Clamp(value, 0f, 20f);
    }

    /// <summary>How far the delay sways, as a share of the delay, 0 to 1.</summary>
    public float Depth
    {
        get => mDepth;
        set => mDepth = Gains.Clamp01(value);
    }

    private protected override FilterDsp CreateDsp(int sampleRate) => new ChorusDsp(sampleRate);

    private protected override void Write(ref FilterParams p) => (p.A, p.B, p.C, p.D, p.E) = (DryMix, WetMix, mDelay, mRate, mDepth);
}

/// <summary>A modulated delay, the right side a quarter turn behind. A = dry, B = wet, C = delay ms, D = rate Hz, E = depth.</summary>
sealed class ChorusDsp(int sampleRate) : FilterDsp(sampleRate)
{
    readonly DelayLine mLine = new((int)(2f * AudioChorusFilter.kMaxDelayMs / 1000f * sampleRate) + 4);
    Glide mDry = new(0.5f), mWet = new(0.5f), mDelay = new(0.04f * sampleRate), mDepth = new(0.03f);
    FilterParams mTarget;
    double mPhase;

    public override int TailFrames => mLine.Frames;

    public override void Configure(in FilterParams p) => mTarget = p;

    protected override void Process(Span<float> block, int frames, bool snap)
    {
        mDry.Next(mTarget.A, snap);
        mWet.Next(mTarget.B, snap);
        mDelay.Next(mTarget.C / 1000f * SampleRate, snap);
        mDepth.Next(mTarget.E, snap);
        var turn = mTarget.D / SampleRate;
        for (var i = 0; i < frames; i++)
        {
            var delay = mDelay.At(i, frames);
            var swing = delay * mDepth.At(i, frames);
            var angle = 2d * Math.PI * mPhase;
            var left = block[2 * i];
            var right = block[2 * i + 1];
            mLine.Write(left, right);
            var copyLeft = mLine.Read(0, delay + swing * (float)Math.Sin(angle));
            var copyRight = mLine.Read(1, delay + swing * (float)Math.Cos(angle));
            var dry = mDry.At(i, frames);
            var wet = mWet.At(i, frames);
            block[2 * i] = left * dry + copyLeft * wet;
            block[2 * i + 1] = right * dry + copyRight * wet;
            mPhase += turn;
            if (mPhase >= 1d) mPhase -= 1d;
        }
    }

    protected override void Clear()
    {
        mLine.Clear();
        mPhase = 0d;
    }
}
