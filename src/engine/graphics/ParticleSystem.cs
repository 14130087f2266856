using System.Numerics;

namespace Vantor.Engine;

/// <summary>A range to draw a value from: each new particle takes a uniformly random point between the ends.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float value) => new(value, value);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}

/// <summary>Two colours; each new particle takes a uniformly random blend of them.</summary>
public readonly record struct MinMaxColor(Color Min, Color Max)
{
    public static implicit operator MinMaxColor(Color value) => new(value, value);

    public Color Draw() => Min == Max ? Min : Color.Lerp(Min, Max, Rng.Value);
}

/// <summary>
/// Small glowing quads that are born in a box, drift, fade in and out and die. They face the main camera and live
/// in the system's own space, so they turn with whatever they belong to.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public Color Color;
    }

    readonly List<Particle> mParticles = [];
    Mesh? mMesh;
    MeshRenderer? mRenderer;
    float mEmitDebt;
    float mPlayTime;

    public MinMaxColor StartColor { get; set; } = Color.White;
    public MinMax StartLifetime { get; set; } = new(1.5f, 2.5f);
    public MinMax StartSpeed { get; set; } = new(0.05f, 0.15f);
    public MinMax StartSize { get; set; } = new(0.05f, 0.1f);

    /// <summary>Particles born per second while playing.</summary>
    public float EmissionRate { get; set; } = 8f;

    public int MaxParticles { get; set; } = 64;

    /// <summary>The box, in the system's space and centred on it, where particles are born.</summary>
    public Vector3 ShapeSize { get; set; } = new(0.8f, 0.8f, 0.8f);

    /// <summary>The direction particles drift in, in the system's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The fraction of a life spent fading in, and the fraction spent fading out at its end.</summary>
    public float FadeIn { get; set; } = 0.2f;

    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Seconds a play lasts before emission stops; 0 or less plays until stopped.</summary>
    public float Duration { get; set; }

    public bool PlayOnStart { get; set; }

    public Material? Material { get; set; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount => mParticles.Count;

    protected internal override void OnCreate()
    {
        mMesh = new Mesh("Particles");
        var filter = SceneObject.GetOrAdd<MeshFilter>();
        filter.Mesh = mMesh;
        mRenderer = SceneObject.GetOrAdd<MeshRenderer>();
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    /// <summary>Starts emitting; with children, every particle system below starts too.</summary>
    public void Play(bool withChildren = true)
    {
        IsPlaying = true;
        mPlayTime = 0f;
        if (!withChildren) return;
        foreach (var child in SceneObject.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            if (child != this) child.Play(withChildren: false);
        }
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => mParticles.Clear();

    protected internal override void OnDestroy() => mMesh?.Destroy();
}
