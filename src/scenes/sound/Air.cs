namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// Airy sounds: noise through a band-pass whose centre glides, shaped by a swell and moved across the stereo
/// field. Turns, sweeps and the ambience are all made of it.
/// </summary>
public static class Air
{
    /// <summary>Coefficients are moved this often; a glide is smooth well before this rate.</summary>
    const int kControlFrames = 32;

    /// <summary>
    /// A sweep of <paramref name="seconds"/> from <paramref name="at"/>: <paramref name="centre"/> gives the band's
    /// centre in Hz, <paramref name="place"/> its pan and <paramref name="shape"/> its gain, each for t in [0, 1].
    /// </summary>
    public static void Sweep(Tape tape, double at, double seconds, Func<float, double> centre, double q,
        Func<float, float> shape, Func<float, float> place, float level, SeededRng rng)
    {
        var start = tape.FrameAt(at);
        var frames = tape.FrameAt(seconds);
        var band = new Biquad();
        var soft = Biquad.LowPass(5000, 0.7, tape.SampleRate);
        var pan = Pan.kCentre;
        var gain = 0f;
        for (var i = 0; i < frames; i++)
        {
            if (i % kControlFrames == 0)
            {
                var t = i / (float)frames;
                band.SetBandPass(centre(t), q, tape.SampleRate);
                pan = Pan.At(place(t));
                gain = shape(t) * level;
            }

            tape.Add(start + i, soft.Process(band.Process(rng.Noise())) * gain, pan);
        }
    }

    /// <summary>An exponential glide between two frequencies, for sweeps that sound even across the octaves.</summary>
    public static Func<float, double> Glide(double fromHz, double toHz) => t => fromHz * Math.Pow(toHz / fromHz, t);

    /// <summary>A glide up to a turning point and back down.</summary>
    public static Func<float, double> Arc(double fromHz, double topHz, double toHz, float turn) =>
        t => t < turn ? Glide(fromHz, topHz)(t / turn) : Glide(topHz, toHz)((t - turn) / (1 - turn));

    /// <summary>A pan that moves from one place to another.</summary>
    public static Func<float, float> Move(float from, float to) => t => from + (to - from) * Envelope.Smooth(t);

    /// <summary>A swell peaking at the given fraction of the sweep.</summary>
    public static Func<float, float> Swell(float peak) => t => Envelope.Swell(t, peak);
}
