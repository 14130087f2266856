namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// The spectra the family is made of. They share a soft top: few partials, the high ones quiet and quick to die,
/// so that a bell and a knock sound like the same material struck in two ways.
/// </summary>
public static class Timbres
{
    /// <summary>A warm bell: near-harmonic, with a slightly stretched upper partial for shimmer.</summary>
    public static readonly Partial[] kBell =
    [
        new(1.0, 1f), new(2.0, 0.32f, 1.7), new(3.01, 0.1f, 2.6), new(4.07, 0.06f, 3.6), new(0.5, 0.08f, 0.8),
    ];

    /// <summary>A soft mallet on a wooden bar: a strong fundamental and the bar's tuned fourth partial.</summary>
    public static readonly Partial[] kMallet =
    [
        new(1.0, 1f), new(3.93, 0.14f, 4), new(2.0, 0.05f, 2),
    ];

    /// <summary>A small glass chime for sparkles: the free bar's partials, quiet above the fundamental.</summary>
    public static readonly Partial[] kGlass =
    [
        new(1.0, 1f), new(2.76, 0.16f, 2.2), new(5.40, 0.04f, 3.5),
    ];

    /// <summary>A block of wood: strongly inharmonic modes that die within a few tens of milliseconds.</summary>
    public static readonly Partial[] kWood =
    [
        new(1.0, 1f), new(1.59, 0.55f, 1.6), new(2.31, 0.35f, 2.3), new(3.46, 0.16f, 3.4), new(4.9, 0.06f, 4.5),
    ];

    /// <summary>The bass: a round fundamental with a touch of octave so it reads on small speakers.</summary>
    public static readonly Partial[] kBass =
    [
        new(1.0, 1f), new(2.0, 0.22f, 1.5), new(3.0, 0.05f, 2),
    ];
}
