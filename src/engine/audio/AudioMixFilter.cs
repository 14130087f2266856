using Vantor.Engine.Audio;

namespace Vantor.Engine;

/// <summary>A filter that adds its effect, the wet sound, to the untouched dry sound, each at a level of 0 to 1.</summary>
public abstract class AudioMixFilter : AudioFilter
{
    float mWet;
    float mDry;

    private protected AudioMixFilter(float wet, float dry) => (mWet, mDry) = (wet, dry);

    public float WetMix
    {
        get => mWet;
        set => mWet = Gains.Clamp01(value);
    }

    public float DryMix
    {
        get => mDry;
        set => mDry = Gains.Clamp01(value);
    }
}
