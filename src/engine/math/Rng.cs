namespace Vantor.Engine;

/// <summary>The engine's one source of chance, so that a run can be seeded and replayed.</summary>
public static class Rng
{
    static Random sRandom = new();

    public static void Seed(int seed) => sRandom = new Random(seed);

    /// <summary>A uniformly random value in the closed range [min, max].</summary>
    public static float Range(float min, float max)
    {
        // NextDouble never gives 1; scaling by the next float above 1 closes the range.
        var t = Math.Min(sRandom.NextDouble() * (1.0 + 1e-7), 1.0);
        return (float)(min + (max - min) * t);
    }

    /// <summary>A uniformly random integer in [min, max).</summary>
    public static int Range(int min, int max) => max <= min ? min : sRandom.Next(min, max);

    public static float Value => Range(0f, 1f);
}
