namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// A second-order section in direct form I, with the usual low-pass, high-pass and band-pass shapes. Its
/// coefficients can be moved while it runs, which is how the sweeps glide.
/// </summary>
public sealed class Biquad
{
    float mB0, mB1, mB2, mA1, mA2;
    float mX1, mX2, mY1, mY2;

    public static Biquad LowPass(double hz, double q, int rate) => new Biquad().SetLowPass(hz, q, rate);
    public static Biquad HighPass(double hz, double q, int rate) => new Biquad().SetHighPass(hz, q, rate);
    public static Biquad BandPass(double hz, double q, int rate) => new Biquad().SetBandPass(hz, q, rate);

    public Biquad SetLowPass(double hz, double q, int rate)
    {
        var (cos, alpha) = Angle(hz, q, rate);
        return Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, alpha, cos);
    }

    public Biquad SetHighPass(double hz, double q, int rate)
    {
        var (cos, alpha) = Angle(hz, q, rate);
        return Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, alpha, cos);
    }

    /// <summary>Band-pass with a peak gain of one, so a sweep keeps its level as its centre moves.</summary>
    public Biquad SetBandPass(double hz, double q, int rate)
    {
        var (cos, alpha) = Angle(hz, q, rate);
        return Set(alpha, 0, -alpha, alpha, cos);
    }

    public float Process(float x)
    {
        var y = mB0 * x + mB1 * mX1 + mB2 * mX2 - mA1 * mY1 - mA2 * mY2;
        mX2 = mX1;
        mX1 = x;
        mY2 = mY1;
        mY1 = Flush(y);
        return mY1;
    }

    public void Process(Span<float> signal)
    {
        for (var i = 0; i < signal.Length; i++) signal[i] = Process(signal[i]);
    }

    // The centre is kept below the Nyquist limit, where the formulas break down.
    static (double Cos, double Alpha) Angle(double hz, double q, int rate)
    {
        var w = 2 * Math.PI * Math.Clamp(hz, 10, rate * 0.45) / rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    Biquad Set(double b0, double b1, double b2, double alpha, double cos)
    {
        var a0 = 1 + alpha;
        mB0 = (float)(b0 / a0);
        mB1 = (float)(b1 / a0);
        mB2 = (float)(b2 / a0);
        mA1 = (float)(-2 * cos / a0);
        mA2 = (float)((1 - alpha) / a0);
        return this;
    }

    // Denormal numbers in a dying tail slow the arithmetic down a hundredfold.
    static float Flush(float y) => MathF.Abs(y) < 1e-20f ? 0f : y;
}

/// <summary>A one-pole low-pass: a gentle slope for darkening pads and the reverb's tail.</summary>
public struct OnePole(double hz, int rate)
{
    readonly float mCoefficient = (float)(1 - Math.Exp(-2 * Math.PI * hz / rate));
    float mState;

    public float Process(float x) => mState += (x - mState) * mCoefficient;
}
