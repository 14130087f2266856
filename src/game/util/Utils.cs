using FuzzySharp;

namespace Vantor.Orvo.Util;

public static class Utils
{
    /// <summary>The remainder with the sign of m: for m &gt; 0 it lies in [0, m − 1]; m = 0 gives x.</summary>
    public static int Mod(int x, int m) => m == 0 ? x : ((x % m) + m) % m;

    /// <summary>The sign of value times the smaller of the two magnitudes.</summary>
    public static float MinAbs(float value, float constraint) => (value >= 0f ? 1f : -1f) * MathF.Min(MathF.Abs(value), MathF.Abs(constraint));

    /// <summary>
    /// The single choice that the fuzzy matcher scores above <paramref name="unambiguousCutoff"/>, or null;
    /// <paramref name="matches"/> lists everything the matcher returned, in its order.
    /// </summary>
    public static T? SearchUnambiguous<T>(string query, IEnumerable<T> choices, Func<T, string> toString, out IEnumerable<T> matches, int unambiguousCutoff, int limit, int cutoff)
        where T : class
    {
        var pool = choices.ToArray();
        var results = pool.Length == 0 ? [] : Process.ExtractTop(query, pool.Select(toString), limit: limit, cutoff: cutoff).ToArray();
        matches = results.Select(r => pool[r.Index]).ToArray();
        var kept = results.Where(r => r.Score > unambiguousCutoff).ToArray();
        return kept.Length == 1 ? pool[kept[0].Index] : null;
    }
}
