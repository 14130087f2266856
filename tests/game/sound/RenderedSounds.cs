using System.Collections.Concurrent;
using System.Diagnostics;
using Vantor.Orvo.Scenes.Sounds;

namespace Orvo.Tests.Sounds;

/// <summary>
/// Every recipe rendered once for the clip tests, side by side on half the cores, so that each one's time is near
/// what it takes alone on one core.
/// </summary>
public sealed class RenderedSounds
{
    readonly ConcurrentDictionary<string, (float[] Samples, TimeSpan Took)> mClips = new();

    public RenderedSounds()
    {
        // The longest recipes first, so the slow ones do not wait at the end of the queue.
        var order = SoundLibrary.Recipes.OrderByDescending(r => r.Loop).ToList();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(order, options, recipe =>
        {
            var clock = Stopwatch.StartNew();
            var samples = recipe.Make();
            mClips[recipe.Name] = (samples, clock.Elapsed);
        });
    }

    public float[] this[string name] => mClips[name].Samples;

    public TimeSpan Took(string name) => mClips[name].Took;
}
