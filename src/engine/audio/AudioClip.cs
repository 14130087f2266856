namespace Vantor.Engine;

/// <summary>
/// Sound as float samples, mono or stereo (interleaved), at the clip's own sample rate. A clip made from a recipe
/// synthesises its samples on a worker the first time it is needed; until they are ready it has no length, and a
/// voice on it waits, so that the sound starts a little late instead of the frame stalling.
/// </summary>
public sealed class AudioClip
{
    readonly Func<float[]>? mRecipe;
    TaskCompletionSource mReady = new(TaskCreationOptions.RunContinuationsAsynchronously);
    float[]? mSamples;
    int mStarted;

    /// <summary>A clip of the given samples; stereo samples alternate left and right.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = 48000)
        : this(name, channels, sampleRate, null)
    {
        ArgumentNullException.ThrowIfNull(samples);
        Publish(samples);
    }

    AudioClip(string name, int channels, int sampleRate, Func<float[]>? recipe)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1000);
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        mRecipe = recipe;
    }

    /// <summary>A clip whose samples the recipe makes, on a worker, when the clip is first played or prepared.</summary>
    public static AudioClip Synthesized(string name, Func<float[]> recipe, int channels = 1, int sampleRate = 48000)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return new AudioClip(name, channels, sampleRate, recipe);
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>True once the samples exist.</summary>
    public bool IsReady => Samples is not null;

    /// <summary>Length in samples per channel; 0 until the clip is ready.</summary>
    public int LengthSamples => (Samples?.Length ?? 0) / Channels;

    /// <summary>Length in seconds; 0 until the clip is ready.</summary>
    public float Length => LengthSamples / (float)SampleRate;

    internal float[]? Samples => Volatile.Read(ref mSamples);

    /// <summary>Starts the synthesis if it has not begun, and returns at once; the task ends when the clip is ready.</summary>
    public Task Prepare()
    {
        if (mRecipe is not null && Interlocked.Exchange(ref mStarted, 1) == 0) _ = Task.Run(Synthesize);
        return mReady.Task;
    }

    /// <summary>
    /// Lets go of the samples of a clip made from a recipe, so that a long clip heard no more holds no memory; the
    /// next play or prepare makes them again from the recipe. A clip of given samples, or one not ready yet, keeps
    /// what it has and answers false. Meant for a clip that no source plays: a voice still on it falls silent.
    /// </summary>
    public bool Unload()
    {
        if (mRecipe is null || Samples is null) return false;
        mReady = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Volatile.Write(ref mSamples, null);
        Volatile.Write(ref mStarted, 0);
        return true;
    }

    void Synthesize()
    {
        try
        {
            Publish(mRecipe!());
        }
        catch (Exception e)
        {
            // A broken recipe leaves an empty clip: its voices end at once instead of waiting for ever.
            Log.Exception(e, $"Synthesising clip {Name}");
            Publish([]);
        }
    }

    void Publish(float[] samples)
    {
        if (samples.Length % Channels != 0) Array.Resize(ref samples, samples.Length - samples.Length % Channels);
        Volatile.Write(ref mSamples, samples);
        mReady.TrySetResult();
    }

    public override string ToString() => Name;
}
