namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// A small seeded generator, so that every recipe makes the same sound on every machine and every run: a sound
/// heard in a test is the sound the player hears.
/// </summary>
public sealed class SeededRng(ulong seed)
{
    ulong mState = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    public ulong NextBits()
    {
        // splitmix64: cheap, and good enough that noise made from it has no audible pattern.
        var z = mState += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => (NextBits() >> 40) / (float)(1UL << 24);

    /// <summary>Uniform in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Uniform in [min, max).</summary>
    public int Range(int min, int max) => min + (int)(Value() * (max - min));

    /// <summary>White noise in [-1, 1).</summary>
    public float Noise() => Value() * 2f - 1f;

    public bool Chance(float p) => Value() < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
