namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The struck voices of the family, written into a tape.</summary>
public static class Strikes
{
    /// <summary>A soft wooden knock: the wood's modes and a puff of muffled noise for the contact.</summary>
    public static void Knock(Tape tape, double at, double hz, float level, double decay, double contactHz, SeededRng rng, Pan pan)
    {
        var start = tape.FrameAt(at);
        Partials.Ring(tape, start, hz, level, Timbres.kWood, decay, pan, attack: 0.0025);
        Contact(tape, start, level * 0.35f, contactHz, rng, pan);
    }

    /// <summary>A short burst of band-passed noise that rises over 2 ms and dies over about 10 ms.</summary>
    public static void Contact(Tape tape, long start, float level, double hz, SeededRng rng, Pan pan)
    {
        var frames = tape.FrameAt(0.04);
        var rise = tape.FrameAt(0.002);
        var band = Biquad.BandPass(hz, 0.9, tape.SampleRate);
        var smooth = Biquad.LowPass(hz * 1.6, 0.7, tape.SampleRate);
        var fall = 0.008 * tape.SampleRate;
        for (var i = 0; i < frames; i++)
        {
            var gain = Envelope.Rise(i, rise) * (float)Math.Exp(-i / fall) * Envelope.Rise(frames - i, rise);
            tape.Add(start + i, smooth.Process(band.Process(rng.Noise())) * gain * level, pan);
        }
    }

    /// <summary>A bell note at a MIDI pitch.</summary>
    public static void Bell(Tape tape, double at, int midi, float level, double decay, Pan pan, double attack = 0.004) =>
        Partials.Ring(tape, tape.FrameAt(at), Pitch.Hz(midi), level, Timbres.kBell, decay, pan, attack);

    /// <summary>A glass chime at a MIDI pitch.</summary>
    public static void Glass(Tape tape, double at, int midi, float level, double decay, Pan pan) =>
        Partials.Ring(tape, tape.FrameAt(at), Pitch.Hz(midi), level, Timbres.kGlass, decay, pan, 0.003);

    /// <summary>Bell notes one after another, like a chord brushed with a mallet: lowest first.</summary>
    public static void Strum(Tape tape, double at, IReadOnlyList<int> midis, double gap, float level, double decay, float width)
    {
        for (var i = 0; i < midis.Count; i++)
        {
            var place = midis.Count == 1 ? 0f : width * (2f * i / (midis.Count - 1) - 1f);
            // Upper notes a little quieter, so the chord sounds rounded rather than shrill.
            var gain = level * MathF.Pow(0.85f, i);
            Bell(tape, at + i * gap, midis[i], gain, decay, Pan.At(place));
        }
    }
}
