namespace Vantor.Engine.Audio;

/// <summary>
/// The last stage of the mix. A peak follower turns the level down smoothly when the sum grows too loud, and a
/// soft knee rounds off whatever gets past it, so the output never leaves [-1, 1] and is never squared off.
/// </summary>
sealed class Limiter
{
    /// <summary>Peaks above this are turned down to it.</summary>
    const float kThreshold = 0.85f;

    /// <summary>Above this the curve bends smoothly toward 1 instead of passing the sample unchanged.</summary>
    const float kKnee = 0.9f;

    const float kAttackSeconds = 0.001f;
    const float kReleaseSeconds = 0.15f;

    float mEnvelope;
    float mAttack;
    float mRelease;

    public void Reset(int sampleRate)
    {
        mEnvelope = 0f;
        mAttack = 1f - MathF.Exp(-1f / (kAttackSeconds * sampleRate));
        mRelease = 1f - MathF.Exp(-1f / (kReleaseSeconds * sampleRate));
    }

    public void Process(ReadOnlySpan<float> input, Span<float> output)
    {
        for (var i = 0; i + 1 < input.Length; i += 2)
        {
            var left = Finite(input[i]);
            var right = Finite(input[i + 1]);
            var peak = Math.Max(Math.Abs(left), Math.Abs(right));
            mEnvelope += (peak - mEnvelope) * (peak > mEnvelope ? mAttack : mRelease);
            var gain = mEnvelope > kThreshold ? kThreshold / mEnvelope : 1f;
            output[i] = Knee(left * gain);
            output[i + 1] = Knee(right * gain);
        }
    }

    static float Finite(float x) => float.IsFinite(x) ? x : 0f;

    static float Knee(float x)
    {
        var a = Math.Abs(x);
        if (a <= kKnee) return x;
        var bent = kKnee + (1f - kKnee) * MathF.Tanh((a - kKnee) / (1f - kKnee));
        return MathF.CopySign(bent, x);
    }
}
