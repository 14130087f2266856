/*
 * Takes the newest published snapshot and the waiting commands once per call, then renders the
 * request block by block. Each block sums the channels into sMaster, ramps the master volume and
 * goes through the limiter into the output. Only the exchange in TakeUpdates holds sGate; the
 * mixing uses sFront and the scratch buffers without it, so two calls must not overlap.
 */
namespace Vantor.Engine.Audio;

// The audio thread's side of the mixer.
public static partial class Mixer
{
    /// <summary>Fills interleaved stereo samples with the mix. Called on the audio device's thread.</summary>
    public static void Render(Span<float> interleavedStereo)
    {
        TakeUpdates();
        var frames = interleavedStereo.Length / 2;
        for (var start = 0; start < frames; start += kBlockFrames)
        {
            // The last block may be short: 300 frames render as 128, 128 and 44.
            var count = Math.Min(kBlockFrames, frames - start);
            RenderBlock(interleavedStereo.Slice(start * 2, count * 2), count);
        }

        if (interleavedStereo.Length % 2 == 1) interleavedStereo[^1] = 0f;
    }

    static void TakeUpdates()
    {
        // If Publish holds the gate, sFresh and sInbox keep their contents for a later call.
        if (!sGate.TryEnter()) return;
        try
        {
            if (sFresh)
            {
                (sFront, sMiddle) = (sMiddle, sFront);
                sFresh = false;
                foreach (ref readonly var c in sFront.Channels) c.Channel.Configure(c);
                foreach (ref readonly var f in sFront.Filters) f.Dsp.Configure(f);
            }

            foreach (var command in sInbox) command.Channel.Apply(command);
            sInbox.Clear();
        }
        finally
        {
            sGate.Exit();
        }

        // sFrontGeneration starts at -1, so the first call gets here too and gives the limiter its
        // attack and release rates.
        if (sFront.Generation != sFrontGeneration)
        {
            sFrontGeneration = sFront.Generation;
            sLimiter.Reset(SampleRate);
            sMasterVolume = sFront.MasterVolume;
        }
    }

    static void RenderBlock(Span<float> output, int frames)
    {
        var master = sMaster.AsSpan(0, frames * 2);
        master.Clear();
        var snapshot = sFront;
        var filters = snapshot.Filters;
        foreach (ref readonly var c in snapshot.Channels)
        {
            c.Channel.Mix(master, frames, filters.Slice(c.FirstFilter, c.FilterCount), sScratch, sDry);
        }

        var target = snapshot.MasterVolume;
        var step = RampStep;
        for (var i = 0; i < frames; i++)
        {
            // The volume carries over between blocks: at 48 kHz a change from 0 to 1 takes 240
            // frames, nearly two blocks.
            sMasterVolume = Gains.Approach(sMasterVolume, target, step);
            master[2 * i] *= sMasterVolume;
            master[2 * i + 1] *= sMasterVolume;
        }

        sLimiter.Process(master, output);
    }
}
