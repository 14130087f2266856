namespace Vantor.Engine.Audio;

/// <summary>
/// Sums every source into one stereo stream. The main thread calls <see cref="Sync"/> once a frame to hand over
/// its sources' parameters and the commands given since; the audio device's thread calls <see cref="Render"/>
/// whenever it wants samples. The two meet only for a moment under a lock the audio thread never waits for: if
/// it is taken, the block plays on with what it had. Rendering does not allocate.
/// </summary>
public static partial class Mixer
{
    /// <summary>The mix is worked in blocks of this many frames; parameters move from one block to the next.</summary>
    public const int kBlockFrames = 128;

    const float kFadeSeconds = 0.002f;
    const float kRampSeconds = 0.005f;

    /// <summary>Commands waiting for an audio thread that has stopped pulling are dropped past this many.</summary>
    const int kMaxWaiting = 8192;

    static readonly Lock sGate = new();

    // The main thread's.
    static readonly List<AudioSource> sSources = [];
    static readonly List<Command> sOutbox = [];
    static MixSnapshot sBack = new();
    static int sGeneration;

    // Shared, under the gate.
    static readonly List<Command> sInbox = [];
    static MixSnapshot sMiddle = new();
    static bool sFresh;

    // The audio thread's.
    static readonly float[] sMaster = new float[kBlockFrames * 2];
    static readonly float[] sScratch = new float[kBlockFrames * 2];
    static readonly float[] sDry = new float[kBlockFrames * 2];
    static readonly Limiter sLimiter = new();
    static MixSnapshot sFront = new();
    static int sFrontGeneration = -1;
    static float sMasterVolume = 1f;

    /// <summary>The output's sample rate, taken from the host when the engine starts.</summary>
    public static int SampleRate { get; private set; } = 48000;

    /// <summary>Per-sample step of a stop, pause or switch fade.</summary>
    internal static float FadeStep { get; private set; } = 1f / 96f;

    /// <summary>Per-sample step of a volume change.</summary>
    internal static float RampStep { get; private set; } = 1f / 240f;

    internal static int Generation => sGeneration;

    [OnEngineStart]
    static void Reset()
    {
        SampleRate = Application.Host?.Audio?.SampleRate ?? 48000;
        FadeStep = 1f / (kFadeSeconds * SampleRate);
        RampStep = 1f / (kRampSeconds * SampleRate);
        sSources.Clear();
        sOutbox.Clear();
        sGeneration++;
        sBack.Clear();
        sBack.Generation = sGeneration;
        lock (sGate) sInbox.Clear();
        Publish();
    }

    internal static void Add(AudioSource source) => sSources.Add(source);

    internal static void Send(in Command command) => sOutbox.Add(command);

    /// <summary>Hands this frame's sources and commands to the audio thread. Called by the frame loop.</summary>
    public static void Sync()
    {
        var snapshot = sBack;
        snapshot.Clear();
        snapshot.Generation = sGeneration;
        snapshot.MasterVolume = AudioListener.Volume;
        var paused = AudioListener.Paused;
        var kept = 0;
        for (var i = 0; i < sSources.Count; i++)
        {
            var source = sSources[i];
            if (source.Describe(snapshot, paused)) sSources[kept++] = source;
        }

        sSources.RemoveRange(kept, sSources.Count - kept);
        Publish();
    }

    static void Publish()
    {
        lock (sGate)
        {
            if (sInbox.Count + sOutbox.Count > kMaxWaiting) sInbox.Clear();
            sInbox.AddRange(sOutbox);
            (sBack, sMiddle) = (sMiddle, sBack);
            sFresh = true;
        }

        sOutbox.Clear();
    }
}
