namespace Vantor.Engine.Audio;

/// <summary>What one source sounds like this frame, as the main thread left it.</summary>
struct ChannelParams
{
    public Channel Channel;
    public float Volume;
    public float Pitch;
    public bool Loop;

    /// <summary>False once the source is disabled or destroyed: it fades out and falls silent.</summary>
    public bool Live;

    /// <summary>Held by the listener's pause.</summary>
    public bool Held;

    public int FirstFilter;
    public int FilterCount;
}

/// <summary>One filter's parameters; each filter says what its numbered values mean.</summary>
struct FilterParams
{
    public FilterDsp Dsp;
    public bool Enabled;
    public float A, B, C, D, E;
}

enum CommandKind
{
    Play,
    PlayOneShot,
    Stop,
    Pause,
    UnPause,
    Seek,
}

/// <summary>Something a source was told to do, kept in order until the audio thread takes it.</summary>
readonly record struct Command(CommandKind Kind, Channel Channel, AudioClip? Clip, float Scale, int Position, int Serial);

/// <summary>
/// Every source's parameters for one frame. The main thread fills one, the audio thread reads another, and a
/// third waits between them, so neither ever sees one half written.
/// </summary>
sealed class MixSnapshot
{
    ChannelParams[] mChannels = new ChannelParams[16];
    FilterParams[] mFilters = new FilterParams[16];

    public int ChannelCount { get; private set; }
    public int FilterCount { get; private set; }
    public float MasterVolume { get; set; } = 1f;
    public int Generation { get; set; }

    public ReadOnlySpan<ChannelParams> Channels => mChannels.AsSpan(0, ChannelCount);

    public ReadOnlySpan<FilterParams> Filters => mFilters.AsSpan(0, FilterCount);

    public void Clear()
    {
        Array.Clear(mChannels, 0, ChannelCount);
        Array.Clear(mFilters, 0, FilterCount);
        ChannelCount = FilterCount = 0;
    }

    public ref ChannelParams AddChannel()
    {
        if (ChannelCount == mChannels.Length) Array.Resize(ref mChannels, mChannels.Length * 2);
        ref var p = ref mChannels[ChannelCount++];
        p.FirstFilter = FilterCount;
        return ref p;
    }

    /// <summary>A filter of the channel added last.</summary>
    public ref FilterParams AddFilter()
    {
        if (FilterCount == mFilters.Length) Array.Resize(ref mFilters, mFilters.Length * 2);
        mChannels[ChannelCount - 1].FilterCount++;
        return ref mFilters[FilterCount++];
    }
}
