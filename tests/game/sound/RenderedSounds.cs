using System.Collections.Concurrent;
using System.Diagnostics;
using Vantor.Orvo.Scenes.Sounds;

namespace Orvo.Tests.Sounds;

/// <summary>
/// Every recipe rendered once for the clip tests, side by side on half the cores; each one's time is the processor
/// time its thread spent on it, near what it takes alone on one core however busy the machine is.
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
            var cpu = ThreadCpuTime();
            var samples = recipe.Make();
            var took = cpu is { } start && ThreadCpuTime() is { } end ? end - start : clock.Elapsed;
            mClips[recipe.Name] = (samples, took);
        });
    }

    /// <summary>Clock ticks a second of the kernel's per-thread accounting.</summary>
    const double kTicksPerSecond = 100d;

    public float[] this[string name] => mClips[name].Samples;

    /// <summary>
    /// The processor time the calling thread has had, where the system tells it (Linux): a recipe's cost that a busy
    /// machine does not inflate, as the wall clock would. Null elsewhere.
    /// </summary>
    static TimeSpan? ThreadCpuTime()
    {
        const string kStat = "/proc/thread-self/stat";
        if (!File.Exists(kStat)) return null;
        // The fields after the command's closing parenthesis; user and system time are the 12th and 13th of them.
        var text = File.ReadAllText(kStat);
        var fields = text[(text.LastIndexOf(')') + 2)..].Split(' ');
        return TimeSpan.FromSeconds((long.Parse(fields[11]) + long.Parse(fields[12])) / kTicksPerSecond);
    }

    public TimeSpan Took(string name) => mClips[name].Took;
}
