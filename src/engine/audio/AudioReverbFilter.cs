using Vantor.Engine.Audio;

namespace Vantor.Engine;

/// <summary>Puts the sound in a room: a dense tail of reflections that dies away, longer in a larger room.</summary>
public sealed class AudioReverbFilter() : AudioMixFilter(wet: 0.33f, dry: 1f)
{
    float mRoom = 0.5f;
    float mDamping = 0.5f;

    /// <summary>0 (a cupboard) to 1 (a hall): how long the tail lasts.</summary>
    public float RoomSize
    {
        get => mRoom;
        set => mRoom = Gains.Clamp01(value);
    }

    /// <summary>0 to 1: how quickly the highs die away in the tail.</summary>
    public float Damping
    {
        get => mDamping;
        set => mDamping = Gains.Clamp01(value);
    }

    private protected override FilterDsp CreateDsp(int sampleRate) => new ReverbDsp(sampleRate);

    private protected override void Write(ref FilterParams p) => (p.A, p.B, p.C, p.D) = (mRoom, mDamping, WetMix, DryMix);
}
