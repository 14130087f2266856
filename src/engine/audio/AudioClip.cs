namespace Vantor.Engine;

/// <summary>
/// Sound as float samples, mono or stereo (interleaved), at the clip's own sample rate. A clip made from a recipe
/// synthesises its samples on a worker the first time it is needed; until they are ready it has no length, and a
/// voice on it waits, so that the sound starts a little late instead of the frame stalling.
/// </summary>
public sealed class AudioClip
{
    readonly Func<float[]>? mRecipe;

    // Prepare and Unload come from the main thread while a worker finishes the synthesis: one lock orders them.
    readonly Lock mLock = new();
    TaskCompletionSource mReady = new(TaskCreationOptions.RunContinuationsAsynchronously);
    float[]? mSamples;
    bool mStarted;

    // False once the clip is unloaded while its samples are still being made: they are dropped when they come,
    // unless a play or prepare wants them again before that.
    bool mWanted;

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
        if (mRecipe is null) return mReady.Task;
        lock (mLock)
        {
            mWanted = true;
            if (!mStarted)
            {
                mStarted = true;
                _ = Task.Run(Synthesize);
            }

            return mReady.Task;
        }
    }

    /// <summary>
    /// Lets go of the samples of a clip made from a recipe, so that a long clip heard no more holds no memory; the
    /// next play or prepare makes them again from the recipe. A clip whose samples are still being made drops them
    /// when they come, unless it is played or prepared again first. Answers whether samples were let go now: a clip
    /// of given samples keeps them, and one still being made has none yet. Meant for a clip that no source plays:
    /// a voice still on it falls silent.
    /// </summary>
    public bool Unload()
    {
        if (mRecipe is null) return false;
        lock (mLock)
        {
            mWanted = false;
            if (Samples is null) return false;
            mReady = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Volatile.Write(ref mSamples, null);
            mStarted = false;
            return true;
        }
    }

    void Synthesize()
    {
        float[] samples;
        try
        {
            samples = mRecipe!();
        }
        catch (Exception e)
        {
            // A broken recipe leaves an empty clip: its voices end at once instead of waiting for ever.
            Log.Exception(e, $"Synthesising clip {Name}");
            samples = [];
        }

        lock (mLock)
        {
            if (mWanted)
            {
                Publish(samples);
                return;
            }

            // Unloaded while it was made: nothing keeps the samples, and the next prepare makes them again.
            mStarted = false;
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
