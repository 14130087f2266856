using Vantor.Engine.Audio;

namespace Vantor.Engine;

/// <summary>
/// A filter on the sound of the <see cref="AudioSource"/> on the same object. Filters run in the order they were
/// added; each is switched by <see cref="Component.Enabled"/>. Parameters set on the main thread are reached
/// gradually, so that no change clicks.
/// </summary>
public abstract class AudioFilter : Component
{
    FilterDsp? mDsp;

    private protected AudioFilter() { }

    internal void Describe(ref FilterParams p)
    {
        if (mDsp is null || mDsp.SampleRate != Mixer.SampleRate) mDsp = CreateDsp(Mixer.SampleRate);
        p.Dsp = mDsp;
        p.Enabled = IsActiveAndEnabled;
        Write(ref p);
    }

    private protected abstract FilterDsp CreateDsp(int sampleRate);

    /// <summary>Writes the parameters into the numbered slots its own processor reads.</summary>
    private protected abstract void Write(ref FilterParams p);
}
