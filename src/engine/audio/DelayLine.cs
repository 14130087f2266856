namespace Vantor.Engine.Audio;

/// <summary>A stereo ring of past samples, read at fractional delays between its samples.</summary>
sealed class DelayLine(int frames)
{
    readonly float[] mSamples = new float[frames * 2];
    int mWrite;

    public int Frames { get; } = frames;

    /// <summary>The sample of the channel written <paramref name="delay"/> frames ago (at least 1).</summary>
    public float Read(int channel, float delay)
    {
        var d = Math.Clamp(delay, 1f, Frames - 2f);
        var whole = (int)d;
        var t = d - whole;
        var a = mSamples[Index(whole) + channel];
        var b = mSamples[Index(whole + 1) + channel];
        return a + (b - a) * t;
    }

    public void Write(float left, float right)
    {
        mSamples[2 * mWrite] = Gains.Flush(left);
        mSamples[2 * mWrite + 1] = Gains.Flush(right);
        mWrite = mWrite + 1 == Frames ? 0 : mWrite + 1;
    }

    public void Clear()
    {
        Array.Clear(mSamples);
        mWrite = 0;
    }

    int Index(int delay)
    {
        var i = mWrite - delay;
        if (i < 0) i += Frames;
        return 2 * i;
    }
}
