using NWaves.Filters.BiQuad;
using Vantor.Engine.Audio;

namespace Vantor.Engine;

/// <summary>Lets the sound below the cutoff through and takes away what lies above it.</summary>
public sealed class AudioLowPassFilter() : AudioPassFilter(high: false);

/// <summary>Lets the sound above the cutoff through and takes away what lies below it.</summary>
public sealed class AudioHighPassFilter() : AudioPassFilter(high: true);

/// <summary>The settings the low- and high-pass filters share; only the side they take away differs.</summary>
public abstract class AudioPassFilter : AudioFilter
{
    readonly bool mHigh;
    float mCutoff = 5000f;
    float mResonance = 1f;

    private protected AudioPassFilter(bool high) => mHigh = high;

    /// <summary>Cutoff in Hz, 10 to 22000.</summary>
    public float CutoffFrequency
    {
        get => mCutoff;
        set => mCutoff = Gains.Clamp(value, PassDsp.kMinCutoff, PassDsp.kMaxCutoff);
    }

    /// <summary>The filter's Q: 0.707 is flat, higher rings at the cutoff.</summary>
    public float Resonance
    {
        get => mResonance;
        set => mResonance = Gains.Clamp(value, PassDsp.kMinQ, PassDsp.kMaxQ);
    }

    private protected override FilterDsp CreateDsp(int sampleRate) => new PassDsp(sampleRate, mHigh);

    private protected override void Write(ref FilterParams p) => (p.A, p.B) = (mCutoff, mResonance);
}

/// <summary>A biquad low- or high-pass per channel. A = cutoff in Hz, B = Q. The cutoff glides on a log scale.</summary>
sealed class PassDsp : FilterDsp
{
    public const float kMinCutoff = 10f;
    public const float kMaxCutoff = 22000f;
    public const float kMinQ = 0.1f;
    public const float kMaxQ = 10f;

    readonly BiQuadFilter mLeft;
    readonly BiQuadFilter mRight;
    Glide mLogCutoff = new(MathF.Log(5000f));
    Glide mQ = new(1f);
    float mTargetLogCutoff = MathF.Log(5000f);
    float mTargetQ = 1f;
    float mAppliedCutoff = -1f;
    float mAppliedQ = -1f;

    public PassDsp(int sampleRate, bool high) : base(sampleRate)
    {
        mLeft = high ? new HighPassFilter(0.1, 1) : new LowPassFilter(0.1, 1);
        mRight = high ? new HighPassFilter(0.1, 1) : new LowPassFilter(0.1, 1);
    }

    public override int TailFrames => SampleRate / 20;

    public override void Configure(in FilterParams p)
    {
        mTargetLogCutoff = MathF.Log(p.A);
        mTargetQ = p.B;
    }

    protected override void Process(Span<float> block, int frames, bool snap)
    {
        mLogCutoff.Next(mTargetLogCutoff, snap);
        mQ.Next(mTargetQ, snap);
        var cutoff = Math.Min(MathF.Exp(mLogCutoff.Value), 0.45f * SampleRate);
        if (cutoff != mAppliedCutoff || mQ.Value != mAppliedQ) Tune(cutoff, mQ.Value);
        for (var i = 0; i < 2 * frames; i += 2)
        {
            block[i] = mLeft.Process(block[i]);
            block[i + 1] = mRight.Process(block[i + 1]);
        }
    }

    void Tune(float cutoff, float q)
    {
        mAppliedCutoff = cutoff;
        mAppliedQ = q;
        var normalized = cutoff / (double)SampleRate;
        Change(mLeft, normalized, q);
        Change(mRight, normalized, q);
    }

    static void Change(BiQuadFilter filter, double normalized, double q)
    {
        if (filter is LowPassFilter low) low.Change(normalized, q);
        else ((HighPassFilter)filter).Change(normalized, q);
    }

    protected override void Clear()
    {
        mLeft.Reset();
        mRight.Reset();
    }
}
