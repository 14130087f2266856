namespace Vantor.Engine;

/// <summary>A colour key of a gradient: a colour at a time in [0, 1].</summary>
public record struct GradientColorKey(Color Color, float Time);

/// <summary>An alpha key of a gradient: an opacity at a time in [0, 1].</summary>
public record struct GradientAlphaKey(float Alpha, float Time);

/// <summary>Colours along [0, 1], blended linearly between keys; alpha has keys of its own.</summary>
public sealed class Gradient
{
    public GradientColorKey[] ColorKeys { get; set; } = [new(Color.White, 0f), new(Color.White, 1f)];
    public GradientAlphaKey[] AlphaKeys { get; set; } = [new(1f, 0f), new(1f, 1f)];

    public Color Evaluate(float time)
    {
        var color = Blend(ColorKeys, time, k => k.Time, (a, b, t) => Color.LerpUnclamped(a.Color, b.Color, t), k => k.Color);
        var alpha = Blend(AlphaKeys, time, k => k.Time, (a, b, t) => a.Alpha + (b.Alpha - a.Alpha) * t, k => k.Alpha);
        return color with { A = alpha };
    }

    static TValue Blend<TKey, TValue>(TKey[] keys, float time, Func<TKey, float> timeOf, Func<TKey, TKey, float, TValue> lerp, Func<TKey, TValue> valueOf)
    {
        if (keys.Length == 0) return default!;
        if (time <= timeOf(keys[0])) return valueOf(keys[0]);
        for (var i = 1; i < keys.Length; i++)
        {
            var (a, b) = (keys[i - 1], keys[i]);
            if (time > timeOf(b)) continue;
            var span = timeOf(b) - timeOf(a);
            return lerp(a, b, span <= 0f ? 1f : (time - timeOf(a)) / span);
        }

        return valueOf(keys[^1]);
    }
}
