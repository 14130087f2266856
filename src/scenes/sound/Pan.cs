namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>Equal-power gains for a place between left (-1) and right (+1), so a sound keeps its loudness as it moves.</summary>
public readonly record struct Pan(float Left, float Right)
{
    public static readonly Pan kCentre = At(0f);

    public float Mono => (Left + Right) * 0.5f;

    public static Pan At(float place)
    {
        var angle = (Math.Clamp(place, -1f, 1f) + 1f) * MathF.PI / 4f;
        return new Pan(MathF.Cos(angle), MathF.Sin(angle));
    }
}
