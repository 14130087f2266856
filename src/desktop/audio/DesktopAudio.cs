using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vantor.Engine;
using Vantor.Engine.Audio;

namespace Vantor.Desktop.Audio;

/// <summary>
/// The sound card: an SDL audio stream at 48 kHz in stereo float whose callback, on SDL's audio thread, pulls the
/// mix. When there is no device the game runs silent; <see cref="Open"/> then returns null.
/// </summary>
sealed unsafe class DesktopAudio : IAudioOutput, IDisposable
{
    const int kSampleRate = 48000;
    const int kChannels = 2;

    /// <summary>Enough for any request seen in practice; a larger one grows it, once.</summary>
    static float[] sBuffer = new float[8192 * kChannels];
    static bool sFailed;

    readonly SDL_AudioStream* mStream;

    DesktopAudio(SDL_AudioStream* stream) => mStream = stream;

    public int SampleRate => kSampleRate;

    /// <summary>Opens the default playback device, or logs why not and returns null.</summary>
    public static DesktopAudio? Open()
    {
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return Fail();
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = kChannels, freq = kSampleRate };
        var stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, IntPtr.Zero);
        if (stream is null)
        {
            var failed = Fail();
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return failed;
        }

        SDL3.SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Audio: {SDL3.SDL_GetCurrentAudioDriver()} at {kSampleRate} Hz.");
        return new DesktopAudio(stream);
    }

    static DesktopAudio? Fail()
    {
        Log.Info($"Audio could not start: {SDL3.SDL_GetError()}");
        Log.Warning("No audio device; the game runs silent.");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalAmount, int totalAmount)
    {
        // An exception must not cross into SDL's thread; the first is logged and the stream is fed silence after.
        try
        {
            var samples = (additionalAmount + sizeof(float) * kChannels - 1) / (sizeof(float) * kChannels) * kChannels;
            if (samples <= 0) return;
            if (sBuffer.Length < samples) sBuffer = new float[samples];
            var span = sBuffer.AsSpan(0, samples);
            if (sFailed) span.Clear();
            else Mixer.Render(span);
            fixed (float* p = span) SDL3.SDL_PutAudioStreamData(stream, (IntPtr)p, samples * sizeof(float));
        }
        catch (Exception e)
        {
            if (!sFailed) Log.Exception(e, "Audio");
            sFailed = true;
        }
    }

    public void Dispose()
    {
        SDL3.SDL_DestroyAudioStream(mStream);
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
