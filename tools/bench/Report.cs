using System.Globalization;

namespace Orvo.Bench;

/// <summary>The figures a run measures, one "bench name value" line each, which scripts/bench collects into its table.</summary>
static class Report
{
    public static void Value(string name, double value) =>
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench {name} {value:0.###}"));

    public static void Text(string name, string value) => Console.Out.WriteLine($"bench {name} {value}");

    public static double Median(IReadOnlyList<double> values)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>The process's peak resident memory in MiB, as the kernel counts it.</summary>
    public static double PeakMemoryMiB()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
            var kib = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
            return kib / 1024d;
        }

        throw new InvalidOperationException("/proc/self/status has no VmHWM line.");
    }
}
