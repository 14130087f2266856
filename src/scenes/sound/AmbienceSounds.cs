using Vantor.Orvo.Audio;

namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The air under everything, and the low warble that now and then moves through it.</summary>
public static class AmbienceSounds
{
    /// <summary>Long enough that the slow swells do not seem to repeat; every swell's period divides it.</summary>
    const double kLoopSeconds = 24;

    public static IEnumerable<SoundRecipe> All() =>
    [
        new("Ambience", AudioLayer.Ambience, Ambience, 2, SoundRates.kMusic) { Loop = true, IgnoreListenerPause = true },
        new("Ambient.BassWarble", AudioLayer.Ambience, Warble, 1, SoundRates.kMusic) { Volume = ValueRange.Between(0.7f, 1f) },
    ];

    /// <summary>
    /// Two independent streams of soft noise, one a side, low-passed and breathing slowly. The filters run round the
    /// loop once before they are kept, so the sound at the end is what the start follows on from.
    /// </summary>
    static float[] Ambience()
    {
        var rate = SoundRates.kMusic;
        var frames = (int)(kLoopSeconds * rate);
        var tape = new Tape(frames, 2, rate, true);
        var rng = new SeededRng(51);
        for (var side = 0; side < 2; side++)
        {
            var noise = new float[frames];
            for (var i = 0; i < frames; i++) noise[i] = rng.Noise();
            // Two low-passes in a row fall steeply enough that the air is a hush, not a hiss.
            var low = Loops.Filter(Loops.Filter(noise, Biquad.LowPass(650, 0.6, rate)), Biquad.LowPass(900, 0.6, rate));
            var band = Loops.Filter(noise, Biquad.BandPass(1100 + 150 * side, 1.4, rate));
            for (var i = 0; i < frames; i++)
            {
                var t = i / (double)frames;
                tape.Samples[2 * i + side] = low[i] * Breath(t, side, 3, 2) + band[i] * 0.12f * Breath(t, side + 2, 4, 3);
            }
        }

        return Mastering.FinishLoop(tape, -40f, -28f);
    }

    /// <summary>A slow swell made of two sines whose whole periods fit in the loop, offset by side.</summary>
    static float Breath(double t, int side, int slow, int slower) =>
        (float)(0.7 + 0.2 * Math.Sin(2 * Math.PI * (slow * t + 0.3 * side)) + 0.1 * Math.Sin(2 * Math.PI * (slower * t + 0.7 * side)));

    /// <summary>D an octave below the bass, wavering slowly in pitch and level, coming out of nothing and going back.</summary>
    static float[] Warble()
    {
        const double kSeconds = 6;
        var tape = Tape.Seconds(kSeconds, 1, SoundRates.kMusic);
        var rate = tape.SampleRate;
        var phase = 0.0;
        for (var i = 0; i < tape.Frames; i++)
        {
            var t = i / (double)rate;
            var hz = Pitch.Hz(38 + 0.18 * Math.Sin(2 * Math.PI * 0.9 * t));
            phase += 2 * Math.PI * hz / rate;
            var shape = Envelope.Swell((float)(t / kSeconds), 0.35f) * (0.8 + 0.2 * Math.Sin(2 * Math.PI * 1.7 * t));
            tape.Samples[i] = (float)((Math.Sin(phase) + 0.18 * Math.Sin(2 * phase) + 0.06 * Math.Sin(3 * phase)) * shape);
        }

        return Mastering.FinishOneShot(tape, -20f);
    }
}

/// <summary>Processing for a loop, treated as the circle it is.</summary>
public static class Loops
{
    /// <summary>Runs a filter round the loop twice and keeps the second time, so its state at the seam is continuous.</summary>
    public static float[] Filter(float[] signal, Biquad filter)
    {
        foreach (var x in signal) filter.Process(x);
        var output = new float[signal.Length];
        for (var i = 0; i < signal.Length; i++) output[i] = filter.Process(signal[i]);
        return output;
    }
}
