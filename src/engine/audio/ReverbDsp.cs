namespace Vantor.Engine.Audio;

/// <summary>
/// A small Schroeder reverb per channel: four damped feedback combs side by side, then two all-passes in a row
/// that smear their echoes into a tail. The right side's delays are a little longer, which widens the room.
/// A = room size, B = damping, C = wet, D = dry.
/// </summary>
sealed class ReverbDsp : FilterDsp
{
    static readonly float[] sCombMs = [29.7f, 37.1f, 41.1f, 43.7f];
    static readonly float[] sAllPassMs = [5.0f, 1.7f];
    const float kSpreadMs = 0.53f;
    const float kAllPassGain = 0.7f;

    /// <summary>Keeps the sum of four resonant combs near the level of the input.</summary>
    const float kInputGain = 0.12f;

    readonly Comb[] mCombs;
    readonly AllPass[] mAllPasses;
    Glide mFeedback = new(0.84f), mDamping = new(0.5f), mWet = new(0.33f), mDry = new(1f);
    FilterParams mTarget;

    public ReverbDsp(int sampleRate) : base(sampleRate)
    {
        mCombs = new Comb[sCombMs.Length * 2];
        mAllPasses = new AllPass[sAllPassMs.Length * 2];
        for (var side = 0; side < 2; side++)
        {
            for (var i = 0; i < sCombMs.Length; i++) mCombs[side * sCombMs.Length + i] = new Comb(Frames(sCombMs[i] + side * kSpreadMs));
            for (var i = 0; i < sAllPassMs.Length; i++) mAllPasses[side * sAllPassMs.Length + i] = new AllPass(Frames(sAllPassMs[i] + side * kSpreadMs));
        }
    }

    /// <summary>Until the longest comb has fallen 60 dB.</summary>
    public override int TailFrames
    {
        get
        {
            var longest = Frames(sCombMs[^1] + kSpreadMs);
            var passes = MathF.Log(1e-3f) / MathF.Log(Math.Max(mFeedback.Value, 0.01f));
            return (int)(longest * Math.Min(passes, 2000f));
        }
    }

    int Frames(float ms) => Math.Max(1, (int)(ms / 1000f * SampleRate));

    public override void Configure(in FilterParams p) => mTarget = p;

    protected override void Process(Span<float> block, int frames, bool snap)
    {
        mFeedback.Next(0.7f + 0.28f * mTarget.A, snap);
        mDamping.Next(0.05f + 0.5f * mTarget.B, snap);
        mWet.Next(mTarget.C, snap);
        mDry.Next(mTarget.D, snap);
        var feedback = mFeedback.Value;
        var damping = mDamping.Value;
        for (var i = 0; i < frames; i++)
        {
            var wet = mWet.At(i, frames);
            var dry = mDry.At(i, frames);
            for (var side = 0; side < 2; side++)
            {
                var x = block[2 * i + side];
                var input = x * kInputGain;
                var sum = 0f;
                for (var c = 0; c < sCombMs.Length; c++) sum += mCombs[side * sCombMs.Length + c].Process(input, feedback, damping);
                for (var a = 0; a < sAllPassMs.Length; a++) sum = mAllPasses[side * sAllPassMs.Length + a].Process(sum);
                block[2 * i + side] = x * dry + sum * wet;
            }
        }
    }

    protected override void Clear()
    {
        foreach (var c in mCombs) c.Clear();
        foreach (var a in mAllPasses) a.Clear();
    }

    /// <summary>A delay fed back through a gentle low-pass, so that the highs of the tail die first.</summary>
    sealed class Comb(int frames)
    {
        readonly float[] mLine = new float[frames];
        int mIndex;
        float mLow;

        public float Process(float input, float feedback, float damping)
        {
            var output = mLine[mIndex];
            mLow = Gains.Flush(output + (mLow - output) * damping);
            mLine[mIndex] = Gains.Flush(input + mLow * feedback);
            if (++mIndex == mLine.Length) mIndex = 0;
            return output;
        }

        public void Clear()
        {
            Array.Clear(mLine);
            mLow = 0f;
            mIndex = 0;
        }
    }

    /// <summary>Passes every frequency at the same level but spreads each echo out in time.</summary>
    sealed class AllPass(int frames)
    {
        readonly float[] mLine = new float[frames];
        int mIndex;

        public float Process(float input)
        {
            var delayed = mLine[mIndex];
            var output = delayed - kAllPassGain * input;
            mLine[mIndex] = Gains.Flush(input + kAllPassGain * output);
            if (++mIndex == mLine.Length) mIndex = 0;
            return output;
        }

        public void Clear()
        {
            Array.Clear(mLine);
            mIndex = 0;
        }
    }
}
